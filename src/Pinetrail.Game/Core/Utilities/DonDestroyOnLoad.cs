namespace Pinetrail.Game;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DonDestroyOnLoad : Component
{
    protected override void Wake() => Node.KeptAcrossLoads = true;
}
