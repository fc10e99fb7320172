namespace Pinetrail.Engine;

/// <summary>The current run's seeded randomness.</summary>
public static class Chance
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>; min if there is none.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : App.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
