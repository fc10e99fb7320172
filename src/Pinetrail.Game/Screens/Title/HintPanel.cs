namespace Pinetrail.Game;

/// <summary>The advice on healthy play that greets every start.</summary>
public sealed class HintPanel : Component
{
    const int Priority = 1500;
    const float PhoneDelay = 0.5f;

    /// <summary>Keeps presses from the title until the advice is up.</summary>
    public required Widget Bg { get; init; }
    public required Node Center_2 { get; init; }

    public static void Show() => UIManager.instance.ShowPanel(UIPanelNames.HintPane, Priority);

    public void ClickClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.HintPane);
        if (UIManager.isShowGiftInCover)
            ShowGiftManager.ShowGift("封面");
    }

    protected override void Enabled() => Run(Reveal());

    IEnumerable<Wait> Reveal()
    {
        if (Platform.IsAndroid)
            yield return Wait.Seconds(PhoneDelay);
        (Bg.Blocks, Center_2.Active) = (false, true);
    }
}
