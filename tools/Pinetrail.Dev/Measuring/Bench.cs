using System.Diagnostics;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>
/// Measures the game's speed and memory, and says as it goes where the worst figures come from. Its figures are to
/// agree from run to run on a quiet machine: levels are chosen by what they draw, a count that no timing moves, and a
/// time is the median of several frames or runs, or the best of several plays of the same frames.
/// </summary>
sealed class Bench(TextWriter notes)
{
    const double Mebibyte = 1 << 20,
        FrameMs = 1000 / 60.0;
    const int FramesPerPicture = 6,
        Starts = 3,
        DrawnPlays = 3;

    readonly Dictionary<string, double> figures = [];

    public Dictionary<string, double> Run()
    {
        notes.WriteLine(
            $"How measured: each chapter's level that draws the most triangles, played {DrawnPlays} times by the pilot in a "
                + $"1280x720 window, a picture every {FramesPerPicture} frames; fps from the median picture and frame, the "
                + $"worst picture from each picture's best of the plays; each load's frames at least 1/60 s; start and the "
                + $"program's frames the median of {Starts} runs; peak memory the most of the program's runs and of a "
                + "whole play of the heaviest level, drawn every frame, in a process of its own under the game's settings."
        );
        notes.WriteLine($"Load at the start: {LoadAverage()}");
        var chapters = Chapters();
        var levels = chapters.SelectMany(chapter => chapter).ToList();
        var triangles = MeasureFrames(levels);
        // By what they draw, which does not change from run to run as times do.
        var heaviest = chapters.ConvertAll(chapter => chapter.MaxBy(level => triangles[level])!);
        notes.WriteLine($"heaviest of each chapter: {string.Join(", ", heaviest)}");
        using (var window = new Window(1280, 720))
        {
            MeasureLoads(window, levels);
            MeasureDrawing(window, heaviest);
        }
        MeasureProgram(heaviest.MaxBy(level => triangles[level])!);
        MeasureGrowth(levels);
        notes.WriteLine($"Load at the end: {LoadAverage()}");
        return figures;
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

    /// <returns>For each level, the mean of the triangles that its frames of play would draw.</returns>
    Dictionary<string, double> MeasureFrames(List<string> levels)
    {
        static (FrameMeter Meter, double Triangles) Play(string level)
        {
            using var game = new HeadlessGame();
            var meter = new FrameMeter(game);
            var (frames, triangles) = (0, new List<int>());
            PilotRun.Play(
                game,
                level,
                _ =>
                {
                    if (frames++ % FramesPerPicture == 0)
                        triangles.Add(DrawingTally.Count(game.App));
                }
            );
            return (meter, triangles.Average());
        }

        // The first play also compiles the code.
        Play(levels[0]);
        var plays = levels.ToDictionary(level => level, Play);
        var (heaviest, (meter, _)) = plays.MaxBy(entry => entry.Value.Triangles);
        notes.WriteLine($"heaviest level: {heaviest}");
        (figures["frame_ms"], figures["frame_p99_ms"], figures["bytes_per_frame"]) = (
            meter.MedianMs,
            meter.SlowMs,
            meter.BytesPerFrame
        );
        return plays.ToDictionary(entry => entry.Key, entry => entry.Value.Triangles);
    }

    /// <summary>
    /// Plays levels, drawing a picture every few frames in the window as the real program draws it. The pilot plays a
    /// level alike each time, so the same picture of each play shows the same moment; another program can only make one
    /// slower, so each picture counts by its fastest.
    /// </summary>
    void MeasureDrawing(Window window, List<string> levels)
    {
        var results = levels.ConvertAll(level =>
        {
            var plays = Enumerable.Range(0, DrawnPlays).Select(_ => PlayDrawn(window, level)).ToList();
            var (first, shown) = (plays[0], plays.Min(play => play.Pictures.Count));
            if (plays.Any(play => play.Pictures.Count != shown))
                notes.WriteLine(
                    $"{level}: the plays took {string.Join(", ", plays.Select(play => play.Pictures.Count))} pictures, so later pictures may not show the same moments"
                );
            var fastest = Enumerable
                .Range(0, shown)
                .Select(picture => plays.Min(play => play.Pictures[picture]))
                .ToList();
            var (fps, worst) = (
                1000 / (Median(fastest) + Median(plays.Select(play => play.FrameMs))),
                fastest.Skip(1).DefaultIfEmpty().Max()
            );
            notes.WriteLine(
                $"{level}: {fps:0} fps, worst picture {worst:0} ms (picture {fastest.IndexOf(worst)}), at most {first.Calls} draw calls and {first.Triangles} triangles, {first.Sent:0} vertices sent a frame"
            );
            return (Fps: fps, Worst: worst, first.Calls, first.Triangles, first.Sent);
        });
        (figures["draw_calls"], figures["triangles"], figures["fps"]) = (
            results.Max(run => run.Calls),
            results.Max(run => run.Triangles),
            results.Min(run => run.Fps)
        );
        (figures["worst_picture_ms"], figures["sent_vertices"]) = (
            results.Max(run => run.Worst),
            results.Max(run => run.Sent)
        );
    }

    /// <returns>The time of each picture, the median frame, and of the pictures the most calls and triangles, and the mean vertices sent.</returns>
    static (List<double> Pictures, double FrameMs, int Calls, int Triangles, double Sent) PlayDrawn(
        Window window,
        string level
    )
    {
        using var game = new HeadlessGame();
        game.App.ScreenSize = window.Size;
        var meter = new FrameMeter(game);
        var (frames, calls, triangles, sent, pictures) = (0, 0, 0, 0L, new List<double>());
        PilotRun.Play(
            game,
            level,
            _ =>
            {
                if (frames++ % FramesPerPicture != 0)
                    return;
                pictures.Add(Show(window, game));
                (calls, triangles, sent) = (
                    Math.Max(calls, window.Renderer.DrawCalls),
                    Math.Max(triangles, window.Renderer.Triangles),
                    sent + window.Renderer.SentVertices
                );
            }
        );
        return (pictures, meter.MedianMs, calls, triangles, (double)sent / pictures.Count);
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

    void MeasureProgram(string level)
    {
        List<(double Seconds, double PeakMib, double SlowestMs)> Runs(params string[] options) =>
            [.. Enumerable.Range(0, Starts).Select(_ => RunProgram(options))];
        var (starts, idle, entered) = (Runs(Launch.UntilTitleOption), RunProgram(), Runs("--level", level));
        figures["start_s"] = Median(starts.Select(run => run.Seconds));
        var (enteredPeak, played) = (Median(entered.Select(run => run.PeakMib)), PlayAlone(level));
        notes.WriteLine(
            $"peak memory: {idle.PeakMib:0.0} MiB at the title, {enteredPeak:0.0} MiB in {level} for ten seconds, {played:0.0} MiB over a whole play of it"
        );
        figures["peak_mib"] = Math.Max(Math.Max(idle.PeakMib, enteredPeak), played);
        // From the first picture on, the title's loading and the level's included.
        figures["start_worst_frame_ms"] = Math.Max(
            Median(starts.Select(run => run.SlowestMs)),
            Median(entered.Select(run => run.SlowestMs))
        );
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

    static double Show(Window window, HeadlessGame game)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(game.App);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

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
    /// Runs the real program on empty data until it ends, or for ten seconds, and hears from it its slowest frame after
    /// the first.
    /// </summary>
    static (double Seconds, double PeakMib, double SlowestMs) RunProgram(params string[] options)
    {
        var data = Directory.CreateTempSubdirectory("pinetrail");
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Window).Assembly.Location, "--data", data.FullName, Launch.ReportFramesOption, .. options]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var slowest = 0.0;
        program.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is ["slowest", "frame", var ms, "ms"])
                slowest = double.Parse(ms);
        };
        program.BeginOutputReadLine();
        var peak = program.WaitForExit(TimeSpan.FromSeconds(10)) ? 0 : program.PeakWorkingSet64;
        var seconds = watch.Elapsed.TotalSeconds;
        program.Kill();
        program.WaitForExit();
        data.Delete(recursive: true);
        return (seconds, peak / Mebibyte, slowest);
    }
}
