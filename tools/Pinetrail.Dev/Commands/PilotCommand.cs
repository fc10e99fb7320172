/*
 * Plays levels with one of two players: the pilot, once for each level, or with --novice a number
 * of seeded novices for each. Without --shots the plays run in parallel, each in a headless game
 * of its own. With it they run one after another through Film or FilmNovice, which take pictures
 * in a callback that the run calls as it plays. Moments decides which frames are taken and how
 * they are named. The exit code is 0 only if every level was completed, or for novices, met its
 * goal.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using SkiaSharp;

namespace Pinetrail.Dev;

/// <summary>Has the pilot play levels.</summary>
sealed class PilotCommand : Command
{
    const float SecondsBetweenShots = 1.5f;
    /// <summary>
    /// One picture in ten frames and six of them kept means that the oldest is 50 to 59 frames old
    /// when the hero dies.
    /// </summary>
    const int FramesBeforeDeath = 10;
    const int PicturesBeforeDeath = 6;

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

    readonly Option<bool> novice = new("--novice")
    {
        Description = "Play as a new player: seeing only the screen, a little late or early, going on after deaths.",
    };
    readonly Option<int> seeds = new("--seeds")
    {
        Description = "With --novice: how many new players try each level.",
        DefaultValueFactory = _ => 10,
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
        Add(novice);
        Add(seeds);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        // With --all, levels named as well are ignored. Having neither is an error, not an empty
        // run that would count as a success.
        string[] levels =
            line.GetValue(all) ? [.. LevelFile.Names(ContentFiles.Shipped)]
            : line.GetValue(scenes) is { Length: > 0 } named ? [.. named.Select(LevelSubject.Checked)]
            : throw new CannotRunException("Name the levels, or say --all.");
        var moments = new Moments(line.GetValue(every) is { Length: > 0 } times ? times : [SecondsBetweenShots]);
        // Novices take their own path, to which --ride and the checkpoint options are not passed.
        if (line.GetValue(novice))
            return Novices(levels, line.GetValue(seeds), line.GetValue(shots), moments);
        var ridden = line.GetValue(ride);
        // Null means no planned deaths. With --die-at-checkpoints but no --death-delay, the delay
        // is 0 seconds.
        float? dies = line.GetValue(dieAtCheckpoints) ? line.GetValue(deathDelay) : null;
        // Nothing is played yet: both branches are lazy, and the loop below sets them going.
        // AsOrdered prints the runs in the order of the levels.
        var runs = line.GetValue(shots) is { } folder
            ? Film(levels, folder, ridden, dies, moments)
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

    static int Novices(string[] levels, int count, string? folder, Moments moments)
    {
        // With no seeds there would be no runs to judge a level by.
        if (count < 1)
            throw new CannotRunException("Say at least one seed.");
        (string Level, int Seed)[] plays =
        [
            .. levels.SelectMany(level => Enumerable.Range(1, count).Select(seed => (level, seed))),
        ];
        // One play at a time to each thread, as the plays differ much in length.
        var runs =
            folder != null
                ? plays.Select(play => FilmNovice(play.Level, play.Seed, folder, moments)).ToList()
                : Partitioner
                    .Create(plays, loadBalance: true)
                    .AsParallel()
                    .Select(play => NoviceRun.Play(new HeadlessGame(), play.Level, play.Seed))
                    .ToList();
        var met = 0;
        foreach (var level in levels)
        {
            // The parallel plays come back in any order, so each level's runs are picked out and
            // sorted by seed.
            var summary = new NoviceSummary(level, [.. runs.Where(run => run.Scene == level).OrderBy(run => run.Seed)]);
            Console.WriteLine(summary);
            met += summary.IsWithinGoal ? 1 : 0;
        }
        Console.WriteLine($"novice: {met} of {levels.Length} levels within their goal");
        return met == levels.Length ? 0 : 1;
    }

    /// <summary>Plays with pictures: at the moments asked for, and at each death those of the second before it.</summary>
    static NoviceRun FilmNovice(string level, int seed, string folder, Moments moments)
    {
        using var studio = new Studio(640, 360);
        using var game = studio.NewGame();
        var (frames, deaths, dead) = (0, 0, false);
        // Holds the latest pictures, as nobody knows beforehand when the hero will die. The queue
        // owns its bitmaps: each is disposed when it drops out, and the rest after the play.
        var recent = new Queue<(float Seconds, SKBitmap Picture)>();
        string Name(string moment) => Path.Combine(folder, $"{level}-{seed}-{moment}.png");
        var run = NoviceRun.Play(
            game,
            level,
            seed,
            pilot =>
            {
                if (frames++ % FramesBeforeDeath == 0)
                {
                    recent.Enqueue((pilot.Seconds, studio.Take(game.App)));
                    if (recent.Count > PicturesBeforeDeath)
                        recent.Dequeue().Picture.Dispose();
                }
                // The count has already gone up above, so one is taken off to get this frame's
                // number, which starts at 0.
                if (moments.Takes(frames - 1, pilot.Seconds))
                    using (var picture = studio.Take(game.App))
                        Studio.Save(picture, Name(moments.Name(pilot.Seconds)));
                // The hero stays dead for many frames, and only the first of them may count as a
                // death and save pictures.
                var wasDead = dead;
                dead = GameState.state == eGameState.dead;
                if (!dead || wasDead)
                    return;
                deaths++;
                // The pictures stay in the queue, so a second death soon after can save some of
                // them again under its own number.
                foreach (var (seconds, picture) in recent)
                    Studio.Save(picture, Name($"death{deaths}-{seconds:000.00}s"));
                using var last = studio.Take(game.App);
                Studio.Save(last, Name($"death{deaths}-{pilot.Seconds:000.00}s"));
            }
        );
        using (var end = studio.Take(game.App))
            Studio.Save(end, Name("end"));
        foreach (var (_, picture) in recent)
            picture.Dispose();
        return run;
    }

    /// <summary>
    /// Runs as its results are asked for: each level is played when the caller wants the next run,
    /// and the studio lives until the last.
    /// </summary>
    static IEnumerable<PilotRun> Film(string[] levels, string folder, int ride, float? dies, Moments moments)
    {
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
                    // The count goes up whether or not a picture is taken, so the spacing follows
                    // the frames played.
                    if (moments.Takes(frames++, pilot.Seconds))
                        Shoot(moments.Name(pilot.Seconds));
                },
                ride,
                dies
            );
            // A run without a trail has no way to draw, and gets neither an end picture nor a map.
            if (run.Trail.Count > 0)
            {
                Shoot("end");
                MapPicture.Save(game.Level, run.Trail, Path.Combine(folder, $"{level}-map.png"));
            }
            yield return run;
        }
    }

    /// <summary>When a filmed play takes its pictures: every so many seconds, between two seconds of play.</summary>
    sealed class Moments(float[] times)
    {
        /// <summary>
        /// Turns seconds into whole frames: at 60 steps a second, 1.5 seconds would be 90 frames.
        /// At least 1, as Takes divides by it, so 0 seconds means every frame.
        /// </summary>
        readonly int framesBetween = Math.Max(1, (int)MathF.Round(times[0] / Clock.StepLength));
        /// <summary>
        /// The span needs both its ends. With only one or two numbers given, the whole play is
        /// filmed.
        /// </summary>
        readonly (float From, float To) span = times.Length >= 3 ? (times[1], times[2]) : (0, float.MaxValue);

        /// <summary>
        /// Both ends of the span count as inside it. Frames are counted from the start of play and
        /// not from the span's start, so the first picture may come a little after it.
        /// </summary>
        public bool Takes(int frame, float seconds) =>
            frame % framesBetween == 0 && seconds >= span.From && seconds <= span.To;

        /// <summary>The picture's name by the second of play, with hundredths where pictures come quicker than seconds.</summary>
        public string Name(float seconds) =>
            seconds.ToString(framesBetween < 1 / Clock.StepLength ? "000.00" : "000", CultureInfo.InvariantCulture)
            + "s";
    }
}
