namespace Pinetrail.Game;

/// <summary>What a revive or a level unlock is paid with.</summary>
public enum PayMethod
{
    RMB,
    Diamond,
}
