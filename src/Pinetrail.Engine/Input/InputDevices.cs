namespace Pinetrail.Engine;

/// <summary>
/// The keyboard and the pointer. The host reports changes between frames; the game reads them as they stood when its
/// frame began. A press and release within one frame is held for that frame, so no tap is lost, and a second tap of the
/// same key waits for the next frame, so that each tap is read once.
/// </summary>
public sealed class InputDevices
{
    const int PointerBit = 1 << 31;

    int reportedDown,
        reportedPresses,
        held,
        pressed;
    readonly int[] waitingPresses = new int[32];
    string reportedText = "";
    float reportedWheel;

    /// <summary>Pixels from the window's lower left corner.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld => (held & PointerBit) != 0;
    public bool PointerPressed => (pressed & PointerBit) != 0;

    /// <summary>Notches that the wheel turned for this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed for this frame.</summary>
    public string Text { get; private set; } = "";

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Like <see cref="WasPressed"/>, but only the first to ask in a frame gets the press.</summary>
    public bool TakePress(Key key)
    {
        var was = WasPressed(key);
        pressed &= ~Bit(key);
        return was;
    }

    public void ReportKey(Key key, bool down) => Report(Bit(key), down);

    public void ReportPointer(bool down) => Report(PointerBit, down);

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportText(string text) => reportedText += text;

    internal void BeginFrame()
    {
        held = reportedDown | reportedPresses;
        pressed = reportedPresses;

        (Text, Wheel) = (reportedText, reportedWheel);
        (reportedText, reportedWheel, reportedPresses) = ("", 0, 0);
        for (var index = 0; index < waitingPresses.Length; index++)
            if (waitingPresses[index] > 0)
            {
                waitingPresses[index]--;
                reportedPresses |= 1 << index;
            }
    }

    void Report(int bit, bool down)
    {
        if (down && (reportedDown & bit) == 0)
        {
            if ((reportedPresses & bit) != 0 && bit != PointerBit)
                waitingPresses[BitOrdinal(bit)]++;
            reportedPresses |= bit;
        }
        reportedDown = down ? reportedDown | bit : reportedDown & ~bit;
    }

    static int Bit(Key key) => 1 << (int)key;

    static int BitOrdinal(int bit) => System.Numerics.BitOperations.TrailingZeroCount(bit);
}
