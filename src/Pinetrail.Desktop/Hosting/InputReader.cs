using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Reports the real keyboard and mouse to a run.</summary>
static class InputReader
{
    static readonly (Key Key, KeyboardKey Real)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    public static void Report(InputDevices input, Vector2 screenSize)
    {
        ReportKeys(input);
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.ReportText(char.ConvertFromUtf32(character));

        var mouse = Raylib.GetMousePosition();
        input.Pointer = new(mouse.X, screenSize.Y - mouse.Y);
        input.ReportPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.ReportWheel(Raylib.GetMouseWheelMove());
    }

    static void ReportKeys(InputDevices input)
    {
        // The queue also holds the taps that began and ended within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
            foreach (var (key, real) in Keys)
                if (real == (pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed))
                    input.ReportKey(key, down: true);
        foreach (var (key, real) in Keys)
            input.ReportKey(key, Raylib.IsKeyDown(real));
    }
}
