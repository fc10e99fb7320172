namespace Pinetrail.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Hits the end and hops to rest.</summary>
    Hop,
}

/// <summary>The shapes of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The share of the way that is done at a share of the time.</summary>
    public static float At(this Ease ease, float time)
    {
        var t = Maths.Clamp01(time);
        var left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Hop => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * left * left,
            _ => t,
        };
    }
}
