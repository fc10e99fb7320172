namespace Pinetrail.Game;

/// <summary>
/// Shows a hollow socket in the place of each heart that the hero has lost, so that a lost heart reads as gone and
/// a kept one as red, however see-through either is while the play passes behind it.
/// </summary>
public sealed class HeartSockets : Component
{
    /// <summary>The sockets, one under each heart, in the same order.</summary>
    public required Node[] Sockets { get; init; }

    public required Node[] Hearts { get; init; }

    protected override void LateFrame()
    {
        var most = PlayerControl.self?.GetMaxHp(IsJustRole: false) ?? 0;
        for (var index = 0; index < Sockets.Length; index++)
            Sockets[index].Active = index < most && !Hearts[index].Active;
    }
}
