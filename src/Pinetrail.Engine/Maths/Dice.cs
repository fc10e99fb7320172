namespace Pinetrail.Engine;

/// <summary>Repeatable chance for looks alone, such as the lumps of a rock. It leaves the run's own chance untouched.</summary>
public sealed class Dice(int seed)
{
    uint state = (uint)seed * 2654435761 + 40503;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next()
    {
        state = state * 747796405 + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return (((word >> 22) ^ word) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A number up to <paramref name="most"/> either side of 0.</summary>
    public float Around(float most) => Range(-most, most);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];
}
