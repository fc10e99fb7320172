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
}
