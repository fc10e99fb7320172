namespace Pinetrail.Game;

/// <summary>An award of the prize wheel, a chest or a drop; the rate is its weight, where a screen uses one.</summary>
public sealed record LotteryAward(int itemId, int count, float rate);
