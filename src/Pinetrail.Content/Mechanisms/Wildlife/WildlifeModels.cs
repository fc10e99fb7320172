/*
 * Describes the harmless animals as trees of named joints, together with the motions that pose
 * them. Crow and frog have lists of clips keyed by names their components define, while pterosaur
 * and longneck have animator graphs that switch state on a flag. Clips find joints by string, and
 * Paired turns a name such as "wing" into "wingR" and "wingL", so a joint can only be renamed
 * along with the clips that use it. Flap, Soar and Plod hold the motions that several clips or
 * states share.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The harmless animals and their clips. Each faces +z.</summary>
static class WildlifeModels
{
    public static Figure Crow { get; } =
        new(() =>
        {
            Rgba coat = 0x4A4A78;
            var head =
                Ball(0.95f).Shaded(coat)
                + Faces.Eye(0.42f, 0x3A2A20, 8).On(new(0.95f), 42, 12).Paired()
                + Cone(0.38f, 0, 1.2f, 6).Turned(pitch: 96).Paint(0xFFB62E).At(0, -0.15f, 0.75f);
            var body =
                Ball(1.05f, 1.05f, 1.4f).Shaded(coat).At(0, 1.7f)
                + Ball(0.6f, 0.16f, 1.1f).Paint(coat.Darker(0.3f)).Turned(pitch: 25).At(0, 2.1f, -1.8f)
                + (
                    Limb(new(0.4f, 1, 0), new(0.4f, 0, 0), 0.1f, 0.1f, 5)
                    + Ball(0.25f, 0.1f, 0.45f, 6).At(0.4f, 0.08f, 0.2f)
                )
                    .Paint(0xFFB62E)
                    .Paired();
            var wing = new Joint(
                "wing",
                new(0.85f, 2.3f, 0),
                Ball(0.25f, 1, 1.15f).Shaded(coat.Darker(0.25f)).At(0.15f, -0.7f, -0.2f)
            );
            // Head and wings are children of "body", so moving that one joint carries the whole
            // crow when it flies.
            return new Joint("body", default, body, [new Joint("head", new(0, 2.9f, 0.8f), head), .. wing.Paired()]);
        });

    public static (string, Clip)[] CrowClips { get; } =
    [
        (Game.Crow.ani1, new(1.8f, (pose, t) => pose["head"].Turn.Y = 45 * Motion.Wave(t))),
        (
            Game.Crow.ani2,
            new(
                1.3f,
                (pose, t) =>
                {
                    // The wing flicks fill t from 0 to 0.4 and the head dips from 0.5 to 0.8, so
                    // the two gestures follow one another with a short pause. Fraction rescales
                    // the first window: t = 0.2 is halfway through the three hops.
                    pose["head"].Turn.X = 50 * Motion.Bump(t, 0.5f, 0.8f);
                    pose.TurnBoth("wingR", "wingL", roll: 35 * Motion.Hops(Maths.Fraction(0, 0.4f, t), 3));
                }
            )
        ),
        (Game.Crow.flyin, new(1.5f, (pose, t) => Flap(pose, t * t, t))),
        (Game.Crow.flyout, new(1.8f, (pose, t) => Flap(pose, (1 - t) * (1 - t), t))),
    ];

    public static Figure Frog { get; } =
        new(() =>
        {
            Rgba skin = 0x3FB8A0;
            var body =
                Ball(1.5f, 1.15f, 1.4f).Shaded(skin).At(0, 1.1f)
                + (Ball(0.58f).Shaded(skin) + Faces.Eye(0.46f, 0xE0A020, 8).At(0, 0.05f, 0.42f))
                    .At(0.7f, 2.2f, 0.6f)
                    .Paired()
                + Faces.Smile(0.8f, 0.2f).At(0, 1.3f, 1.42f)
                + (Ball(0.55f, 0.65f, 0.95f).At(1.4f, 0.6f, -0.3f) + Ball(0.45f, 0.18f, 0.55f).At(0.9f, 0.15f, 1.1f))
                    .Shaded(skin.Darker(0.15f))
                    .Paired();
            return new Joint(
                "body",
                default,
                body,
                new Joint("throat", new(0, 0.7f, 0.9f), Ball(0.85f, 0.5f, 0.55f).Shaded(0xFFF3B8))
            );
        });

    public static (string, Clip)[] FrogClips { get; } =
    [
        (Forg.ani3, new(1.5f, (pose, t) => pose["body"].Stretch(0.04f * Motion.Wave(t)))),
        (Forg.ani1, new(0.9f, (pose, t) => pose["throat"].Scale = new(1 + 0.8f * Motion.Hops(t, 2)))),
        (
            Forg.ani2,
            new(
                0.7f,
                (pose, t) =>
                {
                    // The body squashes until t = 0.2, leaves the ground at that moment, stretches
                    // until 0.6 and is back down at 0.9. The subtracted bump is what makes the
                    // first phase a squash.
                    pose["body"].Move.Y = 2.4f * Motion.Bump(t, 0.2f, 0.9f);
                    pose["body"].Stretch(0.25f * (Motion.Bump(t, 0.2f, 0.6f) - Motion.Bump(t, 0, 0.2f)));
                }
            )
        ),
    ];

    public static Figure Pterosaur { get; } =
        new(() =>
        {
            Rgba hide = 0x9A6AD8;
            var body =
                Ball(1.5f, 1.4f, 3).Shaded(hide)
                + Limb(new(0, 0.4f, 2), new(0, 1.8f, 4), 0.8f, 0.6f).Shaded(hide)
                + Limb(new(0, 0, -2.5f), new(0, 0.6f, -6), 0.6f, 0.15f).Shaded(hide)
                + (
                    Ball(1.3f).Shaded(hide)
                    + Faces.Eye(0.6f, 0x3A2A20, 8).On(new(1.3f), 62, 14).Paired()
                    + Cone(0.75f, 0, 3.8f).Turned(pitch: 96).Shaded(0xFFC040).At(0, -0.3f, 0.8f)
                    + Cone(0.6f, 0, 3).Turned(pitch: -55).Shaded(0xFF6A5A).At(0, 0.6f, -0.5f)
                ).At(0, 2.2f, 4.4f);
            // BatWing is upright as the bat uses it, so the pitch of 90 lays it flat for gliding.
            // The shift comes before the scaling and grows with it, from 1.3 to 4.16.
            var wing = new Joint(
                "wing",
                new(1, 0.6f, 0.4f),
                Finery.BatWing(0xFFB0A0, hide).At(1.3f, 0).Scaled(3.2f, 2.6f, 1.5f).Turned(pitch: 90)
            );
            return new Joint("body", default, body, wing.Paired());
        });

    public static AnimatorGraph PterosaurGraph { get; } =
        new AnimatorGraph()
            .Add("Fly", Clip.Loop(0.9f, Soar))
            .Add(
                "ComeBack",
                new(
                    DecorateKLManager.ComeBackTime,
                    (pose, t) =>
                    {
                        // The clip lasts exactly ComeBackTime, so the turn and the manager's own
                        // timing stay in step. Three whole wing beats and a full 360 degrees bring
                        // the pose back to where it began, ready for "Fly".
                        Soar(pose, 3 * t);
                        pose["body"].Turn.Y = 360 * Motion.Ramp(t, 0, 1);
                    }
                )
            )
            .When("Fly", "ComeBack", animator => animator.Flag(AnimatorHash.KLFlyBack))
            .When("ComeBack", "Fly", animator => !animator.Flag(AnimatorHash.KLFlyBack));

    public static Figure Longneck { get; } =
        new(() =>
        {
            Rgba hide = 0x58B8A8;
            var radii = new Vector3(5, 5, 8);
            // The integer division i / 2 picks one of four columns, at 50, 72, 94 and 116 degrees,
            // and i % 2 picks the row, at 22 or 46. Paired repeats the spots on the other flank.
            var body =
                Ball(radii, 14).Paint(0xE8F0C0, hide)
                + Shape
                    .Many(8, i => Ball(1.2f, 0.9f, 0.3f, 6).On(radii, 50 + 22 * (i / 2), 22 + i % 2 * 24))
                    .Paint(hide.Darker(0.25f))
                    .Paired();
            var head =
                Ball(2.2f, 2, 2.3f).Shaded(hide)
                + Ball(1.8f, 1.3f, 2).Shaded(hide.Lighter(0.25f)).At(0, -0.6f, 1.8f)
                + Faces.Eye(0.9f, 0x5A3A20, 8).On(new(2.2f, 2, 2.3f), 58, 18).Paired()
                + Faces.Smile(1.3f, 0.4f, 0.12f).At(0, -1.1f, 3.55f);
            // The head is part of the neck's shape and not a joint, so it swings with the neck and
            // cannot be turned alone.
            var neck = new Joint(
                "neck",
                new(0, 1.5f, 5.5f),
                Tube(2.6f, 1.4f, [default, new(0, 5, 3.5f), new(0, 11, 4.2f), new(0, 15, 5.5f)], 10).Shaded(hide)
                    + head.At(0, 15.6f, 6.4f)
            );
            var tail = new Joint(
                "tail",
                new(0, 0.5f, -6),
                Tube(2.8f, 0.3f, [default, new(0, -1, -5), new(0, 1, -11)], 8).Shaded(hide)
            );
            // The legs end at y = 0: the body is at 10, the hip 2 lower and the cone 8 long.
            // Changing one of these numbers means changing another, or the feet leave the ground
            // line.
            Joint[] Legs(string name, float z) =>
                new Joint(name, new(3, -2, z), Cone(1.9f, 1.7f, 8, 9).Shaded(hide.Darker(0.1f)).At(0, -8)).Paired();
            return new Joint("body", new(0, 10, 0), body, [neck, tail, .. Legs("arm", 4), .. Legs("leg", -4)]);
        });

    /// <summary>
    /// Both states use Plod. A stride of 0 stills the legs while neck and tail keep swaying, at
    /// half the pace because the loop is twice as long.
    /// </summary>
    public static AnimatorGraph LongneckGraph { get; } =
        new AnimatorGraph()
            .Add("Idle", Clip.Loop(4, (pose, t) => Plod(pose, t, stride: 0)))
            .Add("Walk", Clip.Loop(2, (pose, t) => Plod(pose, t, stride: 22)))
            .When("Idle", "Walk", animator => animator.Flag(AnimatorHash.KLLoogWalk))
            .When("Walk", "Idle", animator => !animator.Flag(AnimatorHash.KLLoogWalk));

    /// <summary>
    /// The value of away runs from 0 on the perch to 1 at 55 up and 30 forward along the crow's own
    /// z. With t = 0.5 in flyin it is 0.25, which lifts the body 13.75.
    /// </summary>
    static void Flap(Pose pose, float away, float t)
    {
        pose["body"].Move = away * new Vector3(0, 55, 30);
        pose.TurnBoth("wingR", "wingL", roll: 85 + 55 * Motion.Wave(t, 8));
    }

    /// <summary>
    /// The body moves against the wave that turns the wings, so it sinks as their roll grows and
    /// rises as it falls.
    /// </summary>
    static void Soar(Pose pose, float t)
    {
        pose.TurnBoth("wingR", "wingL", roll: 10 + 40 * Motion.Wave(t));
        pose["body"].Move.Y = -0.6f * Motion.Wave(t);
    }

    /// <summary>
    /// The sides are named in opposite order for arms and legs, so diagonal limbs swing together:
    /// right arm with left leg. The neck makes two nods to one sway of the tail.
    /// </summary>
    static void Plod(Pose pose, float t, float stride)
    {
        pose.Stride("armR", "armL", stride * Motion.Wave(t));
        pose.Stride("legL", "legR", stride * Motion.Wave(t));
        pose["neck"].Turn.X = 5 * Motion.Wave(t, 2);
        pose["tail"].Turn.Y = 14 * Motion.Wave(t);
    }
}
