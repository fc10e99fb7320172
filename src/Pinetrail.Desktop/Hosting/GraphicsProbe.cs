using System.Diagnostics;
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>
/// Finds out, before the window opens, whether it can open and what draws it: without a display or OpenGL the attempt
/// ends in a native crash, and multisampling has to be chosen before the window exists. An X server is asked directly;
/// elsewhere a child process tries to open a window. Asking takes about as long as opening the window, so a start on a
/// display where the last start's window opened takes that start's answer instead.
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

    /// <summary>The variables by which a user picks another OpenGL, or bends the one there is.</summary>
    static readonly string[] DriverSettings = ["LIBGL_", "GALLIUM_", "MESA_", "__GLX_", "__GL_", "DRI_", "vblank_mode"];

    static readonly Lazy<GraphicsMemory> memory = new(() => new(UserCache.Folder("window"), DisplayIdentity()));

    /// <summary>
    /// What drew the window the last time on this display, if the window then opened; the answer of
    /// <see cref="FindsGraphicsCard"/> without its wait. A start that uses it must <see cref="RememberWindow"/>.
    /// </summary>
    public static bool? Recall() => memory.Value.Recall();

    /// <summary>Keeps for the next start what draws the window that has just opened, as its own context tells.</summary>
    public static void RememberWindow()
    {
        if (memory.Value.Keeps && GlxCheck.CurrentRenderer() is { } renderer)
            memory.Value.Remember(IsCard(renderer));
    }

    /// <returns>Null where there is no X server to ask, or no library to ask it with.</returns>
    static string? DisplayIdentity()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return null;
        string? server;
        try
        {
            server = GlxCheck.DescribeServer();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        var settings = Environment
            .GetEnvironmentVariables()
            .Keys.OfType<string>()
            .Where(variable => DriverSettings.Any(variable.StartsWith))
            .Order(StringComparer.Ordinal)
            .Select(variable => $"{variable}={Environment.GetEnvironmentVariable(variable)}");
        return server == null ? null : string.Join(" ", [name, server, .. settings]).ReplaceLineEndings(" ");
    }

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
