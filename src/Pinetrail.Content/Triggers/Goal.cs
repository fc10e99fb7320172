/*
 * Builds the goal of a level: the gate's shapes, the waiting companion, the trigger zone and the
 * win scene. Build puts them under one node and gives GameCompleteTrigger the companion and an
 * inactive win camera. When that camera's node becomes active, Celebration shows the hidden party
 * and narrows the view frame by frame. The gate is assembled from posts, garland, pennants and two
 * jointed flags, which the Flutter clip moves by name.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The end of a level: a garlanded gate at which the hero's companion waits.</summary>
public static class Goal
{
    /// <summary>How far each post stands from the middle.</summary>
    public const float HalfSpan = 8;
    /// <summary>
    /// The garland, pennants, flags, poles and emblem all take their height from this, so changing
    /// it moves them together.
    /// </summary>
    const float PostHeight = 15;
    const float Depth = 4;

    /// <summary>
    /// The shapes pick colours by index: i % 2 * 3 alternates between the first and the last, and
    /// the checks on the flags use the same two, so the order matters.
    /// </summary>
    static readonly Rgba[] Bunting = [0xFF5D6C, 0xFFD23F, 0x4DB4F5, 0xFFFFFF];
    static readonly Figure Gate = new(() =>
        new Joint("gate", new(0, 0, Depth), Posts() + Garland() + Pennants(), Flag("flagR", 1), Flag("flagL", -1))
    );
    static readonly Figure Emblem = new(Treasures.LevelStar);

    /// <summary>
    /// Poses the joints by name, so "flagR" and "flagL" must match those in Gate. The phase of 0.3
    /// keeps the two flags from swinging in step.
    /// </summary>
    static readonly Clip Flutter = Clip.Loop(
        1.6f,
        (pose, t) =>
        {
            pose["flagR"].Turn.Y = 22 * Motion.Wave(t);
            pose["flagL"].Turn.Y = 22 * Motion.Wave(t, phase: 0.3f);
        }
    );

    /// <summary>The goal, standing on the origin.</summary>
    public static Node Build()
    {
        var goal = new Node(GameCompleteTrigger.NodeName) { Layer = Layer.HeroZoneIndex };
        goal.AddChild("Position");
        goal.AddChild("scenery").With(new ClipPlayer(("flutter", Flutter))).AddChild(Gate.Build());
        goal.AddChild("emblem", new(0, PostHeight + 4.6f, Depth - 1.6f)).Add(new Floating(Emblem.Mesh));
        var waiting = goal.AddChild(Companion(HeroClips.Greet));
        // The trigger box is 200 high and centred at 98, so it runs from y = -2 to 198 and even a
        // hero high above the ground passes through it.
        return goal.With(
            new ColliderBox
            {
                Size = new(2, 200, 8),
                Center = new(0, 98, 0),
                IsTrigger = true,
            },
            new Speaker(),
            new GameCompleteTrigger
            {
                tavi = waiting,
                winCamera = goal.AddChild(WinView(goal, waiting)),
                winSound = Sounds.Win,
            }
        );
    }

    /// <summary>
    /// Adds the hidden party to the goal but only returns the camera node, which the caller must
    /// attach. The camera starts inactive, so Celebration waits until it is switched on.
    /// </summary>
    static Node WinView(Node goal, Node waiting)
    {
        var party = goal.AddChild("party").Hidden();
        var hug = party.AddChild("hug");
        hug.Add(new PlayerHug { suits = [hug.AddChild("hero")], Tavi = hug.AddChild(Companion(HeroClips.Cheer)) });
        foreach (var side in (int[])[-1, 1])
            party.AddChild("cannon", new(side * HalfSpan, 4, 0)).AddChild(Effects.Confetti.Build());

        var view = new Node("Win Camera")
        {
            Active = false,
            LocalPosition = new(0, 13, 0),
            LocalAngles = new(5, 0, 0),
        };
        return view.With(new Camera(), new WinCamera(), new Celebration(party, hug, waiting));
    }

    static Node Companion(Clip clip)
    {
        // The with expression makes a looping copy and leaves the shared clip in HeroClips as it
        // is.
        var bear = HeroModels.Playing(HeroKind.Tavi, clip with { Loops = true });
        (bear.LocalPosition, bear.LocalRotation) = (new(4.6f, 0, 0), Turn.Yaw(205));
        return bear.With(Shadows.Under(2.2f));
    }

    static Shape Posts()
    {
        var log = Cone(1.05f, 0.8f, PostHeight, 12).Paint(0x8A5228, 0xCB8B4A);
        // Five ribbons sit at y = 3, 5.3, 7.6, 9.9 and 12.2. Their radius shrinks from 1.02 to
        // 0.86 to follow the taper of the log.
        var ribbon = Shape.Many(
            5,
            i => Ring(1.02f - 0.04f * i, 0.2f, 12).Turned(roll: 14).Paint(Bunting[i % 2 * 3]).At(0, 3 + 2.3f * i)
        );
        var foot = Lump(new(2, 1.2f, 1.8f), seed: 5).Shaded(0xA9AFBA);
        var pole =
            Cone(0.18f, 0.14f, 7.5f, 6).Paint(0xFFF3D6).At(0, PostHeight)
            + Ball(0.4f, 8).Paint(0xFFC91F).Shiny().At(0, PostHeight + 7.6f);
        return (log + ribbon + foot + pole).At(HalfSpan, 0).Paired();
    }

    static Shape Garland()
    {
        const int Tufts = 13;
        // Dividing by Tufts - 1 puts a tuft at both ends: steps of 15 degrees run from one post
        // top at y = 15, over the crown at 18.6 (i = 6), to the other.
        static Vector3 Along(int i) =>
            new(Direction(180f * i / (Tufts - 1)) * new Vector2(HalfSpan, 3.6f) + new Vector2(0, PostHeight), 0);
        var blossom = Ball(0.3f, 0.42f, 0.14f, 5).At(0, 0.4f).Fanned(5);
        return Shape.Many(
            Tufts,
            i =>
                (
                    Lump(new(1.6f, 1.45f, 1.3f), seed: i).Paint(0x2F9440, 0x7FD94E)
                    + (blossom.Paint(Bunting[i % 2 * 3]) + Ball(0.24f, 5).Paint(Bunting[1]))
                        .Glowing(0.4f)
                        .At(0, i % 3 * 0.35f - 0.35f, -1.45f)
                ).At(Along(i))
        );
    }

    static Shape Pennants()
    {
        // A parabola for across from -1 to 1: the rope hangs at 12.2 in the middle and 14 at the
        // posts. The seven pennants use -0.75 to 0.75, so they stay clear of the posts.
        static Vector3 Rope(float across) => new(across * HalfSpan, PostHeight - 2.8f + 1.8f * across * across, -0.4f);
        var flags = Shape.Many(
            7,
            i =>
                Cone(0.85f, 0, 2, 6)
                    .Scaled(1, -1, 0.15f)
                    .Paint(Bunting[i % 4])
                    .Glowing(0.4f)
                    .Turned(roll: (i - 3) * 6)
                    .At(Rope((i - 3) / 4f))
        );
        return flags + Tube(0.09f, 0.09f, [Rope(-1), Rope(-0.5f), Rope(0), Rope(0.5f), Rope(1)], 4).Paint(0xFFF3D6);
    }

    static Joint Flag(string name, int side)
    {
        // Four columns by three rows, with integer division giving the row. For i = 5, column 1
        // and row 1 add up to 2, which is even, so the first colour is used. The side mirrors the
        // columns outward, and the inner edge starts 0.1 from the joint, so the flag turns about
        // its pole.
        var checks = Shape.Many(
            12,
            i =>
                Block(0.9f, 0.9f, 0.1f, 0)
                    .Paint((i % 4 + i / 4) % 2 == 0 ? Bunting[0] : Bunting[3])
                    .At(side * (0.55f + i % 4 * 0.9f), i / 4 * -0.9f)
        );
        return new(name, new(side * HalfSpan, PostHeight + 6.7f, 0), checks.Glowing(0.4f));
    }

    /// <summary>On the win camera: starts the confetti and closes in on the two friends.</summary>
    sealed class Celebration(Node party, Node hug, Node waiting) : Component
    {
        const float CloseView = 42;
        const float ClosingRate = 2.5f;

        Camera Camera => Node.Require<Camera>();

        protected override void Enabled()
        {
            // The companion cheers in place of the one who waited, unless that one is still there.
            hug.Active = !waiting.Active;
            // Shown after hug is set, so an unwanted hug is already off when the party appears.
            party.Active = true;
        }

        /// <summary>
        /// Each frame covers a share of the remaining distance, about 4% at 60 frames a second, so
        /// the zoom starts fast and eases towards 42.
        /// </summary>
        protected override void Frame() =>
            Camera.FieldOfView = Maths.Lerp(Camera.FieldOfView, CloseView, ClosingRate * Clock.Delta);
    }
}
