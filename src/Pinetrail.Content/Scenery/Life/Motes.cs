namespace Pinetrail.Content;

/// <summary>What drifts in a place's air: pollen, snow, embers.</summary>
/// <param name="Drift">In units a second.</param>
public sealed record Motes(Rgba Color, Vector2 Drift, int Count = 36, float Size = 0.3f);
