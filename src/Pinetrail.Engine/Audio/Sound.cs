namespace Pinetrail.Engine;

/// <summary>
/// A named piece of sound. It is rendered when a device first asks for it, so a run without one pays nothing, and kept
/// as 16-bit samples: half the memory of the rendered floats, and finer steps than an ear can tell apart.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="render">Makes mono samples from -1 to 1 at <see cref="SampleRate"/>; may run on any thread.</param>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>The stored sample of a level of 1.</summary>
    const float Full = short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Stored(name, render()));

    public string Name => name;
    public float Length => length;
    public bool IsRendered => samples.IsValueCreated;
    public ReadOnlyMemory<short> Samples => samples.Value;

    /// <summary>The level of a stored sample, from -1 to 1.</summary>
    public static float Level(short sample) => sample * (1 / Full);

    public override string ToString() => name;

    /// <summary>Rounds each level to the nearest step; a level past 1, or none at all, is a fault of the rendering.</summary>
    static short[] Stored(string name, float[] levels) =>
        Array.ConvertAll(
            levels,
            level =>
                MathF.Abs(level) <= 1
                    ? (short)MathF.Round(level * Full)
                    : throw new InvalidOperationException($"The sound {name} has a sample of {level}, outside -1 to 1.")
        );
}
