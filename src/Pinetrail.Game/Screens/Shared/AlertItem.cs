/*
 * Shows one message that rises into view, stays, drifts on while fading, and then destroys its own
 * node, so an instance serves a single message. showTip starts the routine, which sets the text
 * before FitPlate measures it and before the first move begins.
 */
namespace Pinetrail.Game;

/// <summary>One toast.</summary>
public sealed class AlertItem : Component
{
    const float MoveSeconds = 0.3f;
    const float StaySeconds = 1.5f;
    const float Padding = 70;

    public required Label tipLabel { get; init; }

    public void showTip(string tips) => Run(startAnim(tips));

    IEnumerable<Wait> startAnim(string tipStr)
    {
        tipLabel.Text = tipStr.TrimEnd('\n');
        FitPlate();
        Node.LocalPosition = new(0, 100, 0);
        Float(toHeight: 250, alpha: 1);
        yield return Wait.Seconds(StaySeconds);
        Float(toHeight: 400, alpha: 0);
        yield return Wait.Seconds(MoveSeconds);
        Node.Destroy();
    }

    /// <summary>A list of rewards has a line for each.</summary>
    void FitPlate()
    {
        var lines = tipLabel.PlainText.Split('\n');
        // Counts one font size per character of the longest line, capped at the label's width: 10
        // characters at size 30 give 300, and Padding makes the plate 370 wide.
        var width = MathF.Min(lines.Max(line => line.Length) * tipLabel.FontSize, tipLabel.Size.X);
        var more = (lines.Length - 1) * tipLabel.FontSize * TextLayout.LineHeight;
        var plate = Node.Require<Widget>();
        tipLabel.Size += new Vector2(0, more);
        (plate.Size, plate.Alpha) = (new(width + Padding, plate.Size.Y + more), 0);
    }

    void Float(float toHeight, float alpha)
    {
        Node.SlideTo(new(0, toHeight, 0), MoveSeconds);
        Node.FadeTo(alpha, MoveSeconds);
    }
}
