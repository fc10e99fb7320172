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

    /// <summary>
    /// How near the hero comes to a pick-up or a foe before it touches it, and from how far off it comes up to it, in
    /// cells: as far as the picture shows ahead of a running hero. And over how many cells of that way the HUD may not
    /// hide it: at a run, more than half a second, in which a player misses a foe or a prize.
    /// </summary>
    const int Touch = 2,
        Furthest = 10,
        Stretch = 3;

    /// <summary>
    /// From how far off a foe that walks comes up to the hero, in cells: from past the edge of the widest picture, where
    /// it walks in.
    /// </summary>
    const int WalksInFrom = 13;

    /// <summary>How far aside the hero comes down from a fall or a spring's throw, to a thing it lands by.</summary>
    const int Drift = Touch + Stretch;

    /// <summary>The hero's speed at a run, in units a second.</summary>
    const float RunSpeed = 26;

    /// <summary>How many rows below its feet the hero finds a thing on its way, that it drops to.</summary>
    const int DropTo = 3;

    /// <summary>How much of a thing the HUD covers to hide it.</summary>
    const float HiddenPart = 0.5f;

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

    /// <summary>
    /// Each edge of a floor whose drop ends in death below the picture: in lava, spikes and the like, or in the abyss where
    /// no floor shows across to jump to.
    /// </summary>
    public static IEnumerable<string> BlindDrops(Level level, Framing framing)
    {
        foreach (var (floor, side, bottom) in DeadlyEdges(level))
        {
            if (side < 0 && ShownFromTakeOff(level, framing, floor))
                continue;
            var lowest = framing.At(floor.Moved(0, 1).Feet).Bottom;
            if (bottom.Height >= lowest)
                continue;
            // A gap whose far side shows reads as one to jump, and a missed jump over nothing as the fall that it is. But
            // lava or spikes below the picture look the same as a floor there that catches the hero: those must show.
            if (bottom.Row < 0 && Across(level, framing, floor, side, lowest))
                continue;
            yield return $"the drop {(side > 0 ? "right" : "left")} of {floor.Moved(0, 1)} falls {floor.Row - bottom.Row} rows into {bottom.What}, which the picture doesn't show from there";
        }
    }

    /// <summary>
    /// Each edge of a floor that the hero may step off, where the drop beside it ends in death: the floor, the side that
    /// the drop lies on, and where the drop ends.
    /// </summary>
    static IEnumerable<(Cell Floor, int Side, (int Row, float Height, string What) Bottom)> DeadlyEdges(Level level)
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
            if (BottomOf(level, beside) is { } bottom)
                yield return (floor, side, bottom);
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

    /// <summary>
    /// Where the pieces of the HUD on the screen lie, in interface units: those shown now, and those that some runs show
    /// all along or now and then, such as a pet's button, a ride's or the timer of a magnet.
    /// </summary>
    public static List<(string Name, UiRect Area)> HudPieces()
    {
        var pieces = App.Current.Scenes.Root.GetAllBelow<SeeThrough>(includeInactive: true).ToList();
        var hidden = pieces.Select(piece => piece.Node).Where(node => !node.Active).ToList();
        hidden.ForEach(node => node.Active = true);
        List<(string, UiRect)> areas =
        [
            .. pieces.SelectMany(piece => piece.Areas.Select(area => (NameOf(piece.Node), area))),
        ];
        hidden.ForEach(node => node.Active = false);
        return areas;
    }

    /// <summary>
    /// A heart or a star is named by its place in its row, and a counter is one of many: they are called by their
    /// pictures instead.
    /// </summary>
    static string NameOf(Node piece) =>
        int.TryParse(piece.Name, out _) ? piece.Get<Sprite>()?.Picture.Replace("-empty", "") ?? piece.Name
        : piece.Name == "Counter"
            ? $"{piece.GetAllBelow<Sprite>().Select(icon => icon.Picture).FirstOrDefault(icon => icon != "pill")} counter"
        : piece.Name;

    /// <summary>
    /// Pick-ups and foes that the HUD covers all through a stretch of a way that the hero comes up to them on: walking
    /// or jumping from either side, dropping off an edge, or thrown up by a spring. And the edges of drops into death
    /// that it covers all through a stretch of the walk up to them, where a player can't see that the floor ends.
    /// </summary>
    /// <param name="hud">The HUD's pieces, where they lie in interface units.</param>
    public static IEnumerable<string> UnderHud(
        Level level,
        Framing framing,
        IReadOnlyList<(string Name, UiRect Area)> hud
    )
    {
        foreach (var thing in level.Spots.Where(IsNoticed))
        {
            // A foe that patrols comes up to the hero as much as the hero comes up to it: from the window's edge, along
            // all of its beat, and it is judged at each cell of that.
            var beat = thing.Kind.Patrols ? Beat(thing) : [thing.Cell];
            var drawn = Drawn(thing);
            var found = beat.Select(place =>
                {
                    var step = place.Corner - thing.Cell.Corner;
                    var box = new Bounds(drawn.Min + step, drawn.Max + step);
                    var where = WaysTo(level, thing, place, framing)
                        .Select(way => Hides(way, box, framing, hud))
                        .FirstOrDefault(IsFound);
                    return where == null ? null
                        : place == thing.Cell ? where
                        : $"{where}, as it walks by {place}";
                })
                .FirstOrDefault(IsFound);
            if (found != null)
                yield return $"the {thing.Kind.Name} at {thing.Cell} lies under {found}";
        }
        var onFoot = OnFoot(level);
        var easing = framing.Settling(Cell.Size / RunSpeed);
        foreach (var (edge, side, _) in DeadlyEdges(level).Where(edge => onFoot.Contains(edge.Floor)))
        {
            // The lip of the floor, where its top ends: half in the ground, half in the air over it.
            var top = edge.Moved(0, 1).Corner;
            var lip = new Bounds(
                top - new Vector3(0, Cell.Size / 2, 1),
                top + new Vector3(Cell.Size, Cell.Size / 2, 1)
            );
            int Distance(Cell floor) => (edge.Column - floor.Column) * side;
            var floors = onFoot
                .Where(floor =>
                    Distance(floor) is >= 0 and <= Furthest && !Deadly.Overlaps(KindsAt(level, floor.Moved(0, 1)))
                )
                .ToList();
            if (Walks(floors).FirstOrDefault(run => run.Contains(edge)) is not { } run)
                continue;
            var way = new Way(
                $"on the way from the {(side > 0 ? "left" : "right")}",
                Walk(run, edge.Column, side, easing, floor => Distance(floor) >= Touch)
            );
            if (Hides(way, lip, framing, hud, belowHides: true) is { } where)
                yield return $"the edge {(side > 0 ? "right" : "left")} of {edge.Moved(0, 1)}, over a drop into death, lies under {where}";
        }
    }

    static bool IsFound(string? where) => where != null;

    /// <summary>
    /// Which of the HUD's pieces hide a box of the world all through a stretch of a way in, and where, if they do.
    /// </summary>
    static string? Hides(
        Way way,
        Bounds box,
        Framing framing,
        IReadOnlyList<(string Name, UiRect Area)> hud,
        bool belowHides = false
    )
    {
        var under = way
            .Steps.Select(step =>
                step.Stands.Select(stand =>
                        Hider(framing.At(stand.Feet, stand.Heading, stand.Floor).OnScreen(box), hud, belowHides)
                    )
                    .ToList()
            )
            .ToList();
        if (HiddenStretch(way, under) is not var (steps, names))
            return null;
        var name = names.GroupBy(name => name).MaxBy(group => group.Count())!.Key;
        var (far, near) = (Cell.At(steps[0].Stands[0].Feet), Cell.At(steps[^1].Stands[0].Feet));
        return $"the HUD's {name} {way.From}, from {far} to {near}";
    }

    /// <summary>
    /// The pieces of the HUD that hide a thing all through a stretch of a way in, if they do: at each place of so many
    /// steps in a row.
    /// </summary>
    static (List<Step> Steps, List<string> Names)? HiddenStretch(Way way, List<List<string?>> under)
    {
        var (from, length) = (0, 0);
        for (var index = 0; index < way.Steps.Count; index++)
        {
            var follows = index > 0 && Math.Abs(way.Steps[index].Distance - way.Steps[index - 1].Distance) == 1;
            if (!under[index].All(name => name != null))
                length = 0;
            else if (length > 0 && follows)
                length++;
            else
                (from, length) = (index, 1);
            if (length == Stretch)
                return (
                    way.Steps.GetRange(from, Stretch),
                    [.. under.Skip(from).Take(Stretch).SelectMany(names => names).OfType<string>()]
                );
        }
        return null;
    }

    /// <summary>Where the hero's feet are on a way in, which way it heads, and the height that the camera keeps to.</summary>
    readonly record struct Stand(Vector3 Feet, int Heading, float Floor);

    /// <summary>The places of a way in, each at its distance from the thing: a column across, or a row up or down.</summary>
    readonly record struct Step(int Distance, List<Stand> Stands);

    /// <summary>A way that the hero comes up to a thing on, far to near, and where it comes from.</summary>
    sealed record Way(string From, List<Step> Steps);

    /// <summary>
    /// Where a thing is drawn where it stands: its model's box, for a foe that is much smaller than its cell, or else the
    /// cells it takes up.
    /// </summary>
    static Bounds Drawn(Spot thing)
    {
        var cells = new Bounds(
            thing.Feet - new Vector3(thing.Size.X / 2, 0, 1),
            thing.Feet + new Vector3(thing.Size.X / 2, thing.Size.Y, 1)
        );
        if (!Foes.Contains(thing.Kind.Name))
            return cells;
        // Measured from the model's own place, which its foe may have left since the level was built.
        var shift = (thing.Feet - thing.Node.Position) with
        {
            Z = 0,
        };
        var model = thing
            .Node.GetAllBelow<Visual>()
            .Select(visual => visual.WorldBounds)
            .Aggregate(Bounds.Empty, (all, box) => all.Including(box));
        return model.Size.X > 0 ? new((model.Min with { Z = -1 }) + shift, (model.Max with { Z = 1 }) + shift) : cells;
    }

    /// <summary>The cells that a patrolling foe walks through, its own first and then out from it to either end.</summary>
    static List<Cell> Beat(Spot foe)
    {
        var (left, right) = TurnMarkers.Patrol(foe);
        return
        [
            .. Enumerable
                .Range(left.Column, right.Column - left.Column + 1)
                .OrderBy(column => Math.Abs(column - foe.Cell.Column))
                .Select(column => foe.Cell with { Column = column }),
        ];
    }

    /// <summary>
    /// The ways in to a thing: a walk along each run of floors that the hero reaches beside it on either side, up to a
    /// jump above it or a drop below; each fall from an edge and each spring's throw that passes near it.
    /// </summary>
    static IEnumerable<Way> WaysTo(Level level, Spot thing, Cell at, Framing framing)
    {
        var cells = Cover(thing, at).ToList();
        var (left, right) = (cells.Min(cell => cell.Column), cells.Max(cell => cell.Column));
        var (low, high) = (cells.Min(cell => cell.Row), cells.Max(cell => cell.Row));
        var onFoot = OnFoot(level);
        var furthest = thing.Kind.Patrols ? WalksInFrom : Furthest;
        // Walking a step up or down, the camera eases to the new height over a run of a column.
        var easing = framing.Settling(Cell.Size / RunSpeed);
        foreach (var heading in (int[])[1, -1])
        {
            var near = heading > 0 ? left : right;
            var floors = onFoot
                .Where(floor =>
                    (near - floor.Column) * heading >= Touch
                    && (near - floor.Column) * heading <= furthest
                    && low - (floor.Row + 1) <= JumpUp
                    && !Deadly.Overlaps(KindsAt(level, floor.Moved(0, 1)))
                )
                .ToList();
            foreach (var run in Walks(floors))
            {
                // High over the thing, the hero looks down on it: it comes to it by a drop, where the camera follows.
                var steps = Walk(run, near, heading, easing, floor => high - (floor.Row + 1) >= -DropTo);
                if (steps.Count > 0)
                    yield return new($"on the way from the {(heading > 0 ? "left" : "right")}", steps);
            }
        }
        foreach (var (from, column, floor, bottom) in Falls(level))
        {
            var past = Math.Max(0, Math.Max(left - column, column - right));
            if (past > Drift || low > floor || high < bottom)
                continue;
            var heading = Math.Sign(column - from.Column);
            var steps = Enumerable
                .Range(bottom, floor - bottom + 1)
                .Where(row => row >= low && row - low <= Furthest)
                .Reverse()
                .Select(row => new Step(row - low, [new(new Cell(column, row).Feet, heading, floor * Cell.Size)]))
                .ToList();
            if (steps.Count > 0)
                yield return new($"as the hero drops off the edge at {from.Moved(0, 1)}", steps);
        }
        foreach (var spring in level.Spots.Where(spot => spot.Kind.Name is "spring" or "bumper"))
        {
            var (column, floor) = (spring.Cell.Column, spring.Cell.Row + 1);
            var past = Math.Max(0, Math.Max(left - column, column - right));
            if (past > Drift || low < floor || low > floor + SpringUp)
                continue;
            var heading =
                left > column ? 1
                : right < column ? -1
                : 1;
            var steps = Enumerable
                .Range(floor, low - floor + 1)
                .Where(row => low - row <= Furthest)
                .Select(row => new Step(low - row, [new(new Cell(column, row).Feet, heading, floor * Cell.Size)]))
                .ToList();
            yield return new($"as the hero flies up from the {spring.Kind.Name} at {spring.Cell}", steps);
        }
    }

    /// <summary>
    /// The places of a walk along a run of floors towards a column, far to near, at those floors that it is judged from:
    /// walking a step up or down, the camera eases to the new height over a run of a column.
    /// </summary>
    static List<Step> Walk(List<Cell> run, int near, int heading, float easing, Func<Cell, bool> judgedFrom)
    {
        var steps = new List<Step>();
        float? height = null;
        foreach (var column in run.Select(floor => floor.Column).Distinct().OrderBy(column => column * heading))
        {
            var here = run.Where(floor => floor.Column == column).ToList();
            var ground = here.Select(floor => floor.Moved(0, 1).Feet.Y).MinBy(y => Math.Abs(y - (height ?? y)));
            height = height is { } before ? before + (ground - before) * easing : ground;
            var from = here.Where(judgedFrom).ToList();
            if (from.Count > 0)
                steps.Add(
                    new(
                        (near - column) * heading,
                        [.. from.Select(floor => new Stand(floor.Moved(0, 1).Feet, heading, height.Value))]
                    )
                );
        }
        return steps;
    }

    /// <summary>
    /// Each way down off an edge that the hero walks to: the floor it steps off, the column it falls down, the row its
    /// feet leave and the row they land on. A drop into death is none.
    /// </summary>
    static List<(Cell From, int Column, int Floor, int Bottom)> Falls(Level level) =>
        fallsByLevel.GetValue(
            level,
            static level =>
                [
                    .. from floor in OnFoot(level)
                    from side in (int[])[1, -1]
                    let beside = floor.Moved(side, 0)
                    where
                        beside.Column >= 0
                        && beside.Column < level.Map.Columns
                        && !Bears(level, beside)
                        && IsAir(level, beside.Moved(0, 1))
                        && IsAir(level, beside.Moved(0, 2))
                        && BottomOf(level, beside) == null
                    let landing = Enumerable
                        .Range(0, beside.Row + 1)
                        .Select(down => beside.Moved(0, -down))
                        .First(cell => Bears(level, cell))
                    select (floor, beside.Column, floor.Row + 1, landing.Row + 1),
                ]
        );

    static readonly ConditionalWeakTable<Level, List<(Cell, int, int, int)>> fallsByLevel = [];

    /// <summary>The runs of floors that a hero walks along from one to the next, a step up or down at most.</summary>
    static IEnumerable<List<Cell>> Walks(List<Cell> floors)
    {
        var left = floors.ToHashSet();
        while (left.Count > 0)
        {
            var run = new List<Cell> { left.First() };
            left.Remove(run[0]);
            for (var index = 0; index < run.Count; index++)
                foreach (
                    var next in left.Where(cell =>
                            Math.Abs(cell.Column - run[index].Column) <= 1 && Math.Abs(cell.Row - run[index].Row) <= 1
                        )
                        .ToList()
                )
                {
                    left.Remove(next);
                    run.Add(next);
                }
            yield return run;
        }
    }

    /// <summary>
    /// The HUD's piece that hides most of where a thing is drawn, if the HUD as a whole hides it: on its own, or, for a
    /// floor's lip, with the window's lower edge, below which the rest of it lies.
    /// </summary>
    static string? Hider(UiRect drawn, IReadOnlyList<(string Name, UiRect Area)> hud, bool belowHides)
    {
        if (drawn.Size.X <= 0 || drawn.Size.Y <= 0)
            return null;
        // The pieces overlap, a button's face and its icon for one: the share is counted over points of the thing. Of a
        // thing that the window's edge cuts, only what the window shows counts: a foe that walks in behind a button at
        // the edge is hidden while little of it shows. A floor's lip is judged whole, with the ground that goes on
        // beside it out of the window.
        var (covered, hidden, points) = (0, 0, 0);
        var window = UiSpace.Window;
        for (var x = 0.5f; x < Samples; x++)
        for (var y = 0.5f; y < Samples; y++)
        {
            var point = drawn.Min + drawn.Size * new Vector2(x, y) / Samples;
            if (hud.Any(piece => piece.Area.Contains(point)))
                (covered, hidden, points) = (covered + 1, hidden + 1, points + 1);
            else if (belowHides && point.Y < window.Min.Y)
                (hidden, points) = (hidden + 1, points + 1);
            else if (belowHides || window.Contains(point))
                points++;
        }
        return covered > 0 && hidden >= HiddenPart * points
            ? hud.MaxBy(piece => Covered(drawn, piece.Area)).Name
            : null;
    }

    /// <summary>How many points across and up a thing is judged at.</summary>
    const int Samples = 8;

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
    /// or on what bears or carries it there, from where the picture shows this one as the gap's far side.
    /// </summary>
    static bool ShownFromTakeOff(Level level, Framing framing, Cell floor)
    {
        for (var column = floor.Column - 2; column >= 0; column--)
        {
            var edges = Enumerable
                .Range(Math.Max(0, floor.Row - HighestStep), 2 * HighestStep + 1)
                .Select(row => new Cell(column, row))
                .Where(cell => IsWayAcross(level, cell) || IsBridged(level, cell))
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
                // A kill zone across an open shaft that goes on out of the level ends the fall early: it looks the same
                // as the abyss.
                return harm == "kill" && BottomOf(level, cell.Moved(0, -1)) is { Row: < 0 } abyss
                    ? abyss
                    : (cell.Row, cell.Corner.Y + Cell.Size, harm);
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
    /// that its trail shows, a pine that topples into a bridge along the ground that it falls on, a folding row along the
    /// bridge that it may lie down into, to either side.
    /// </summary>
    static IEnumerable<Cell> Reach(Spot spot)
    {
        if (spot.Kind.Name == "tree")
            return Enumerable.Range(1, (int)spot.Values.Number("height", 9)).Select(step => spot.Cell.Moved(step, 0));
        if (spot.Kind.Name == "folding-row")
            return Enumerable
                .Range(1, (int)spot.Values.Number("count", 5) - 1)
                .SelectMany(step => (Cell[])[spot.Cell.Moved(step, 0), spot.Cell.Moved(-step, 0)]);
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
