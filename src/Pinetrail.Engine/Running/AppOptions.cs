namespace Pinetrail.Engine;

/// <summary>Everything that an <see cref="App"/> takes from the world outside it.</summary>
public sealed record AppOptions
{
    public Catalog Catalog { get; init; } = new();

    public ContentFiles Content { get; init; } = ContentFiles.Shipped;
    public DataFolder Data { get; init; } = new MemoryFolder();

    /// <summary>Gives the value of an <see cref="AppSetting"/> by its name, or null for its default.</summary>
    public Func<string, string?> Settings { get; init; } = _ => null;

    /// <summary>The same seed, clock and input give the same game.</summary>
    public int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// How long a frame may spend on building a scene that is being loaded, after its first piece; without one, a scene
    /// is built in a single frame. Frames then depend on the machine's speed, so a run that is to be repeated has none.
    /// </summary>
    public TimeSpan? SceneBuildBudget { get; init; }

    /// <summary>
    /// Whether the host has what the scene that came in last first shows ready to draw; a loading screen stays over the
    /// scene until it has, so that the host can send it a picture at a time behind the screen. Without one, as in a run
    /// that draws nothing, a scene is ready as soon as it is in.
    /// </summary>
    public Func<bool>? IsNewSceneReady { get; init; }

    public PlatformKind Platform { get; init; }

    /// <summary>Makes what lies behind the bridge, once for each run.</summary>
    public Func<IJavaSide>? JavaSide { get; init; }

    /// <summary>Receives every line that the run logs.</summary>
    public Action<JournalEntry>? Listener { get; init; }
}
