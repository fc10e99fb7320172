namespace Pinetrail.Content;

/// <summary>Registers a template for every row of the scenery table.</summary>
static class SceneryContent
{
    const int SharedGroup = 0;

    /// <summary>The most triangles in a part of a big piece.</summary>
    const int PartTriangles = 250;

    /// <summary>By group: the shared plants and stones, then the chapters' places.</summary>
    static readonly Palette[] Palettes =
    [
        Palette.Green,
        Palette.Green,
        Palette.Caves,
        Palette.Ruins,
        Palette.Canyon,
        Palette.Glacier,
        Palette.Sky,
        Palette.Volcano,
    ];

    static readonly ILookup<(int Group, string Family), int> Ids = Rows.ToLookup(
        row => (GroupOf(row.Key), FamilyOf(row.Value)),
        row => row.Key
    );

    static IReadOnlyDictionary<int, string> Rows => DoRecordConfig.getInstance().getConfig();

    public static void Register(Catalog catalog)
    {
        PrefabInfoData[] entries =
        [
            .. Rows.Select(row => new PrefabInfoData(row.Key, Add(catalog, row.Key, row.Value))),
        ];
        catalog.Add(PrefabManager.TemplatePath, () => new Node().With(new PrefabManager { prefabList = [.. entries] }));
    }

    /// <summary>The ids of a family in a group, or among the shared pieces if the group has none.</summary>
    public static int[] IdsOf(int group, string family) =>
        [.. Ids[(Ids.Contains((group, family)) ? group : SharedGroup, family)]];

    static Template Add(Catalog catalog, int id, string path)
    {
        var family = FamilyOf(path);
        var palette = Palettes[GroupOf(id)];
        var figure = new Figure(() =>
            InParts(
                SceneryFamilies.Make(family, path.EndsWith("snow") ? Palette.Glacier : palette, new Dice(id)),
                SceneryFamilies.BlendOf(family)
            )
        );
        return catalog.Add(
            path,
            () =>
            {
                var piece = figure.Build().With(new RecordInfo { prefabId = id });
                return family == "waterfall" ? piece.With(new FallingStreaks(palette.Foam(0.8f))) : piece;
            }
        );
    }

    /// <summary>
    /// A big solid piece stands in parts, for the renderer to leave out those that are out of sight or hidden; one that
    /// mixes with what is behind it stays whole, which keeps the order of its triangles.
    /// </summary>
    static Joint InParts(Shape shape, Blend blend) =>
        blend == Blend.Solid && shape.Mesh.TriangleCount > PartTriangles
            ? new(
                "model",
                default,
                null,
                [.. shape.Parted(PartTriangles).Select(part => new Joint("part", default, part))]
            )
            : new("model", default, shape) { Blend = blend };

    static int GroupOf(int id) => Math.Max(SharedGroup, (id - 801) / 200);

    /// <summary>The word after the name's prefix: "crystal" in "scn02_crystal07".</summary>
    static string FamilyOf(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return string.Concat(name[(name.IndexOf('_') + 1)..].TakeWhile(char.IsLetter));
    }
}
