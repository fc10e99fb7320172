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

    /// <summary>How far ahead of the hero the monster that a guide is about may stand: about what the camera shows.</summary>
    const float QuarryReach = 10 * 5;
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
        if (!MayOpen(subType) || GetUnStartFixedTypeDemo(subType) is not { } guide || !guide.HasQuarry())
            return;
        guide.isInDemo = true;
        guide.Run(guide.delayInit());
    }

    /// <summary>
    /// Whether a guide of that type could be answered now. One that asks for a throw waits while the hero has nothing to
    /// throw, since its button would only offer nuts.
    /// </summary>
    public static bool MayOpen(GuideType subType) =>
        subType is not (GuideType.Attack or GuideType.BossAttack) || PlayerControl.self is not { CanAttack: false };

    /// <summary>The nearest living monster ahead of a place, within a guide's reach; the one that a guide is about.</summary>
    public static Monster? Quarry(float x) =>
        Scene
            .FindAll<Monster>()
            .Where(monster => IsAlive(monster) && monster.Node.Position.X - x is > 0 and < QuarryReach)
            .MinBy(monster => monster.Node.Position.X);

    public static bool IsAlive(Monster? monster) => monster is { Node.IsLive: true, hp: > 0, trigger.IsEnabled: true };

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
        yield return LeadInWait();
        // The hero may have died in the meantime, and the revive offer must not be frozen over; or a nut that was
        // already on its way may have killed the monster that the guide is about.
        if (GameState.state is eGameState.dead or eGameState.mission_complete || !HasQuarry())
        {
            Close();
            yield break;
        }
        // A hero who spent both jumps on the way in has none for the jump guide to ask for: it stands down, and comes
        // again when the hero next jumps into its zone.
        if (type == GuideType.DoubleJump && PlayerControl.self is { secondJump: true })
        {
            isInDemo = false;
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

    /// <summary>
    /// The wait before the game stops. The jump guide asks for the second jump, which only the air gives: it stops the
    /// game at the top of the hero's jump when that comes first, so that a hero who jumped early and is already coming
    /// down is still in the air when the game stops.
    /// </summary>
    Wait LeadInWait()
    {
        if (type != GuideType.DoubleJump)
            return Wait.Seconds(LeadIn);
        var end = Clock.Time + LeadIn;
        return Wait.Until(() => Clock.Time >= end || PlayerControl.self is { isGrounded: false, moveSpeed.Y: <= 0 });
    }

    /// <summary>Whether there is a monster for it: the attack guide asks for a throw at one, and waits while none is near.</summary>
    bool HasQuarry() =>
        type != GuideType.Attack || PlayerControl.self is not { } hero || Quarry(hero.Node.Position.X) != null;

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
        // The throw that the guide asks for must fly at the boss, whichever way the hero was going.
        if (PlayerControl.self is { } hero && Boss01.self is { } boss)
            hero.direction = boss.Node.Position.X < hero.Node.Position.X ? -1 : 1;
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
