namespace Pinetrail.Engine;

/// <summary>A progress bar: it fills a sprite.</summary>
public sealed class Bar(Sprite filling) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => filling.Fill;
        set => filling.Fill = value;
    }
}
