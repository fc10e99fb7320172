namespace Pinetrail.Game;

/// <summary>Which map of baked light an object uses, and which part of it.</summary>
public sealed record LightmapData(int lightmapIndex, Vector4 lightmapTilingOffset);
