using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Plays a run in a window until the player, the game or the system ends it.</summary>
sealed class GameLoop(Window window, App app, Mixer? mixer)
{
    readonly InputReader reader = new();
    volatile bool interrupted;
    bool wasMinimised;

    public void Run(Func<bool> until)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        while (!interrupted && !app.QuitRequested && !Raylib.WindowShouldClose() && !until())
        {
            ReportWindow();
            reader.Report(app.Input, app.ScreenSize);
            if (!wasMinimised)
                app.Advance(Raylib.GetFrameTime());
            mixer?.Follow();
            window.Show(app);
        }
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
