/*
 * Names the animator's parameters and states and wraps access to them. Frame calls ReadAnimator
 * first, and the hurt and throw checks then work from that one snapshot. SetOnFoot is the way to
 * set values that apply only to a hero who isn't riding.
 */
namespace Pinetrail.Game;

// The parameters and states that a hero's animator must have.
public sealed partial class PlayerControl
{
    public const string speedHash = "Speed";
    public const string attackHash = "Attack";
    public const string pushHash = "Push";
    public const string winHash = "IsWin";
    public const string jumpHash = "Jump";
    public const string secondJumpTimeHash = "SecondJumpTime";
    public const string groundedHash = "IsGrounded";
    public const string MunroDeadHash = "MunroDead";
    public const string initHash = "Init";
    public const string slideTimeHash = "SlideTime";
    public const string heightHash = "Height";
    public const string yVelocityHash = "Y_Velocity";
    public const string isFlight = "IsFlight";
    public const string throwHash = "DoThrow";
    public const string hammerHash = "UseHammer";
    public const string roleRiderHash = "IsRiding";

    /// <summary>
    /// From here on the names are states, written as layer and state, for CrossFade and for
    /// comparison with stateInfo; those above are parameters.
    /// </summary>
    public const string doubleJumpHash = "Base Layer.Double Jump";
    public const string hurtNameHash = "Base Layer.OrrinDead";
    public const string flightNameHash = "Base Layer.Flight";
    public const string deadNameHash = "Base Layer.MunroDead";
    public const string throwNameHash = "throw.throw";
    public const string hammerNameHash = "throw.hammer";

    /// <summary>The share of its clip after which a throw or a hurt reaction is over.</summary>
    const float ActionEnd = 0.8f;

    AnimatorState stateInfo;
    bool isInTransition;

    public void DoInitAni()
    {
        WDebug.WLog("initHash initHash");
        animator.Trigger(initHash);
    }

    public void PlayHammerAni() => animator.Play("ComeNew");

    /// <summary>
    /// Anything triggered after this call shows in stateInfo only at the next read.
    /// </summary>
    void ReadAnimator() => (stateInfo, isInTransition) = (animator.State, animator.IsFading);

    /// <summary>
    /// During a ride the parameter keeps its last value.
    /// </summary>
    void SetOnFoot(string parameter, float value)
    {
        if (!IsRiding)
            animator.Set(parameter, value);
    }

    /// <summary>
    /// Sends true as 1 and false as 0, so Attack and Push reach the animator as numbers.
    /// </summary>
    void SetOnFoot(string parameter, bool value) => SetOnFoot(parameter, value ? 1 : 0);
}
