/*
 * Turns the hero's actions into flags on the ride's animator. Moving and jumping use one pair of
 * methods for both rides and look up the flag's name on each call; attacking and arriving have one
 * name each. Wake finds the animator and publishes this instance as self, so the setters work only
 * after it.
 */
namespace Pinetrail.Game;

/// <summary>Drives the animator of a ride's model.</summary>
public sealed class RiderControl : Component
{
    static readonly PerRun<RiderControl?> live = new();

    Animator riderAnimator = null!;

    /// <summary>
    /// The ride that woke last, or null before any has.
    /// </summary>
    public static RiderControl? self => live.Value;

    /// <summary>The seat.</summary>
    public required Node movePoint { get; init; }

    /// <summary>The dinosaur's mouth.</summary>
    public Node? tonguePoint { get; init; }

    /// <summary>The ride's yaw while the hero faces left.</summary>
    public float RightRotationAngle { get; init; } = 235;

    /// <summary>The ride's yaw while the hero faces right.</summary>
    public float LeftMaxRotationAngle { get; init; } = 125;

    /// <summary>
    /// With no RiderManager awake this is false, and the mech's names are used.
    /// </summary>
    static bool IsDinosaur => RiderManager.instance?.curRide == RideDataManager.Dinosaur;
    static string MoveFlag => IsDinosaur ? AnimatorHash.riderMoveHash : AnimatorHash.MeacMoveHash;
    static string JumpFlag => IsDinosaur ? AnimatorHash.riderJumpHash : AnimatorHash.MeacJumpHash;

    /// <summary>
    /// The flag stays up until RetSetRiderAttack lowers it; the other pairs work the same way.
    /// </summary>
    public void SetRiderAttack() => riderAnimator.Set(AnimatorHash.riderAttackHash, true);

    public void RetSetRiderAttack() => riderAnimator.Set(AnimatorHash.riderAttackHash, false);

    public void SetRiderMove() => riderAnimator.Set(MoveFlag, true);

    public void RetSetRiderMove() => riderAnimator.Set(MoveFlag, false);

    public void SetRiderJump() => riderAnimator.Set(JumpFlag, true);

    public void ResetRiderJump() => riderAnimator.Set(JumpFlag, false);

    public void SetRideCome() => riderAnimator.Set(AnimatorHash.riderComeHash, true);

    public void ReSetRideCome() => riderAnimator.Set(AnimatorHash.riderComeHash, false);

    public AnimatorState GetCurrState() => riderAnimator.State;

    /// <summary>
    /// The model needs an Animator below this node, or the first setter call fails on null.
    /// </summary>
    protected override void Wake() => (live.Value, riderAnimator) = (this, Node.GetBelow<Animator>()!);
}
