using System.CommandLine;
using System.Globalization;

namespace Pinetrail.Dev;

/// <summary>Has the pilot play levels.</summary>
sealed class PilotCommand : Command
{
    const float SecondsBetweenShots = 1.5f;

    readonly Argument<string[]> scenes = new("SCENE") { Description = "The levels.", Arity = ArgumentArity.ZeroOrMore };
    readonly Option<bool> all = new("--all") { Description = "Every level." };
    readonly Option<string> shots = new("--shots")
    {
        Description = "A folder for frames of the play, and a map with the way taken.",
        HelpName = "DIR",
    };

    readonly Option<float[]> every = new("--every")
    {
        Description = "With --shots: the seconds between frames, and if given, from and to which second of play.",
        HelpName = "SECONDS [FROM TO]",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<int> ride = new("--ride") { Description = "1 for the dinosaur, 2 for the mech." };
    readonly Option<bool> dieAtCheckpoints = new("--die-at-checkpoints")
    {
        Description = "Fall into a pit just after each checkpoint, revive there on the death panel, and go on.",
    };
    readonly Option<float> deathDelay = new("--death-delay")
    {
        Description = "With --die-at-checkpoints: how many seconds after the checkpoint the hero dies.",
        HelpName = "SECONDS",
    };

    public PilotCommand()
        : base("pilot", "Play levels by the keys alone, to the goal with three stars.")
    {
        Add(scenes);
        Add(all);
        Add(shots);
        Add(every);
        Add(ride);
        Add(dieAtCheckpoints);
        Add(deathDelay);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        string[] levels =
            line.GetValue(all) ? [.. LevelFile.Names(ContentFiles.Shipped)]
            : line.GetValue(scenes) is { Length: > 0 } named ? [.. named.Select(LevelSubject.Checked)]
            : throw new CannotRunException("Name the levels, or say --all.");
        var ridden = line.GetValue(ride);
        float? dies = line.GetValue(dieAtCheckpoints) ? line.GetValue(deathDelay) : null;
        var runs = line.GetValue(shots) is { } folder
            ? Film(
                levels,
                folder,
                ridden,
                dies,
                line.GetValue(every) is { Length: > 0 } times ? times : [SecondsBetweenShots]
            )
            : levels
                .AsParallel()
                .AsOrdered()
                .Select(level => PilotRun.Play(new HeadlessGame(), level, ride: ridden, diesAfterCheckpoints: dies));

        var completed = 0;
        foreach (var run in runs)
        {
            Console.WriteLine(run);
            completed += run.Failure == null ? 1 : 0;
        }
        Console.WriteLine($"{completed} of {levels.Length} completed");
        return completed == levels.Length ? 0 : 1;
    }

    static IEnumerable<PilotRun> Film(string[] levels, string folder, int ride, float? dies, float[] times)
    {
        var framesBetween = Math.Max(1, (int)MathF.Round(times[0] / Clock.StepLength));
        var (from, to) = times.Length >= 3 ? (times[1], times[2]) : (0, float.MaxValue);
        var moment = framesBetween < 1 / Clock.StepLength ? "000.00" : "000";
        using var studio = new Studio(640, 360);
        foreach (var level in levels)
        {
            using var game = studio.NewGame();
            void Shoot(string moment)
            {
                using var picture = studio.Take(game.App);
                Studio.Save(picture, Path.Combine(folder, $"{level}-{moment}.png"));
            }

            var frames = 0;
            var run = PilotRun.Play(
                game,
                level,
                pilot =>
                {
                    if (frames++ % framesBetween == 0 && pilot.Seconds >= from && pilot.Seconds <= to)
                        Shoot(pilot.Seconds.ToString(moment, CultureInfo.InvariantCulture) + "s");
                },
                ride,
                dies
            );
            if (run.Trail.Count > 0)
            {
                Shoot("end");
                MapPicture.Save(game.Level, run.Trail, Path.Combine(folder, $"{level}-map.png"));
            }
            yield return run;
        }
    }
}
