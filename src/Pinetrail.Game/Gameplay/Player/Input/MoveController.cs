namespace Pinetrail.Game;

/// <summary>Turns the joystick and the HUD's arrows into the hero's wanted run, and lets that die away when they are let go.</summary>
public sealed partial class MoveController : Component
{
    public const string StickName = "JoyStick";

    const float GroundDecay = 10;
    const float AirDecay = 5;

    static readonly PerRun<MoveController?> live = new();

    public static MoveController? self => live.Value;

    public required Node joyStick { get; init; }

    /// <summary>The sprites of the joystick's pad: pushed right, pushed left and at rest.</summary>
    public required string RightTexture { get; init; }
    public required string LeftTexture { get; init; }
    public required string OrigenTexture { get; init; }

    /// <summary>A control is held.</summary>
    public bool isInMove { get; set; }

    public PlayerMoveControl playerMoveControl { get; set; }

    public Joystick ej { get; private set; } = null!;

    public void OnJoystickMoveStart(JoystickMove move)
    {
        if (move.Name != StickName)
            return;
        isInMove = true;
        OnjoystickTouchStart(move);
    }

    public void OnJoystickMove(JoystickMove move)
    {
        if (move.Name != StickName)
            return;
        // The HUD clears the flag whenever its own arrows are idle or it is hidden; a stick that still reports is still held.
        isInMove = true;
        if (Steer(MathF.Sign(move.X)))
            ShowPad(move.X > 0 ? RightTexture : LeftTexture);
    }

    public void OnJoystickMoveEnd(JoystickMove move)
    {
        if (move.Name != StickName)
            return;
        isInMove = false;
        ShowPad(OrigenTexture);
        OnjoystickTouchEnd(move);
    }

    public void OnjoystickTouchStart(JoystickMove move) => PlayPanel.self?.ShowUIJoyStick(false);

    public void OnjoystickTouchEnd(JoystickMove move) => PlayPanel.self?.ShowUIJoyStick(true);

    /// <summary>Does nothing: the HUD writes <see cref="playerMoveControl"/> itself.</summary>
    public void OnPlayerControl(PlayerMoveControl ctrl) { }

    public void OnControlBtnClick(bool isRight)
    {
        if (isInMove)
            Steer(isRight ? 1 : -1);
    }

    protected override void Wake()
    {
        live.Value = this;
        ej = joyStick.Require<Joystick>();
        ej.MoveStarted += OnJoystickMoveStart;
        ej.Moved += OnJoystickMove;
        ej.MoveEnded += OnJoystickMoveEnd;
    }

    protected override void Enabled() => RequestGuideWalk();

    protected override void Disabled() => ej.Reset();

    protected override void Step()
    {
        if (playerMoveControl != PlayerMoveControl.Stop)
            OnControlBtnClick(playerMoveControl == PlayerMoveControl.Right);
        if (PlayerControl.self is not { slideStopTime: 0 } hero || !MaySteer(hero, isBusy: false) || isInMove)
            return;
        hero.speed = Maths.Approach(hero.speed, 0, Clock.StepLength * (hero.isGrounded ? GroundDecay : AirDecay));
    }

    bool Steer(int sign)
    {
        if (PlayerControl.self is not { slideStopTime: 0 } hero)
            return false;
        CloseGuideWalk(hero, sign);
        // An arrow that is still held must not carry the hero on into the stomp guide's monster.
        if (!MaySteer(hero, isBusy: hero.isTongueAttack) || sign == 0 || GuideJumpHit.self != null)
            return false;
        hero.speed = sign;
        return true;
    }

    /// <summary>Stops a hero who may not move; the jump guide sets a pace of its own instead.</summary>
    static bool MaySteer(PlayerControl hero, bool isBusy)
    {
        if (GuideJumpHit.self is { } guide)
        {
            hero.speed = guide.getSpeed();
            return true;
        }
        var isRefused =
            isBusy
            || !hero.isHurtOver
            || hero.isMunroDead
            || GameState.state != eGameState.running
            || hero.isHurtBounce
            || DemoPanel.isInDemo()
            || hero.isInThrowAnim();
        if (isRefused)
            hero.speed = 0;
        return !isRefused;
    }
}
