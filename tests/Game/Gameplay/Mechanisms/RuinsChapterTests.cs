namespace Pinetrail.Tests;

public class RuinsChapterTests
{
    /// <summary>
    /// stage3-2's roof ball lies at the left end of a short roof, so a hero who comes up beside it stands on its right:
    /// a push to the left drops it into the hall, where it rolls onto the plate against the step and holds the door
    /// open. The hall is open from the plate, under a roof high enough for a rider, and a hero in it jumps up through
    /// the ledge beside the ball.
    /// </summary>
    [Fact]
    public void The_roof_ball_rolls_down_onto_its_plate_and_the_hall_opens_from_there()
    {
        using var game = TestGame.InLevel("stage3-2");
        var ball = RoofBall(game);
        var plate = game.Level.OfKind("plate").Single(spot => spot.Cell.Column == 90).Node.GetBelow<DoorTrigger>()!;
        game.Hero.Node.Position = new Vector3(100 * Cell.Size, 14 * Cell.Size, 0);
        game.Seconds(0.5f);

        game.HoldUntil(Key.Left, () => ball.Node.Position.Y < 12 * Cell.Size, 4);
        game.Seconds(4);
        Assert.True(plate.triggered, $"the ball rests at {ball.Node.Position / Cell.Size} cells");

        game.Hero.Node.Position = new Vector3(92.6f * Cell.Size, 10 * Cell.Size, 0);
        game.Seconds(0.5f);
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 100 * Cell.Size, 3);
        Assert.True(plate.triggered);
    }

    /// <summary>
    /// A player who comes from the left and leaps from the step before the plate for the roof ball, with one jump or
    /// two, can't land behind it and roll it the wrong way, where it would stick against the aqueduct.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void A_leap_for_the_roof_ball_from_the_left_leaves_it_where_it_lies(float secondJump)
    {
        using var game = TestGame.InLevel("stage3-2");
        var ball = RoofBall(game);
        var start = ball.Node.Position;
        game.Hero.Node.Position = new Vector3(89.5f * Cell.Size, 12 * Cell.Size, 0);
        game.Seconds(0.5f);

        game.Hold(Key.Right);
        game.Press(Key.Space);
        if (secondJump > 0)
        {
            game.Seconds(secondJump);
            game.Press(Key.Space);
        }
        game.Seconds(3);
        game.Release(Key.Right);

        Assert.True(ball.Node.Position.X < start.X + 0.2f * Cell.Size, $"pushed to {ball.Node.Position / Cell.Size}");
    }

    /// <summary>
    /// A roof ball that a hero does roll the wrong way crosses the ledge and drops through the gap before the aqueduct
    /// into the hall, where a push to the left still takes it onto the plate; it never sticks against the aqueduct.
    /// </summary>
    [Fact]
    public void A_roof_ball_rolled_the_wrong_way_drops_into_the_hall_and_still_reaches_the_plate()
    {
        using var game = TestGame.InLevel("stage3-2");
        var ball = RoofBall(game);
        var plate = game.Level.OfKind("plate").Single(spot => spot.Cell.Column == 90).Node.GetBelow<DoorTrigger>()!;
        var start = ball.Node.Position;
        game.Hero.Node.Position = new Vector3(96.2f * Cell.Size, 14.3f * Cell.Size, 0);

        game.HoldUntil(Key.Right, () => ball.Node.Position.X > start.X + Cell.Size, 3);
        game.Until(() => ball.Node.Position.Y < 12 * Cell.Size, 4);
        game.Seconds(2);

        game.Hero.Node.Position = new Vector3(ball.Node.Position.X + 2 * Cell.Size, 10 * Cell.Size, 0);
        game.Seconds(0.5f);
        game.HoldUntil(Key.Left, () => plate.triggered, 8);
        game.Seconds(4);
        Assert.True(plate.triggered, $"the ball rests at {ball.Node.Position / Cell.Size} cells");
    }

    static Ball RoofBall(TestGame game) =>
        game.Level.OfKind("ball").Select(spot => spot.Node.GetBelow<Ball>()!).Single(ball => ball.isLeft);
}
