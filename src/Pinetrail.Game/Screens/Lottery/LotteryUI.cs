namespace Pinetrail.Game;

/// <summary>The prize wheel.</summary>
public sealed partial class LotteryUI : Component
{
    public enum LotteryType
    {
        NUll,
        Junior,
        Secondary,
        Senior,
    }
}
