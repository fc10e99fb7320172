namespace Pinetrail.Engine;

/// <summary>How a sheet stacks. At equal depth a later kind lies over an earlier one.</summary>
public enum SheetKind
{
    /// <summary>Stacked by its priority.</summary>
    Screen,

    /// <summary>Lies over the screens of its own priority.</summary>
    Bar,

    /// <summary>Opens above whatever is showing, and keeps the pointer and the keys from it.</summary>
    Dialog,

    /// <summary>Floats over all screens and dialogs.</summary>
    Notice,

    /// <summary>Hides and blocks everything.</summary>
    Cover,

    /// <summary>A screen of the device itself: above the whole game, which it blocks.</summary>
    Device,
}

/// <summary>
/// The root of a piece of interface. Widgets and 3D models below it are drawn in tree order, later over earlier.
/// A sheet inside another is stacked on its own.
/// </summary>
public sealed class Sheet(SheetKind kind = SheetKind.Screen) : Component
{
    static readonly PerRun<List<Sheet>> foretold = new(() => []);

    int floor;

    /// <summary>The sheets named by <see cref="Foretell"/> in this run.</summary>
    public static IReadOnlyList<Sheet> Foretold => foretold.Value;

    /// <summary>
    /// Names a sheet that is built but not yet shown, and is to show before long, such as a panel that a level's pick-up
    /// brings up, so that its pictures can be made while the loading screen is up rather than in the frame that first
    /// shows it. It changes nothing in the game.
    /// </summary>
    public static void Foretell(Sheet sheet)
    {
        if (!foretold.Value.Contains(sheet))
            foretold.Value.Add(sheet);
    }

    public SheetKind Kind { get; set; } = kind;

    /// <summary>Whether it hides all that is behind it, which then need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                UiStack.Current.Sort();
        }
    }

    internal int Depth => Math.Max(Priority, floor);
    internal int Band => Kind > SheetKind.Dialog ? (int)Kind : 0;
    internal long Order { get; private set; }
    internal bool IsModal => Kind is SheetKind.Dialog or SheetKind.Cover or SheetKind.Device;

    /// <summary>The last frame in which something on this sheet asked for the back key.</summary>
    internal long AskedForBack { get; set; } = -2;

    internal bool WantsBack => AskedForBack >= Clock.FrameCount - 1 && !IsLeaving;

    /// <summary>
    /// Whether it has done its part and only waits to close: it is still drawn, but the pointer and the keys pass it
    /// by to what lies behind. Opening it again clears this.
    /// </summary>
    public bool IsLeaving { get; set; }

    /// <summary>
    /// The frames whose taps of the back key came while a page of the device lay over this sheet, and so were for that
    /// page: from the first, up to but not including the second.
    /// </summary>
    internal (long From, long Until) BackCovered { get; set; }

    /// <summary>The frame in which a page of the device opened.</summary>
    long openedAt;

    /// <summary>Stacks the sheet as if it had opened just now.</summary>
    public void Raise()
    {
        var stack = UiStack.Current;
        stack.Remove(this);
        floor = Kind == SheetKind.Dialog ? stack.FrontDepth : int.MinValue;
        Order = stack.NextOrder();
        stack.Add(this);
    }

    protected override void Enabled()
    {
        IsLeaving = false;
        openedAt = App.Current.Input.Frame;
        Raise();
    }

    protected override void Disabled()
    {
        UiStack.Current.Remove(this);
        // A tap is offered first in the frame after it came, so those offered in the frame of the opening came before.
        if (Kind == SheetKind.Device)
            UiStack.Current.Uncover(since: openedAt + 1);
    }
}
