using System.Diagnostics;
using System.Runtime.InteropServices;
using Pinetrail.Game;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Plays a run in a window until the player, the game or the system ends it.</summary>
sealed class GameLoop(Window window, App app, Mixer? mixer)
{
    static readonly TimeSpan LoadingPerPicture = TimeSpan.FromMilliseconds(10);

    readonly InputReader reader = new();
    volatile bool interrupted;
    bool wasMinimised;

    /// <summary>Said on the standard output as soon as the first picture has been shown.</summary>
    public const string FirstPicture = "first picture";

    /// <summary>
    /// Whether the first picture, and each frame after it that is the slowest so far, are said on the standard output.
    /// </summary>
    public bool ReportsFrames { get; init; }

    /// <summary>Whether every frame's time and its parts are said on the standard error, to look into slow ones.</summary>
    static readonly bool LogsFrames = AppSetting.FromEnvironment("frame-log") is { Length: > 0 };

    public void Run(Func<bool> until)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        var (frames, slowest) = (0, 0.0);
        while (!interrupted && !app.QuitRequested && !Raylib.WindowShouldClose() && !until())
        {
            var start = Stopwatch.GetTimestamp();
            FrameParts.Begin();
            ReportWindow();
            reader.Report(app.Input, app.ScreenSize);
            FrameParts.End("input");
            if (!wasMinimised)
                AdvanceForPicture(app, Raylib.GetFrameTime());
            FrameParts.End("advance");
            mixer?.Follow();
            FrameParts.End("sound");
            window.Show(app);
            // As long as the player sees the frame, the wait for the frame rate included.
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var frame = frames++;
            if (LogsFrames)
                Console.Error.WriteLine($"frame {frame} {ms:0.0} ms: {FrameParts.Told()}");
            if (!ReportsFrames)
                continue;
            if (frame == 0)
                Console.WriteLine(FirstPicture);
            else if (ms > slowest)
                Console.WriteLine($"slowest frame {slowest = ms:0.0} ms: {FrameParts.Told()}");
        }
    }

    /// <summary>
    /// Runs the frame for one picture. Loading does a small piece of work in each frame, so while it lasts, further frames
    /// that stand for no time fill the wait for the screen; but not while it waits only for pictures of the new scene.
    /// </summary>
    public static void AdvanceForPicture(App app, float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        app.Advance(seconds);
        while (
            LoadingPanel.Instance is { WaitsForPictures: false }
            && !app.Scenes.IsLoading
            && Stopwatch.GetElapsedTime(start) < LoadingPerPicture
        )
            app.Advance(0);
    }

    void ReportWindow()
    {
        app.ScreenSize = window.Size;
        app.SetFocus(Raylib.IsWindowFocused());
        if (Raylib.IsWindowMinimized() == wasMinimised)
            return;
        wasMinimised = !wasMinimised;
        app.SetPaused(wasMinimised);
    }

    void EndInGoodOrder(PosixSignalContext signal) => signal.Cancel = interrupted = true;
}
