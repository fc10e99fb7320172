namespace Pinetrail.Game;

/// <summary>The stage of a stroke of the tongue.</summary>
public enum AdsorbentState
{
    None,
    Extend,
    Narrow,
    Stay,
}

/// <summary>The timing and reach of one stroke, which a catch cuts short.</summary>
public sealed record AdsorbentData(PlayerControl pCtrl, Node desPointTrans)
{
    public float extendDuration { get; set; }
    public float stayDuration { get; set; }
    public float narrowDuration { get; set; }
    public float attackDistance { get; set; }
}
