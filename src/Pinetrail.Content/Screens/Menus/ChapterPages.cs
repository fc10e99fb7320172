/*
 * Builds one chapter page of the level select and registers the pictures it draws on. Register
 * gives each chapter's place and boss pictures the resource names that BigLevelCreatorGrid's
 * prefixes and suffix form. Page lays out the sign, the egg and three hidden trails, then hands
 * them to a MissionItemCreator and a BigLevelCreatorGrid. Cell is the template for one level
 * button, and its parts go to a MissionItem that also handles the click.
 */
namespace Pinetrail.Content;

/// <summary>A chapter's page of the level select: its name, its egg and a winding trail of cells.</summary>
static class ChapterPages
{
    public const float Width = 1280;

    const float TrailHeight = -76;

    // The trail's bends are drawn for these two.
    const float Swing = 62;
    const float BendWidth = 200;

    /// <summary>
    /// Position decides the chapter: boar belongs to chapter1 and salamander to chapter8, so
    /// reordering reassigns bosses. It must stay declared above Places, whose initializer reads its
    /// length, because static initializers run in textual order.
    /// </summary>
    static readonly string[] Bosses = ["boar", "beetle", "mole", "guardian", "scorpion", "walrus", "owl", "salamander"];

    /// <summary>The pictures of the chapters' places, in order.</summary>
    public static IReadOnlyList<string> Places { get; } =
    [.. Enumerable.Range(1, Bosses.Length).Select(chapter => $"chapter{chapter}")];

    public static void Register(Catalog catalog)
    {
        foreach (var (place, boss) in Places.Zip(Bosses))
        {
            catalog.AddResource(BigLevelCreatorGrid.IconFolder + place, place);
            catalog.AddResource(Sprite.Folder + place + BigLevelCreatorGrid.BossSuffix, $"boss_{boss}");
        }
    }

    public static Node Page()
    {
        var page = new Node().With(new Widget { Size = new(Width, 720) });
        var sign = page.Group("Sign", new(0, 196));
        var name = sign.Ribbon("", new(50, 0), 400);
        var thumbnail = sign.Card(new(-196, 6), new(140, 90)).Picture("", new(0, 1), new Vector2(122, 69));
        // Trails exist for four, five and six cells only, all built up front and hidden. The gap
        // shrinks as cells are added, which keeps the span between 780 and 900 within the
        // 1280-wide page.
        var cells = page.Add(
            new MissionItemCreator
            {
                prefabObj = new("level", Cell),
                UnLockObj = page.Text("敬请期待", new(0, TrailHeight), 56).Node,
                transRoot4 = Trail(page, cells: 4, gap: 260),
                transRoot5 = Trail(page, cells: 5, gap: 215),
                transRoot6 = Trail(page, cells: 6, gap: 180),
            }
        );
        return page.With(
            new BigLevelCreatorGrid
            {
                levelName = name,
                subobject = cells,
                Icon = thumbnail,
                rewardObj = Egg(page),
            }
        );
    }

    /// <summary>
    /// The group's origin is the first cell, placed so the row is centred: four cells with a gap of
    /// 260 start at -390 and end at 390.
    /// </summary>
    static Node Trail(Node page, int cells, int gap)
    {
        var trail = page.Group($"Trail of {cells}", new(-gap * (cells - 1) / 2f, TrailHeight)).Hidden();
        // One bend joins each pair of neighbours, so there is one fewer than the cells. Each is
        // centred midway, at 130, 390 and 650 for a gap of 260, and stretched sideways by 260 /
        // 200 = 1.3 to reach from cell to cell.
        for (var i = 0; i < cells - 1; i++)
            trail
                .Picture(i % 2 == 0 ? "trail-up" : "trail-down", new((i + 0.5f) * gap, 0), new Vector2(BendWidth, 204))
                .Node.LocalScale = new(gap / BendWidth, 1, 1);
        return trail.With(new LevelItemGrid_gap { itemGap = gap, swing = Swing });
    }

    /// <summary>
    /// Returns the inner group with the egg and its price. The glow and caption belong to the
    /// marker around it, so hiding the returned node leaves them in place.
    /// </summary>
    static Node Egg(Node page)
    {
        var marker = page.Group("Egg marker", new(450, 190));
        marker.Glow(default, 190);
        marker.Text("满星奖励", new(0, -82), 20, 120);
        var egg = marker.Group("Egg");
        egg.Picture("egg", new(0, 8), 92).Node.Bobs(6);
        egg.Price("diamond", "", new(0, -52), 24);
        return egg;
    }

    static Node Cell()
    {
        var node = new Node().With(new Widget { Size = new(130) });
        var next = node.Group("Next").Hidden();
        next.Rays(default, 250);
        next.Sparkles(default, 92, 5);
        var face = node.Picture("level-cell", default, 136);
        var boss = node.Picture("", new(0, 6), 104);
        var number = node.Text("", new(0, 3), 54, 80);
        var stars = node.IconRow("star2", 3, new(0, -72), 42, gap: -2);
        var badge = node.Picture("pill", new(56, 58), new Vector2(72, 32)).Named("diam").Node;
        badge.Picture("diamond", new(-30, 0), 38);
        // The row that holds the three stars carries the MissionStar, reached through the first
        // star's parent. The click is attached last because its handler belongs to this component.
        var cell = node.Add(
            new MissionItem
            {
                star = stars[0].Node.Parent!.With(new MissionStar { stars = stars }),
                levelBg = face,
                PlayEffect = next,
                lockItemTrans = node.Picture("lock", new(38, -42), 60).Node,
                DiamCount = badge.Text("", new(10, 1), 20, 46),
                littleLevelName = number,
                bossFace = boss,
            }
        );
        return node.Clickable(cell.OnClick).Node;
    }
}
