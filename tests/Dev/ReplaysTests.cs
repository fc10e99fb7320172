using CsCheck;
using Pinetrail.Dev;

namespace Pinetrail.Tests;

/// <summary>The bench plays again only where a figure may change, and its figures are those of playing every level in full.</summary>
public sealed class ReplaysTests
{
    const int Plays = 3;

    /// <summary>A level whose plays would give these worst pictures and fps, each play bettering the figures or not.</summary>
    sealed class Level((double Worst, double Fps)[] outcomes) : IReplayable
    {
        public int Plays { get; private set; }
        public double Worst { get; private set; } = double.PositiveInfinity;
        public double Fps { get; private set; }

        public void PlayAgain()
        {
            var (worst, fps) = outcomes[Plays++];
            (Worst, Fps) = (Math.Min(Worst, worst), Math.Max(Fps, fps));
        }

        public static (double, double) Figures(IReadOnlyList<Level> levels) =>
            (levels.Max(level => level.Worst), levels.Min(level => level.Fps));
    }

    [Fact]
    public void The_figures_are_those_of_every_level_played_in_full()
    {
        // Few values, so that figures are often equal, where a wrong comparison would show.
        var outcome = Gen.Select(Gen.Int[30, 70].Select(ms => ms * 1.0), Gen.Int[45, 75].Select(fps => fps * 1.0));
        Gen.Select(outcome, outcome, outcome)
            .Select(plays => new[] { plays.Item1, plays.Item2, plays.Item3 })
            .Array[1, 12]
            .Sample(outcomes =>
            {
                var (chosen, full) = (
                    outcomes.Select(each => new Level(each)).ToList(),
                    outcomes.Select(each => new Level(each)).ToList()
                );
                chosen.ForEach(level => level.PlayAgain());
                Replays.PlayWhereFiguresMayChange(chosen, Plays);
                foreach (var level in full)
                    while (level.Plays < Plays)
                        level.PlayAgain();
                Assert.All(chosen, level => Assert.InRange(level.Plays, 1, Plays));
                Assert.Equal(Level.Figures(full), Level.Figures(chosen));
            });
    }

    [Fact]
    public void Levels_better_than_the_worst_played_in_full_are_played_once()
    {
        var levels = new[]
        {
            new Level([(45, 58), (40, 61), (40, 61)]),
            new Level([(20, 90), (19, 91), (19, 91)]),
            new Level([(25, 85), (24, 86), (24, 86)]),
            new Level([(39, 62), (38, 63), (30, 70)]),
        };
        foreach (var level in levels)
            level.PlayAgain();
        Replays.PlayWhereFiguresMayChange(levels, Plays);
        Assert.Equal([3, 1, 1, 1], levels.Select(level => level.Plays));
    }
}
