/*
 * Builds slides and the timed paths that they share with bumpers. Build smooths the spot's stops
 * into an evenly spaced line, and from that one line come the ice, the floor and the path that
 * carries the hero, so they cannot drift apart. AddPath turns points into spline nodes and returns
 * the travel time, which the caller hands to its own trigger rule.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Chutes of ice that take the hero along, bowling over whatever is in the way.</summary>
static class Slides
{
    const float NodeSpacing = 3;

    /// <summary>
    /// A piece counts as one unit long but is 1.06, so that neighbours overlap and no cracks show
    /// at the bends.
    /// </summary>
    static readonly Figure Chute = new(() =>
        Block(1.06f, 1.3f, 6, 0).Paint(0x48B4F0, 0xB8F2FF).Shiny().Glowing(0.25f).At(0, -0.6f)
        + (Block(1.06f, 0.7f, 0.6f, 0).At(0, 0.1f, -3.1f) + Block(1.06f, 1.4f, 0.6f, 0).At(0, 0.5f, 3.1f))
            .Paint(0xFFFFFF)
            .Glowing(0.3f)
        + Block(0.4f, 0.5f, 0.2f, 0).Paint(0x2A7FE0).At(0, -0.7f, -3.05f)
    );

    static readonly Figure Gate = new(() =>
        Cone(0.3f, 0.25f, 9, 8).Paint(0xFFFFFF).At(0, 0, 3.6f)
        + Cushion(0.4f, new(2.4f, 0), new(-1.2f, 1.5f), new(-1.2f, -1.5f))
            .Shaded(0x2A7FE0)
            .Glowing(0.3f)
            .At(1.3f, 7.4f, 3.6f)
    );

    public static Node Build(Spot spot)
    {
        var stops = spot.Path(10, 0);
        // Eight samples for each stop, the start included: two stops give 16 steps and 17 points,
        // from 0 to 1.
        var samples = 8 * stops.Length;
        var line = Polyline.Evened(
            [.. Enumerable.Range(0, samples + 1).Select(i => Spline.Through(stops, (float)i / samples))],
            NodeSpacing
        );
        // The smoothed line is tested and not the stops, as a curve can swing back between stops
        // that lead right. Tracks also divides by the step in X, which must not be 0.
        if (line.Zip(line.Skip(1)).Any(pair => pair.Second.X <= pair.First.X))
            throw spot.Error("A slide leads right all the way.");

        var slide = new Node("slide") { Layer = Layer.HeroZoneIndex };
        slide.AddChild((Tracks.Laid(Chute.Root.Shape!, line) + Gate.Root.Shape!).ToNode("chute"));
        Tracks.AddFloor(slide, line, Layer.platformIndex);
        var seconds = AddPath(
            slide,
            spot,
            Array.ConvertAll(line, place => place + new Vector3(0, 0.1f, 0)),
            spot.Speed(9)
        );
        // A thin gate at the slide's start, four cells high from the feet up.
        var gate = slide.Add(Fittings.Sensor(1, 4 * Cell.Size, 2 * Cell.Size));
        // The path starts inside the gate, which would start the slide afresh in every step.
        return slide.With(
            new SlideTrigger { slideTime = seconds },
            new Watcher(() => PlayerControl.self is { slideStopTime: not 0 }, slides => gate.IsEnabled = !slides)
        );
    }

    /// <returns>The seconds that the path takes.</returns>
    public static float AddPath(Node owner, Spot spot, Vector3[] points, float speed)
    {
        var (root, seconds) = (owner.AddChild("path"), Polyline.Length(points) / speed);
        owner.With(
            new SplineInterpolator(),
            new SplineController
            {
                SplineRoot = root,
                mTransforms = Array.ConvertAll(points, point => root.AddChild("node", point)),
                Duration = seconds,
            },
            new Course(spot.Feet, points)
        );
        return seconds;
    }
}
