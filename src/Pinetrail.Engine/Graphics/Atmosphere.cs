namespace Pinetrail.Engine;

/// <summary>The sky, light and fog of the scene. Of those that run, the one that was enabled last holds.</summary>
public sealed class Atmosphere(Daylight daylight) : Component
{
    static readonly PerRun<List<Atmosphere>> running = new(() => []);

    public static Daylight Current => running.Value is [.., var last] ? last.Daylight : Daylight.Noon;

    public Daylight Daylight => daylight;

    protected override void Enabled() => running.Value.Add(this);

    protected override void Disabled() => running.Value.Remove(this);
}
