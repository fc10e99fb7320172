namespace Pinetrail.Engine;

/// <summary>
/// Something opaque in the world that hides from an eye whatever lies wholly behind it, which then need not be drawn.
/// It must itself be drawn wherever it hides something, and never be see-through there.
/// </summary>
public abstract class Occluder : Component
{
    static readonly PerRun<List<Occluder>> running = new(() => []);

    /// <summary>Those that run, in the order they were enabled.</summary>
    public static IReadOnlyList<Occluder> Running => running.Value;

    /// <summary>Whether every line from the eye to a point of the box that it sees passes through this.</summary>
    public abstract bool Hides(in Bounds box, in Sight sight);

    /// <summary>Whether some running occluder hides the box.</summary>
    public static bool AnyHides(in Bounds box, in Sight sight)
    {
        var all = running.Value;
        for (var i = 0; i < all.Count; i++)
            if (all[i].Hides(box, sight))
                return true;
        return false;
    }

    /// <summary>
    /// While the interface hides the world, a chance to make on other threads what <see cref="Hides"/> will need, as
    /// <see cref="Drawable.Prepare"/> is for a drawing.
    /// </summary>
    /// <returns>Whether that is made.</returns>
    public virtual bool Prepare() => true;

    /// <summary>Lets every running occluder get ready; says whether all are.</summary>
    public static bool PrepareAll()
    {
        var ready = true;
        foreach (var occluder in running.Value)
            ready &= occluder.Prepare();
        return ready;
    }

    protected override void Enabled() => running.Value.Add(this);

    protected override void Disabled() => running.Value.Remove(this);
}
