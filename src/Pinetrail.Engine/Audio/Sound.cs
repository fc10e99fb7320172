namespace Pinetrail.Engine;

/// <summary>A named piece of sound. It is rendered when a device first asks for it, so a run without one pays nothing.</summary>
/// <param name="length">In seconds.</param>
/// <param name="render">Makes mono samples from -1 to 1 at <see cref="SampleRate"/>; may run on any thread.</param>
public sealed class Sound(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;
    public float Length => length;
    public bool IsRendered => samples.IsValueCreated;
    public ReadOnlyMemory<float> Samples => samples.Value;

    public override string ToString() => name;
}
