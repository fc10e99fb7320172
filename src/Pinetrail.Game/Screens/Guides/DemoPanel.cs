/*
 * Answers the buttons of the tutorial overlay. Most go through Perform, which needs a running
 * GuideControl guide, closes it and then acts on the hero; onJump also serves the stomp tutorial
 * of GuideJumpHit. GuideControl calls the two picture methods before an attack guide shows, so
 * that the button matches the hero's weapon.
 */
namespace Pinetrail.Game;

/// <summary>The tutorial's overlay: each of its buttons does what a guide teaches, and ends that guide.</summary>
public sealed class DemoPanel : Component
{
    const float JumpBuffer = 0.1f;

    static readonly PerRun<DemoPanel?> live = new();

    public static DemoPanel? self => live.Value;

    /// <summary>The hand that points at the joystick.</summary>
    public required Node guideObj { get; init; }
    public required Sprite throwSprite { get; init; }
    public required Sprite attackImage { get; init; }

    static bool IsGuiding => GuideControl.GetInDemoControl() != null;
    static bool IsRiding => RiderManager.instance is { IsRidering: true };

    public static bool isInDemo() => IsGuiding || GuideJumpHit.self != null;

    public void onRight() => Perform(static hero => hero.speed = 1);

    public void onJump()
    {
        if (!isInDemo())
            return;
        PlayerControl.self?.wantedJumpTime = JumpBuffer;
        // If both kinds of tutorial are running, only the GuideControl one closes. Otherwise
        // isInDemo has shown that GuideJumpHit.self is set.
        if (IsGuiding)
            GuideControl.Leave();
        else
            GuideJumpHit.self!.Close();
    }

    public void onThrow() => Perform(Attack);

    public void onAttackBoss() => onThrow();

    /// <summary>
    /// The hero goes unused, but Perform still requires one, so without a hero the skill is not
    /// triggered.
    /// </summary>
    public void onPetSkill() => Perform(static _ => PetControl.instance?.OnAplaySkill());

    public void onOK() { }

    public void UpdateAttackImage() => ShowWeapon(throwSprite, nameof(throwSprite));

    public void ChangeAttackImage() => ShowWeapon(attackImage, nameof(attackImage));

    protected override void Wake() => live.Value = this;

    static void Perform(Action<PlayerControl> action)
    {
        // A stomp tutorial alone does not count here, so these buttons do nothing during it.
        if (!IsGuiding)
            return;
        // First, so that an offer which the action opens may stop the clock itself.
        GuideControl.Leave();
        // The guide is closed by now even if there is no hero to act.
        if (PlayerControl.self is { } hero)
            action(hero);
    }

    static void Attack(PlayerControl hero)
    {
        if (IsRiding)
            hero.DoLickingTongue();
        else
            hero.ApplyThrow();
    }

    static void ShowWeapon(Sprite icon, string field)
    {
        var hasHammer = PlayerControl.self is { isUseHammer: true };
        // The hammer outranks the mount. Without it, a rider on the Dinosaur gets "Ride_04" and on
        // any other mount "Ride_06"; IsRiding has already ruled out a null RiderManager.
        icon.Picture =
            hasHammer ? "chuizi"
            : !IsRiding ? "榛果"
            : RiderManager.instance!.curRide == RideDataManager.Dinosaur ? "Ride_04"
            : "Ride_06";
        WDebug.WLog($"{field} {(hasHammer ? "锤子武器" : IsRiding ? "坐骑武器" : "")} {icon.Picture}");
    }
}
