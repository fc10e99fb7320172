/*
 * Puts a pet's parts together into a tree of joints that can be animated. Skeleton starts from the
 * head and arms, hangs them with tail, legs and wings on the body, and puts that under a root
 * which sets the size. The parts come from Animals, which uses the same Skull to place features,
 * and the form adds feathers, a collar and a crown.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>What sets one pet apart. With each of its three forms a pet grows, and so do its wings and its finery.</summary>
/// <param name="Accent">The colour of its collar and wing tips.</param>
sealed record PetBody(Rgba Fur, Rgba Belly, Rgba Iris, Rgba Accent)
{
    /// <summary>
    /// The half-widths of the head. Face parts follow a change of it, but ears are placed by fixed
    /// offsets and do not.
    /// </summary>
    public static readonly Vector3 Skull = new(1.15f, 1, 1);
    public static readonly Rgba Gold = 0xFFC53D;

    static readonly Vector3 Trunk = new(0.72f, 0.72f, 0.66f);

    /// <summary>Snout and markings, and the right ear, about the skull's middle.</summary>
    public required Shape Face { get; init; }
    public required Shape Ear { get; init; }
    public required Shape Tail { get; init; }
    public Shape Held { get; init; } = Shape.Empty;
    /// <summary>
    /// Null gives the paws the colour of the fur.
    /// </summary>
    public Rgba? Paws { get; init; }

    /// <summary>A right wing in place of the feathered one.</summary>
    public Shape? Wing { get; init; }

    /// <summary>
    /// Expects the form for which the parts were made, since Ear, Tail and Held may already depend
    /// on it.
    /// </summary>
    public Joint Skeleton(int form)
    {
        var paws = Paws ?? Fur;
        // The ear's pivot, 0.6 of the way from the skull's middle to the ear's. The shape is moved
        // back by the same amount, so the ear turns about this point but rests where it was drawn.
        var earRoot = Ear.Mesh.Bounds.Center * 0.6f;
        var head = new Joint(
            "head",
            new(0, 1.4f, 0.08f),
            Ball(Skull, 16).Shaded(Fur) + Face + (form == 3 ? Crown() : Shape.Empty),
            [
                Faces.EyesJoint(Faces.Eye(0.34f, Iris, sides: 10).On(Skull, 27, 6, lift: -0.02f).Paired()),
                .. new Joint("ear", earRoot, Ear.At(-earRoot)).Paired(),
            ]
        );
        // Paired before anything is put in a hand: the copy made below gives Held to the first arm
        // alone.
        var arms = new Joint(
            "arm",
            new(0.58f, 0.28f, 0.15f),
            Limb(default, new(0.25f, -0.35f, 0.25f), 0.22f, 0.22f, 7).Shaded(paws)
        ).Paired();
        var trunk =
            Ball(Trunk, 12).Shaded(Fur)
            + Patch(Trunk, 42, 44, rise: -8, sides: 10).Shaded(Belly)
            + (form > 1 ? Collar() : Shape.Empty);
        var body = new Joint(
            "body",
            new(0, 0.95f, 0),
            trunk,
            [
                head,
                arms[0] with
                {
                    Shape = arms[0].Shape! + Held.At(0.28f, -0.35f, 0.36f),
                },
                arms[1],
                new("tail", new(0, -0.25f, -0.55f), Tail),
                .. new Joint(
                    "leg",
                    new(0.36f, -0.5f, 0.05f),
                    Ball(0.29f, 0.34f, 0.38f, 8).Shaded(paws).At(0, -0.13f, 0.1f)
                ).Paired(),
                .. new Joint("wing", new(0.3f, 0.3f, -0.55f), Wing ?? Feathers(form))
                {
                    // 0.66, 1.02 and 1.38 for the three forms, so wings grow faster than the root,
                    // which goes from 0.93 to 1.23.
                    Size = 0.3f + 0.36f * form,
                    Angles = new(0, 22, 8),
                }.Paired(),
            ]
        );
        return new("root", default, null, body) { Size = 0.78f + 0.15f * form };
    }

    /// <summary>
    /// Two to four feathers, each shorter by 0.12 and turned 22 degrees further down than the one
    /// before. Paint comes after they are joined, so the tint follows the distance from the wing's
    /// root and not from each feather's; in the third form it is gold.
    /// </summary>
    Shape Feathers(int form) =>
        Shape
            .Many(
                form + 1,
                i => Ball(0.85f - 0.12f * i, 0.24f, 0.08f, 8).At(0.8f - 0.12f * i, 0).Turned(roll: 30 - 22 * i)
            )
            .Paint((point, _) => Rgba.Mix(Rgba.White, form == 3 ? Gold : Accent.Lighter(0.45f), point.X - 0.6f))
            .Glowing(0.5f);

    Shape Collar() =>
        Ring(0.56f, 0.15f, 12).Shaded(Accent).At(0, 0.46f, 0.04f)
        + Ball(0.2f, 8).Paint(Gold).Shiny(1).At(0, 0.28f, 0.72f);

    Shape Crown() => Finery.Crown(0.4f, Accent).Turned(pitch: 6).At(0, 0.92f, 0.15f);
}
