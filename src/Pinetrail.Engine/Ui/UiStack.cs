namespace Pinetrail.Engine;

/// <summary>The sheets that are showing, from the back to the front, and what the player can reach on them.</summary>
public sealed class UiStack
{
    static readonly PerRun<UiStack> current = new(() => new());

    readonly List<Sheet> sheets = [];
    long opened;

    public static UiStack Current => current.Value;

    public IReadOnlyList<Sheet> Sheets => sheets;

    /// <summary>The layers whose widgets take the pointer and the keys, one bit each.</summary>
    public int EventMask { get; set; } = ~0;

    /// <summary>The index of the rearmost sheet that can be seen.</summary>
    public int FirstVisible => Math.Max(0, sheets.FindLastIndex(static sheet => sheet.IsOpaque));

    public bool HidesWorld => sheets.Exists(static sheet => sheet.IsOpaque);

    internal int FrontDepth => sheets.FindLast(static sheet => sheet.Band == 0)?.Depth ?? 0;

    int FirstReachable =>
        Math.Max(0, sheets.FindLastIndex(static sheet => !sheet.IsLeaving && (sheet.IsModal || sheet.IsOpaque)));

    /// <summary>The widget that a press at a point would land on.</summary>
    public Widget? HitAt(Vector2 point)
    {
        for (int i = sheets.Count - 1, last = FirstReachable; i >= last; i--)
            if (!sheets[i].IsLeaving && HitIn(sheets[i].Node, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether a press on the middle of a control would land on it.</summary>
    public bool Reaches(Control control) => control.IsRunning && HitAt(control.Box.Area.Center)?.Node == control.Node;

    /// <summary>
    /// Whether the back key went down for the sheet of a node. Ask every frame: of the sheets that do, the front one
    /// gets the press, once, and none that lies under a dialog.
    /// </summary>
    public bool TakeBack(Node asker)
    {
        if (asker.GetAbove<Sheet>() is not { } sheet)
            return FirstReachable == 0 && App.Current.Input.TakePress(Key.Escape);
        if (sheet.IsLeaving)
            return false;
        sheet.AskedForBack = Clock.FrameCount;
        var index = sheets.IndexOf(sheet);
        return index >= FirstReachable
            && !IsBackWantedFrom(index + 1)
            && !IsStaleBack(sheet)
            && App.Current.Input.TakePress(Key.Escape);
    }

    /// <summary>
    /// Whether the tap of the back key came while a page of the device lay over the node's sheet, and so was for that
    /// page: one tap gives up one thing, and what shows again after it waits for the next. A tap that came before the
    /// page opened was for the sheets, and stays theirs.
    /// </summary>
    internal bool IsStaleBack(Node node) => node.GetAbove<Sheet>() is { } sheet && IsStaleBack(sheet);

    /// <summary>Keeps the taps that a page of the device had from the sheets that it leaves in view.</summary>
    internal void Uncover(long since)
    {
        foreach (var sheet in sheets)
        {
            // A page that follows another at once covers on from where that one did.
            var from = sheet.BackCovered.Until >= since ? Math.Min(sheet.BackCovered.From, since) : since;
            sheet.BackCovered = (from, App.Current.Input.Frame + 1);
        }
    }

    static bool IsStaleBack(Sheet sheet) =>
        App.Current.Input.PressOfferedAt(Key.Escape) is var offered
        && offered >= sheet.BackCovered.From
        && offered < sheet.BackCovered.Until;

    internal bool IsBackWantedFrom(int index) => sheets.FindIndex(index, static sheet => sheet.WantsBack) >= 0;

    internal int IndexOf(Node node) => node.GetAbove<Sheet>() is { } sheet ? sheets.IndexOf(sheet) : -1;

    internal long NextOrder() => ++opened;

    internal void Add(Sheet sheet)
    {
        sheets.Add(sheet);
        Sort();
    }

    internal void Remove(Sheet sheet) => sheets.Remove(sheet);

    internal void Sort() =>
        sheets.Sort(static (a, b) => (a.Band, a.Depth, a.Kind, a.Order).CompareTo((b.Band, b.Depth, b.Kind, b.Order)));

    Widget? HitIn(Node node, Vector2 point)
    {
        var widget = node.Get<Widget>();
        if (widget is { Clips: true } && !widget.Covers(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is { Active: true } child
                && child.Get<Sheet>() == null
                && HitIn(child, point) is { } hit
            )
                return hit;
        var takesPresses = widget is { Blocks: true } || node.Get<Control>() is { IsRunning: true };
        return takesPresses && (EventMask & (1 << node.Layer)) != 0 && widget?.Covers(point) == true ? widget : null;
    }
}
