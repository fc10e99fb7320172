/*
 * Each call spawns its own toast under AlertTipPanel, so a new message does not replace an earlier
 * one. Waking makes this component the one that self returns.
 */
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
        var toast = AlertTip.Spawn(AlertTipPanel);
        toast.LocalScale = new(ToastScale);
        // The template must carry an AlertItem, which receives the text.
        toast.Require<AlertItem>().showTip(tip);
    }

    protected override void Wake() => live.Value = this;
}
