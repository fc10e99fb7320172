namespace Pinetrail.Engine;

/// <summary>
/// Moves a body that doesn't turn: in strides too short to pass through anything, each followed by a push out of what it
/// entered. So it never sinks, catches on no seam, and loses no speed along a wall or a floor.
/// </summary>
sealed class UprightSolver(ColliderSpace space)
{
    const float Stride = 0.5f;
    const int MostStrides = 64;
    const int MostPushes = 4;
    const float Slop = 1e-4f;

    /// <summary>Up to 60° of slope hold what stands on them.</summary>
    const float FloorNormal = 0.5f;

    const float SlowestRebound = 4;

    readonly List<(Collider Own, Collider Other)> pairs = [];
    Body body = null!;
    Vector3 travelled;

    public void Step(Body moved)
    {
        (body, travelled) = (moved, default);
        var (move, kick) = body.TakeOrders();
        body.Velocity = Flat(body.Velocity);
        move = Flat(move) + body.Velocity * Clock.StepLength;
        kick = Flat(kick);
        GatherPairs(reach: move.Length() + kick.Length() * Clock.StepLength + 2 * Stride);

        // Weight acts apart from the body's own motion, so that it holds the body on a slope instead of sliding it down.
        Travel(move);
        body.Velocity += kick;
        if (kick != default && Travel(kick * Clock.StepLength))
            body.Velocity = body.Velocity with
            {
                X = Maths.Approach(body.Velocity.X, 0, body.Friction * MathF.Abs(kick.Y)),
            };

        if (travelled.LengthSquared() > Slop * Slop)
            body.Node.Position += travelled;
    }

    static Vector3 Flat(Vector3 vector) => vector with { Z = 0 };

    void GatherPairs(float reach)
    {
        pairs.Clear();
        foreach (var own in body.Colliders)
            if (!own.IsTrigger)
                foreach (var other in space.Near(own.Bounds.Grown(reach), space.MaskOf(own.Node.Layer)))
                    if (!other.IsTrigger && other.Body != body)
                        pairs.Add((own, other));
    }

    /// <returns>Whether a floor bore the body.</returns>
    bool Travel(Vector3 way)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(way.Length() / Stride), 1, MostStrides);
        var borne = false;
        for (var i = 0; i < strides; i++)
        {
            travelled += way / strides;
            borne |= PushOut(way, most: way.Length() / strides + Stride / 2);
        }
        return borne;
    }

    /// <param name="way">The motion that led here.</param>
    /// <param name="most">Limits a push, so that a body that finds itself deep in something eases out.</param>
    bool PushOut(Vector3 way, float most)
    {
        var borne = false;
        var allowance = most;
        // Floors have the last word: a squeezed body stays on its feet.
        for (var push = 0; push <= MostPushes; push++)
        {
            var floorsOnly = push == MostPushes || allowance <= 0;
            if (Deepest(floorsOnly) is not var (other, depth, normal))
                break;
            var isFloor = normal.Y >= FloorNormal;
            if (isFloor && way is { X: 0, Y: < 0 })
                (depth, normal) = (depth / normal.Y, Vector3.UnitY);
            depth = MathF.Min(depth, most);
            travelled += normal * depth;
            allowance -= depth;
            borne |= isFloor;
            Collide(other, normal, way / Clock.StepLength);
            if (floorsOnly)
                break;
        }
        return borne;
    }

    (Collider Other, float Depth, Vector3 Normal)? Deepest(bool floorsOnly)
    {
        (Collider, float Depth, Vector3)? deepest = null;
        foreach (var (own, other) in pairs)
        {
            var gap = own.Proxy.Hull.Shifted(travelled).GapTo(other.Proxy.Hull);
            var normal = Flat(gap.Normal).Normalized();
            if (
                -gap.Distance > (deepest?.Depth ?? Slop)
                && normal != default
                && (!floorsOnly || normal.Y >= FloorNormal)
            )
                deepest = (other, -gap.Distance, normal);
        }
        return deepest;
    }

    void Collide(Collider other, Vector3 normal, Vector3 pace)
    {
        if (other.Body is { IsKinematic: false } pushed && MathF.Abs(normal.Y) < FloorNormal)
        {
            var closing = MathF.Max(0, Vector3.Dot(pushed.Velocity - pace, normal));
            pushed.Velocity -= normal * closing * body.Mass / (body.Mass + pushed.Mass);
        }
        var impact = -Vector3.Dot(body.Velocity, normal);
        if (impact > 0)
            body.Velocity += normal * impact * (impact > SlowestRebound ? 1 + body.Bounciness : 1);
    }
}
