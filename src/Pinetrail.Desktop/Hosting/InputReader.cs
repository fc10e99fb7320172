using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Reports the real keyboard and mouse to a run.</summary>
sealed class InputReader
{
    const uint ButtonDownEvent = 6;

    static readonly (Key Key, KeyboardKey Real)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    bool isMarked;

    public void Report(InputDevices input, Vector2 screenSize)
    {
        ReportKeys(input);
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.ReportText(char.ConvertFromUtf32(character));

        var mouse = Raylib.GetMousePosition();
        input.Pointer = new(mouse.X, screenSize.Y - mouse.Y);
        ReportButton(input);
        input.ReportWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>
    /// The window library has no queue of clicks, only a mouse flag and a touch flag that every press sets and every
    /// release clears. So the mouse flag alone is raised while the button rests: if that mark is gone in the next
    /// frame, a whole click came between.
    /// </summary>
    void ReportButton(InputDevices input)
    {
        bool isHeld = !Raylib.IsMouseButtonUp(MouseButton.Left);
        if (isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left))
            input.ReportPointer(down: true);
        input.ReportPointer(isHeld);

        if (!isHeld && !Raylib.IsMouseButtonDown(MouseButton.Left))
            Raylib.PlayAutomationEvent(new() { Type = ButtonDownEvent });
        isMarked = !isHeld && Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    static void ReportKeys(InputDevices input)
    {
        // The queue also holds the taps that began and ended within one frame; each of them went down after going up.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            foreach (var (key, real) in Keys)
                if (real == (pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed))
                {
                    input.ReportKey(key, down: false);
                    input.ReportKey(key, down: true);
                }
        foreach (var (key, real) in Keys)
            input.ReportKey(key, Raylib.IsKeyDown(real));
    }
}
