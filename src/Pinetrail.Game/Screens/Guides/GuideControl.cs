namespace Pinetrail.Game;

/// <summary>A tutorial that starts at a place in a level: it shuts the HUD's controls out and shows a button of its own.</summary>
public sealed class GuideControl : Component
{
    public enum GuideType
    {
        DoubleJump,
        Attack,
        Walk,
        BossAttack,
        BossMove,
        move,
    }

    const float LeadIn = 0.3f;
    const int Controls = 1 << PlayPanel.ControlLayer;

    static readonly PerRun<List<GuideControl>> mListControls = new(() => []);
    static readonly PerRun<GuideControl?> latest = new();

    bool isShown;

    public static GuideControl? self => latest.Value;

    public required GuideType type { get; init; }
    public Node[] uiObjects { get; init; } = [];
    public bool isInTrigger { get; set; }
    public bool isInDemo { get; private set; }

    /// <summary>Whether it is up, and ends at a move of the joystick.</summary>
    public bool AwaitsJoystick => isShown && type is (GuideType.BossMove or GuideType.move);

    /// <summary>Starts the first guide of a type that the hero has reached and that is not running.</summary>
    public static void Enter(GuideType subType)
    {
        if (GetUnStartFixedTypeDemo(subType) is not { } guide)
            return;
        guide.isInDemo = true;
        guide.Run(guide.delayInit());
    }

    /// <summary>Closes the running guide.</summary>
    public static void Leave() => GetInDemoControl()?.Close();

    public static GuideControl? GetInDemoControl() =>
        mListControls.Value.Find(static guide => guide.isInTrigger && guide.isInDemo);

    public static GuideControl? GetUnStartFixedTypeDemo(GuideType subType) =>
        mListControls.Value.Find(guide => guide.isInTrigger && !guide.isInDemo && guide.type == subType);

    protected override void Wake()
    {
        latest.Value = this;
        mListControls.Value.Add(this);
        if (type == GuideType.BossAttack)
            DataUtil.SetBool(Boss01.AttackGuideFlag, true);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!PlayerControl.Is(other))
            return;
        isInTrigger = true;
        if (type <= GuideType.Walk)
            Enter(type);
    }

    protected override void Destroyed()
    {
        mListControls.Value.Remove(this);
        // Also when the level is left in mid-guide: the controls must not stay shut out.
        if (isShown)
            Show(false);
    }

    IEnumerable<Wait> delayInit()
    {
        if (type is GuideType.Attack or GuideType.BossAttack)
            PrepareAttack();
        yield return Wait.Seconds(LeadIn);
        // The hero may have died in the meantime, and the revive offer must not be frozen over.
        if (GameState.state is eGameState.dead or eGameState.mission_complete)
        {
            Close();
            yield break;
        }
        if (type is not (GuideType.Walk or GuideType.move))
            Clock.Scale = 0;
        Show(true);
        if (!AwaitsJoystick)
            yield break;
        Boss01.self?.body.Active = true;
        MoveController.self?.showGuideWalk();
    }

    void PrepareAttack()
    {
        PlayerControl.self?.speed = 0;
        if (type == GuideType.Attack)
        {
            DemoPanel.self?.UpdateAttackImage();
            return;
        }
        Boss01.self?.body.Active = true;
        DemoPanel.self?.ChangeAttackImage();
    }

    void Show(bool shown)
    {
        isShown = shown;
        var input = UiStack.Current;
        input.EventMask = shown ? input.EventMask & ~Controls : input.EventMask | Controls;
        InitPlayer.touch?.OnLayer(AwaitsJoystick ? 0 : PlayPanel.ControlLayer);
        foreach (var piece in uiObjects)
            piece.IfAlive()?.Active = shown;
    }

    void Close()
    {
        isInDemo = false;
        Show(false);
        Clock.Scale = 1;
        Node.DestroyNow();
        if (type != GuideType.Attack || PlayPanel.self is not { } hud)
            return;
        var isRiding = RiderManager.instance is { IsRidering: true };
        (hud.BtnRideAttack.Active, hud.throwButton.Active) = (isRiding, !isRiding);
    }
}
