namespace Pinetrail.Dev;

/// <summary>Keeps clear of what falls, pounds, rolls or rains down, and lets a tree or a folding row come to rest.</summary>
sealed class TrapSkill : IPilotSkill
{
    /// <summary>The part of a crusher's round in which a run under it may start.</summary>
    const float SafeFrom = 0.2f;
    const float SafeUntil = 0.66f;

    public Piece? Understand(Collider collider, Piece? piece)
    {
        var node = collider.Node;
        if (node.Get<Ball>() is { type: BallType.spinBall })
            return collider.IsTrigger ? new(collider, Role.Harm) : null;
        // A meteorite of a shower is a rock on its way, and its pace tells where it will be.
        if (node.Get<Door>() != null || node.Get<Boss04Meteorite>() != null)
            return new(collider, Role.Harm);
        // A stone that has begun to crumble is no floor to come back to.
        if (node.Get<FloatStone>() is { } crumbling)
            return crumbling.isTrigger ? null : piece! with { Crumbles = true };
        if (node.Get<FallenStone>() is { HasLanded: false } stone && (stone.IsLoose || stone.isActive))
            return Swept(collider, stone.end.Position - node.Position);
        if (
            node.Get<UpDownStone>()?.tweenPosition is { } pounding
            && Maths.Wrap(pounding.Progress, 1) is < SafeFrom or > SafeUntil
        )
            return Swept(collider, pounding.From - node.LocalPosition);
        return piece;
    }

    public bool TakeOver(Pilot pilot)
    {
        if (
            pilot.Hero is not { isGrounded: true, Node.Parent: null }
            || !pilot.Look().Exists(piece => IsSettling(piece.Collider.Node))
        )
            return false;
        pilot.Frame();
        return true;
    }

    static bool IsSettling(Node part) =>
        (part.GetAbove<TreeFall>() != null || part.GetAbove<MoveBOX>() != null)
        && part.GetAbove<Tween>() is { IsEnabled: true, Repeat: TweenRepeat.Once };

    /// <summary>All that a collider passes on a way.</summary>
    static Piece Swept(Collider collider, Vector3 way)
    {
        var area = collider.Bounds.Including(collider.Hull.Shifted(way).Bounds).Grown(0.1f);
        return new(collider, Role.Harm)
        {
            Bounds = area,
            Hull = new(area.Center, area.Size / 2, Quaternion.Identity, 0),
        };
    }
}
