/*
 * Plays one level with a fixed series of key presses and turns the end state into a list of
 * strings. Equal seeds must give equal lists, and another seed a different one.
 */
namespace Pinetrail.Tests;

public class ReplayTests
{
    static readonly Key[] Keys = [Key.Right, Key.Right, Key.Space, Key.Left];

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        var first = Play(seed: 1);

        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first, Play(seed: 2));
    }

    /// <summary>Where everything is after some seconds of the same keys, and what chance draws next.</summary>
    static List<string> Play(int seed)
    {
        using var game = new TestGame(options => options with { Seed = seed });
        game.EnterLevel("guanka02");
        // Has its own fixed seed, so the keys are the same in each run and differences come from
        // the game's seed.
        var fingers = new Random(0);
        for (var move = 0; move < 100; move++)
        {
            game.App.Input.ReportKey(Keys[fingers.Next(Keys.Length)], down: fingers.Next(3) > 0);
            game.Frames(6);
        }
        // The next draw comes first: it also reveals a run that used chance differently yet left
        // everything in the same place.
        return
        [
            $"{Chance.Range(0, int.MaxValue)}",
            .. Scene.FindAll<Component>().Select(part => $"{part.Node.Path} {part.Node.Position}"),
        ];
    }
}
