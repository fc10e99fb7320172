namespace Pinetrail.Engine;

/// <summary>What an <see cref="Emitter"/> gives off. Particles move mostly across the screen, in the x-y plane.</summary>
/// <param name="Mesh">One particle at size 1.</param>
public sealed record ParticleStyle(Mesh Mesh)
{
    static readonly Curve PopAndShrink = Curve.Smooth((0, 0.4f), (0.15f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second.</summary>
    public float Rate { get; init; }

    public float Life { get; init; } = 0.6f;
    public float Size { get; init; } = 1;
    public float Speed { get; init; }

    /// <summary>The share by which life, size and speed differ from one particle to the next.</summary>
    public float Variety { get; init; } = 0.3f;

    /// <summary>The middle direction in degrees: 0 is right, 90 up.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>Degrees to either side of the heading.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which they appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Upward acceleration; negative falls.</summary>
    public float Lift { get; init; }

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that one turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether they turn about every axis and not just in the picture's plane.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Rgba[] Colors { get; init; } = [Rgba.White];

    public Curve SizeOverLife { get; init; } = PopAndShrink;
    public Curve? OpacityOverLife { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Whether they stay behind in the world when the emitter moves, in place of moving with it.</summary>
    public bool LeftBehind { get; init; }
}
