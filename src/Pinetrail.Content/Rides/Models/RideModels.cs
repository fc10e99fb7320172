/*
 * Turns the joint trees of Mounts into animated nodes. Build puts an animator on an outer node and
 * the figure beneath it; the graph then picks a clip from the flags raised on that animator, and
 * the clip poses the joints by name. Both rides share the one graph and its clips, so its
 * conditions ask for the flags of either ride.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>
/// The rides' models, for a run and for the ride screen: feet at the origin, facing +z. The node "seat" takes a hero's
/// feet (dinosaur) or neck (mech); "mouth" is where the tongue or the shot starts.
/// </summary>
public static class RideModels
{
    /// <summary>The middle and the radii of the mech's glass canopy, seen from its seat.</summary>
    public static readonly Vector3 CanopyMiddle = new(0, 1.5f, 0),
        CanopyRadii = new(2.7f, 2.9f, 2.6f);

    /// <summary>
    /// In the order of the ride numbers, less one: Build reads entry 0 for ride 1, and throws for a
    /// number other than 1 or 2.
    /// </summary>
    static readonly Figure[] figures = [new(Mounts.Dinosaur), new(Mounts.Mech)];

    /// <summary>
    /// Whole numbers of waves in each loop let its end meet its start. The jaw swings by 4 around
    /// 7, so it stays a little open.
    /// </summary>
    static readonly Clip Stand = Clip.Loop(
        3,
        (pose, t) =>
        {
            pose["body"].Move.Y = 0.1f * Wave(t, 2);
            pose["head"].Turn = new(-3 * Wave(t, 2), 0, 5 * Wave(t));
            pose["jaw"].Turn.X = 7 + 4 * Wave(t, 2);
            pose["tail"].Turn.Y = 14 * Wave(t, 2);
            pose.Blink(t, length: 0.05f);
        }
    );

    /// <summary>
    /// Two hops in a loop, one for each step. The arms are named left first and the legs right
    /// first, so each arm swings against the leg on its side.
    /// </summary>
    static readonly Clip Stride = Clip.Loop(
        0.48f,
        (pose, t) =>
        {
            pose["root"].Move.Y = 0.45f * Hops(t, 2);
            pose["body"].Turn = new(5, 0, 4 * Wave(t));
            pose["head"].Turn.X = 6 * Wave(t, 2);
            pose["jaw"].Turn.X = 12;
            pose["tail"].Turn = new(8 * Wave(t, 2), 14 * Wave(t), 0);
            pose.Stride("legR", "legL", 48 * Wave(t));
            pose.Stride("armL", "armR", 14 * Wave(t));
        }
    );

    static readonly Clip Leap = new(
        0.4f,
        (pose, t) =>
        {
            pose["root"].Stretch(0.1f * (1 - t));
            pose["body"].Turn.X = -10;
            pose["jaw"].Turn.X = 22;
            pose["tail"].Turn.X = -18;
            pose.Stride("legR", "legL", -42);
        }
    );

    /// <summary>
    /// Each value grows from 0 with t, so the lash starts at the rest pose. It takes 0.15, close to
    /// the 0.16 in which the tongue of RidesInRun extends.
    /// </summary>
    static readonly Clip Lash = new(
        0.15f,
        (pose, t) =>
        {
            pose["head"].Move = new Vector3(0, -0.8f, 0.7f) * t;
            pose["head"].Turn.X = -10 * t;
            pose["jaw"].Turn.X = 40 * t;
            pose["tail"].Turn.X = 24 * t;
        }
    );

    /// <summary>
    /// The fall from 5 ends at t = 0.3, the squash peaks around the landing, and the cheer starts
    /// at 0.45 and is gone at 1, so Stand takes over from a rest pose.
    /// </summary>
    static readonly Clip Arrive = new(
        1,
        (pose, t) =>
        {
            var cheer = Hold(t, 0.45f, 0.58f, 0.85f, 1);
            pose["root"].Move.Y = 5 * (1 - Ramp(t, 0, 0.3f, Ease.In));
            pose["root"].Stretch(-0.2f * Bump(t, 0.28f, 0.48f));
            pose["head"].Turn.X = -20 * cheer;
            pose["jaw"].Turn.X = 32 * cheer;
            pose.TurnBoth("armR", "armL", pitch: -60 * cheer);
        }
    );

    /// <summary>
    /// Adds to Stand, which has the same length, only turns that Stand leaves alone. The left arm
    /// rises half a loop after the right.
    /// </summary>
    static readonly Clip ShowOff = Clip.Loop(
        3,
        (pose, t) =>
        {
            Stand.Pose(pose, t);
            pose["body"].Turn.Y = 14 * Wave(t);
            pose["armR"].Turn.X = -55 * Hold(t, 0, 0.1f, 0.35f, 0.45f);
            pose["armL"].Turn.X = -55 * Hold(t, 0.5f, 0.6f, 0.85f, 0.95f);
        }
    );

    /// <summary>
    /// Must stay below the clips, as static fields are set in the order of the text. Come has no
    /// fade, so the drop starts at its full height; Show leaves only once its loop is through, when
    /// the turn is back at 0.
    /// </summary>
    static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Add("Stand", Stand)
        .Add("Move", Stride)
        .Add("Jump", Leap)
        .Add("Attack", Lash)
        .Add("Come", Arrive)
        .Add("Show", ShowOff)
        .When("Stand|Move|Jump", "Attack", a => a.Flag("riderAttack"), fade: 0.05f)
        .When("Attack", "Stand", a => !a.Flag("riderAttack"))
        .When("Stand|Move", "Jump", IsJumping)
        .When("Jump", "Stand", a => !IsJumping(a), fade: 0.25f)
        .When("Stand", "Move", IsMoving)
        .When("Move", "Stand", a => !IsMoving(a))
        .When("Stand|Show", "Come", a => a.Take("IsCome") || a.Take("IsUIRideCome") || a.Take("IsUIMechCome"), fade: 0)
        .Then("Come", "Stand")
        .When("Stand", "Show", a => a.Flag("IsUIMechShow"), fade: 0.3f)
        .When("Show", "Stand", a => !a.Flag("IsUIMechShow") && a.State.Progress >= 1, fade: 0.3f);

    /// <summary>Ride 1 is the dinosaur and 2 the mech; the animator is on the node returned.</summary>
    public static Node Build(int ride)
    {
        var model = new Node("model").With(new Animator(Graph));
        model.AddChild(figures[ride - 1].Build());
        return model;
    }

    static bool IsMoving(Animator animator) => animator.Flag("riderIsMove") || animator.Flag("IsMechMove");

    static bool IsJumping(Animator animator) => animator.Flag("riderIsJump") || animator.Flag("IsMechJump");
}
