/*
 * Builds a row of hinged boxes under one node and hands them in order to a MoveBOX rule, whose
 * IsMoving flag a watcher on the same node turns into the door sound.
 */
namespace Pinetrail.Content;

/// <summary>Rows of hinged boxes that fold into stairs, bridges and walls.</summary>
static class FoldingRows
{
    /// <summary>In the order of <see cref="BoxArray"/>.</summary>
    static readonly string[] Lies = ["up", "down", "left", "right", "up-left", "down-left", "up-right", "down-right"];

    public static Node Build(Spot spot)
    {
        var row = new Node("folding row") { Layer = Layer.HeroZoneIndex, LocalPosition = spot.Middle };
        // The query is lazy: boxes are made and added to the row only when the spread below runs
        // it, so a second pass would add another set. A count of 4.9 is cut to 4.
        var boxes = Enumerable.Range(0, (int)spot.Positive("count", 5)).Select(_ => row.AddChild(Box(spot)));
        var rule = new MoveBOX
        {
            boxChilds = [.. boxes],
            boxArrayType = (BoxArray)Array.IndexOf(Lies, spot.Values.OneOf("lies", Lies, "up")),
            moveType = spot.Values.Flag("clockwise", fallback: true) ? MoveType.顺时针 : MoveType.逆时针,
            IsMiddle = spot.Values.Flag("half"),
            IsLoop = spot.Values.Flag("loop"),
            moveTime = spot.Positive("time", 2.4f),
            stagnationTime = spot.Positive("time", 2.4f) * 0.7f,
        };
        return row.With(
            spot.Tripwire(5),
            rule,
            new Watcher(() => rule.IsMoving, _ => GameTools.PlayUISound(Sounds.Door))
        );
    }

    static Node Box(Spot spot) =>
        new Node("box") { Layer = Layer.groundIndex }.With(
            new Visual(BoxModels.Hinged.For(spot).Mesh),
            Fittings.Solid(BoxModels.Side, BoxModels.Side),
            new MoveCollider()
        );
}
