/*
 * Holds the names of the animator parameters as plain strings. Each must match its animator's
 * parameter letter for letter. RiderControl picks between the dinosaur's and the mech's names for
 * moving and jumping.
 */
namespace Pinetrail.Game;

/// <summary>The animator parameters of the rides and of the dinosaurs in the scenery.</summary>
public static class AnimatorHash
{
    public const string riderAttackHash = "riderAttack";
    public const string riderMoveHash = "riderIsMove";
    public const string riderJumpHash = "riderIsJump";
    public const string riderComeHash = "IsCome";
    public const string MeacMoveHash = "IsMechMove";
    public const string MeacJumpHash = "IsMechJump";
    /// <summary>
    /// RidePanel's arrival routines spell out this name and the next two themselves, so a change
    /// must be made there too.
    /// </summary>
    public const string UIklCome = "IsUIRideCome";
    public const string UIMechCome = "IsUIMechCome";
    public const string UIMechShow = "IsUIMechShow";
    public const string KLFlyBack = "IsComeBack";
    public const string KLFlyWeight = "IsWeightFly";
    public const string KLLoogWalk = "IsLongWalk";
    public const string KLLoogVertigo = "IsVertigo";
}
