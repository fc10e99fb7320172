using System.Diagnostics;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>Measures the game's speed and memory, and says as it goes where the worst figures come from.</summary>
sealed class Bench(TextWriter notes)
{
    const double Mebibyte = 1 << 20,
        FrameMs = 1000 / 60.0;
    const int FramesPerPicture = 6,
        Starts = 3;

    readonly Dictionary<string, double> figures = [];

    public Dictionary<string, double> Run()
    {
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
        return figures;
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
            meter.MeanMs,
            meter.SlowMs,
            meter.BytesPerFrame
        );
        return plays.ToDictionary(entry => entry.Key, entry => entry.Value.Triangles);
    }

    /// <summary>Plays levels, drawing a picture every few frames in the window as the real program draws it.</summary>
    void MeasureDrawing(Window window, List<string> levels)
    {
        var results = levels.ConvertAll(level =>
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
            var (fps, worst, sentPerFrame) = (
                1000 / (pictures.Average() + meter.MeanMs),
                pictures.Skip(1).Max(),
                (double)sent / pictures.Count
            );
            notes.WriteLine(
                $"{level}: {fps:0} fps, worst picture {worst:0} ms, at most {calls} draw calls and {triangles} triangles, {sentPerFrame:0} vertices sent a frame"
            );
            return (Level: level, Fps: fps, Worst: worst, Calls: calls, Triangles: triangles, Sent: sentPerFrame);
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
        var starts = Enumerable.Range(0, Starts).Select(_ => RunProgram(Launch.UntilTitleOption)).ToList();
        figures["start_s"] = starts.Select(run => run.Seconds).Order().ElementAt(Starts / 2);
        var (idle, entered) = (RunProgram(), RunProgram("--level", level));
        figures["peak_mib"] = Math.Max(Math.Max(idle.PeakMib, entered.PeakMib), PlayAlone(level));
        // From the first picture on, the title's loading and the level's included.
        figures["start_worst_frame_ms"] = starts.Append(idle).Append(entered).Max(run => run.SlowestMs);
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
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", BenchCommand.PlayOption, level])
            {
                RedirectStandardOutput = true,
                // The game's own budget for young objects, which the tools leave at the runtime's.
                Environment = { ["DOTNET_GCGen0MaxBudget"] = GameGen0Budget().ToString("x") },
            }
        )!;
        var said = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 && double.TryParse(said.Trim(), out var mib)
            ? mib
            : throw new InvalidOperationException($"The play of {level} for memory failed: {said}");
    }

    static long GameGen0Budget()
    {
        var settings = Path.ChangeExtension(typeof(Window).Assembly.Location, ".runtimeconfig.json");
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(settings));
        return json
            .RootElement.GetProperty("runtimeOptions")
            .GetProperty("configProperties")
            .GetProperty("System.GC.Gen0MaxBudget")
            .GetInt64();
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
