/*
 * Keeps up to 24 typed characters and writes them into the label it was given. Typing and code
 * both go through Value, whose setter cuts the text and redraws it, while Animate redraws only
 * when the caret blinks.
 */
namespace Pinetrail.Engine;

/// <summary>A line of text that the player types into whenever it can be reached.</summary>
public sealed class TextField(Label label) : Control
{
    const float BlinkLength = 0.5f;
    const int Limit = 24;

    bool showsCaret;

    public string Value
    {
        get;
        set
        {
            field = value.Length > Limit ? value[..Limit] : value;
            Show();
        }
    } = "";

    /// <summary>Shows while the field is empty.</summary>
    public string Hint { get; init; } = "";

    internal override bool WantsKeys(InputDevices input) => input.Text.Length > 0 || input.WasPressed(Key.Backspace);

    internal override void ReadKeys(InputDevices input)
    {
        // Leaves before TakePress, so a field that can't be reached does not use up the Backspace.
        if (!UiStack.Current.Reaches(this))
            return;
        if (input.TakePress(Key.Backspace) && Value.Length > 0)
            Value = Value[..^1];
        Value += string.Concat(input.Text.Where(typed => !char.IsControl(typed) && !char.IsSurrogate(typed)));
    }

    protected override void Wake() => Show();

    protected override void Animate()
    {
        // The caret shows in odd half-seconds: at 0.7 s the count is 1, so it is on; at 1.2 s it
        // is 2, so off.
        if (showsCaret == int.IsEvenInteger((int)(Clock.RealTime / BlinkLength)))
            return;
        showsCaret = !showsCaret;
        Show();
    }

    void Show()
    {
        var caret = showsCaret ? "|" : " ";
        label.Text = Value.Length > 0 ? Value + caret : caret + Hint;
        label.Alpha = Value.Length > 0 ? 1 : 0.5f;
    }
}
