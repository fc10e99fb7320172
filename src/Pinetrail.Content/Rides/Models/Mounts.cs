/*
 * Builds the two figures as trees of joints, each joint with a shape modelled around its own
 * pivot. In both trees the legs hang on the empty root and all else on the body, so the body can
 * bob while the feet stay put. The clips in RideModels move joints by name, so a name changed here
 * must change there too. Seat and mouth only mark places, which RidesInRun looks up.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>
/// The figures of the two rides. Each has the empty joints "mouth" and "seat": where the rider's hips go on the
/// dinosaur's saddle, and where the pilot's neck goes in the mech's cockpit.
/// </summary>
static class Mounts
{
    /// <summary>The top of the dinosaur's saddle, and how far above a surface a sitting hero's hips are.</summary>
    const float SaddleTop = 2.2f,
        SittingDepth = 0.55f;

    /// <summary>Where the mech's pilot sits, on its body.</summary>
    static readonly Vector3 MechSeat = new(0, 1.5f, 0);

    /// <summary>
    /// The soles come out at y 0: the leg joint is at 2.35, and the lowest ball of the leg ends
    /// 1.85 + 0.5 below it. The mouth hangs on the head, so it follows when a clip pushes the head
    /// forward.
    /// </summary>
    public static Joint Dinosaur()
    {
        Rgba hide = 0xFFB23A,
            belly = 0xFFF4D0,
            plate = 0x2FB5AE,
            leather = 0x8A4A2A;
        // Radii of the two main balls. Details laid on with Patch or On take the same vector, so
        // they stay on the skin when a radius changes.
        Vector3 trunk = new(2, 1.85f, 2.5f),
            skull = new(1.6f, 1.4f, 1.5f);
        // The blue back patch takes the trunk's Y and Z swapped, because the pitch of -90 swaps
        // them back. The saddle's ball has its middle at 1.9 and a half height of 0.3, which gives
        // SaddleTop, 2.2; move one and the other must follow.
        var body = Shape.Join(
            Ball(trunk).Shaded(hide),
            Patch(trunk, 44, 36, rise: -22).Shaded(belly),
            Limb(new(0, 0.5f, 1.5f), new(0, 2, 2.6f), 1.2f, 0.95f).Shaded(hide),
            Shape
                .Many(3, i => Ball(0.32f, 0.26f, 0.08f, 7).Paint(0xE8742A).On(trunk, 108 + 18 * i, i % 2 * 22 - 2))
                .Paired(),
            Patch(new(trunk.X, trunk.Z, trunk.Y), 68, 32).Turned(pitch: -90).Shaded(0x3F6AD8).At(0, 0.04f),
            Ball(1.1f, 0.3f, 1.25f).Shaded(leather).At(0, 1.9f, -0.5f),
            Ball(1, 0.6f, 0.28f).Shaded(leather).At(0, 2.2f, -1.6f)
        );
        // The five plates are first raised by 1.5 and then rolled by -72 to 72 degrees, which
        // spreads them as a fan; rolled first, they would stand in one spot.
        var head = Shape.Join(
            Ball(skull).Shaded(hide),
            Ball(1.35f, 0.75f, 1.35f).Shaded(hide).At(0, -0.4f, 1.1f),
            Ball(0.12f, 6).Paint(leather).At(0.45f, 0.05f, 2.1f).Paired(),
            Cone(0.3f, 0.05f, 0.7f).Shaded(belly).Turned(pitch: 14).At(0, 0.2f, 1.7f),
            Faces.Blush(0.3f).On(skull, 66, -8).Paired(),
            Shape
                .Many(5, i => Ball(0.48f, 0.8f, 0.2f, 8).Shaded(plate).At(0, 1.5f, 0).Turned(roll: 36 * (i - 2)))
                .Turned(pitch: -28)
                .At(0, 0, -0.2f)
        );
        // Pushed forward from the joint, which is the hinge, so that a turn of the joint swings
        // the front of the jaw.
        var jaw = (Ball(1.15f, 0.42f, 1.3f).Shaded(belly) + Ball(0.75f, 0.25f, 1).Paint(0xFF6A88).At(0, 0.25f)).At(
            0,
            -0.15f,
            0.95f
        );
        // The plates follow the bend of the tube: their heights are 0.9, 0.84 and 0.9 for i = 0, 1
        // and 2.
        var tail =
            Tube(1.25f, 0.2f, [default, new(0, -0.2f, -1.6f), new(0, 0.7f, -3.1f)], 12).Shaded(hide)
            + Shape.Many(
                3,
                i =>
                    Ball(0.14f, 0.5f - 0.08f * i, 0.38f, 7)
                        .Shaded(plate)
                        .At(0, 0.9f - 0.12f * i + 0.06f * i * i, -0.9f - 0.75f * i)
            );
        var leg =
            Ball(0.85f, 1.15f, 1.1f).Shaded(hide).At(0, -0.5f)
            + Ball(0.8f, 0.5f, 1.15f).Shaded(hide.Darker(0.1f)).At(0, -1.85f, 0.4f)
            + Shape.Many(3, i => Ball(0.22f, 6).Paint(belly).At(0.42f * (i - 1), -2, 1.4f));
        return new(
            "root",
            default,
            null,
            [
                new(
                    "body",
                    new(0, 3, 0),
                    body,
                    [
                        new(
                            "head",
                            new(0, 2.7f, 3),
                            head,
                            Faces.EyesJoint(Faces.Eye(0.52f, 0x2F8A54).On(skull, 36, 22, lift: -0.04f).Paired()),
                            new("jaw", new(0, -0.8f, 0.1f), jaw),
                            new("mouth", new(0, -0.85f, 1.8f), null)
                        ),
                        new("tail", new(0, -0.1f, -1.7f), tail),
                        new("seat", new(0, SaddleTop + SittingDepth, -0.5f), null),
                        .. new Joint(
                            "arm",
                            new(1.2f, 0.2f, 1.8f),
                            Limb(default, new(0.2f, -0.5f, 0.7f), 0.36f, 0.3f).Shaded(hide)
                        ).Paired(),
                    ]
                ),
                .. new Joint("leg", new(1.4f, 2.35f, -0.3f), leg).Paired(),
            ]
        );
    }

    public static Joint Mech()
    {
        Rgba paint = 0x3F86F0,
            plate = 0xF2F4FA,
            steel = 0x4A5268,
            light = 0x7FF4FF,
            warning = 0xFFB02E;
        Vector3 hull = new(2.9f, 2.1f, 2.7f);
        // The steel disc closes the cockpit: it starts at 1.4 and is 0.1 thick, so its top is
        // level with MechSeat. Each exhaust's ring is joined to its pipe before the tilt, so both
        // lean as one.
        var body = Shape.Join(
            Ball(hull).Shaded(paint).Shiny(),
            Ring(2.3f, 0.32f).Shaded(plate).Shiny().At(0, 1.35f),
            Cone(2.2f, 2.2f, 0.1f).Paint(steel).At(0, 1.4f),
            Patch(hull, 42, 24, rise: -4).Paint(0x232840),
            Faces.Smile(0.5f, 0.16f, 0.09f).Paint(light).Glowing().On(hull, 0, -17, lift: 0.12f),
            Block(2.6f, 2.2f, 1.4f, 0.45f).Shaded(steel).At(0, 0.3f, -2.7f),
            (Cone(0.4f, 0.5f, 2).Shaded(plate) + Ring(0.5f, 0.12f).Paint(warning).At(0, 2))
                .Turned(pitch: -16)
                .At(0.8f, 0.9f, -2.8f)
                .Paired(),
            Cone(1.3f, 1.7f, 0.9f).Shaded(steel).At(0, -2.4f)
        );
        // Radius and height of each ring, from the back end to the muzzle. The last point drops
        // from 2.7 to 2.5 at the axis, which leaves a shallow bowl for the glowing ball.
        var cannon =
            Lathe(
                    12,
                    (0, -0.6f),
                    (0.7f, -0.5f),
                    (0.85f, 0.3f),
                    (0.8f, 1.5f),
                    (0.55f, 1.6f),
                    (0.55f, 2.3f),
                    (0.75f, 2.4f),
                    (0.7f, 2.7f),
                    (0, 2.5f)
                )
                .Shaded(plate)
                .Shiny()
            + Ring(0.84f, 0.13f).Paint(warning).At(0, 0.9f)
            + Ball(0.5f, 0.2f, 0.5f).Paint(light).Glowing().At(0, 2.6f);
        var arm = Ball(1.05f).Shaded(warning).Shiny().At(0.3f, 0) + cannon.Turned(pitch: 90).At(0.6f, -1.1f, 0.2f);
        // The foot is 1 high with its middle at -2.4, so its underside is 2.9 below the hip, which
        // is the height of the leg joint.
        var leg = Shape.Join(
            Limb(default, new(0, -1, 0.5f), 0.6f, 0.5f).Paint(steel),
            Ball(0.72f).Shaded(warning).Shiny().At(0, -1, 0.55f),
            Limb(new(0, -1, 0.5f), new(0, -2.1f, 0), 0.5f, 0.65f).Shaded(plate),
            Block(1.8f, 1, 2.9f, 0.42f).Shaded(paint).Shiny().At(0, -2.4f, 0.35f)
        );
        // The canopy stands at the same place as the seat, since RideModels gives the middle of
        // the glass as seen from there.
        return new(
            "root",
            default,
            null,
            [
                new(
                    "body",
                    new(0, 4.7f, 0),
                    body,
                    [
                        Faces.EyesJoint(
                            Ball(0.36f, 0.5f, 0.14f).Paint(light).Glowing().On(hull, 19, 3, lift: 0.1f).Paired()
                        ),
                        new("seat", MechSeat, null),
                        new("mouth", new(0, -0.6f, 3), null),
                        new(
                            "canopy",
                            MechSeat,
                            Dome(RideModels.CanopyRadii, 122)
                                .Paint(((Rgba)0xBFF0FF).Faded(0.3f))
                                .Shiny(1)
                                .At(RideModels.CanopyMiddle)
                        )
                        {
                            // The paint is faded to 0.3, which needs a translucent blend. The
                            // blend is set for a whole joint, so the glass has one of its own.
                            Blend = Blend.Translucent,
                        },
                        .. new Joint("arm", new(2.8f, 0.3f, 0), arm).Paired(),
                    ]
                ),
                .. new Joint("leg", new(1.45f, 2.9f, 0), leg).Paired(),
            ]
        );
    }
}
