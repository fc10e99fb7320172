namespace Pinetrail.Content;

/// <summary>Chooses and places a theme's scenery for one landform. The same land is always dressed alike.</summary>
/// <param name="gates">Where the gates stand that the heroes meet under at the end; no prop stands behind one.</param>
sealed class Dresser(Theme theme, Landform land, IReadOnlyList<Vector3> gates)
{
    const float CameraDistance = 47;
    const float SunDepth = 1000;

    /// <summary>How far a wide window sees to either side, for each unit of distance.</summary>
    const float SideView = 1.5f;

    /// <summary>Bands nearer than this follow the floor up and down; farther ones keep to the level's usual floor.</summary>
    const float FollowingDepth = 60;

    /// <summary>Loading takes a frame for each id, so a level uses only a few of each family.</summary>
    const int IdsPerFamily = 3;

    const int TallPropHeadroom = 4;

    /// <summary>How far to either side of a gate's middle the props keep off, a prop's own width included.</summary>
    const float GateClearance = Goal.HalfSpan + 4;

    readonly Dice dice = new(land.Width * 31 + land.Height);
    readonly Dictionary<string, int[]> chosen = [];
    readonly List<RecordData> records = [];

    public List<RecordData> Records()
    {
        for (var y = 0; y < land.Height; y++)
            PlaceProps(y);
        foreach (var band in theme.Backdrop)
            PlaceBand(band);
        if (theme.Sun is { } sun)
            Place("sky", new(land.Width * Cell.Size / 2 + sun.X, sun.Y, SunDepth), Vector3.One);
        return records;
    }

    void PlaceProps(int y)
    {
        var lastTall = int.MinValue / 2;
        for (var x = 0; x < land.Width; x++)
        {
            if (
                !land.IsFlatSurface(x - 1, y)
                || !land.IsFlatSurface(x, y)
                || !land.IsFlatSurface(x + 1, y)
                || (theme.Terrain.BacksOverhangs && land.IsRoofed(x, y + 1))
                || dice.Next() < 0.3f
            )
                continue;
            var isTall = x - lastTall > 4 && HasRoomForTallProp(x, y) && dice.Next() < 0.45f;
            var size = dice.Range(0.85f, 1.15f);
            // Props are flattened so that they never reach the plane of play.
            var position = new Vector3(
                (x + dice.Range(0.3f, 0.7f)) * Cell.Size,
                (y + 1) * Cell.Size,
                TerrainMesher.Back - (isTall ? 1.2f : 1.8f)
            );
            Place(isTall ? theme.TallProps : theme.LowProps, position, new(size, size, isTall ? 0.55f : 0.8f));
            // One behind a gate is chosen all the same and then dropped, so that the rest is dressed as it would be.
            if (IsBehindGate(position))
                records.RemoveAt(records.Count - 1);
            if (isTall)
                lastTall = x;
            else
                x++;
        }
    }

    bool IsBehindGate(Vector3 position) =>
        gates.Any(gate => MathF.Abs(position.X - gate.X) < GateClearance && MathF.Abs(position.Y - gate.Y) < Cell.Size);

    bool HasRoomForTallProp(int x, int y) =>
        land.IsSolid(x, y - 1)
        && Enumerable.Range(0, 3 * TallPropHeadroom).All(i => land[x - 1 + i % 3, y + 1 + i / 3] == Tile.Air);

    void PlaceBand(Band band)
    {
        var reach = (band.Depth + CameraDistance) * SideView + band.Spacing / 2;
        var usualFloor = land.FloorNear(0, land.Width * Cell.Size);
        var top = land.Height * Cell.Size + (band.Depth + CameraDistance) * 0.6f;
        var looseness = band.IsTiled ? 0 : 1;
        for (var x = -reach; x < land.Width * Cell.Size + reach; x += band.Spacing)
        {
            var follows = band is { Depth: < FollowingDepth, IsTiled: false };
            var floor = follows ? land.FloorNear(x, band.Spacing * 1.5f) : usualFloor;
            var y = floor + band.Rise;
            do
            {
                var sideways = band.Spacing * (band.Storey != null && band.Scatter > 10 ? 0.45f : 0.22f);
                var stray = new Vector3(
                    dice.Around(sideways),
                    dice.Around(band.Scatter),
                    dice.Around(band.Depth * 0.08f)
                );
                Place(
                    band.Families,
                    new Vector3(x, y, band.Depth) + stray * looseness,
                    new(band.Size * (1 + dice.Around(0.16f) * looseness))
                );
                y += band.Storey ?? float.PositiveInfinity;
            } while (y < top);
        }
    }

    void Place(string families, Vector3 position, Vector3 scale)
    {
        var family = dice.Pick<string>(families.Split(' '));
        if (!chosen.TryGetValue(family, out var ids))
            chosen[family] = ids = [
                .. SceneryContent.IdsOf(theme.Group, family).OrderBy(_ => dice.Next()).Take(IdsPerFamily),
            ];
        records.Add(
            new()
            {
                prefabId = dice.Pick<int>(ids),
                prefabUid = records.Count,
                position = position,
                localScale = scale with { X = scale.X * dice.Pick(-1, 1) },
            }
        );
    }
}
