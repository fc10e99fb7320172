namespace Pinetrail.Game;

/// <summary>Marks a thing as money.</summary>
public sealed class MoneyItem : Component;
