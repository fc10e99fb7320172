using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>The process's one window, which shows runs of the game.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "Pinetrail";

    readonly NativeHeap heap = new();

    /// <param name="onGraphicsCard">Whether to multisample and to wait for the screen, which software OpenGL has no time for.</param>
    public Window(int width, int height, bool onGraphicsCard = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | (onGraphicsCard ? ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new();
    }

    public FrameRenderer Renderer { get; private set; }

    /// <summary>Lets go of all that the window has drawn, and draws on as a program that has just started would.</summary>
    public void StartAfresh()
    {
        Renderer.Dispose();
        Renderer = new();
    }

    /// <summary>In pixels; never empty, even while the window is minimised.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Draws a run as it stands, and gathers the input since the last frame.</summary>
    public void Show(App app)
    {
        Raylib.BeginDrawing();
        Renderer.Draw(app);
        Raylib.EndDrawing();
        FrameParts.End("swap");
    }

    /// <summary>Draws a run as it stands and returns the pixels: red, green, blue and opacity, from the top left.</summary>
    public unsafe byte[] Capture(App app)
    {
        Raylib.BeginDrawing();
        Renderer.Draw(app);
        var image = Raylib.LoadImageFromScreen();
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return pixels;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
        heap.Dispose();
    }
}
