namespace Pinetrail.Engine;

/// <summary>One run of a game, without a window: it takes a frame's time and input, and advances.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    object?[] cells = new object?[256];
    bool windowHasFocus = true;

    public App(AppOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Scenes = new SceneDirector(this);
        Physics = new(Catalog.Find<LayerMatrix>(LayerMatrix.Path));
        Settings = new SettingsStore(options.Data);
        Bridge = new JavaBridge(options.JavaSide);
        MakeCurrent();
    }

    /// <summary>The run that this thread created or advanced last.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App runs on this thread.");

    public AppOptions Options { get; }
    public Catalog Catalog => Options.Catalog;
    public TimeProvider Time => Options.Time;
    public SceneDirector Scenes { get; }
    public InputDevices Input { get; } = new();
    public Soundscape Audio { get; } = new();
    public JavaBridge Bridge { get; }

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool HasFocus => windowHasFocus && !IsCovered;

    /// <summary>Whether a screen of the Java side lies over the game.</summary>
    public bool IsCovered { get; private set; }

    public bool QuitRequested { get; private set; }

    internal Random Random { get; }
    internal SettingsStore Settings { get; }
    internal ClockState Clock { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal PhysicsWorld Physics { get; }
    internal Scheduler Scheduler { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public void Advance(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Audio.Advance(Clock.RealDelta);
        // A scene that was built over frames wakes in a frame of its own, so that the first steps, which come in the next
        // frame and take up the time that this one stood for, don't make one long frame with the waking.
        var sceneCameIn = Scenes.AdvanceLoad();
        Hooks.RunBegins();
        UiInput.Current.Route(Input);

        while (!sceneCameIn && Clock.TakeStep())
            Step();
        Physics.Smooth(Clock.StepBlend);

        Hooks.Run(Hook.Frame);
        Scheduler.RunFrame();
        Hooks.RunBegins();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Hooks.RunBegins();
        Scenes.SweepDestroyed();
        Settings.EndFrame();
    }

    void Step()
    {
        Hooks.RunBegins();
        Physics.BeginStep();
        Hooks.Run(Hook.Step);
        Physics.Step();
    }

    /// <summary>Tells the game that its window gained or lost the keyboard.</summary>
    public void SetFocus(bool focused) => ChangeFocus(focused, IsCovered);

    /// <summary>Takes the focus from the game for a screen of the Java side, or gives it back.</summary>
    public void SetCovered(bool covered) => ChangeFocus(windowHasFocus, covered);

    void ChangeFocus(bool windowFocused, bool covered)
    {
        var hadFocus = HasFocus;
        (windowHasFocus, IsCovered) = (windowFocused, covered);
        if (HasFocus != hadFocus)
            AnnounceFocus(HasFocus);
    }

    void AnnounceFocus(bool focused) => Announce(component => component.FocusChanged(focused));

    /// <summary>Tells the game that it was sent to the background, or came back.</summary>
    public void SetPaused(bool paused) => Announce(component => component.PauseChanged(paused));

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in good order.</summary>
    public void Dispose()
    {
        Announce(component => component.Quitting());
        Scenes.DestroyAll();
        Physics.Dispose();
        Settings.Close();
        current = null;
    }

    void Announce(Action<Component> hook)
    {
        MakeCurrent();
        Scenes.Root.Broadcast(hook);
    }

    internal ref object? Cell(int slot)
    {
        if (slot >= cells.Length)
            Array.Resize(ref cells, slot * 2);
        return ref cells[slot];
    }
}
