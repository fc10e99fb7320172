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
        tipLabel.Text = tipStr;
        var plate = Node.Require<Widget>();
        var width = MathF.Min(tipLabel.PlainText.Length * tipLabel.FontSize, tipLabel.Size.X);
        (plate.Size, plate.Alpha) = (plate.Size with { X = width + Padding }, 0);
        Node.LocalPosition = new(0, 100, 0);
        Float(toHeight: 250, alpha: 1);
        yield return Wait.Seconds(StaySeconds);
        Float(toHeight: 400, alpha: 0);
        yield return Wait.Seconds(MoveSeconds);
        Node.Destroy();
    }

    void Float(float toHeight, float alpha)
    {
        Node.SlideTo(new(0, toHeight, 0), MoveSeconds);
        Node.FadeTo(alpha, MoveSeconds);
    }
}
