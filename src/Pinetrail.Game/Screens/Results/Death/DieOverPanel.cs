/*
 * Offers a revive against a countdown and gives way to DieOverPanel2 when the time is up or back
 * is pressed. Enabled notes the start time and draws the offer; Frame then redraws the dial,
 * beeps, collects a finished purchase and decides whether to close. Buying and reviving are left
 * to Revival, which remembers from frame to frame that a diamond purchase still owes the hero a
 * revive.
 */
namespace Pinetrail.Game;

/// <summary>The revive offer, which gives way to the last death screen when its countdown runs out.</summary>
public sealed class DieOverPanel : Component
{
    /// <summary>How many of the last seconds beep.</summary>
    const int BeepedSeconds = 3;

    float showTime;
    int wholeSecondsLeft;

    public required Node CirclePointer { get; init; }
    public required Sprite Circlebg { get; init; }
    public required Node Shadow { get; init; }

    /// <summary>The badge of the free revive.</summary>
    public required Node Free { get; init; }

    /// <summary>The price row.</summary>
    public required Node Diam { get; init; }
    public required Label DiamCount { get; init; }
    public required Sprite DiamPic { get; init; }
    public required Label updatelab { get; init; }
    public Sound? countdownSound { get; init; }

    /// <summary>Seconds of game time, so a purchase holds it.</summary>
    public float CountDown { get; } = !Platform.IsAndroid && OperatingSystem.IsWindows() ? 10 : 60;

    Revival Revival => field ??= new(this);

    public void OnContinue() => Revival.Buy(beforeOffer: static () => Clock.Scale = 0);

    public void OnUpdate() => UpdateOrStrong();

    public void UpdateOrStrong() => StrongerRouting.FromDeath(Node, updatelab);

    public void UpdateUIByPaySucc() => Revival.UpdateUIByPaySucc();

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.DieOverPanel);
        UIManager.instance.ShowPanel(UIPanelNames.DieOverPanel2);
        // OnContinue may have stopped the clock to offer diamonds, so leaving has to start it
        // again.
        Clock.Scale = 1;
    }

    protected override void Enabled()
    {
        if (GuideControl.self is { isInDemo: true })
            GuideControl.Leave();
        updatelab.Text = StrongerRouting.Caption(StrongerRouting.CanUpgrade);
        showTime = Clock.Time;
        wholeSecondsLeft = (int)CountDown;
        ShowCountdown(0);
        Shadow.Active = true;
        // A revive that can't happen is not offered; the last screen says why.
        Diam.Active = Revival.IsPossible;
        WDebug.WLog(Revival.IsFree ? "免费复活" : "非免费复活");
        Free.Active = Revival.IsFree && Revival.IsPossible;
        Revival.ShowPrice(DiamCount, DiamPic);
    }

    protected override void Frame()
    {
        var backPressed = this.BackPressed() && !UIManager.instance.IsPanelActive(UIPanelNames.CurrencyBuyPanel_2);
        var spent = (Clock.Time - showTime) / CountDown;
        ShowCountdown(spent);
        BeepTheLastSeconds(CountDown * (1 - spent));
        UpdateUIByPaySucc();
        // UpdateUIByPaySucc may have just revived the hero and hidden this panel. Without the
        // Active test, the last death screen could still open over the resumed run.
        if (!Node.Active || !(spent > 1 || backPressed))
            return;
        if (backPressed)
            musicManager.self?.onClickBtn();
        OnClose();
    }

    /// <summary>
    /// Rounding up makes a beep fall as each second begins: 3.2 left gives 4 and is silent, 2.9
    /// gives 3 and beeps. Zero is silent, and a slow frame that skips a second beeps once.
    /// </summary>
    void BeepTheLastSeconds(float left)
    {
        var whole = (int)MathF.Ceiling(left);
        if (whole >= wholeSecondsLeft)
            return;
        wholeSecondsLeft = whole;
        if (whole is > 0 and <= BeepedSeconds)
            GameTools.PlayUISound(countdownSound);
    }

    /// <summary>
    /// With a quarter spent, the pointer stands at -90 degrees and the ring is 0.75 full.
    /// </summary>
    void ShowCountdown(float spent) =>
        (CirclePointer.LocalRotation, Circlebg.Fill) = (Turn.Roll(spent * -360), 1 - spent);
}
