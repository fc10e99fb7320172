using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>One hero's shapes, each about its joint's pivot. All heroes share one skeleton, and so their clips.</summary>
sealed record HeroBody
{
    /// <summary>The skull, whose middle lies at <see cref="Crown"/> above the neck.</summary>
    public static readonly Vector3 Skull = new(2.1f, 1.78f, 1.82f);
    public static readonly Vector3 Crown = new(0, 1.45f, 0.1f);

    /// <summary>The middle of the torso above the hips, and of the hand below the shoulder.</summary>
    public static readonly Vector3 Chest = new(0, 1.15f, 0),
        Hand = new(0, -1.45f, 0);

    /// <summary>About the skull's middle, as are the eyes, the ear and the hat.</summary>
    public required Shape Head { get; init; }
    public required Shape Eyes { get; init; }
    public required Shape Ear { get; init; }
    public Shape Hat { get; init; } = Shape.Empty;

    /// <summary>About the torso's middle.</summary>
    public required Shape Torso { get; init; }
    public required Shape Arm { get; init; }
    public required Shape Leg { get; init; }
    public required Shape Tail { get; init; }

    /// <summary>A scarf's ends or a cape, hanging from the nape.</summary>
    public Shape Flutter { get; init; } = Shape.Empty;

    /// <summary>What the right hand always holds, and what it holds only for a shot.</summary>
    public Shape Held { get; init; } = Shape.Empty;
    public Shape Gun { get; init; } = Shape.Empty;

    public float Shoulder { get; init; } = 1.4f;
    public float Size { get; init; } = 1;

    public static Shape Sleeve(Rgba sleeve, Rgba hand, float girth = 0.5f) =>
        Limb(default, Hand * 0.8f, girth, girth * 0.92f).Shaded(sleeve) + Ball(girth * 1.14f).Shaded(hand).At(Hand);

    public static Shape Trouser(Rgba leg, Rgba foot, float girth = 0.66f) =>
        Limb(default, new(0, -0.95f, 0), girth, girth * 0.85f).Shaded(leg)
        + Ball(girth, 0.46f, girth * 1.38f).Shaded(foot).At(0, -1.16f, 0.26f);

    public Joint HeadJoint()
    {
        var earRoot = Ear.Mesh.Bounds.Center * 0.75f;
        return new(
            "head",
            new(0, 2.35f, 0),
            Head.At(Crown),
            [
                Faces.EyesJoint(Eyes.At(Crown)),
                new("hat", Crown, Hat),
                .. new Joint("ear", Crown + earRoot, Ear.At(-earRoot)).Paired(),
            ]
        );
    }

    public Joint Skeleton()
    {
        var arms = new Joint("arm", new(Shoulder, 1.95f, 0), Arm) { Angles = new(0, 0, 24) }.Paired();
        var (right, left) = (
            arms[0] with
            {
                Children = [new("held", Hand, Held), new("gun", Hand, Gun) { Hidden = true }],
            },
            arms[1]
        );
        var body = new Joint(
            "body",
            new(0, -1.9f, 0),
            Torso.At(Chest),
            HeadJoint(),
            right,
            left,
            new("tail", new(0, 0.45f, -1.1f), Tail),
            new("flutter", new(0, 2.35f, -1.05f), Flutter)
        );
        var legs = new Joint("leg", new(0.72f, -1.9f, 0), Leg).Paired();

        // "root" stands on the ground and squashes; "middle" is what a somersault turns about.
        return new("root", default, null, new Joint("middle", new(0, 3.5f, 0), null, [body, .. legs])) { Size = Size };
    }
}
