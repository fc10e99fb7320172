namespace Pinetrail.Game;

/// <summary>The purchase that the ride screen finishes after a top-up; the first three match <see cref="RidePayType"/>.</summary>
public enum RideCallBackType
{
    购买,
    升级,
    一键满级,
    None,
}
