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
        pressed,
        tapped;

    /// <summary>For each key, the frames that first offered its taps that still wait.</summary>
    readonly Queue<long>[] waitingPresses = [.. Enumerable.Range(0, 32).Select(_ => new Queue<long>())];
    readonly long[] nextOffered = new long[32],
        offered = new long[32];
    long frame;
    string reportedText = "";
    float reportedWheel;

    /// <summary>Pixels from the window's lower left corner.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld => (held & PointerBit) != 0;
    public bool PointerPressed => (pressed & PointerBit) != 0;

    /// <summary>The pointer went down and up again before this frame: a whole click, though it is held for the frame.</summary>
    public bool PointerTapped => (tapped & PointerBit) != 0;

    /// <summary>Notches that the wheel turned for this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed for this frame.</summary>
    public string Text { get; private set; } = "";

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>The frames begun so far.</summary>
    public long Frame => frame;

    /// <summary>
    /// The frame that first offered the tap of a key that is read now: this one, or an earlier one for a tap that came
    /// within the same frame as another.
    /// </summary>
    public long PressOfferedAt(Key key) => offered[(int)key];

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
        frame++;
        held = reportedDown | reportedPresses;
        pressed = reportedPresses;
        tapped = reportedPresses & ~reportedDown;
        for (var index = 0; index < offered.Length; index++)
            if ((pressed & (1 << index)) != 0)
                offered[index] = nextOffered[index];

        (Text, Wheel) = (reportedText, reportedWheel);
        (reportedText, reportedWheel, reportedPresses) = ("", 0, 0);
        for (var index = 0; index < waitingPresses.Length; index++)
            if (waitingPresses[index].TryDequeue(out var firstOffered))
            {
                nextOffered[index] = firstOffered;
                reportedPresses |= 1 << index;
            }
    }

    void Report(int bit, bool down)
    {
        if (down && (reportedDown & bit) == 0)
        {
            var index = BitOrdinal(bit);
            if ((reportedPresses & bit) == 0)
                nextOffered[index] = frame + 1;
            else if (bit != PointerBit)
                waitingPresses[index].Enqueue(frame + 1);
            reportedPresses |= bit;
        }
        reportedDown = down ? reportedDown | bit : reportedDown & ~bit;
    }

    static int Bit(Key key) => 1 << (int)key;

    static int BitOrdinal(int bit) => System.Numerics.BitOperations.TrailingZeroCount(bit);
}
