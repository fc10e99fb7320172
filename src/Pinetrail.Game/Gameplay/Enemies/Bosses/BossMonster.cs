namespace Pinetrail.Game;

/// <summary>A kind of minion, and the hit points that its boss gives it.</summary>
public sealed record BossMonster(int hp, Template obj);
