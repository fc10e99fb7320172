using System.Diagnostics;
using System.Reflection;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>
/// Measures the game's speed and memory, and says as it goes where the worst figures come from. Its figures are to
/// agree from run to run on a quiet machine: every level is drawn, so that no choice of levels can go stale, and a time is
/// the median of several frames or runs, or the best of several plays of the same frames.
/// </summary>
sealed class Bench(TextWriter notes)
{
    const double Mebibyte = 1 << 20,
        FrameMs = 1000 / 60.0;
    const int FramesPerPicture = 6,
        Starts = 3,
        TitleStarts = 7,
        DrawnPlays = 3,
        FramePlays = 3;

    /// <summary>What each level is to hold: its frames a second, and its slowest picture after the first.</summary>
    const double LeastFps = 60,
        MostPictureMs = 50;

    /// <summary>The level that draws the most of all, whose frames and memory the default run measures.</summary>
    const string HeaviestLevel = "stage6-3";

    readonly Dictionary<string, double> figures = [];

    public Dictionary<string, double> Run() => InOwnCache(MeasureAll);

    static readonly string HowStartsAreMeasured =
        $"the first picture from the command; the first start and its frames the median of {TitleStarts} runs each "
        + $"with an empty cache, after one that is not counted, a later start the median of {TitleStarts} runs after one "
        + "that fills it";

    /// <inheritdoc cref="MeasureStarts"/>
    public Dictionary<string, double> RunStarts() =>
        InOwnCache(() =>
        {
            notes.WriteLine($"How measured: {HowStartsAreMeasured}.");
            notes.WriteLine($"Load at the start: {LoadAverage()}");
            MeasureStarts();
            notes.WriteLine($"Load at the end: {LoadAverage()}");
            return figures;
        });

    /// <inheritdoc cref="DrawEveryLevel"/>
    /// <param name="only">If given, the levels to draw instead of all.</param>
    public Dictionary<string, double> RunAllLevels(string[]? only = null) =>
        InOwnCache(() =>
        {
            notes.WriteLine($"How measured: {HowLevelsAreDrawn}.");
            notes.WriteLine($"Load at the start: {LoadAverage()}");
            using var window = new Window(1280, 720);
            DrawEveryLevel(window, only);
            notes.WriteLine($"Load at the end: {LoadAverage()}");
            return figures;
        });

    Dictionary<string, double> MeasureAll()
    {
        notes.WriteLine(
            $"How measured: {HowLevelsAreDrawn}; the frames of play without pictures the median of {FramePlays} plays of the "
                + $"heaviest level; each load's frames at least 1/60 s; {HowStartsAreMeasured}; peak memory the most of the "
                + "program's later runs, at the title and in the heaviest level, and of a whole play of that level after one "
                + "that is counted apart, drawn every frame, in a process of its own under the game's settings; the first "
                + "start's and the first play's, which draw their sprites, a figure of their own."
        );
        notes.WriteLine($"Load at the start: {LoadAverage()}");
        var levels = Chapters().SelectMany(chapter => chapter).ToList();
        if (!levels.Contains(HeaviestLevel))
            throw new InvalidOperationException($"The bench names a level that is gone: {HeaviestLevel}");
        var whole = Stopwatch.StartNew();
        Timed("frames of play", MeasureFrames);
        using (var window = new Window(1280, 720))
        {
            Timed("loads", () => MeasureLoads(window, levels));
            Timed("drawing", () => DrawEveryLevel(window, null));
        }
        Timed("the program's runs", () => MeasureProgram(HeaviestLevel));
        Timed("growth", () => MeasureGrowth(levels));
        notes.WriteLine($"The bench took {whole.Elapsed.TotalMinutes:0.0} min. Load at the end: {LoadAverage()}");
        return figures;
    }

    /// <summary>Measures a part of the bench and says how long it took, to see where a run's time goes.</summary>
    void Timed(string part, Action measure)
    {
        var watch = Stopwatch.StartNew();
        measure();
        notes.WriteLine($"({part}: {watch.Elapsed.TotalSeconds:0} s)");
    }

    static readonly string HowLevelsAreDrawn =
        $"every level played by the pilot in a 1280x720 window, a picture every {FramesPerPicture} frames, after one play "
        + $"of the first level that is not counted, and played again up to {DrawnPlays} times in all while it may set a "
        + "figure; each play starts as on a player's first start, "
        + "with nothing on the graphics card and the sprite cache empty, so that a sprite first seen in play is drawn then; "
        + "another program can only make a picture slower, so each picture and the median frame count by the fastest of their plays; fps from the "
        + "median picture and frame, the worst picture the slowest after the first";

    /// <summary>
    /// Draws every level, or only some, and prints a table of them by chapter with each chapter's slowest marked, and
    /// where the time of each one's slowest pictures went.
    /// </summary>
    /// <param name="only">If given, the levels to draw instead of all.</param>
    Dictionary<string, double> DrawEveryLevel(Window window, string[]? only)
    {
        var chapters = Chapters()
            .Select(
                (chapter, index) =>
                    (
                        Number: index + 1,
                        Levels: chapter.FindAll(level => only is not { Length: > 0 } || only.Contains(level))
                    )
            )
            .Where(chapter => chapter.Levels.Count > 0)
            .ToList();
        if (chapters.Count == 0)
            throw new InvalidOperationException($"No level is named {string.Join(" or ", only ?? [])}.");
        // Not counted: the code that a play runs is compiled in the first.
        PlayDrawn(window, chapters[0].Levels[0]);
        var rows = chapters
            .SelectMany(chapter =>
                chapter.Levels.Select(level => new LevelPlays(
                    chapter.Number,
                    level,
                    () => PlayDrawnAfresh(window, level),
                    notes
                ))
            )
            .ToList();
        foreach (var row in rows)
            row.PlayAgain();
        Replays.PlayWhereFiguresMayChange(rows, DrawnPlays);
        notes.WriteLine(
            $"{"chapter", 7} {"level", -16} {"fps", 5} {"picture", 8} {"frame", 6} {"worst", 6} {"at", 4} {"gc", 5} {"cpu", 6} {"calls", 5} {"triangles", 9} {"mean", 7} {"sent", 7}  each play's fps and worst"
        );
        foreach (var chapter in rows.GroupBy(row => row.Chapter))
        {
            var (slowest, busiest) = (
                chapter.MinBy(row => row.Best.Fps)!.Level,
                chapter.MaxBy(row => row.Best.MedianWork)!.Level
            );
            foreach (
                var (number, level, play, plays) in chapter.Select(row => (row.Chapter, row.Level, row.Best, row.Each))
            )
                notes.WriteLine(
                    $"{number, 7} {level, -16} {play.Fps, 5:0.0} {play.MedianPicture, 8:0.00} {play.FrameMs, 6:0.00} {play.Worst, 6:0.0} "
                        + $"{play.WorstAt, 4} {play.WorstCollecting, 5:0.0} {play.MedianWork, 6:0.00} {play.Calls, 5} {play.Triangles, 9} {play.MeanTriangles, 7:0} {play.Sent, 7:0}  "
                        + string.Join(", ", plays.Select(each => $"{each.Fps:0.0} {each.Worst:0.0}"))
                        + (level == slowest ? "  slowest of its chapter" : "")
                        + (level == busiest ? "  most cpu of its chapter" : "")
                );
            foreach (var row in chapter)
            foreach (var line in row.Best.Slowest(2))
                notes.WriteLine($"        {row.Level}: {line}");
        }
        notes.WriteLine(
            "picture and frame: median ms to draw a picture and to play a frame; worst: slowest picture in ms, at its "
                + "number; gc: ms of the worst picture that the collector stopped the tool for; cpu: median processor ms of a "
                + "picture, on all threads, which other programs move less; calls and triangles: the most in a picture; mean: "
                + "triangles a picture; sent: vertices a picture; the plays' fps and worst picture each, before the fastest of "
                + "each picture is taken; the slowest pictures' parts are of the fastest play of each"
        );
        var (slowestFps, worst) = (rows.MinBy(row => row.Best.Fps)!, rows.MaxBy(row => row.Best.Worst)!);
        notes.WriteLine(
            $"slowest level: {slowestFps.Level}, whose plays had {string.Join(", ", slowestFps.Each.Select(play => $"{play.Fps:0.0}"))} fps; "
                + $"worst picture in {worst.Level}, whose plays' worst were {string.Join(", ", worst.Each.Select(play => $"{play.Worst:0.0}"))} ms; "
                + $"{rows.Sum(row => row.Plays)} plays in all"
        );
        figures["fps"] = slowestFps.Best.Fps;
        figures["worst_picture_ms"] = worst.Best.Worst;
        figures["levels_under_60_fps"] = rows.Count(row => row.Best.Fps < LeastFps);
        figures["levels_with_picture_over_50_ms"] = rows.Count(row => row.Best.Worst >= MostPictureMs);
        (figures["draw_calls"], figures["triangles"], figures["sent_vertices"]) = (
            rows.Max(row => row.Best.Calls),
            rows.Max(row => row.Best.Triangles),
            rows.Max(row => row.Best.Sent)
        );
        return figures;
    }

    /// <summary>Where the game keeps its cache, the sprites that it has drawn among it.</summary>
    const string CacheVariable = "XDG_CACHE_HOME";

    /// <summary>
    /// Measures with a cache of the bench's own, empty at the start, so that each run of the bench finds the same,
    /// whatever the game's earlier runs left in the user's; and the user's is left alone.
    /// </summary>
    static T InOwnCache<T>(Func<T> measure) =>
        InFreshCache(cache =>
        {
            // Read once, when the first sprite is drawn; and the bench's other processes take it from this one.
            Environment.SetEnvironmentVariable(CacheVariable, cache);
            ownCache = cache;
            return measure();
        });

    static string? ownCache;

    /// <summary>Empties the bench's own cache, which the game keeps reading from the same folder.</summary>
    static void EmptyOwnCache()
    {
        if (ownCache == null)
            return;
        foreach (var file in Directory.EnumerateFiles(ownCache, "*", SearchOption.AllDirectories))
            try
            {
                File.Delete(file);
            }
            catch (IOException)
            {
                // Still being written by the last play, whose sprite the next may then find.
            }
    }

    /// <summary>Measures with an empty cache of its own, that is gone afterwards.</summary>
    static T InFreshCache<T>(Func<string, T> measure)
    {
        var cache = Directory.CreateTempSubdirectory("pinetrail-cache");
        try
        {
            return measure(cache.FullName);
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    /// <summary>The middle one of some figures, or the mean of the middle two.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1
            ? sorted[sorted.Count / 2]
            : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The machine's load averages over 1, 5 and 15 minutes, where the system tells them.</summary>
    static string LoadAverage()
    {
        try
        {
            return string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }

    static List<List<string>> Chapters()
    {
        using var game = new HeadlessGame();
        game.ReachHub();
        game.ReachLevelSelect();
        var missions = ConfigManager.Instance.levelConfigDict.Values.Where(mission =>
            game.App.Catalog.SceneNames.Contains(mission.scname)
        );
        return
        [
            .. missions
                .GroupBy(mission => MissionPanel.self!.GetWordID(mission.id), mission => mission.scname)
                .Select(chapter => chapter.ToList()),
        ];
    }

    /// <summary>
    /// Times the frames of play of the heaviest level, without pictures, after a play of it that is not counted, so that
    /// the code that it runs is compiled before any of it is timed.
    /// </summary>
    void MeasureFrames()
    {
        static FrameMeter Play(string level)
        {
            using var game = new HeadlessGame();
            var meter = new FrameMeter(game);
            PilotRun.Play(game, level);
            return meter;
        }

        Play(HeaviestLevel);
        // One play's slowest frames are the few that something else on the machine delayed, so the figures are the
        // middle of several plays.
        var meters = Enumerable.Range(0, FramePlays).Select(_ => Play(HeaviestLevel)).ToList();
        (figures["frame_ms"], figures["frame_p99_ms"], figures["bytes_per_frame"]) = (
            Median(meters.Select(play => play.MedianMs)),
            Median(meters.Select(play => play.SlowMs)),
            Median(meters.Select(play => play.BytesPerFrame))
        );
    }

    /// <summary>
    /// The plays of a level, each picture by its fastest. The pilot plays a level alike each time, so the same picture of
    /// each play shows the same moment; another program can only make one slower.
    /// </summary>
    static Drawn Fastest(string level, List<Drawn> plays, TextWriter notes)
    {
        var (first, shown) = (plays[0], plays.Min(play => play.Pictures.Count));
        if (plays.Any(play => play.Pictures.Count != shown))
            notes.WriteLine(
                $"{level}: the plays took {string.Join(", ", plays.Select(play => play.Pictures.Count))} pictures, so later pictures may not show the same moments"
            );
        var fastest = Enumerable
            .Range(0, shown)
            .Select(picture => plays.MinBy(play => play.Pictures[picture])!)
            .ToList();
        List<T> Each<T>(Func<Drawn, List<T>> of) => [.. fastest.Select((play, picture) => of(play)[picture])];
        return first with
        {
            Pictures = Each(play => play.Pictures),
            Work = Each(play => play.Work),
            Collecting = Each(play => play.Collecting),
            Parts = Each(play => play.Parts),
            FrameMs = plays.Min(play => play.FrameMs),
        };
    }

    /// <summary>The plays of a level so far, and each of its pictures by its fastest.</summary>
    sealed class LevelPlays(int chapter, string level, Func<Drawn> play, TextWriter notes) : IReplayable
    {
        public int Chapter => chapter;
        public string Level => level;
        public List<Drawn> Each { get; } = [];
        public Drawn Best { get; private set; } = null!;

        public int Plays => Each.Count;
        public double Worst => Best.Worst;
        public double Fps => Best.Fps;

        public void PlayAgain()
        {
            Each.Add(play());
            Best = Fastest(level, Each, notes);
        }
    }

    /// <summary>A play drawn as on a player's first start: with nothing yet on the graphics card, nor in the sprite cache.</summary>
    static Drawn PlayDrawnAfresh(Window window, string level)
    {
        window.StartAfresh();
        EmptyOwnCache();
        return PlayDrawn(window, level);
    }

    /// <summary>A level's play drawn in the window.</summary>
    /// <param name="Pictures">The time of each picture in ms.</param>
    /// <param name="FrameMs">The median frame of play, without its picture.</param>
    /// <param name="Calls">The most draw calls in a picture.</param>
    /// <param name="Triangles">The most triangles in a picture.</param>
    /// <param name="Sent">The mean vertices sent a picture.</param>
    /// <param name="MeanTriangles">The mean triangles a picture.</param>
    /// <param name="Work">The processor time of each picture in ms, on every thread of the process.</param>
    /// <param name="Collecting">The ms of each picture that the collector stopped the process for.</param>
    /// <param name="Parts">How each picture's time was spent.</param>
    sealed record Drawn(
        List<double> Pictures,
        double FrameMs,
        int Calls,
        int Triangles,
        double Sent,
        double MeanTriangles,
        List<double> Work,
        List<double> Collecting,
        List<PictureParts> Parts
    )
    {
        public double MedianPicture => Median(Pictures);

        /// <summary>
        /// What the median picture costs the processor, which another program on the machine moves less than its time;
        /// the software rasteriser's threads included, so it can exceed the time.
        /// </summary>
        public double MedianWork => Median(Work);

        /// <summary>A frame shown at the rate of the median picture and frame together.</summary>
        public double Fps => 1000 / (MedianPicture + FrameMs);

        /// <summary>The slowest picture after the first, which also sends what the level first needs.</summary>
        public double Worst => Pictures.Skip(1).DefaultIfEmpty().Max();

        public int WorstAt => Pictures.Count > 1 ? Pictures.IndexOf(Worst, 1) : 0;

        /// <summary>How much of the worst picture the collector took, of the tool's heap rather than the game's alone.</summary>
        public double WorstCollecting => Pictures.Count > 1 ? Collecting[WorstAt] : 0;

        /// <summary>Where the time of the slowest pictures after the first went, slowest first.</summary>
        public IEnumerable<string> Slowest(int count) =>
            Enumerable
                .Range(1, Math.Max(0, Pictures.Count - 1))
                .OrderByDescending(at => Pictures[at])
                .Take(count)
                .Select(at =>
                    $"picture {at} {Pictures[at]:0.0} ms: {Parts[at].Told}; {Parts[at].BuiltCells} cells built, "
                    + $"{Parts[at].PlacedPieces} pieces placed"
                );
    }

    static Drawn PlayDrawn(Window window, string level)
    {
        using var game = new HeadlessGame();
        game.App.ScreenSize = window.Size;
        var meter = new FrameMeter(game);
        var (frames, calls, triangles, sent, drawn) = (0, 0, 0, 0L, 0L);
        var (pictures, work, collecting) = (new List<double>(), new List<double>(), new List<double>());
        var parts = new List<PictureParts>();
        PilotRun.Play(
            game,
            level,
            _ =>
            {
                if (frames++ % FramesPerPicture != 0)
                    return;
                var (ms, processorMs, collectingMs, told) = Show(window, game);
                pictures.Add(ms);
                work.Add(processorMs);
                collecting.Add(collectingMs);
                parts.Add(new(told, window.Renderer.BuiltCells, window.Renderer.PlacedPieces));
                (calls, triangles, sent, drawn) = (
                    Math.Max(calls, window.Renderer.DrawCalls),
                    Math.Max(triangles, window.Renderer.Triangles),
                    sent + window.Renderer.SentVertices,
                    drawn + window.Renderer.Triangles
                );
            }
        );
        var count = Math.Max(1, pictures.Count);
        return new(
            pictures,
            meter.MedianMs,
            calls,
            triangles,
            (double)sent / count,
            (double)drawn / count,
            work,
            collecting,
            parts
        );
    }

    /// <summary>The loading screen takes a number of frames, each of which lasts at least as long as the screen's.</summary>
    void MeasureLoads(Window window, List<string> levels)
    {
        using var game = new HeadlessGame();
        game.Boot();
        var loads = levels.ConvertAll(level =>
        {
            var ms = 0.0;
            for (BeginLoad(level); LoadingPanel.Instance != null; )
            {
                var start = Stopwatch.GetTimestamp();
                GameLoop.AdvanceForPicture(game.App, Clock.StepLength);
                window.Show(game.App);
                ms += Math.Max(FrameMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return (Level: level, Seconds: ms / 1000);
        });
        var slowest = loads.MaxBy(load => load.Seconds);
        notes.WriteLine($"slowest load: {slowest.Level}");
        figures["load_s"] = slowest.Seconds;
    }

    /// <summary>Times the program's start to the title, a player's first and a later one.</summary>
    /// <returns>The later starts.</returns>
    List<ProgramRun> MeasureStarts()
    {
        static ProgramRun FirstStart(string[] options) => InFreshCache(cache => RunProgram(cache, options));
        // Not counted: the first run after a build may wait for the disk.
        FirstStart([Launch.UntilTitleOption]);
        // A player's first start draws its sprites; each later one reads them from the cache that the first wrote.
        var firsts = Runs(TitleStarts, FirstStart, Launch.UntilTitleOption);
        Tell("first starts", firsts);
        figures["first_start_s"] = Median(firsts.Select(run => run.Seconds));
        figures["first_start_first_picture_s"] = Median(firsts.Select(run => run.FirstPicture));
        figures["first_start_worst_frame_ms"] = Median(firsts.Select(run => run.SlowestMs));
        // Fills the bench's own cache, so that the runs after it find the same. A start that ends at the title's first
        // picture would leave out the title's own sprites, which come in after it, and every later run would draw them.
        RunProgram(null);
        var starts = Runs(TitleStarts, options => RunProgram(null, options), Launch.UntilTitleOption);
        Tell("later starts", starts);
        figures["start_s"] = Median(starts.Select(run => run.Seconds));
        figures["first_picture_s"] = Median(starts.Select(run => run.FirstPicture));
        figures["start_worst_frame_ms"] = Median(starts.Select(run => run.SlowestMs));
        return starts;
    }

    static List<ProgramRun> Runs(int count, Func<string[], ProgramRun> run, params string[] options) =>
        [.. Enumerable.Range(0, count).Select(_ => run(options))];

    void MeasureProgram(string level)
    {
        var starts = MeasureStarts();
        // Whatever shows a sprite for the first time draws it from its drawing, and keeps the drawing's libraries and
        // work from then on: a first start, and the first play of a level, whose last screens no earlier run showed.
        // A player sees that once; every later start and play takes its sprites from the cache.
        var firstStart = InFreshCache(cache => RunProgram(cache));
        var (idle, entered) = (RunProgram(null), Runs(Starts, options => RunProgram(null, options), "--level", level));
        foreach (var run in entered)
            notes.WriteLine($"{level} from the command: worst frame {run.SlowestMs:0} ms: {run.SlowestParts}");
        var (enteredPeak, firstPlay, played) = (
            Median(entered.Select(run => run.PeakMib)),
            PlayAlone(level),
            PlayAlone(level)
        );
        notes.WriteLine(
            $"peak memory: {idle.PeakMib:0.0} MiB at the title, {enteredPeak:0.0} MiB in {level} for ten seconds, {played:0.0} MiB over a whole play of it; drawing sprites for the first time, {firstStart.PeakMib:0.0} MiB at a first start's title, {firstPlay:0.0} MiB over a first whole play"
        );
        figures["peak_mib"] = Math.Max(Math.Max(idle.PeakMib, enteredPeak), played);
        figures["first_drawing_peak_mib"] = Math.Max(firstStart.PeakMib, firstPlay);
        // From the first picture on, the title's loading and the level's included.
        figures["start_worst_frame_ms"] = Math.Max(
            Median(starts.Select(run => run.SlowestMs)),
            Median(entered.Select(run => run.SlowestMs))
        );
    }

    /// <summary>Says each run's figures, so that how far they spread shows beside their median.</summary>
    void Tell(string runs, List<ProgramRun> measured)
    {
        string Each(Func<ProgramRun, double> figure, string format) =>
            string.Join(" ", measured.Select(run => figure(run).ToString(format)));
        notes.WriteLine(
            $"{runs}: first picture {Each(run => run.FirstPicture, "0.00")} s; the title {Each(run => run.Seconds, "0.00")} s; worst frame {Each(run => run.SlowestMs, "0")} ms"
        );
        foreach (var run in measured)
            notes.WriteLine($"  worst frame {run.SlowestMs:0} ms: {run.SlowestParts}");
    }

    void MeasureGrowth(List<string> levels)
    {
        using var game = new HeadlessGame(options => options with { Listener = null });
        game.Boot();
        long KeptAfterPass()
        {
            foreach (var level in levels)
            {
                BeginLoad(level);
                game.Seconds(6);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
        var first = KeptAfterPass();
        figures["growth_mib"] = (KeptAfterPass() - first) / Mebibyte;
    }

    static void BeginLoad(string level)
    {
        UIManager.instance.HideAllPanel();
        LevelStart.Load(level);
    }

    /// <returns>
    /// The time that the picture took, the processor time that the whole process spent on it, how long the collector
    /// stopped it meanwhile, and where its time went, as the program says it of a slow frame.
    /// </returns>
    static (double Ms, double ProcessorMs, double CollectingMs, string Parts) Show(Window window, HeadlessGame game)
    {
        var (start, spent, paused) = (
            Stopwatch.GetTimestamp(),
            Environment.CpuUsage.TotalTime,
            GC.GetTotalPauseDuration()
        );
        FrameParts.Begin();
        window.Show(game.App);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (processorMs, collectingMs) = (
            (Environment.CpuUsage.TotalTime - spent).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds
        );
        return (ms, processorMs, collectingMs, FrameParts.Told());
    }

    /// <summary>Where a picture's time went, and what it made that later pictures draw as it is.</summary>
    /// <param name="Told">Its parts, as "world 20.4, interface 1.2".</param>
    /// <param name="BuiltCells">Cells of still scenery built.</param>
    /// <param name="PlacedPieces">Pictures and glyphs put on the atlas.</param>
    readonly record struct PictureParts(string Told, int BuiltCells, int PlacedPieces);

    /// <summary>
    /// The most memory that a process of its own takes to play a whole level with the pilot, drawing every frame in a
    /// window as the real program does: the figure for the whole run, with every page and model that the level comes to.
    /// </summary>
    static double PlayAlone(string level)
    {
        var tool = typeof(Bench).Assembly.Location;
        // Under the game's own settings for the runtime, its collector's above all, which the tools leave at the runtime's.
        var settings = Path.ChangeExtension(typeof(Window).Assembly.Location, ".runtimeconfig.json");
        using var child = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    "exec",
                    "--runtimeconfig",
                    settings,
                    "--depsfile",
                    Path.ChangeExtension(tool, ".deps.json"),
                    tool,
                    "bench",
                    BenchCommand.PlayOption,
                    level,
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var said = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 && double.TryParse(said.Trim(), out var mib)
            ? mib
            : throw new InvalidOperationException($"The play of {level} for memory failed: {said}");
    }

    /// <summary>The child's side of <see cref="PlayAlone"/>: plays and says its peak in MiB, and its collections.</summary>
    public static void PlayForPeak(string level)
    {
        using var window = new Window(1280, 720);
        using var game = new HeadlessGame();
        game.App.ScreenSize = window.Size;
        PilotRun.Play(game, level, _ => window.Show(game.App));
        using var self = Process.GetCurrentProcess();
        Console.Error.WriteLine(
            $"{level} played whole: {GC.CollectionCount(0)} collections, {GC.CollectionCount(2)} of them full, {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms paused in all"
        );
        Console.WriteLine(self.PeakWorkingSet64 / Mebibyte);
    }

    /// <summary>
    /// The program as a player runs it, its code compiled ahead for a quick start, which this tool's copy of it is not.
    /// </summary>
    static string ProgramPath =>
        typeof(Bench)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "ProgramPath")
            .Value!;

    /// <summary>What <see cref="RunProgram"/> saw of one run of the real program.</summary>
    /// <param name="Seconds">From the command to the program's end, or to ten seconds.</param>
    /// <param name="FirstPicture">From the command to the first picture shown in the window, in seconds.</param>
    /// <param name="SlowestMs">The slowest frame after the first picture.</param>
    /// <param name="SlowestParts">Where that frame's time went, as the program said, such as "advance 3.1, world 20.4".</param>
    readonly record struct ProgramRun(
        double Seconds,
        double FirstPicture,
        double PeakMib,
        double SlowestMs,
        string SlowestParts
    );

    /// <summary>
    /// Runs the real program on empty data until it ends, or for ten seconds, and hears from it when it showed its first
    /// picture and its slowest frame after that. A run that fails is said and run again, and gives no figure.
    /// </summary>
    /// <param name="cache">The sprite cache's folder, if not the bench's own.</param>
    static ProgramRun RunProgram(string? cache, params string[] options)
    {
        const int Attempts = 3;
        for (var attempt = 1; ; attempt++)
        {
            var (run, failure) = TryRunProgram(cache, options);
            if (failure == null)
                return run;
            var doing = $"The program {string.Join(" ", options)} {failure}";
            if (attempt == Attempts)
                throw new InvalidOperationException($"{doing}, {Attempts} times.");
            Console.Error.WriteLine($"{doing}; it runs again.");
        }
    }

    static (ProgramRun Run, string? Failure) TryRunProgram(string? cache, string[] options)
    {
        var data = Directory.CreateTempSubdirectory("pinetrail");
        var start = new ProcessStartInfo(
            "dotnet",
            [ProgramPath, "--data", data.FullName, Launch.ReportFramesOption, .. options]
        )
        {
            RedirectStandardOutput = true,
        };
        if (cache != null)
            start.Environment[CacheVariable] = cache;
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        var (firstPicture, slowest, parts) = (double.NaN, 0.0, "");
        program.OutputDataReceived += (_, line) =>
        {
            if (line.Data == GameLoop.FirstPicture)
                firstPicture = watch.Elapsed.TotalSeconds;
            else if (line.Data?.Split(' ', 5) is ["slowest", "frame", var ms, "ms" or "ms:", .. var rest])
                (slowest, parts) = (double.Parse(ms), string.Concat(rest));
        };
        program.BeginOutputReadLine();
        var ended = program.WaitForExit(TimeSpan.FromSeconds(10));
        var (seconds, peak) = (watch.Elapsed.TotalSeconds, ended ? 0 : program.PeakWorkingSet64);
        program.Kill();
        // Until the whole output is heard.
        program.WaitForExit();
        data.Delete(recursive: true);
        return (
            new(seconds, firstPicture, peak / Mebibyte, slowest, parts),
            ended && program.ExitCode != 0 ? $"ended with code {program.ExitCode} after {seconds:0.0} s"
            : double.IsNaN(firstPicture) ? $"showed no picture in {seconds:0.0} s"
            : null
        );
    }
}
