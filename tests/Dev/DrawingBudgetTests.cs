namespace Pinetrail.Tests;

/// <summary>
/// Keeps the most triangles in the frames of a pilot's play, counted without a window as the renderer would draw them.
/// It looks at one frame in three, which the camera crosses too slowly to miss a peak; <c>./dev survey</c> measures
/// every frame with the real renderer, draw calls included.
/// </summary>
sealed class DrawingWatch(TestGame game)
{
    const int FramesPerLook = 3;

    int frames,
        most;
    string at = "";

    public void Frame(Pilot pilot)
    {
        if (frames++ % FramesPerLook == 0 && DrawingTally.Count(game.App) is var count && count > most)
            (most, at) = (count, $"column {Cell.At(pilot.Place).Column}, {pilot.Seconds:0} s");
    }

    public void AssertWithinBudget() =>
        Assert.True(most <= DrawingPeak.MostTriangles, $"A frame at {at} draws {most} triangles.");
}

public class DrawingBudgetTests
{
    [Fact]
    public void Scenery_behind_the_wall_of_a_hall_is_not_drawn()
    {
        using var game = new TestGame();
        Subject.Matching("stage3-4").Single().Stage(game, new(At: new(99, -1)));

        Assert.DoesNotContain(DrawingTally.Sources(game.App), source => source.Source.Contains("scn03_"));
    }

    [Fact]
    public void The_title_behind_a_dialog_is_not_drawn()
    {
        using var game = new TestGame();
        Subject.Matching(UIPanelNames.GiftBagPanel).Single().Stage(game, new());

        Assert.DoesNotContain(DrawingTally.Sources(game.App), source => source.Source.Contains("Cast/Spot/Munro"));
    }
}
