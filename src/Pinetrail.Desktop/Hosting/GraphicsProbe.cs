using System.Diagnostics;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>
/// Finds out, before the window opens, whether it can open and what draws it: without a display or OpenGL the attempt
/// ends in a native crash, and multisampling has to be chosen before the window exists. An X server is asked directly;
/// elsewhere a child process tries to open a window.
/// </summary>
static class GraphicsProbe
{
    public const string Argument = "--probe-graphics";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    /// <summary>The child's side: the window library's own log tells the parent what it found.</summary>
    public static int RunAsChild()
    {
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, Window.Title);
        if (!Raylib.IsWindowReady())
            return 1;
        Raylib.CloseWindow();
        return 0;
    }

    const string NoDisplay =
        "There is no display to open a window on. Start the game from a desktop session, or set DISPLAY.";
    const string NoOpenGl =
        "OpenGL 3.3 is not available. Update the graphics driver, or install libgl1 and libgl1-mesa-dri.";

    /// <summary>Whether a graphics card does the drawing; throws if there can be no window at all.</summary>
    public static bool FindsGraphicsCard() => AskServer() ?? AskChild();

    /// <returns>Null where there is no X server to ask, or no library to ask it with.</returns>
    static bool? AskServer()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return null;
        string? renderer;
        try
        {
            if (!GlxCheck.TryFindRenderer(out renderer))
                throw new CannotRunException(NoDisplay);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return renderer == null ? throw new CannotRunException(NoOpenGl) : IsCard(renderer);
    }

    static bool AskChild()
    {
        using var child = Process.Start(ChildCommand())!;
        child.BeginErrorReadLine();
        var log = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        if (log.Contains("Failed to initialize GLFW"))
            throw new CannotRunException(NoDisplay);
        if (child.ExitCode != 0)
            throw new CannotRunException(NoOpenGl);
        return IsCard(log.Split('\n').FirstOrDefault(line => line.Contains("Renderer:")) ?? "");
    }

    static bool IsCard(string renderer) =>
        !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static ProcessStartInfo ChildCommand()
    {
        var host = Environment.ProcessPath!;
        string[] arguments =
            Path.GetFileNameWithoutExtension(host) == "dotnet"
                ? [typeof(GraphicsProbe).Assembly.Location, Argument]
                : [Argument];
        return new(host, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
    }
}
