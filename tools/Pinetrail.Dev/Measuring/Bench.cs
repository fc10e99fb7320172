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
        var meters = MeasureFrames(levels);
        string slowest;
        using (var window = new Window(1280, 720))
        {
            MeasureLoads(window, levels);
            slowest = MeasureDrawing(
                window,
                [.. chapters.Select(chapter => chapter.MaxBy(level => meters[level].MeanMs)!)]
            );
        }
        MeasureProgram(slowest);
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

    Dictionary<string, FrameMeter> MeasureFrames(List<string> levels)
    {
        static FrameMeter Play(string level)
        {
            using var game = new HeadlessGame();
            var meter = new FrameMeter(game);
            PilotRun.Play(game, level);
            return meter;
        }

        // The first play also compiles the code.
        Play(levels[0]);
        var meters = levels.ToDictionary(level => level, Play);
        var (heaviest, meter) = meters.MaxBy(entry => entry.Value.MeanMs);
        notes.WriteLine($"heaviest level: {heaviest}");
        (figures["frame_ms"], figures["frame_p99_ms"], figures["bytes_per_frame"]) = (
            meter.MeanMs,
            meter.SlowMs,
            meter.BytesPerFrame
        );
        return meters;
    }

    /// <returns>The level that draws slowest.</returns>
    string MeasureDrawing(Window window, List<string> levels)
    {
        var results = levels.ConvertAll(level =>
        {
            using var game = new HeadlessGame();
            var meter = new FrameMeter(game);
            var (frames, calls, triangles, pictures) = (0, 0, 0, new List<double>());
            PilotRun.Play(
                game,
                level,
                _ =>
                {
                    if (frames++ % FramesPerPicture != 0)
                        return;
                    pictures.Add(Show(window, game));
                    (calls, triangles) = (
                        Math.Max(calls, window.Renderer.DrawCalls),
                        Math.Max(triangles, window.Renderer.Triangles)
                    );
                }
            );
            var fps = 1000 / (pictures.Average() + meter.MeanMs);
            notes.WriteLine($"{level}: {fps:0} fps, at most {calls} draw calls and {triangles} triangles");
            return (Level: level, Fps: fps, Calls: calls, Triangles: triangles);
        });
        (figures["draw_calls"], figures["triangles"], figures["fps"]) = (
            results.Max(run => run.Calls),
            results.Max(run => run.Triangles),
            results.Min(run => run.Fps)
        );
        return results.MinBy(run => run.Fps).Level;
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
        figures["start_s"] = Enumerable
            .Range(0, Starts)
            .Select(_ => RunProgram(Launch.UntilTitleOption).Seconds)
            .Order()
            .ElementAt(Starts / 2);
        figures["peak_mib"] = Math.Max(RunProgram().PeakMib, RunProgram("--level", level).PeakMib);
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

    /// <summary>Runs the real program on empty data until it ends, or for ten seconds.</summary>
    static (double Seconds, double PeakMib) RunProgram(params string[] options)
    {
        var data = Directory.CreateTempSubdirectory("pinetrail");
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(
            "dotnet",
            [typeof(Window).Assembly.Location, "--data", data.FullName, .. options]
        );
        var peak = program.WaitForExit(TimeSpan.FromSeconds(10)) ? 0 : program.PeakWorkingSet64;
        var seconds = watch.Elapsed.TotalSeconds;
        program.Kill();
        program.WaitForExit();
        data.Delete(recursive: true);
        return (seconds, peak / Mebibyte);
    }
}
