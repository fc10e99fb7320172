namespace Pinetrail.Content;

/// <summary>A piece made of a picture and a text, such as a price, a counter or an item tile.</summary>
public sealed record IconLabel(Node Node, Sprite Icon, Label Label);
