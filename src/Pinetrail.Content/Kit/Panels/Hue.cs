namespace Pinetrail.Content;

/// <summary>A button's colour: green goes on, orange buys, blue informs, red closes, purple plays a video.</summary>
public enum Hue
{
    Green,
    Orange,
    Blue,
    Red,
    Purple,
    Wood,
}
