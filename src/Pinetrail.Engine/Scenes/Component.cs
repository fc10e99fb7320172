namespace Pinetrail.Engine;

/// <summary>A behaviour on a node. It overrides the hooks that it needs; the others cost nothing.</summary>
public abstract partial class Component : SceneItem
{
    bool isEnding;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Whether the component is awake and enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    internal bool HasBegun { get; set; }
    internal long RunningSince { get; private set; }

    /// <summary>The hook lists that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    /// <summary>Runs once, when the node first becomes live. A whole tree wakes before any of it is enabled.</summary>
    protected virtual void Wake() { }

    protected virtual void Enabled() { }

    /// <summary>Runs once, after the first <see cref="Enabled"/> and before the first step or frame.</summary>
    protected virtual void Begin() { }

    /// <summary>Runs before every physics step.</summary>
    protected virtual void Step() { }

    /// <summary>Runs every frame, from the one after the component was enabled.</summary>
    protected virtual void Frame() { }

    /// <summary>Runs every frame after the rules and routines: animators, tweens and particles move here.</summary>
    protected virtual void Animate() { }

    protected virtual void LateFrame() { }

    protected virtual void Disabled() { }

    /// <summary>Runs when a component that had woken is destroyed.</summary>
    protected virtual void Destroyed() { }

    protected internal virtual void FocusChanged(bool focused) { }

    protected internal virtual void PauseChanged(bool paused) { }

    protected internal virtual void Quitting() { }

    public override void DestroyNow()
    {
        End();
        Node.Remove(this);
    }

    internal void AttachTo(Node node)
    {
        if (Node != null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Node.Path}.");
        Node = node;
        NodeLifeChanged();
        SyncRunning();
    }

    internal void NodeLifeChanged()
    {
        if (!Node.IsLive)
            StopRoutines();
        else if (!IsAwake && !isEnding)
        {
            IsAwake = true;
            Call(Hook.Wake);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = IsAwake && IsEnabled && !isEnding && Node.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            RunningSince = Clock.FrameCount;
            App.Current.Hooks.Enlist(this);
        }
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        SyncRunning();
        if (IsAwake)
            Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step:
                    Step();
                    break;
                case Hook.Frame:
                    Frame();
                    break;
                case Hook.Animate:
                    Animate();
                    break;
                case Hook.LateFrame:
                    LateFrame();
                    break;
                case Hook.Begin:
                    Begin();
                    break;
                case Hook.Wake:
                    Wake();
                    break;
                case Hook.Enabled:
                    Enabled();
                    break;
                case Hook.Disabled:
                    Disabled();
                    break;
                case Hook.Destroyed:
                    Destroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    internal void ReportFault(Exception exception) => Journal.Fault($"{Node.Path} ({GetType().Name})", exception);
}
