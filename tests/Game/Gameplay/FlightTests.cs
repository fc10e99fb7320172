/*
 * Flies the hero over a gap between a flight's start and its end, without a ride and with either
 * of two rides. Flying builds the level and returns with the hero already in the air; TakeOff does
 * the last part alone, so that a revived hero can start again. The tests then steer with Right to
 * go on and Space to climb, and watch the flight's own state and the hero's height in cells.
 */
namespace Pinetrail.Tests;

public class FlightTests
{
    /// <summary>
    /// The flight starts in column 4, the gap spans columns 6 to 15 with the fan above it in column
    /// 11, and the end stands in column 18 over the full height of the air, so that no height leads
    /// past it.
    /// </summary>
    const string Map = """
        ..................E.........
        ..................E.........
        ..................E.........
        ..................E.........
        ..................E.........
        ...........x......E.........
        ..................E.........
        .@..f.............E.......G.
        ######..........############
        """;

    /// <summary>
    /// The hero has two hearts, so that the fan's hit leaves it alive. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    static TestGame Flying(int ride)
    {
        var game = TestGame.InMap(
            Map,
            "f: flight\nE: flight-end\nx: fan",
            () =>
            {
                GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 2);
                RideDataManager.Instance.CurRideID = ride;
            }
        );
        TakeOff(game);
        return game;
    }

    static void TakeOff(TestGame game) => game.HoldUntil(Key.Right, () => game.Hero.flight.flightEnable);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_flight_that_ends_in_the_abyss_can_be_flown_again(int ride)
    {
        using var game = Flying(ride);
        // With only Right held the hero sinks into the gap and dies.
        game.HoldUntil(Key.Right, () => GameState.state == eGameState.dead);

        game.Hero.Resurrect();
        game.Until(() => GameState.state == eGameState.running);

        // The revive ends the flight, so the hero has to walk to the start again before Space
        // lifts it.
        Assert.False(game.Hero.flight.flightEnable);
        TakeOff(game);
        game.HoldUntil(Key.Space, () => game.Hero.Node.Position.Y > 4 * Cell.Size);
    }

    [Fact]
    public void The_curtain_cannot_be_flown_over_and_lets_go_of_the_key()
    {
        using var game = Flying(ride: 0);
        // Space stays held from here to the end: the hero climbs as high as it can first, and the
        // flight must drop the key by itself when it ends.
        game.Hold(Key.Space);
        game.Seconds(5);

        game.HoldUntil(Key.Right, () => !game.Hero.flight.flightEnable);

        Assert.False(game.Hero.flight.isFlightPressed);
        game.Until(() => game.Hero.isGrounded);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fan_takes_a_heart_and_the_flight_goes_on(int ride)
    {
        using var game = Flying(ride);
        var (hero, hearts) = (game.Hero, game.Hero.curHp);
        // Climbs above six cells before going on, to come down on the fan from higher up while
        // Right alone is held.
        game.HoldUntil(Key.Space, () => hero.Node.Position.Y > 6 * Cell.Size);

        game.HoldUntil(Key.Right, () => hero.curHp < hearts);
        game.Hold(Key.Space);
        game.Seconds(2);

        // Two seconds of climbing after the hit must leave the hero flying above three cells; the
        // message gives its position if not.
        Assert.True(hero.flight.flightEnable && hero.Node.Position.Y > 3 * Cell.Size, $"{hero.Node.Position}");
    }
}
