namespace Pinetrail.Content;

/// <summary>
/// The white shapes that all models are made of (<c>using static</c>). Round ones choose their number of sides from their
/// size; give fewer for whatever is far away or comes in dozens. A ball has about sides × sides triangles.
/// </summary>
public static class Solids
{
    static readonly uint White = Rgba.White.Pack();

    public static Shape Ball(float radius, int sides = 0) => Ball(new Vector3(radius), sides);

    public static Shape Ball(float x, float y, float z, int sides = 0) => Ball(new Vector3(x, y, z), sides);

    public static Shape Ball(Vector3 radii, int sides = 0) => Dome(radii, 180, sides);

    /// <summary>The top of a ball, down to <paramref name="degrees"/> from its pole, closed underneath.</summary>
    public static Shape Dome(Vector3 radii, float degrees = 90, int sides = 0)
    {
        sides = SidesFor((radii.X + radii.Y + radii.Z) / 3, sides);
        var rows = Math.Max(2, (int)MathF.Round(sides * degrees / 320));
        Vector2 Row(int row) => Direction(90 - degrees + degrees * row / rows);
        var dome = Revolve([.. Enumerable.Range(0, rows + 1).Select(row => (Row(row), Row(row)))], sides);
        if (degrees < 180)
            dome += Lid(Row(0).X, Row(0).Y, -1, sides);
        return dome.Scaled(radii.X, radii.Y, radii.Z);
    }

    /// <summary>An oval with a clean edge on the front of a ball of these radii, such as a pale belly; its half sizes are degrees.</summary>
    public static Shape Patch(Vector3 radii, float wide, float high, float rise = 0, int sides = 18)
    {
        const int Rows = 4;
        return Grid(
            sides,
            Rows,
            (column, row) =>
            {
                var angles =
                    Direction(360f * column / sides) * new Vector2(wide, high) * MathF.Min(1, row / (Rows - 1.06f));
                var outwards = Vector3.Transform(
                    Vector3.UnitZ,
                    Turn.Angles(-rise, 0, 0) * Turn.Angles(angles.Y, angles.X, 0)
                );
                return (outwards * radii * (row == Rows ? 0.97f : 1.03f), (outwards / radii).Normalized());
            }
        );
    }

    /// <summary>A box about the origin with rounded edges: 108 triangles, 300 when smooth, 12 with no rounding.</summary>
    public static Shape Block(float x, float y, float z, float rounding = 0.3f, bool smooth = false)
    {
        var half = new Vector3(x, y, z) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.999f);
        var core = half - new Vector3(rounding);
        float[] leans =
            rounding == 0 ? [0, 0]
            : smooth ? [-1, -0.41f, 0, 0, 0.41f, 1]
            : [-1, 0, 0, 1];

        Shape Face(Vector3 normal, Vector3 across)
        {
            var up = Vector3.Cross(normal, across);
            int Side(int i) => i < leans.Length / 2 ? -1 : 1;
            return Grid(
                leans.Length - 1,
                leans.Length - 1,
                (column, row) =>
                {
                    var outwards = (normal + across * leans[column] + up * leans[row]).Normalized();
                    return ((normal + across * Side(column) + up * Side(row)) * core + outwards * rounding, outwards);
                }
            );
        }

        var (right, top, back) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        return Shape.Join(
            Face(right, top),
            Face(-right, top),
            Face(top, back),
            Face(-top, back),
            Face(back, right),
            Face(-back, right)
        );
    }

    /// <summary>A cone or cylinder that stands on the origin, with closed ends.</summary>
    public static Shape Cone(float bottom, float top, float height, int sides = 0)
    {
        sides = SidesFor(MathF.Max(bottom, top), sides);
        var cone = Lathe(sides, (bottom, 0), (top, height)) + Lid(bottom, 0, -1, sides);
        return top > 0 ? cone + Lid(top, height, 1, sides) : cone;
    }

    /// <summary>An outline turned about the y axis, from the bottom up. A point given twice makes a hard edge.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.Radius, point.Y))];
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        Vector2 Outwards(int from) =>
            new Vector3(Point(from + 1).Y - Point(from).Y, Point(from).X - Point(from + 1).X, 0)
                .Normalized()
                .AsVector2();
        return Revolve(
            [.. outline.Select((_, i) => (Point(i), Outwards(i - 1) + Outwards(i)))],
            SidesFor(outline.Max(point => point.Radius), sides)
        );
    }

    /// <summary>A ring that lies flat about the y axis.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 0)
    {
        var rows = Math.Max(4, SidesFor(thickness, sides / 2) * 2 / 3);
        var section = Enumerable.Range(0, rows + 1).Select(row => Direction(360f * row / rows));
        return Revolve(
            [.. section.Select(outwards => (new Vector2(radius, 0) + outwards * thickness, outwards))],
            SidesFor(radius, sides)
        );
    }

    /// <summary>A rod with round ends between two points: an arm, a leg, a handle.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 0)
    {
        sides = SidesFor(MathF.Max(fromRadius, toRadius), sides);
        var rows = Math.Max(1, sides / 4);
        IEnumerable<(Vector2, Vector2)> End(float start, float radius, float y) =>
            Enumerable
                .Range(0, rows + 1)
                .Select(row => Direction(start + 90f * row / rows))
                .Select(outwards => (outwards * radius + new Vector2(0, y), outwards));
        return Revolve([.. End(-90, fromRadius, 0), .. End(0, toRadius, Vector3.Distance(from, to))], sides)
            .Turned(Turn.Facing(to - from) * Turn.Angles(90, 0, 0))
            .At(from);
    }

    /// <summary>A smooth, tapering tube through points, with round ends: a tail, a horn, a vine, a smile.</summary>
    public static Shape Tube(float fromRadius, float toRadius, Vector3[] through, int sides = 0)
    {
        sides = Math.Max(4, SidesFor(MathF.Max(fromRadius, toRadius), sides) - (sides == 0 ? 3 : 0));
        var steps = (through.Length - 1) * (through.Length > 2 ? 3 : 1);
        var rings = new List<(Vector3 Center, Quaternion Frame, float Radius, float Lean)>();
        var frame = Turn.Facing(through[1] - through[0]);
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var along = (Spline.Through(through, t + 0.01f) - Spline.Through(through, t - 0.01f)).Normalized();
            var before = Vector3.Transform(Vector3.UnitZ, frame);
            frame = Quaternion.Normalize(
                new Quaternion(Vector3.Cross(before, along), 1 + Vector3.Dot(before, along)) * frame
            );
            float[] leans =
                step == 0 ? [-90, -45, 0]
                : step == steps ? [0, 45, 90]
                : [0];
            rings.AddRange(
                leans.Select(lean => (Spline.Through(through, t), frame, Maths.Lerp(fromRadius, toRadius, t), lean))
            );
        }
        return Grid(
            sides,
            rings.Count - 1,
            (column, row) =>
            {
                var (center, turn, radius, lean) = rings[row];
                var normal = Vector3.Transform(
                    new Vector3(Direction(360f * column / sides) * Direction(lean).X, Direction(lean).Y),
                    turn
                );
                return (center + normal * radius, normal);
            }
        );
    }

    /// <summary>A cushion with an outline in the x-y plane, anticlockwise and all in sight of the origin: a leaf, a fin, a heart.</summary>
    public static Shape Cushion(float thickness, params Vector2[] outline)
    {
        float[] leans = [-90, -40, 0, 40, 90];
        return Grid(
            outline.Length,
            leans.Length - 1,
            (column, row) =>
            {
                var along =
                    outline[(column + 1) % outline.Length] - outline[(column + outline.Length - 1) % outline.Length];
                var (point, lean) = (outline[column % outline.Length], Direction(leans[row]));
                var outwards =
                    Vector2.Normalize(new(along.Y, -along.X))
                    * lean.X
                    * MathF.Min(1, thickness / point.Length() + 0.2f);
                return (new(point * lean.X, lean.Y * thickness / 2), new Vector3(outwards, lean.Y).Normalized());
            }
        );
    }

    /// <summary>A star with ridges in the x-y plane, one point up.</summary>
    public static Shape Star(float radius, float thickness, int points = 5, float waist = 0.5f) =>
        Grid(
                points * 2,
                2,
                (column, row) =>
                {
                    var rim = Direction(90 + 180f * column / points) * radius * (column % 2 == 0 ? 1 : waist);
                    return (row == 1 ? new(rim, 0) : new(0, 0, (row - 1) * thickness / 2), Vector3.UnitZ);
                }
            )
            .Faceted();

    /// <summary>A flat, unlit disc that faces the camera (-z) and blends from its middle to its rim: a glow or a shadow.</summary>
    public static Shape Disc(float radius, Rgba middle, Rgba rim, float solidShare = 0, int sides = 16)
    {
        float[] radii = solidShare > 0 ? [0, radius * solidShare, radius] : [0, radius];
        return Grid(
                sides,
                radii.Length - 1,
                (column, row) => (new(Direction(360f * column / sides) * radii[row], 0), -Vector3.UnitZ)
            )
            .Paint((point, _) => point.Length() > radius * 0.99f ? rim : middle)
            .Glowing();
    }

    /// <summary>A lumpy ball; the same seed gives the same lumps.</summary>
    public static Shape Lump(Vector3 radii, int seed, float roughness = 0.16f, int sides = 8)
    {
        var dice = new Dice(seed);
        var waves = Enumerable
            .Range(0, 4)
            .Select(_ => new Vector4(dice.Around(4), dice.Around(4), dice.Around(4), dice.Around(3)))
            .ToArray();
        return Ball(1, sides)
            .Warped(point =>
                point * radii * (1 + roughness / 2 * waves.Sum(wave => MathF.Sin(Vector4.Dot(wave, new(point, 1)))))
            );
    }

    /// <summary>Any surface, as a sheet of quads. It shows on the side that its normals point to.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, (Vector3 Point, Vector3 Normal)> corner)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (point, normal) = corner(i % (columns + 1), i / (columns + 1));
            vertices[i] = new(point, normal, White);
        }

        var indices = new List<int>();
        var agreement = 0f;
        void AddTriangle(int a, int b, int c)
        {
            var area = Vector3.Cross(
                vertices[b].Position - vertices[a].Position,
                vertices[c].Position - vertices[a].Position
            );
            if (area.LengthSquared() < 1e-11f)
                return;
            agreement += Vector3.Dot(area, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal);
            indices.AddRange([a, b, c]);
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (low, high) = (row * (columns + 1) + column, (row + 1) * (columns + 1) + column);
            AddTriangle(low, low + 1, high + 1);
            AddTriangle(low, high + 1, high);
        }
        if (agreement < -1e-3f)
            indices.Reverse();
        return new(vertices, [.. indices]);
    }

    /// <summary>The unit vector at an angle: 0 is right, 90 up.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static Shape Revolve((Vector2 Point, Vector2 Normal)[] outline, int sides) =>
        Grid(
            sides,
            outline.Length - 1,
            (column, row) =>
            {
                var round = Direction(360f * column / sides);
                Vector3 Turned(Vector2 flat) => new(flat.X * round.Y, flat.Y, flat.X * round.X);
                return (Turned(outline[row].Point), Turned(outline[row].Normal).Normalized());
            }
        );

    static Shape Lid(float radius, float y, int facing, int sides)
    {
        (Vector2, Vector2) middle = (new(0, y), new(0, facing)),
            rim = (new(radius, y), new(0, facing));
        return Revolve(facing < 0 ? [middle, rim] : [rim, middle], sides);
    }

    static int SidesFor(float radius, int wanted) =>
        wanted > 0 ? wanted : Math.Min(24, (int)(4 + 12 * MathF.Sqrt(radius)));
}
