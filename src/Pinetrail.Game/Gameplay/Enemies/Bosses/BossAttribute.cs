namespace Pinetrail.Game;

/// <summary>A boss's hit points and the lengths of its attack cycle.</summary>
public sealed class BossAttribute
{
    public int hp { get; set; }
    public required int maxHP { get; init; }

    /// <summary>Seconds of the attack phase.</summary>
    public float attackFadeTime { get; init; }

    /// <summary>Seconds of rest after it.</summary>
    public float invincibleFadeTime { get; init; }
}
