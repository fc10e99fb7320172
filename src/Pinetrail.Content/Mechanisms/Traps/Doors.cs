/*
 * Builds a door that slides up between stone posts, and the plate that opens it. Gate leaves child
 * nodes named "start", "end" and "slab", and Plate looks them up by those names to fill its
 * DoorTrigger, so the names must stay the same in both methods. The plate's rule moves the door,
 * while a watcher on that rule only moves the button and plays the click.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Portcullises, and the pressure plates that raise them.</summary>
static class Doors
{
    public const string Kind = "door";

    const float Width = 3;

    /// <summary>A door that stays open is up before a runner has crossed its plate.</summary>
    const float QuickSpeed = 12;
    const float HeldSpeed = 2.5f;

    public static Node Gate(Spot spot)
    {
        var (door, height) = (new Node("door"), spot.Size.Y);
        var rock = Themes.ByName[spot.Level.Map.Theme].Terrain.Rock();
        // Blocks 2.4 high are stacked every 2.5, which leaves a thin joint between them. A height
        // of 10 gives four, centred from 1.25 to 8.75.
        var frame = Shape
            .Many(
                (int)(height / 2.5f),
                i => Block(1.8f, 2.4f, 2.4f, 0.25f).Shaded(rock.Darker(i % 2 * 0.12f)).At(2.4f, 1.25f + 2.5f * i, 3.6f)
            )
            .Paired();
        door.AddChild(frame.ToNode("frame"));
        door.AddChild("start");
        door.AddChild("end", new(0, height - 0.5f, 0));

        // The bars spread evenly from 1.6 up to 0.8 below the top. A height of 12 gives four, at
        // 1.6, 4.8, 8 and 11.2.
        var grate =
            Block(Width, height - 1.2f, 6, 0.3f).Shaded(Fittings.Timber).At(0, height / 2 + 0.6f)
            + Shape.Many(
                (int)(height / 4) + 1,
                i =>
                    Block(Width + 0.3f, 0.8f, 6.3f, 0)
                        .Shaded(Fittings.Iron)
                        .Shiny()
                        .At(0, 1.6f + i * (height - 2.4f) / (int)(height / 4))
            )
            + Shape.Many(
                3,
                i =>
                    Cone(0.55f, 0, 1.4f, 6)
                        .Turned(roll: 180)
                        .Paint(Fittings.Danger, Fittings.Steel)
                        .At(i - 1, 1.3f, -2.4f)
            )
            + Emblem().At(0, height / 2 + 0.6f, -3.2f);
        var slab = door.AddChild(new Node("slab") { Layer = Layer.groundIndex })
            .With(new Visual(grate.Mesh), Fittings.Solid(Width, height, height / 2));
        // The sensor is half a unit narrower than the slab on each side and centred on its lower
        // edge, so it covers the underside and not the door's flanks.
        slab.HeroZone(Fittings.Sensor(Width - 1, 1, 0), new Door());
        return door;
    }

    public static Node Plate(Spot spot)
    {
        var gate = spot.Values.Has("door")
            ? spot.Other("door")
            : spot.Level.OfKind(Kind).MinBy(door => Vector3.Distance(door.Feet, spot.Feet));
        // MinBy gives null when the level has no doors, and a named spot may be of another kind.
        // Both cases end here, before the child nodes are looked up.
        if (gate?.Kind.Name != Kind)
            throw spot.Error("A plate needs a door.");
        var isHeld = spot.Values.Flag("hold");
        // Without "hold" the trigger works once and the door is quick; with it the trigger can
        // repeat and the door is slow. The button's colour shows which one it is.
        var rule = new DoorTrigger
        {
            start = gate.Node.Find("start")!,
            end = gate.Node.Find("end")!,
            door = gate.Node.Find("slab")!,
            once = !isHeld,
            moveSpeed = spot.Speed(isHeld ? HeldSpeed : QuickSpeed),
            moveSound = Sounds.Door,
        };
        var plate = new Node("plate").With(Fittings.Sensor(spot.Size.X - 1, 1, 0.7f), Fittings.NewSpeaker(), rule);
        plate.AddChild(Block(spot.Size.X, 0.8f, 6, 0.2f).Shaded(Fittings.Iron).ToNode("base"));
        var button = plate.AddChild(
            (
                Block(spot.Size.X - 1.2f, 1.2f, 5).Shaded(isHeld ? 0xFF8A1F : 0x2FC8B8).Glowing(0.3f).At(0, 0.5f)
                + Emblem().Scaled(0.5f).At(0, 0.7f, -2.6f)
            ).ToNode("button")
        );
        return plate.With(
            new Watcher(
                () => rule.triggered,
                isDown =>
                {
                    button.SlideTo(new(0, isDown ? -0.6f : 0, 0), 0.1f);
                    GameTools.PlayUISound(Sounds.Switch);
                }
            )
        );
    }

    /// <summary>The mark that a plate shares with its door.</summary>
    static Shape Emblem() => Star(1.3f, 0.6f, points: 4).Shaded(Fittings.Brass).Glowing(0.5f);
}
