namespace Pinetrail.Game;

/// <summary>What a pet's treasure search costs and may find: a row of "Search".</summary>
public sealed record PetReward(int id, string needGold, string[] rewardType, string[] num, string[] chance);
