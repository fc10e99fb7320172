/*
 * Checks the scenery from its table of templates to the points it draws. The first tests read the
 * table and drive a DoRecord directly, which builds its records over several frames and can take a
 * tree down and restore it. The theme tests dress maps written as text, once for each name in
 * Themes.ByName. The terrain tests look through a camera of their own, with DrawnPoints as the
 * painter, so that two looks can be compared as lists of points.
 */
namespace Pinetrail.Tests;

public class SceneryTests
{
    const int Bush = 310;
    const int Fern = 324;
    const int Rock = 405;

    static IReadOnlyDictionary<int, string> Table => DoRecordConfig.getInstance().getConfig();

    public static TheoryData<string> ThemeNames => [.. Themes.ByName.Keys];

    [Fact]
    public void The_table_has_its_groups_in_order_and_every_row_has_its_template()
    {
        using var game = TestGame.With();
        // GroupBy keeps the table's order, within a group too, so First and Last are the rows as
        // they stand and not the lowest and highest ids.
        var groups = Table.GroupBy(row => Path.GetDirectoryName(row.Value)).ToList();
        Assert.Equal(
            [
                (301, 391),
                (401, 426),
                (1001, 1076),
                (1201, 1315),
                (1401, 1485),
                (1601, 1676),
                (1801, 1903),
                (2001, 2080),
                (2201, 2308),
            ],
            groups.Select(group => (group.First().Key, group.Last().Key))
        );
        Assert.All(
            groups,
            group =>
            {
                // Rows 1075 and 1076 end their group and are exempt from the alphabetical order
                // that the other rows keep.
                var paths = group
                    .Where(row => row.Key is not (1075 or 1076))
                    .Select(row => row.Value.ToLowerInvariant());
                Assert.Equal(paths.Order(StringComparer.Ordinal), paths);
            }
        );
        // Sorted paths and the right end ids would still pass if the paths between were shifted by
        // a row, so two inner rows are pinned.
        Assert.Equal("prefab/scn01prefab/scn_terrian02a", Table[1073]);
        Assert.Equal("prefab/scn07prefab/scn07_magma02_boss", Table[2299]);
        Assert.All(
            Table.Keys,
            id =>
                Assert.Equal(
                    id,
                    PrefabManager.Intance.GetPrefabByPrefabID(id)!.prefab!.Build().Require<RecordInfo>().prefabId
                )
        );
    }

    [Fact]
    public void One_id_is_built_each_frame_and_one_without_a_template_is_skipped()
    {
        // Four records share three ids. Both bushes are built together before the first count,
        // which leaves 2; then come 500, which adds no node, and the fern. Hence four records but
        // three children.
        var builder = new DoRecord
        {
            recordDataList = [.. new[] { Bush, 500, Bush, Fern }.Select(id => new RecordData { prefabId = id })],
        };
        using var game = TestGame.With(new Node().With(builder));
        // With time stopped, the building has to advance by frames and not by the clock.
        Clock.Scale = 0;
        var remaining = new List<int>();
        for (var frame = 0; frame < 3; frame++, game.Frames())
            remaining.Add(builder.GetRemainCount());

        Assert.Equal([2, 1, 0], remaining);
        Assert.Equal((4, 3), (builder.RecordCount, builder.Node.Children.Count));
        Assert.Contains(game.Journal, entry => entry.Text.EndsWith("prefabID----:500"));
    }

    [Fact]
    public void A_recorded_tree_comes_back_under_its_parent_with_each_cousin_in_its_own_place()
    {
        // The two leaves share a name and differ only in their parent, so a restore that matched
        // nodes by name alone would mix up their positions.
        var template = new Template(
            "pair",
            () =>
            {
                var root = new Node().With(new RecordInfo { prefabId = Rock });
                root.AddChild("a").AddChild("leaf");
                root.AddChild("b").AddChild("leaf");
                return root;
            }
        );
        var builder = new DoRecord();
        using var game = TestGame.With(
            new Node().With(builder, new PrefabManager { prefabList = [new(Rock, template)] })
        );
        var shelf = builder.Node.AddChild("shelf", at: new(10, 0, 0));
        var piece = template.Spawn(shelf);
        piece.Find("a/leaf")!.Position = new(1, 2, 3);
        piece.Find("b/leaf")!.Position = new(4, 5, 6);

        builder.SerializeObjects("test");
        Assert.Empty(shelf.Children);
        builder.DeserializeObjects();

        var rebuilt = Assert.Single(shelf.Children);
        Assert.Equal(new(1, 2, 3), rebuilt.Find("a/leaf")!.Position);
        Assert.Equal(new(4, 5, 6), rebuilt.Find("b/leaf")!.Position);
        Assert.Empty(builder.otherChildDataList);
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Every_theme_dresses_a_level_and_plays_its_tune(string theme)
    {
        const string Scene = "stage1-1";
        var file = LevelFile.PathOf(Scene);
        var text =
            $"theme: {theme}\nsections:\n  - |\n"
            + string.Concat(Enumerable.Repeat("    ..............................\n", 5))
            + "    .@.==./#\\.....................\n    ##############################\n    ##############################\n";
        // The text takes the place of the scene's own level file, so the scene opens with this
        // small map in the theme under test.
        using var game = new TestGame(options => options with { Content = options.Content.With(file, text) });

        game.App.Scenes.Open(Scene);
        game.Until(() => DoRecord.Instance!.GetRemainCount() == 0, seconds: 1);

        Assert.Equal(DoRecord.Instance!.RecordCount, DoRecord.Instance.Node.Children.Count);
        Assert.Contains(game.App.Audio.Playing, playback => playback.Sound == Themes.ByName[theme].Tune);

        var drawn = new DrawnPoints();
        drawn.DrawTree(DoRecord.Instance.Node);
        Assert.DoesNotContain(drawn, point => !float.IsFinite(point.Length()));
        // Flat ground is drawn where it is stood on, and nothing stands in the hero's way there.
        var inLane = drawn.FindAll(point => point is { X: > 50 and < 70, Z: > -1.5f and < 1.5f });
        // The ground is two rows thick, so its top is at two cells. X from 50 to 70 is columns 10
        // to 13, past the slope that ends with column 8. Taking the highest point catches both a
        // prop in the lane and ground drawn too low.
        Assert.Equal(2 * Cell.Size, inLane.Max(point => point.Y), 0.01f);
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void No_prop_stands_behind_a_goal_and_the_rest_is_dressed_as_without_one(string theme)
    {
        var text =
            $"theme: {theme}\nsections:\n  - |\n"
            + string.Concat(Enumerable.Repeat($"    {new string('.', 80)}\n", 8))
            + string.Concat(Enumerable.Repeat($"    {new string('#', 80)}\n", 2));
        var map = LevelFile.Parse("gate", text);
        // Seven gates stand on the floor ten cells apart, from column 10 to 70 of the 80.
        var gates = Enumerable.Range(1, 7).Select(i => new Vector3(i * 10 * Cell.Size, 2 * Cell.Size, 0)).ToList();
        // The props stand on the floor just behind the strip; the backdrop's rows lie far behind it.
        static List<Vector3> Props(Node scenery) =>
            [
                .. scenery
                    .Require<DoRecord>()
                    .recordDataList.Select(record => record.position)
                    .Where(at => at.Y == 2 * Cell.Size && at.Z < 10),
            ];
        bool IsBehindGate(Vector3 at) => gates.Any(gate => MathF.Abs(at.X - gate.X) < Goal.HalfSpan);

        var (bare, gated) = (Props(Themes.ByName[theme].Dress(map)), Props(Themes.ByName[theme].Dress(map, gates)));

        // Without gates some prop must stand where a gate would be, or the next check would prove
        // nothing.
        Assert.Contains(bare, IsBehindGate);
        Assert.DoesNotContain(gated, IsBehindGate);
        Assert.Equal(bare.Where(at => !IsBehindGate(at) && gated.Contains(at)).Count(), gated.Count);
        // A prop kept beside the gates must be at exactly the position it has without them, so
        // gates may neither shift props nor add new ones.
        Assert.Empty(gated.Except(bare));
    }

    [Fact]
    public void Terrain_is_modelled_where_the_camera_goes_and_forgotten_behind_it_until_it_comes_back()
    {
        using var game = TestGame.InLevel("stage2-2");
        var scenery = DoRecord.Instance!.Node;
        var terrain = (Drawable)scenery.Components.Single(component => component.GetType().Name == "TerrainView");
        // The highest priority makes this camera the main one, so the test and not the hero
        // decides what is in view.
        var eye = new Node("Eye").With(new Camera { Priority = int.MaxValue }).Enter();
        var (start, end) = (0f, game.Level.Map.Size.X);

        DrawnPoints Look(float x, List<WeakReference<Mesh>>? meshes = null)
        {
            eye.Position = new(x, 20, -47);
            var drawn = new DrawnPoints { Meshes = meshes };
            terrain.Draw(drawn, scenery.World);
            return drawn;
        }

        // Only weak references to the first look's meshes are kept. After the walk to the far end
        // and a collection they must be dead, which fails if the terrain still holds one of them.
        var first = new List<WeakReference<Mesh>>();
        var seen = Look(start, first);
        for (var x = start; x <= end; x += Cell.Size)
            Look(x);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.NotEmpty(first);
        Assert.All(first, mesh => Assert.False(mesh.TryGetTarget(out _)));
        // The meshes were collected, so this look has to model the start afresh and give the same
        // points in the same order.
        Assert.Equal(seen, Look(start));
    }

    [Fact]
    public void Terrain_modelled_on_other_threads_behind_the_loading_screen_is_the_terrain_modelled_when_first_seen()
    {
        static DrawnPoints FirstLook(bool isPrepared)
        {
            using var game = TestGame.InLevel("stage2-2");
            var scenery = DoRecord.Instance!.Node;
            var terrain = (Drawable)scenery.Components.Single(component => component.GetType().Name == "TerrainView");
            new Node("Eye") { Position = new(40, 20, -47) }
                .With(new Camera { Priority = int.MaxValue })
                .Enter();
            // Each look has a game of its own, so the prepared run cannot borrow meshes from the
            // unprepared one. Without Prepare, the modelling is left to Draw.
            if (isPrepared)
                terrain.Prepare(scenery.World);
            var drawn = new DrawnPoints();
            terrain.Draw(drawn, scenery.World);
            return drawn;
        }

        var seen = FirstLook(isPrepared: false);
        Assert.NotEmpty(seen);
        Assert.Equal(seen, FirstLook(isPrepared: true));
    }

    sealed class DrawnPoints : List<Vector3>, IPainter
    {
        public List<WeakReference<Mesh>>? Meshes { get; init; }

        public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
        {
            // The reference is weak so that the recorder does not itself keep alive the meshes
            // whose release is being tested.
            Meshes?.Add(new(mesh));
            foreach (var vertex in mesh.Vertices)
                Add(Vector3.Transform(vertex.Position, world));
        }
    }
}
