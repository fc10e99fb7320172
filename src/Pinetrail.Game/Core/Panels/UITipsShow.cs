namespace Pinetrail.Game;

/// <summary>Shows toasts: short messages that float up and go.</summary>
public sealed class UITipsShow : Component
{
    const float ToastScale = 1.5f;

    static readonly PerRun<UITipsShow> live = new();

    public static UITipsShow self => live.Value;

    public required Node AlertTipPanel { get; init; }
    public required Template AlertTip { get; init; }

    public void showAlertTip(string tip)
    {
        var toast = AlertTip.Spawn(Lane());
        toast.LocalScale = new(ToastScale);
        toast.Require<AlertItem>().showTip(tip);
    }

    /// <summary>The lane of the panel in front, if it has one; else the common one.</summary>
    Node Lane()
    {
        var front = UiStack.Current.Sheets.LastOrDefault(sheet => sheet.Kind < SheetKind.Notice)?.Node;
        for (var panel = front; panel != null && panel != Node; panel = panel.Parent)
            if (panel.GetAllBelow<ToastLane>() is [var lane, ..])
                return lane.Node;
        return AlertTipPanel;
    }

    protected override void Wake() => live.Value = this;
}
