namespace Pinetrail.Tests;

public class VolcanoChapterTests
{
    /// <summary>
    /// stage7-2's express leaves from a short station over a pit. A hero who hops out as it starts, or misses it, is
    /// left on the station: the pit below keeps a second cart on the same way, so the hero jumps down into the pit,
    /// comes down behind that cart without setting it off, hops in and rides on instead of waiting for a death to bring
    /// the express back.
    /// </summary>
    [Fact]
    public void A_hero_whom_the_express_leaves_behind_rides_on_in_the_cart_in_the_pit()
    {
        using var game = TestGame.InLevel("stage7-2");
        var carts = game
            .Level.OfKind("cart")
            .Select(spot => (spot.Cell, Cart: spot.Node.GetBelow<MineCar>()!))
            .ToList();
        var express = carts.Single(cart => cart.Cell.Column == 195).Cart;
        var spare = carts.Single(cart => cart.Cell.Column == 200).Cart;
        game.Hero.Node.Position = new Vector3(192.5f * Cell.Size, 15 * Cell.Size, 0);
        game.Seconds(0.3f);

        express.Active();
        game.Seconds(4);
        Assert.False(spare.isActive);
        game.Hold(Key.Right);
        game.Seconds(0.3f);
        game.Press(Key.Space);
        game.Seconds(0.5f);
        game.Release(Key.Right);
        game.Seconds(0.1f);
        game.Until(() => game.Hero.isGrounded);
        Assert.False(spare.isActive, $"landed at {game.Hero.Node.Position / Cell.Size}");
        game.Seconds(0.3f);
        game.Press(Key.Space);
        game.Hold(Key.Right);
        game.Seconds(0.5f);
        game.Release(Key.Right);
        game.Seconds(6);

        Assert.False(game.Hero.isMunroDead, game.Hero.deathCause);
        Assert.True(spare.isActive, $"at {game.Hero.Node.Position / Cell.Size}");
        Assert.True(game.Hero.Node.Position.X > 215 * Cell.Size, $"stuck at {game.Hero.Node.Position / Cell.Size}");
    }
}
