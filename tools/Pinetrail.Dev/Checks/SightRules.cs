using System.Runtime.CompilerServices;

namespace Pinetrail.Dev;

/// <summary>
/// Finds what a player can't judge from the picture: a drop whose deadly bottom lies below it, rails that look like a
/// floor over empty cells, and pick-ups and foes that the HUD covers while the hero comes up to them.
/// </summary>
public static class SightRules
{
    /// <summary>How many rows higher than its edge a floor across a gap may be reached.</summary>
    const int HighestStep = 3;

    /// <summary>From how far to the left the hero comes up to a pick-up or a foe, in columns, nearest first.</summary>
    const int NearestApproach = 2,
        FurthestApproach = 9;

    /// <summary>The floors below and above a thing, in rows, that the hero comes up to it on.</summary>
    const int ApproachBelow = 8,
        ApproachAbove = 3;

    /// <summary>The share of its approach that a thing may spend under the HUD, and how much of it that takes.</summary>
    const float MostHidden = 0.5f,
        HiddenPart = 0.5f;

    /// <summary>How far the pieces of a track reach past their ends, so that no seam shows between them.</summary>
    const float Seam = 0.1f;

    static readonly HashSet<string> Deadly = ["spikes", "lava", "kill", "hurt", "crusher"];

    /// <summary>Kinds that may bear the hero, or carry it, where they stand.</summary>
    static readonly HashSet<string> Bearing =
    [
        "bag",
        "ball",
        "beam",
        "block",
        "bomb-stone",
        "bumper",
        "cart",
        "coin-stone",
        "crate",
        "crumble",
        "door",
        "explosive",
        "falling-stone",
        "ferry",
        "flight",
        "folding-row",
        "lift",
        "meteor",
        "pad",
        "plate",
        "prize-box",
        "slide",
        "spring",
        "stone-box",
        "swing",
        "tree",
        "water",
    ];

    static readonly HashSet<string> Foes = [.. Monsters.All.Select(kind => kind.Name)];

    static readonly HashSet<string> Noticed = ["ball", "spring", "spikes", "plate", "pad", "bumper", "spin-ball"];

    /// <summary>Each edge of a floor whose drop ends in death below the picture, with no floor across to jump to.</summary>
    public static IEnumerable<string> BlindDrops(Level level, Framing framing)
    {
        var map = level.Map;
        var onFoot = OnFoot(level);
        foreach (var floor in map.Cells.Where(cell => IsStandable(level, cell)))
        foreach (var side in (int[])[1, -1])
        {
            // An edge that the hero comes to only in a bubble, or never, is no way down; nor is one that faces back over
            // the gap that a flight has just crossed, where it sets the hero down.
            if (
                (!onFoot.Contains(floor) && (InFlight(level, floor.Column) || BesideSlide(level, floor)))
                || (side < 0 && InFlight(level, floor.Column))
            )
                continue;
            var beside = floor.Moved(side, 0);
            // The level's ends are walls.
            if (beside.Column < 0 || beside.Column >= map.Columns)
                continue;
            if (Bears(level, beside) || !IsAir(level, beside.Moved(0, 1)) || !IsAir(level, beside.Moved(0, 2)))
                continue;
            // A carrier that passes the edge within a step up docks there.
            if (Enumerable.Range(0, HighestStep + 1).Any(row => IsBridged(level, beside.Moved(0, row))))
                continue;
            if (side < 0 && ShownFromTakeOff(level, framing, floor))
                continue;
            var lowest = framing.At(floor.Moved(0, 1).Feet).Bottom;
            if (Across(level, framing, floor, side, lowest) || BottomOf(level, beside) is not { } bottom)
                continue;
            if (bottom.Height < lowest)
                yield return $"the drop {(side > 0 ? "right" : "left")} of {floor.Moved(0, 1)} falls {floor.Row - bottom.Row} rows into {bottom.What}, which the picture doesn't show from there";
        }
    }

    /// <summary>
    /// Runs of a cart's rails that lie over empty cells drawn as rails on sleepers, where they look like a floor but
    /// bear the cart alone. Rails drawn hung from a cable, with the drop showing through, are seen for what they are.
    /// </summary>
    public static IEnumerable<string> FalseFloors(Level level)
    {
        foreach (var cart in level.OfKind("cart"))
        {
            var course = cart.Node.GetBelow<Course>(includeInactive: true)!.Places;
            var floors = cart
                .Node.Tree()
                .Where(node => node.Name == "rails")
                .SelectMany(node => node.GetAllBelow<Visual>(includeInactive: true))
                .Select(visual => visual.WorldBounds)
                .ToList();
            var empty = new SortedSet<int>();
            var (first, last) = (course[0].X - Cell.Size, course[^1].X + Cell.Size);
            for (var x = first; x <= last; x += Cell.Size / 2)
            {
                var rail = Polyline.HeightAt(course, x) - MineCar.Clearance;
                var under = Cell.At(new(x, rail - Cell.Size / 2, 0));
                var looksLikeAFloor = floors.Any(box => box.Min.X + Seam < x && x < box.Max.X - Seam);
                if (looksLikeAFloor && !Bears(level, under) && !Bears(level, under.Moved(0, 1)))
                    empty.Add(under.Column);
            }
            foreach (var (from, to) in Runs(empty))
                yield return $"the rails of the cart at {cart.Cell} lie over empty cells from column {from} to {to}, and look like a floor";
        }
    }

    /// <summary>Where the pieces of the HUD on the screen lie, in interface units.</summary>
    public static List<(string Name, UiRect Area)> HudPieces() =>
        [.. Scene.FindAll<SeeThrough>().SelectMany(piece => piece.Areas.Select(area => (NameOf(piece.Node), area)))];

    /// <summary>A heart or a star is named by its place in its row, and is called by its picture instead.</summary>
    static string NameOf(Node piece) =>
        int.TryParse(piece.Name, out _) ? piece.Get<Sprite>()?.Picture.Replace("-empty", "") ?? piece.Name : piece.Name;

    /// <summary>Pick-ups and foes that the HUD covers for most of the way that the hero comes up to them from the left.</summary>
    /// <param name="hud">The HUD's pieces, where they lie in interface units.</param>
    public static IEnumerable<string> UnderHud(
        Level level,
        Framing framing,
        IReadOnlyList<(string Name, UiRect Area)> hud
    )
    {
        foreach (var thing in level.Spots.Where(IsNoticed))
        {
            var box = new Bounds(
                thing.Feet - new Vector3(thing.Size.X / 2, 0, 1),
                thing.Feet + new Vector3(thing.Size.X / 2, thing.Size.Y, 1)
            );
            var (places, hidden) = (0, new List<string>());
            for (var back = NearestApproach; back <= FurthestApproach; back++)
            for (var row = thing.Cell.Row - ApproachBelow; row <= thing.Cell.Row + ApproachAbove; row++)
            {
                var floor = new Cell(thing.Cell.Column - back, row);
                if (!IsStandable(level, floor))
                    continue;
                places++;
                var drawn = framing.At(floor.Moved(0, 1).Feet).OnScreen(box);
                if (hud.FirstOrDefault(piece => Covered(drawn, piece.Area) >= HiddenPart).Name is { } name)
                    hidden.Add(name);
            }
            if (places > 0 && hidden.Count > MostHidden * places)
                yield return $"the {thing.Kind.Name} at {thing.Cell} lies under the HUD's {hidden.GroupBy(name => name).MaxBy(group => group.Count())!.Key} for most of the way to it";
        }
    }

    /// <summary>
    /// Whether a player must notice it in time: a foe, a pick-up but a plain coin (coins come in rows), or a mechanism
    /// that the way needs or that hurts.
    /// </summary>
    static bool IsNoticed(Spot spot) =>
        Foes.Contains(spot.Kind.Name)
        || Noticed.Contains(spot.Kind.Name)
        || (
            spot.Kind is { Extent: Extent.Cell, Name: not ("coin" or "silver-coin") }
            && !Bearing.Contains(spot.Kind.Name)
            && spot.Node.GetBelow<Collider>(includeInactive: true)?.Node.Layer is Layer.coinIndex or Layer.PropIndex
        );

    /// <summary>How much of a rectangle another covers.</summary>
    static float Covered(UiRect rect, UiRect cover)
    {
        var both = rect.Within(cover).Size;
        return both.X <= 0 || both.Y <= 0 ? 0 : both.X * both.Y / MathF.Max(rect.Size.X * rect.Size.Y, 1e-3f);
    }

    /// <summary>A floor that the hero can stand on, with room above it.</summary>
    static bool IsStandable(Level level, Cell cell) =>
        level.Map[cell] is Tile.Solid or Tile.Ledge
        && IsAir(level, cell.Moved(0, 1))
        && IsAir(level, cell.Moved(0, 2))
        && Deadly.Intersect(KindsAt(level, cell.Moved(0, 1))).Any() == false;

    /// <summary>
    /// Whether the picture shows a floor or a carrier across a pit from an edge, no higher than a jump: then the pit reads
    /// as a gap to cross, not as a way down, however wide it is.
    /// </summary>
    static bool Across(Level level, Framing framing, Cell floor, int side, float lowest)
    {
        for (var columns = 2; ; columns++)
        {
            var column = floor.Column + side * columns;
            if (column < 0 || column >= level.Map.Columns || !framing.ShowsAcross(new Cell(column, floor.Row).Feet))
                return false;
            for (var row = 0; row <= floor.Row + HighestStep; row++)
                if ((row + 1) * Cell.Size >= lowest && IsWayAcross(level, new(column, row)))
                    return true;
        }
    }

    /// <summary>
    /// Whether a pit left of a floor is one that the way right leads over: the hero comes up to it on the floor across,
    /// from where the picture shows this one as the gap's far side.
    /// </summary>
    static bool ShownFromTakeOff(Level level, Framing framing, Cell floor)
    {
        for (var column = floor.Column - 2; column >= 0; column--)
        {
            var edges = Enumerable
                .Range(Math.Max(0, floor.Row - HighestStep), 2 * HighestStep + 1)
                .Select(row => new Cell(column, row))
                .Where(cell => IsStandable(level, cell))
                .ToList();
            if (edges.Count > 0)
                return edges.Any(edge => Across(level, framing, edge, 1, framing.At(edge.Moved(0, 1).Feet).Bottom));
        }
        return false;
    }

    /// <summary>How far a jump reaches up and across, in cells, and how far one from a spring reaches up.</summary>
    const int JumpUp = 5,
        JumpAcross = 9,
        SpringUp = 12;

    /// <summary>How far past the curtain that ends a flight the hero may come down.</summary>
    const int Landing = 4;

    /// <summary>The columns that each flight in a bubble crosses, from its pick-up to past the curtain that ends it.</summary>
    static IEnumerable<(int From, int To)> Flights(Level level) =>
        from start in level.OfKind("flight")
        let end = level
            .OfKind("flight-end")
            .Where(end => end.Cell.Column >= start.Cell.Column)
            .MinBy(end => end.Cell.Column)
        where end != null
        select (start.Cell.Column, end.Cell.Column + Landing);

    /// <summary>Whether a floor lies beside a slide's path, where a hero on the slide goes by with no jump.</summary>
    static bool BesideSlide(Level level, Cell floor) =>
        level
            .OfKind("slide")
            .SelectMany(Reach)
            .Any(cell =>
                Math.Abs(cell.Column - floor.Column) <= JumpAcross && Math.Abs(cell.Row - floor.Row) <= SpringUp
            );

    static bool InFlight(Level level, int column) =>
        Flights(level).Any(flight => column >= flight.From && column <= flight.To);

    /// <summary>
    /// The floors that the hero comes to on foot, from its start and from wherever a flight sets it down: walking,
    /// jumping and dropping from floor to floor or from anything that bears it, and from a spring higher. A bubble's
    /// pick-up is where walking ends, and a slide takes the hero to its end with no jump on the way. Reaches are
    /// generous, so that only floors plainly out of reach are left out.
    /// </summary>
    static HashSet<Cell> OnFoot(Level level) =>
        onFootByLevel.GetValue(
            level,
            static level =>
            {
                var slides = level.OfKind("slide").ToList();
                var slid = slides
                    .SelectMany(slide =>
                        Reach(slide).SelectMany(place => Cover(slide, place)).Except(Cover(slide, slide.Cell))
                    )
                    .ToHashSet();
                var places = level
                    .Map.Cells.Where(cell =>
                        level.Map[cell] != Tile.Air && IsAir(level, cell.Moved(0, 1)) && IsAir(level, cell.Moved(0, 2))
                    )
                    .Concat(
                        level
                            .Spots.Where(spot => spot.Kind.Name != "flight")
                            .SelectMany(spot =>
                                Cover(spot, spot.Cell).Concat(spot.Kind.Name == "slide" ? [] : Reach(spot))
                            )
                            .Where(cell => Bearing.Overlaps(KindsAt(level, cell)) || IsBridged(level, cell))
                    )
                    .Where(cell =>
                        !slid.Contains(cell)
                        && !KindsAt(level, cell.Moved(0, 1)).Contains("flight")
                        && !KindsAt(level, cell).Contains("flight")
                    )
                    .ToHashSet();
                var byColumn = places.ToLookup(cell => cell.Column);
                // A bubble's pick-up and a slide's start stand in the way of a walk past them.
                var pickUps = level.OfKind("flight").Concat(slides).Select(spot => spot.Cell).ToList();
                var seen = new HashSet<Cell>();
                var open = new Queue<Cell>();
                void Come(Cell cell)
                {
                    if (places.Contains(cell) && seen.Add(cell))
                        open.Enqueue(cell);
                }
                // The hero stands on the floor under where it starts or is set down.
                foreach (var start in level.OfKind(LevelsContent.SpawnKind).Concat(level.OfKind("checkpoint")))
                foreach (
                    var below in byColumn[start.Cell.Column]
                        .Where(cell => cell.Row < start.Cell.Row)
                        .OrderByDescending(cell => cell.Row)
                        .Take(1)
                )
                    Come(below);
                foreach (var (_, to) in Flights(level))
                foreach (var column in Enumerable.Range(to - 2 * Landing, 2 * Landing + 1))
                foreach (var cell in byColumn[column])
                    Come(cell);
                while (open.TryDequeue(out var from))
                {
                    var kinds = KindsAt(level, from).ToList();
                    foreach (
                        var slide in slides.Where(slide =>
                            Cover(slide, slide.Cell).Any(cell => cell == from || cell == from.Moved(0, 1))
                        )
                    )
                    foreach (var end in Reach(slide).TakeLast(1))
                    foreach (
                        var cell in byColumn[end.Column]
                            .Where(cell => cell.Row <= end.Row)
                            .OrderByDescending(cell => cell.Row)
                            .Take(1)
                    )
                        Come(cell);
                    if (kinds.Contains("slide"))
                        continue;
                    var up = kinds.Contains("spring") || kinds.Contains("bumper") ? SpringUp : JumpUp;
                    for (var column = from.Column - 2 * JumpAcross; column <= from.Column + 2 * JumpAcross; column++)
                        foreach (var to in byColumn[column])
                        {
                            var across = Math.Abs(to.Column - from.Column);
                            var rise = to.Row - from.Row;
                            var pastPickUp = pickUps.Any(spot =>
                                Math.Min(from.Column, to.Column) < spot.Column
                                && Math.Max(from.Column, to.Column) > spot.Column
                                && spot.Row > Math.Min(from.Row, to.Row)
                                && spot.Row <= Math.Max(from.Row, to.Row) + 1 + JumpUp
                            );
                            if (rise <= up && across <= JumpAcross + Math.Max(0, -rise) && !pastPickUp)
                                Come(to);
                        }
                }
                return seen;
            }
        );

    static readonly ConditionalWeakTable<Level, HashSet<Cell>> onFootByLevel = [];

    /// <summary>A floor, or something that bears or carries the hero over a pit.</summary>
    static bool IsWayAcross(Level level, Cell cell) =>
        IsStandable(level, cell) || KindsAt(level, cell).Any(Bearing.Contains);

    /// <summary>Where a drop down a column ends, if that is death: the row, the height of what kills there, and what it is.</summary>
    static (int Row, float Height, string What)? BottomOf(Level level, Cell from)
    {
        for (var cell = from; cell.Row >= 0; cell = cell.Moved(0, -1))
        {
            if (KindsAt(level, cell).FirstOrDefault(Deadly.Contains) is { } harm)
                return (cell.Row, cell.Corner.Y + Cell.Size, harm);
            if (Bears(level, cell))
                return null;
        }
        return (-1, 0, "the abyss");
    }

    static bool Bears(Level level, Cell cell) =>
        level.Map[cell] != Tile.Air || KindsAt(level, cell).Any(Bearing.Contains);

    static bool IsAir(Level level, Cell cell) =>
        level.Map[cell] == Tile.Air && !KindsAt(level, cell).Any(Bearing.Contains);

    static readonly ConditionalWeakTable<Level, ILookup<Cell, string>> kindsByCell = [];

    /// <summary>The kinds of the objects that take up a cell.</summary>
    static IEnumerable<string> KindsAt(Level level, Cell cell) =>
        kindsByCell.GetValue(
            level,
            static level =>
                (from spot in level.Spots from cell in Cover(spot, spot.Cell) select (cell, spot.Kind.Name)).ToLookup(
                    pair => pair.cell,
                    pair => pair.Name
                )
        )[cell];

    /// <summary>The cells that an object takes up with its lower left one there.</summary>
    static IEnumerable<Cell> Cover(Spot spot, Cell at) =>
        from column in Enumerable.Range(0, Math.Max(1, (int)MathF.Round(spot.Size.X / Cell.Size)))
        from row in Enumerable.Range(0, Math.Max(1, (int)MathF.Round(spot.Size.Y / Cell.Size)))
        select at.Moved(column, row);

    static readonly ConditionalWeakTable<Level, HashSet<Cell>> bridged = [];

    /// <summary>
    /// Whether something comes to bear the hero in a cell that is empty at the start: a ferry, a pad or a cart on its
    /// course, a pine that has toppled into a bridge. Such a pit is the carrier's berth, not a way down; rails that look
    /// like a floor are found out on their own.
    /// </summary>
    static bool IsBridged(Level level, Cell cell) =>
        bridged
            .GetValue(
                level,
                static level => [.. level.Spots.SelectMany(spot => Reach(spot).SelectMany(place => Cover(spot, place)))]
            )
            .Contains(cell);

    /// <summary>
    /// The lower left cells that an object takes up on its way: a carrier all along its course, a pad along the flight
    /// that its trail shows, a pine that topples into a bridge along the ground that it falls on.
    /// </summary>
    static IEnumerable<Cell> Reach(Spot spot)
    {
        if (spot.Kind.Name == "tree")
            return Enumerable.Range(1, (int)spot.Values.Number("height", 9)).Select(step => spot.Cell.Moved(step, 0));
        if (!Bearing.Contains(spot.Kind.Name))
            return [];
        Vector3[] stops =
            spot.Values.Has("path") ? [.. spot.Others("path").Select(stop => stop.Feet)]
            : spot.Values.Has("to") ? [spot.Feet + spot.Other("to").Cell.Corner - spot.Cell.Corner]
            : spot.Values.Has("move") ? [spot.Feet + spot.Values.Offset("move")]
            : spot.Kind.Name == "pad" ? [spot.Feet + new Vector3(10, 4, 0) * Cell.Size]
            : [];
        var cells = new List<Cell>();
        var from = spot.Feet;
        foreach (var stop in stops)
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, stop) / (Cell.Size / 2));
            for (var step = 1; step <= steps; step++)
                cells.Add(
                    Cell.At(
                        Vector3.Lerp(from, stop, step / (float)steps)
                            - new Vector3(spot.Size.X / 2, 0, 0)
                            + new Vector3(Cell.Size / 2, Cell.Size / 2, 0)
                    )
                );
            from = stop;
        }
        return cells;
    }

    static IEnumerable<(int From, int To)> Runs(SortedSet<int> columns)
    {
        int? start = null,
            last = null;
        foreach (var column in columns)
        {
            if (last != column - 1 && start != null)
                yield return (start.Value, last!.Value);
            if (last != column - 1)
                start = column;
            last = column;
        }
        if (start != null)
            yield return (start.Value, last!.Value);
    }
}
