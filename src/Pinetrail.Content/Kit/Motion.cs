namespace Pinetrail.Content;

/// <summary>The waves and ramps that clips are written with (<c>using static</c>); t runs from 0 to 1.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, starting at 0; a phase of 1 is a whole swing.</summary>
    public static float Wave(float t, float times = 1, float phase = 0) => float.SinPi(2 * (t * times + phase));

    /// <summary>Hops from 0 to 1 and back.</summary>
    public static float Hops(float t, float times = 1) => MathF.Abs(float.SinPi(t * times));

    /// <summary>Rises from 0 to 1 between two moments.</summary>
    public static float Ramp(float t, float from, float to, Ease ease = Ease.InOut) =>
        ease.At(Maths.Fraction(from, to, t));

    /// <summary>Rises to 1 and falls back between two moments.</summary>
    public static float Bump(float t, float from, float to) => float.SinPi(Maths.Fraction(from, to, t));

    /// <summary>Rises between the first two moments, holds, and falls between the last two.</summary>
    public static float Hold(float t, float rise, float up, float fall, float down) =>
        Ramp(t, rise, up) - Ramp(t, fall, down);

    /// <summary>A wobble that dies away.</summary>
    public static float Wobble(float t, float times = 3) => Wave(t, times) * (1 - t) * (1 - t);

    /// <summary>Shuts the joint "eyes" for an instant, late in a clip.</summary>
    public static void Blink(this Pose pose, float t, float length = 0.06f) =>
        pose.Squint(Bump(t, 0.8f, 0.8f + length));

    /// <summary>Narrows the joint "eyes"; 1 shuts them.</summary>
    public static void Squint(this Pose pose, float amount) => pose["eyes"].Scale.Y *= 1 - 0.88f * amount;

    /// <summary>Turns a right-hand joint, and its left twin the mirrored way.</summary>
    public static void TurnBoth(
        this Pose pose,
        string right,
        string left,
        float pitch = 0,
        float yaw = 0,
        float roll = 0
    )
    {
        pose[right].Turn += new Vector3(pitch, yaw, roll);
        pose[left].Turn += new Vector3(pitch, -yaw, -roll);
    }

    /// <summary>Swings two joints forwards and back against each other.</summary>
    public static void Stride(this Pose pose, string right, string left, float degrees)
    {
        pose[right].Turn.X += degrees;
        pose[left].Turn.X -= degrees;
    }
}
