namespace Pinetrail.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Whether the load is done, but its scene does not exist or could not be built.</summary>
    public bool HasFailed { get; internal set; }
}
