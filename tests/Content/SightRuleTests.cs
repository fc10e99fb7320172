namespace Pinetrail.Tests;

public class SightRuleTests
{
    const string Pillar = """
        .@.............
        #####..........
        #####..........
        #####..........
        #####..........
        #####..........
        #####..........
        #####..........
        """;

    const string PillarsWithAGap = """
        .@.............
        #####...#######
        #####...#######
        #####...#######
        #####...#######
        #####...#######
        #####...#######
        #####...#######
        """;

    /// <summary>A floor that nothing leads to from the left: its left edge is a way down as much as a pillar's right one.</summary>
    const string LeftPillar = """
        ...........@...
        ..........#####
        ..........#####
        ..........#####
        ..........#####
        ..........#####
        ..........#####
        ..........#####
        """;

    /// <summary>Wider than a jump, but the floor across shows: a gap to cross.</summary>
    const string WideGap = """
        .@..................
        #####.......########
        #####.......########
        #####.......########
        #####.......########
        #####.......########
        #####.......########
        #####.......########
        """;

    /// <summary>Two pillars with a gap between them, open for so many rows, over the rows given.</summary>
    static string Gap(int open, params string[] below) =>
        string.Join('\n', [".@.............", .. Enumerable.Repeat("#####...#######", open), .. below]);

    /// <summary>
    /// The floor across shows, but what the gap ends in lies below the picture: lava there looks no different from a
    /// floor that would catch a missed jump.
    /// </summary>
    static readonly string LavaDeepInAGap = Gap(6, "#####~~~#######");

    static readonly string LavaHighInAGap = Gap(
        2,
        "#####~~~#######",
        "#####~~~#######",
        "#####~~~#######",
        "###############",
        "###############"
    );

    /// <summary>A kill zone low in a gap, over an open shaft out of the level or over a floor.</summary>
    static readonly string KillOverAShaft = Gap(6, "#####KKK#######", "#####...#######");

    static readonly string KillOverAFloor = Gap(6, "#####KKK#######", "###############");

    /// <summary>A ferry that starts out of the picture, far across the pit, and comes to the pillar's edge or not.</summary>
    const string FerryBerth = """
        .@............................
        #####...................FFF...
        #####.........................
        #####.........................
        #####.........................
        #####.........................
        #####.........................
        #####.........................
        """;

    /// <summary>
    /// A bubble picked up on the first pillar flies over an island to a curtain past the last one: the island is reached
    /// in the bubble alone, and the landing pillar's left edge looks back over the gap just flown. Its right edge is
    /// walked to.
    /// </summary>
    const string Flight = """
        .@.f..........................E........
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        #####.......#####.............E#####...
        """;

    /// <summary>A slide from the pillar down past a block that the hero goes by with no jump, and nobody can climb.</summary>
    const string Slide = """
        .@.s................................
        #####...............###.............
        #####........a......###.............
        #####...............###.............
        #####...............................
        #####...............................
        #####........................b......
        #####........................#####..
        """;

    const string LowEdge = """
        .@.............
        #####..........
        """;

    public static TheoryData<string, string, string> Drops =>
        new()
        {
            { Pillar, "", "the drop right of column 4, row 7 falls 7 rows into the abyss" },
            { LeftPillar, "", "the drop left of column 10, row 7 falls 7 rows into the abyss" },
            { PillarsWithAGap, "", "" },
            { WideGap, "", "" },
            { LavaDeepInAGap, "", "the drop right of column 4, row 7 falls 6 rows into lava" },
            { LavaHighInAGap, "", "" },
            { KillOverAShaft, "K: kill", "" },
            { KillOverAFloor, "K: kill", "the drop right of column 4, row 8 falls 6 rows into kill" },
            { FerryBerth, "F: { kind: ferry, move: [-19, 0] }", "" },
            {
                FerryBerth,
                "F: { kind: ferry, move: [2, 0] }",
                "the drop right of column 4, row 7 falls 7 rows into the abyss"
            },
            { LowEdge, "", "" },
            { Flight, "f: flight\nE: flight-end", "the drop right of column 35, row 7 falls 7 rows into the abyss" },
            { Slide, "s: { kind: slide, path: [a, b] }\na: marker\nb: marker", "" },
            // With neither bubble nor slide, the same edges are walked to and found out.
            { Flight, "f: banana\nE: marker", "the drop right of column 16, row 7 falls 7 rows into the abyss" },
            {
                Slide,
                "s: banana\na: marker\nb: marker",
                "the drop right of column 4, row 7 falls 7 rows into the abyss"
            },
        };

    /// <summary>
    /// A drop is blind where the picture of a hero at its edge ends above its deadly bottom, unless that is the abyss and
    /// a floor shows across.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_into_death_below_the_picture_is_found_out(string map, string legend, string fault)
    {
        using var game = TestGame.InMap(map, legend);

        var faults = string.Join('\n', SightRules.BlindDrops(game.Level, new Framing(game.Level.Map)));

        Assert.True(faults.StartsWith(fault), faults);
        Assert.Equal(fault == "", faults == "");
    }

    /// <summary>A gap whose far side a wide window shows from its edge, and a squarer one doesn't.</summary>
    static readonly string WiderGap = NineWide("#####.........####");

    /// <summary>The same gap, which a folding row lies down to bridge.</summary>
    static readonly string FoldingBridge = NineWide("#####x........####");

    /// <summary>Two pillars nine columns apart, the top row of the gap as given.</summary>
    static string NineWide(string top) =>
        string.Join('\n', [".@................", top, .. Enumerable.Repeat("#####.........####", 6)]);

    /// <summary>
    /// A squarer window shows less to each side: the floor across a gap that reads as one to cross in a wide window is
    /// out of the picture in a squarer one, where the gap looks like a way down. A tall window shows the pit's bottom.
    /// A floor that the way leads to over a bridge faces back over a pit that the hero has crossed.
    /// </summary>
    public static TheoryData<string, string, int, int, string> DropsByWindow =>
        new()
        {
            { WiderGap, "", 1280, 720, "" },
            { WiderGap, "", 800, 600, "the drop right of column 4, row 7 falls 7 rows into the abyss" },
            { WiderGap, "", 720, 1280, "" },
            { FoldingBridge, "x: { kind: folding-row, count: 9, lies: up-right, half: true }", 800, 600, "" },
        };

    [Theory]
    [MemberData(nameof(DropsByWindow))]
    public void A_gap_reads_as_one_to_cross_only_where_the_window_shows_across(
        string map,
        string legend,
        int width,
        int height,
        string fault
    )
    {
        using var game = TestGame.InMap(map, legend);
        game.App.ScreenSize = new(width, height);

        var faults = string.Join('\n', SightRules.BlindDrops(game.Level, new Framing(game.Level.Map)));

        Assert.True(faults.StartsWith(fault), faults);
        Assert.Equal(fault == "", faults == "");
    }

    /// <summary>
    /// Rails over a gap are hung from a cable with the drop showing through, and pass; rails on sleepers laid over the
    /// same gap look like a floor, and don't.
    /// </summary>
    [Theory]
    [InlineData("#####.....#######", false, "")]
    [InlineData(
        "#####.....#######",
        true,
        "the rails of the cart at column 2, row 1 lie over empty cells from column 5 to 9, and look like a floor"
    )]
    [InlineData("#################", false, "")]
    public void Rails_that_look_like_a_floor_over_empty_cells_are_found_out(
        string ground,
        bool sleepersOverTheGap,
        string fault
    )
    {
        using var game = TestGame.InMap($".@c..............\n{ground}", "c: { kind: cart, move: [10, 0] }");
        var cart = game.Level.OfKind("cart").Single().Node;
        Assert.Equal(ground.Contains('.'), cart.FindBelow("hung rails") != null);
        if (sleepersOverTheGap)
            LaySleepersOver(cart, cart.FindBelow("hung rails")!);

        Assert.Equal(fault, string.Join('\n', SightRules.FalseFloors(game.Level)));
    }

    /// <summary>Stretches a copy of the rails on sleepers across the span of other rails.</summary>
    static void LaySleepersOver(Node cart, Node span)
    {
        var rails = cart.FindBelow("rails")!.Require<Visual>();
        var (from, to) = (rails.WorldBounds, span.Require<Visual>().WorldBounds);
        var stretch = (to.Max.X - to.Min.X) / (from.Max.X - from.Min.X);
        var origin = cart.Position.X;
        cart.AddChild(
                new Node("rails")
                {
                    LocalPosition = new(to.Min.X - origin - stretch * (from.Min.X - origin), 0, 0),
                    LocalScale = new(stretch, 1, 1),
                }
            )
            .Add(new Visual(rails.Mesh));
    }

    /// <summary>A ledge three rows over the ground, with a heart on the ground ahead of it; the symbol stands in for it.</summary>
    const string HeartBelowTheLedge = """
        .@...........................
        ############.................
        ############.................
        ############.......x.........
        #############################
        """;

    /// <summary>A heart high over the ledge, out of a jump's reach.</summary>
    const string HeartHighOverTheLedge = """
        ...........x.................
        .............................
        .............................
        .............................
        .............................
        .............................
        .@...........................
        ############.................
        ############.................
        ############.................
        #############################
        """;

    /// <summary>The same ledge seen from its far side: the hero comes back along it to the left.</summary>
    const string HeartBelowTheLedgeOnTheLeft = """
        ...........................@.
        ..............###############
        ..............###############
        .........x....###############
        #############################
        """;

    /// <summary>A spring under a heart high over the ground: the hero flies up past it.</summary>
    const string SpringUnderAHeart = """
        ............x................
        .............................
        .............................
        .............................
        .............................
        .............................
        .............................
        .............................
        .@........s..................
        #############################
        """;

    /// <summary>Stand-ins for the HUD's pieces, in interface units: one over each lower corner and one along the top.</summary>
    static readonly (string, UiRect)[] Corners =
    [
        ("left", new(new(-640, -360), new(-200, -200))),
        ("right", new(new(200, -360), new(640, -200))),
        ("top", new(new(-640, 200), new(640, 360))),
    ];

    /// <summary>
    /// Things that the HUD hides for a stretch of a way that the hero comes up to them on, from either side or thrown
    /// up by a spring; and things that it doesn't, on the hero's own floor, or high over it where the hero never comes.
    /// </summary>
    public static TheoryData<string, string, string> Hidden =>
        new()
        {
            {
                HeartBelowTheLedge,
                "x: heart",
                "the heart at column 19, row 1 lies under the HUD's right on the way from the left, from column 9, row 4 to column 11, row 4"
            },
            {
                HeartBelowTheLedge,
                "x: { kind: beetle, range: 0 }",
                "the beetle at column 19, row 1 lies under the HUD's right on the way from the left, from column 8, row 4 to column 10, row 4"
            },
            // Where it starts, the beetle lies too far ahead for the ledge to show; its beat brings it under the button.
            {
                HeartBelowTheLedge.Replace(".......x.........", "...............x."),
                "x: { kind: beetle, range: 12 }",
                "the beetle at column 27, row 1 lies under the HUD's right on the way from the left, from column 9, row 4 to column 11, row 4, as it walks by column 20, row 1"
            },
            {
                HeartBelowTheLedgeOnTheLeft,
                "x: heart",
                "the heart at column 9, row 1 lies under the HUD's left on the way from the right, from column 17, row 4 to column 15, row 4"
            },
            { HeartBelowTheLedge.Replace(".......x...", "...........").Replace(".@.....", ".@....x"), "x: heart", "" },
            { HeartHighOverTheLedge, "x: heart", "" },
            // Running down the slope, the hero sees the pit's near edge only behind the buttons; a pit with a floor
            // under it costs a climb, not a life.
            {
                SlopeToAPit("################...#########"),
                "",
                "the edge right of column 15, row 3, over a drop into death, lies under the HUD's right on the way from the left, from column 5, row 7 to column 7, row 7"
            },
            { SlopeToAPit("################...#########", "############################"), "", "" },
            {
                SpringUnderAHeart,
                "x: heart\ns: spring",
                "the heart at column 12, row 9 lies under the HUD's top as the hero flies up from the spring at column 10, row 1, from column 10, row 7 to column 10, row 9"
            },
        };

    /// <summary>A long slope down to a short floor that ends at a pit, over the rows given.</summary>
    static string SlopeToAPit(params string[] below) =>
        string.Join(
            '\n',
            [
                ".@..........................",
                "#########\\.................",
                "##########\\................",
                "###########\\...............",
                "############\\..............",
                "################...#########",
                "################...#########",
                .. below,
            ]
        );

    /// <summary>A long flat floor with a thing far ahead of the hero's start; the symbol stands in for it.</summary>
    const string FarAhead = """
        .@..........................x.......
        ####################################
        ####################################
        """;

    /// <summary>
    /// A foe walks in from the window's edge, behind a piece of the HUD that stands there, while the hero comes up to it:
    /// only the sliver of it that the window shows is judged. A heart in the same place waits for the hero, who sees it
    /// once it is clear of the edge.
    /// </summary>
    public static TheoryData<string, string> AtTheEdge =>
        new()
        {
            {
                "x: { kind: beetle, range: 0 }",
                "the beetle at column 28, row 2 lies under the HUD's edge on the way from the left, from column 17, row 2 to column 19, row 2"
            },
            { "x: heart", "" },
        };

    [Theory]
    [MemberData(nameof(AtTheEdge))]
    public void A_foe_that_walks_in_behind_a_piece_at_the_windows_edge_is_found_out(string legend, string fault)
    {
        using var game = TestGame.InMap(FarAhead, legend);
        (string, UiRect)[] edge = [("edge", new(new(500, -120), new(640, -20)))];

        var faults = SightRules.UnderHud(game.Level, new Framing(game.Level.Map), edge);

        Assert.Equal(fault, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Hidden))]
    public void A_thing_under_the_HUD_on_the_way_to_it_is_found_out(string map, string legend, string fault)
    {
        using var game = TestGame.InMap(map, legend);

        var faults = SightRules.UnderHud(game.Level, new Framing(game.Level.Map), Corners);

        Assert.Equal(fault, string.Join('\n', faults));
    }

    /// <summary>
    /// The HUD keeps to the window's corners and edges: it leaves clear the ground ahead and below a ledge that the hero
    /// runs along, either way, and the way ahead at the hero's own feet, in a window of every shape that it is judged at;
    /// for a heart that waits there and for a beetle that walks in from the window's edge.
    /// </summary>
    public static TheoryData<string, string, int, int> ClearWays()
    {
        string[] maps =
        [
            HeartBelowTheLedge,
            HeartBelowTheLedgeOnTheLeft,
            """
                ......@........x.................
                #########.........................
                #########.........................
                #########.........................
                #########.........................
                """,
        ];
        var data = new TheoryData<string, string, int, int>();
        foreach (var map in maps)
        foreach (var legend in (string[])["x: heart", "x: { kind: beetle, range: 0 }"])
        foreach (var (width, height) in CampaignCheck.Windows)
            data.Add(map, legend, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClearWays))]
    public void The_HUD_leaves_the_way_ahead_clear(string map, string legend, int width, int height)
    {
        using var game = TestGame.InMap(map, legend);
        game.App.ScreenSize = new(width, height);
        game.Until(() => PlayPanel.self?.Node.IsLive == true);
        game.Frames();

        var faults = SightRules.UnderHud(game.Level, new Framing(game.Level.Map), SightRules.HudPieces());

        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void A_beetle_at_an_arenas_checkpoint_is_found_out()
    {
        var air = string.Concat(Enumerable.Repeat("..............................\n", 10));
        using var game = TestGame.InMap(
            air + ".......e......................\n.@...AAAAAAAAAAAAAAAAAAAAAAAA.\n##############################",
            "A: { kind: arena, boss: boar }\ne: { kind: beetle, range: 1 }"
        );

        var threats = SafePlaces.Threats(game.Level).ToList();

        Assert.Equal(
            ["the arena's checkpoint at column 6, row 1 lies within the patrol of the beetle at column 7, row 2"],
            threats
        );
    }
}
