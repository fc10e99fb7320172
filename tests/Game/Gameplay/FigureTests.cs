namespace Pinetrail.Tests;

public class FigureTests
{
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
        var expected = Pieces(HeroModels.Figure(hero == HeroKind.Tavi ? HeroKind.Munro : HeroKind.Tavi));
        Assert.Equal(expected, Pieces(waiting));

        game.HoldUntil(Key.Right, () => GameState.state == eGameState.mission_complete);
        game.Until(() => Scene.Find<PlayerHug>() != null);

        Assert.Equal(expected, Pieces(Scene.Find<PlayerHug>()!.Tavi));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_rider_sits_with_its_hips_on_the_saddle_in_the_offer_in_the_level_and_on_the_ride_screen(HeroKind hero)
    {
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
        Choose(hero);
        menus.Click("开始游戏");
        menus.Click("长舌龙");
        menus.Seconds(1);
        AssertSeated(Scene.Find<UIRideAniManager>()!.UIRierRoleParent.Parent!);
    }

    static void Choose(HeroKind hero)
    {
        GameRecordUtil.SetRoleLevel((int)hero, 1);
        GameRecordUtil.RoleID = (int)hero;
    }

    /// <summary>The hips, between the tops of the legs, are on the seat, within a tenth of a unit of the ride's.</summary>
    static void AssertSeated(Node seat)
    {
        var hips = (seat.FindBelow("legR")!.Position + seat.FindBelow("legL")!.Position) / 2;
        Assert.InRange(Vector3.Distance(hips, seat.Position) / seat.Parent!.WorldScale.Y, 0, 0.1f);
    }
}
