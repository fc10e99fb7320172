namespace Pinetrail.Game;

/// <summary>The finger that taps the upgrade button.</summary>
public sealed class GuideUpgradePanel : Component
{
    const float Beat = 0.5f;

    public required Node fingerNormal { get; init; }
    public required Node fingerClick { get; init; }

    /// <summary>The flash and the ripple of a tap, whose tweens play at each one.</summary>
    public required Node fingerClickEffect1 { get; init; }
    public required Node fingerClickEffect2 { get; init; }
    public bool isInNormal { get; private set; }

    public void PlayAnim()
    {
        isInNormal = !isInNormal;
        (fingerNormal.Active, fingerClick.Active) = (isInNormal, !isInNormal);
        if (isInNormal)
            return;
        fingerClickEffect1.Require<FadeTween>().Play();
        fingerClickEffect2.Require<FadeTween>().Play();
        fingerClickEffect2.Require<ScaleTween>().Play();
    }

    public void DoGuide()
    {
        Node.Active = false;
        if (UIManager.instance.GetPanel(UIPanelNames.DieOverPanel2) is { Active: true } death)
            death.Require<DieOverPanel2>().GoStrong();
        else if (UIManager.instance.GetPanel(UIPanelNames.DieUpdatePanel) is { Active: true } upgrade)
            upgrade.Require<DieUpdatePanel>().OnUpdate();
    }

    public void DoNothing() { }

    protected override void Enabled() => Run(Tap());

    // On real time, since its panels may stop the game's clock.
    IEnumerable<Wait> Tap()
    {
        while (true)
        {
            PlayAnim();
            yield return Wait.RealSeconds(Beat);
        }
    }
}
