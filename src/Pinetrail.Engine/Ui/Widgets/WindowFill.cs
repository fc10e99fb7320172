namespace Pinetrail.Engine;

/// <summary>Keeps its node's widget as large as the window.</summary>
public sealed class WindowFill : Component
{
    /// <summary>Width over height of a picture that must cover the window undistorted; 0 stretches it.</summary>
    public float Aspect { get; init; }

    /// <summary>A height to keep, for a band that only spans the window's width.</summary>
    public float? Height { get; init; }

    protected override void Enabled() => LateFrame();

    protected override void LateFrame()
    {
        var size = UiSpace.Size with { Y = Height ?? UiSpace.Size.Y };
        Node.Require<Widget>().Size = Aspect > 0 ? new Vector2(Aspect, 1) * MathF.Max(size.X / Aspect, size.Y) : size;
    }
}
