namespace Pinetrail.Engine;

/// <summary>Moves its node at an even pace along straight lines through points of its parent's space.</summary>
public sealed class PathTween : Tween
{
    public required Vector3[] Points { get; init; }

    /// <summary>Above 0, the node faces the point that lies this share of the path ahead.</summary>
    public float LookAhead { get; set; }

    protected override void Apply(float blend)
    {
        Node.LocalPosition = Polyline.At(Points, blend);
        if (LookAhead > 0 && blend < 1)
            Node.LocalRotation = Turn.Facing(Polyline.At(Points, blend + LookAhead) - Node.LocalPosition);
    }
}
