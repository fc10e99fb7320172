namespace Pinetrail.Engine;

/// <summary>Holds a run's nodes, changes its scene and destroys what is due.</summary>
public sealed class SceneDirector
{
    // A load takes a few frames, so that whatever is to cover it is on the screen before the work is done.
    const float ProgressPerFrame = 0.34f;

    // A load that is being built stays short of done, whatever its build says.
    const float MostWhileBuilding = 0.99f;

    readonly App app;
    readonly Queue<SceneLoad> loads = new();
    readonly Queue<SceneItem> doomed = new();
    PieceBuild? building;
    float buildingFrom;

    internal SceneDirector(App app) => this.app = app;

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The game time at which that scene was loaded.</summary>
    public float LoadedAt { get; private set; }

    /// <summary>The frame in which that scene was loaded; see <see cref="Clock.FrameCount"/>.</summary>
    public long LoadedInFrame { get; private set; }

    public bool IsLoading => loads.Count > 0;

    /// <summary>The nameless node that holds the scene's roots.</summary>
    public Node Root { get; } = Node.NewSceneRoot();

    /// <summary>
    /// Starts a load. The present scene runs on until the new one replaces it at the start of a later frame. Where the run
    /// has a <see cref="AppOptions.SceneBuildBudget"/>, the new scene is built over as many frames as that takes, and
    /// comes in whole.
    /// </summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the scene at once; for hosts and tests, between frames. Says whether it could.</summary>
    public bool Open(string name)
    {
        if (app.Catalog.TryGetScene(name, out var build))
            return Open(name, () => build(static _ => { }).OfType<Node>());
        Journal.Error($"There is no scene \"{name}\".");
        return false;
    }

    public bool Open(string name, Func<IEnumerable<Node>> build)
    {
        app.MakeCurrent();
        Replace(name);
        try
        {
            Root.AddChildren([.. build()]);
            return true;
        }
        catch (Exception exception)
        {
            Journal.Fault($"Scene \"{name}\"", exception);
            return false;
        }
    }

    /// <summary>Takes a load on by a frame. Says whether a scene that was built over frames came in whole just now.</summary>
    internal bool AdvanceLoad()
    {
        if (!loads.TryPeek(out var load))
            return false;
        var budget = app.Options.SceneBuildBudget;
        if (building == null)
        {
            var progress = MathF.Min(1, load.Progress + ProgressPerFrame);
            if (progress < 1 || budget == null || !app.Catalog.TryGetScene(load.Name, out var build))
            {
                load.Progress = progress;
                if (load.IsDone)
                    load.HasFailed = !Open(loads.Dequeue().Name);
                return false;
            }
            // The load stays short of done until its scene is in.
            building = new(build);
            buildingFrom = load.Progress;
        }
        if (building.Advance(app.Time, budget ?? TimeSpan.Zero))
        {
            BringIn(load);
            return true;
        }
        load.Progress = MathF.Min(MostWhileBuilding, buildingFrom + (1 - buildingFrom) * building.Done);
        return false;
    }

    void BringIn(SceneLoad load)
    {
        var built = building!;
        building = null;
        load.Progress = 1;
        load.HasFailed = !Open(loads.Dequeue().Name, () => built.Roots);
    }

    internal void Doom(SceneItem item) => doomed.Enqueue(item);

    internal void SweepDestroyed()
    {
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    /// <summary>The scene goes first, so that it still finds the services that outlive scenes.</summary>
    internal void DestroyAll()
    {
        DestroyRoots(root => !root.KeptAcrossLoads);
        DestroyRoots(_ => true);
    }

    void Replace(string name)
    {
        DestroyRoots(root => !root.KeptAcrossLoads);
        Name = name;
        LoadedAt = Clock.Time;
        LoadedInFrame = Clock.FrameCount;
    }

    void DestroyRoots(Func<Node, bool> goes)
    {
        foreach (var root in Root.Children.Where(goes).ToList())
            root.DestroyNow();
    }
}
