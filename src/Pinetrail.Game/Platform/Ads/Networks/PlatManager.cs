namespace Pinetrail.Game;

/// <summary>Picks the run's ad platform.</summary>
public static class PlatManager
{
    static readonly PerRun<IPlat> _impl = new(() => Platform.IsEditor ? new PlatEmpty() : new PlatGP());
    static readonly PerRun<bool> leavesAtShow = new(() => true);

    public static IPlat CurrentPlat => _impl.Value;

    /// <summary>Whether a unit stops being ready when it is shown, rather than at its result.</summary>
    public static bool isCN
    {
        get => leavesAtShow.Value;
        set => leavesAtShow.Value = value;
    }
}
