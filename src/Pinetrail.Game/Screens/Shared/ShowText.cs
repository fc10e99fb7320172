namespace Pinetrail.Game;

/// <summary>A typewriter. It counts frames, so it also writes while the game is frozen.</summary>
public sealed class ShowText : Component
{
    string text = "";
    int index;
    float mInterval;

    public required Label label { get; init; }

    /// <summary>Seconds for a character.</summary>
    public float interval { get; init; } = 0.1f;

    public bool isShowEnd { get; private set; } = true;

    public void StartShow(string data) => (text, index, isShowEnd) = (data, 0, false);

    protected override void Enabled() => isShowEnd = true;

    protected override void Frame()
    {
        mInterval -= Clock.StepLength;
        if (mInterval >= 0 || isShowEnd)
            return;
        if (index < text.Length)
            label.Text = text[..++index];
        else
            isShowEnd = true;
        mInterval = interval;
    }
}
