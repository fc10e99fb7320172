namespace Pinetrail.Game;

/// <summary>Marks the part of a monster that hurts by touch.</summary>
public sealed class MonsterAttackTrigger : Component
{
    public Monster monster => Node.GetAbove<Monster>()!;
}
