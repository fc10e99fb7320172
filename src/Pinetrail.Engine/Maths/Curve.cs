namespace Pinetrail.Engine;

/// <summary>A value over time, through keys. It holds its first and last value outside them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool smooth;

    Curve((float, float)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A rounded line that is level at its ends and wherever it turns back.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(i - 1, i, Maths.Fraction(keys[i - 1].Time, keys[i].Time, time));
        return keys[^1].Value;
    }

    float Between(int a, int b, float t)
    {
        var straight = Maths.Lerp(keys[a].Value, keys[b].Value, t);
        if (!smooth)
            return straight;
        var (span, rise) = (keys[b].Time - keys[a].Time, keys[b].Value - keys[a].Value);
        return straight + t * (1 - t) * ((Slope(a) * span - rise) * (1 - t) + (rise - Slope(b) * span) * t);
    }

    float Slope(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
