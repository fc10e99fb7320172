namespace Pinetrail.Game;

/// <summary>What is paid for: buying a ride, one level, or all levels at once.</summary>
public enum RidePayType
{
    坐骑购买,
    坐骑升级,
    坐骑一键满级,
}
