/*
 * Checks how the figures look and where they are drawn, by geometry and not by pictures. Pieces
 * gathers the meshes of a model, to tell whether two figures are the same, and Drawn lets a node
 * paint itself into a list of points in world space. The assertions measure those points or the
 * joints: under the mech's canopy, on the saddle, or in front of the scenery. Choose stores the
 * hero and ride, and has to run before the scene that shows them is opened.
 */
namespace Pinetrail.Tests;

public class FigureTests
{
    /// <summary>
    /// Taken from the enum itself, so a hero added there is tested without a change here.
    /// </summary>
    public static TheoryData<HeroKind> Heroes => [.. Enum.GetValues<HeroKind>()];

    /// <summary>The pieces that a model shows, each in the look that its skin gives it.</summary>
    static HashSet<Mesh> Pieces(Node model) =>
        [
            .. model
                .GetAllBelow<Visual>(includeInactive: true)
                .Select(visual => visual.Skin?.Dress(visual.Mesh) ?? visual.Mesh),
        ];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void The_companion_at_the_goal_is_one_whole_other_bear(HeroKind hero)
    {
        using var game = TestGame.InMap(".@....G.\n########", prepare: () => GameRecordUtil.RoleID = (int)hero);
        var waiting = Scene.Find<GameCompleteTrigger>()!.tavi;
        // Tavi waits for every hero but Tavi, who is met by Munro; Tavi_JJ, for example, also
        // finds Tavi.
        var expected = Pieces(HeroModels.Figure(hero == HeroKind.Tavi ? HeroKind.Munro : HeroKind.Tavi));
        Assert.Equal(expected, Pieces(waiting));

        game.HoldUntil(Key.Right, () => GameState.state == eGameState.mission_complete);
        // The hug shows a figure of its own, so its pieces are compared again after the waiting
        // one's.
        game.Until(() => Scene.Find<PlayerHug>() != null);

        Assert.Equal(expected, Pieces(Scene.Find<PlayerHug>()!.Tavi));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_rider_sits_with_its_hips_on_the_saddle_in_the_offer_in_the_level_and_on_the_ride_screen(HeroKind hero)
    {
        // The block closes this game before the one for the menus starts, as both work on the same
        // shared state.
        using (var game = TestGame.InMap(".@..r.........\n##############", "r: ride", () => Choose(hero)))
        {
            game.HoldUntil(Key.Right, () => UIManager.instance.IsPanelActive(UIPanelNames.RideSelectPanel));
            game.Seconds(0.6f);
            AssertSeated(UIManager.instance.GetPanel(UIPanelNames.RideSelectPanel)!.FindBelow("seat")!);

            game.Click("试骑");
            game.Seconds(2);
            AssertSeated(RiderControl.self!.movePoint);
        }

        using var menus = new TestGame();
        menus.ReachHub();
        // Stored once the hub is reached but before the ride screen opens, so that the screen
        // builds its rider from this hero.
        Choose(hero);
        menus.Click("开始游戏");
        menus.Click("长舌龙");
        menus.Seconds(1);
        AssertSeated(Scene.Find<UIRideAniManager>()!.UIRierRoleParent.Parent!);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_pilot_with_its_hat_and_ears_stays_under_the_mech_glass_in_the_offer_in_the_level_and_on_the_ride_screen(
        HeroKind hero
    )
    {
        using (var game = TestGame.InMap(".@..r.........\n##############", "r: ride", () => Choose(hero)))
        {
            game.HoldUntil(Key.Right, () => UIManager.instance.IsPanelActive(UIPanelNames.RideSelectPanel));
            game.Seconds(0.6f);
            AssertUnderGlass(UIManager.instance.GetPanel(UIPanelNames.RideSelectPanel)!);
        }

        // Here the mech is the hero's ride from the start, so the level seats the pilot without
        // the offer.
        using (
            var game = TestGame.InMap(
                ".@............\n##############",
                prepare: () => Choose(hero, RideDataManager.Mech)
            )
        )
        {
            game.Seconds(2);
            AssertUnderGlass(RiderControl.self!.Node);
        }

        using var menus = new TestGame();
        menus.ReachHub();
        Choose(hero, RideDataManager.Mech);
        menus.Click("开始游戏");
        menus.Click("机甲战神");
        menus.Seconds(1);
        AssertUnderGlass(Scene.Find<UIRideAniManager>()!.Node);
    }

    /// <summary>Every point drawn of the head in the mech's seat lies within the canopy's ellipsoid.</summary>
    static void AssertUnderGlass(Node mech)
    {
        var canopy = mech.FindBelow("canopy")!;
        var drawn = Drawn(canopy.Parent!.Children.Single(child => child.Name == "seat"));
        // An empty list would leave nothing to measure, so a seat without a drawn head fails here.
        Assert.NotEmpty(drawn);
        // Dividing by the radii turns the ellipsoid into a ball of radius 1: with a radius of 4
        // along an axis, a point 2 from the middle measures 0.5. An ellipsoid is convex, so when
        // all corners lie within it the faces between them do too.
        var reach = drawn.Max(point =>
            ((canopy.ToLocal(point) - RideModels.CanopyMiddle) / RideModels.CanopyRadii).Length()
        );
        Assert.InRange(reach, 0, 1);
    }

    static void Choose(HeroKind hero, int ride = 0)
    {
        GameRecordUtil.SetRoleLevel((int)hero, 1);
        GameRecordUtil.RoleID = (int)hero;
        // Ride 0 stands for none and leaves the stored ride as it is.
        if (ride == 0)
            return;
        RideDataManager.Instance.SetRideLevel(ride, 1);
        RideDataManager.Instance.CurRideID = ride;
    }

    /// <summary>The hips, between the tops of the legs, are on the seat, within a tenth of a unit of the ride's.</summary>
    static void AssertSeated(Node seat)
    {
        var hips = (seat.FindBelow("legR")!.Position + seat.FindBelow("legL")!.Position) / 2;
        // Dividing by the ride's scale makes one limit fit the panel and the level alike: 0.3
        // units off at scale 5 counts as 0.06.
        Assert.InRange(Vector3.Distance(hips, seat.Position) / seat.Parent!.WorldScale.Y, 0, 0.1f);
    }

    [Fact]
    public void A_hero_falling_past_a_cliff_is_drawn_in_front_of_its_rock()
    {
        const string Pit = """
            .@.......
            ####..###
            ####..###
            ####..###
            ####..###
            """;
        using var game = TestGame.InMap(Pit);
        var scenery = DoRecord.Instance!.Node;
        var fell = 0;
        var standing = 0f;
        // The condition runs again and again during the run, so it also serves to measure the hero
        // at each step of its fall.
        game.HoldUntil(
            Key.Right,
            () =>
            {
                var hero = Drawn(game.Hero.Node);
                if (game.Hero.isGrounded)
                    standing = SeenHeight(hero);
                // Below three cells the hero is down between the walls of the gap, where rock
                // could cover it. The height last measured on the ground is the one to compare
                // with.
                if (game.Hero.Node.Position.Y < 3 * Cell.Size)
                {
                    AssertInFront(hero, Drawn(scenery));
                    // As large on the screen as it was on the ground, though drawn nearer.
                    Assert.InRange(SeenHeight(hero) / standing, 0.9f, 1.1f);
                    fell++;
                }
                return GameState.state == eGameState.dead;
            }
        );
        game.Seconds(0.5f);

        AssertInFront(Drawn(game.Hero.Node), Drawn(scenery));
        // Makes sure that the fall was really measured, at least ten times, and not skipped.
        Assert.InRange(fell, 10, int.MaxValue);
    }

    /// <summary>The height of the drawn points as the camera sees it: their spread over their distance from it.</summary>
    static float SeenHeight(List<Vector3> drawn)
    {
        var eye = CameraControl.self!.Node.DrawnPosition;
        var (low, high) = (drawn.Min(point => point.Y), drawn.Max(point => point.Y));
        // Size on the screen shrinks with distance: 10 units seen from 100 away and 9 seen from 90
        // both give 0.1.
        return (high - low) / MathF.Abs(eye.Z - drawn.Average(point => point.Z));
    }

    /// <summary>Within the hero's outline, all that is drawn of the scenery lies behind it.</summary>
    static void AssertInFront(List<Vector3> hero, List<Vector3> scenery)
    {
        // The smallest and largest values are taken for each axis on its own, so the outline is
        // the box around the hero, not its exact shape.
        var (low, high) = (hero.Aggregate(Vector3.Min), hero.Aggregate(Vector3.Max));
        var behind = scenery.FindAll(point =>
            point.X > low.X && point.X < high.X && point.Y > low.Y && point.Y < high.Y
        );
        Assert.NotEmpty(behind);
        // Z grows away from the camera, so the hero's farthest point may be no deeper than the
        // nearest scenery within the box.
        Assert.InRange(high.Z, float.MinValue, behind.Min(point => point.Z));
    }

    static List<Vector3> Drawn(Node node)
    {
        var drawn = new DrawnPoints();
        drawn.DrawTree(node);
        return drawn;
    }

    /// <summary>
    /// A painter that keeps the corners of what it is given to draw, moved into world space, and
    /// ignores the finish. Being a list itself, it can be handed back as the result.
    /// </summary>
    sealed class DrawnPoints : List<Vector3>, IPainter
    {
        public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
        {
            foreach (var vertex in mesh.Vertices)
                Add(Vector3.Transform(vertex.Position, world));
        }
    }
}
