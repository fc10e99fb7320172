namespace Pinetrail.Game;

// What a hero's template sets. Durations are seconds, speeds units a second.
public sealed partial class PlayerControl
{
    /// <summary>The whole body model, with the animator in it.</summary>
    public required Node roleSkin { get; init; }

    /// <summary>How high the hips are above the feet in <see cref="roleSkin"/>: what a saddle carries.</summary>
    public float hipHeight { get; init; }

    /// <summary>The head alone, shown in the mech.</summary>
    public Node? roleHead { get; init; }

    /// <summary>The parts that blink after a hit.</summary>
    public Node?[] bodys { get; init; } = [];

    /// <summary>The point over the head where scores float.</summary>
    public required Node headTransform { get; init; }

    public Node? hitPoint { get; init; }
    public Node? gun { get; init; }
    public bool isUseGun { get; init; }
    public Node? attackEffect { get; init; }
    public Template? stepEffect { get; init; }
    public required Flight flight { get; set; }

    /// <summary>The run speed.</summary>
    public required float force { get; set; }

    public required float slideForce { get; set; }

    /// <summary>The speed of a take-off.</summary>
    public required float jumpForce { get; set; }

    public float gravity { get; set; } = NormalGravity;
    public float tempGravity { get; set; } = NormalGravity;
    public float turnSpeed { get; init; } = 10;
    public float secondJumpLastTime { get; init; } = 0.5f;
    public float attackFadeTime { get; init; } = 2;
    public float flashFadeTime { get; init; } = 0.2f;
    public float attackColliderRadius { get; init; } = 1.8f;
    public float edgeDelta { get; init; } = 1;
    public Vector3 hurtBackVec { get; init; } = new(15, 30, 0);

    /// <summary>The force on loose background props under the hero's feet.</summary>
    public Vector3 velocity { get; init; }

    public Template? throwPrefab { get; init; }
    public Template? hammerPrefab { get; init; }
    public required float hammerInterval { get; init; }
    public Vector3 throwShift { get; init; }
    public Vector3 throwDirection { get; init; }
    public float throwForce { get; init; }

    /// <summary>The time to the next free nut.</summary>
    public float nutAddTime { get; set; }

    /// <summary>How many free nuts are still to come.</summary>
    public int nutAddLimit { get; set; }

    public bool petHpRevert { get; set; }

    /// <summary>The chance in percent that a hit heals back, with <see cref="petHpRevert"/>.</summary>
    public int hpRevertChance { get; set; }

    public Sound? throwSound { get; init; }
    public Sound? jumpSound { get; init; }
    public Sound? secondJumpSound { get; init; }
    public Sound? fallGroundSound { get; init; }
    public Sound? manAttackSound { get; init; }
    public Sound? bearAttackSound { get; init; }
    public Sound? bearHurtSound { get; init; }
    public Sound? bearDeadSound { get; init; }
    public Sound? pushSound { get; init; }
    public Sound? winSound { get; init; }
    public Sound? resurrectSound { get; init; }
    public Sound? enterSound { get; init; }
}
