namespace Pinetrail.Engine;

/// <summary>How a mesh is laid over what is behind it.</summary>
public enum Blend
{
    /// <summary>Opaque, unless its tint has faded.</summary>
    Solid,

    /// <summary>Mixed by opacity, after all that is solid.</summary>
    Translucent,

    /// <summary>Added as light.</summary>
    Additive,
}

/// <summary>How one drawing of a mesh differs from the mesh's own colours.</summary>
/// <param name="Tint">Multiplies the colours.</param>
/// <param name="Flash">How far the result is pushed to white.</param>
/// <param name="Order">Of two drawings that are not solid, the higher lies on top, whatever their depths.</param>
public readonly record struct Finish(Rgba Tint, Blend Blend = Blend.Solid, float Flash = 0, int Order = 0)
{
    public static Finish Plain => new(Rgba.White);
}
