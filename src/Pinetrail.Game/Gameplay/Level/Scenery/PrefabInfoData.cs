namespace Pinetrail.Game;

/// <summary>The template of a scenery id: the one at the path if there is a path, otherwise the one given.</summary>
public sealed record PrefabInfoData(int prefabID, Template? prefab, string? prefabPath = null);
