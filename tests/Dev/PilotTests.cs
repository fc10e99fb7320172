namespace Pinetrail.Tests;

public class PilotTests
{
    public static TheoryData<string> Levels => [.. LevelFile.Names(ContentFiles.Shipped)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_pilot_completes_the_level_with_three_stars(string scene)
    {
        using var game = new TestGame();

        var run = PilotRun.Play(game, scene);

        Assert.True(run.Failure == null, run.ToString());
    }

    [Theory]
    [InlineData("the widest gap", ".@..............G.\n####.......#######")]
    [InlineData("the highest wall", "......G.\n....####\n....####\n....####\n.@..####\n########")]
    [InlineData("single posts", "...............G.\n.@.......#....###\n##...#...#....###")]
    [InlineData("back round a roof", ".G.......\n######...\n######...\n.........\n.@.......\n#########")]
    [InlineData("spikes and monsters", ".@..^^^..e..t.#..s..p..^^..w....G.\n##################################")]
    [InlineData("a low tunnel", "....#########....\n.................\n.@.......e.....G.\n#################")]
    [InlineData(
        "a flight",
        "..............#...........FG.\n..............#...........F..\n.......#..................F..\n.@.f...#..................F..\n#####..#................#####"
    )]
    public void The_pilot_gets_past(string obstacle, string map)
    {
        using var game = TestGame.InMap(map, "p: spitbud\nf: flight\nF: flight-end");

        new Pilot(game).PlayLevel();

        Assert.True(GameState.state == eGameState.mission_complete, obstacle);
    }

    [Fact]
    public void The_pilot_waits_for_a_ferry_and_rides_it()
    {
        using var game = TestGame.InMap(".@..............................G.\n#####........................#####");
        new Node { Layer = Layer.groundIndex }
            .With(new BoxCollider { Size = new(15, 2, 10) }, new Ferry())
            .Enter();

        new Pilot(game).PlayLevel();

        Assert.Equal(eGameState.mission_complete, GameState.state);
    }

    [Fact]
    public void The_pilot_says_what_it_cannot_reach()
    {
        using var game = TestGame.InMap(".@...............G.\n###.............###");

        var error = Assert.Throws<PilotException>(new Pilot(game).PlayLevel);

        Assert.StartsWith("finds no way to the goal at column 17", error.Message);
    }

    sealed class Ferry : Component
    {
        protected override void Frame() => Node.Position = new(85 + 45 * MathF.Cos(Scene.Age / 2), 4, 0);

        protected override void CollisionEntered(Contact contact) => PlayerControl.self!.OnParent(Node);

        protected override void CollisionExited(Collider other) => other.Node.SetParent(null);
    }
}
