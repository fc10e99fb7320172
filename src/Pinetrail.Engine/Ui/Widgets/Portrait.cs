namespace Pinetrail.Engine;

/// <summary>A sprite's picture taken from a 3D model, looking along +z.</summary>
/// <param name="Model">Builds the model, turned as it is to be seen.</param>
/// <param name="Top">The share of the model's height that shows, from its top: 1 is all of it, 0.55 a head.</param>
public sealed record Portrait(Func<Node> Model, float Top = 1);
