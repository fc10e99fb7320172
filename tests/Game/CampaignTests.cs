/*
 * Plays the whole campaign from an empty store, with a pilot at the controls and no purchase made.
 * Each round goes to the level list, plays one level, leaves the results and checks the stars, so
 * a later level depends on the progress that earlier ones stored. BackOutTo clears whatever panels
 * stand in the way between these steps.
 */
namespace Pinetrail.Tests;

public class CampaignTests
{
    [Fact]
    public void A_player_who_buys_nothing_gets_from_empty_data_through_all_forty_levels()
    {
        using var game = new TestGame();
        game.ReachHub();
        game.Click("升级");
        game.Click("免费升级");
        BackOutTo(game, () => game.Buttons.Exists(button => button.Node.Name == "开始游戏"));

        for (var mission = 1; mission <= ConfigManager.MissionCount; mission++)
        {
            game.ReachLevelSelect();
            BackOutTo(
                game,
                () => game.Buttons.Exists(button => button.Node.GetAbove<MissionItem>() != null),
                patience: 4
            );
            game.PickLevel(mission);
            // Read before the pilot plays, while the level is still loaded; a level without a goal
            // object counts as the end of its chapter.
            var endsChapter = !game.Level.OfKind("goal").Any();
            // The exception is caught so that the failure can name the scene it happened in.
            var trouble = Record.Exception(new Pilot(game).PlayLevel);
            Assert.True(trouble == null, $"{Scene.Name}: {trouble}");
            game.Until(() => game.Shows(UIPanelNames.CompletePanel), seconds: 30);
            LeaveResults(game);
            // The mission number stands on both sides so that a failed comparison shows which
            // level it was.
            Assert.Equal((mission, 3), (mission, GameRecordUtil.GetMissionStar(mission)));

            if (!endsChapter)
                continue;
            // Restarting after a chapter makes the next one start from stored progress, not from
            // what is in memory.
            game.Restart();
            game.ReachHub();
        }

        Assert.Equal(ThriftySave.HeroLevel, GameRecordUtil.GetRoleLevel((int)ThriftySave.Hero));
        Assert.DoesNotContain("charge", game.PublisherEvents);
    }

    static void LeaveResults(TestGame game) =>
        BackOutTo(
            game,
            () =>
                game.Shows(UIPanelNames.PublicMenuPanel)
                && game.Buttons.Exists(button => button.Node.Name == "开始游戏")
        );

    /// <summary>Takes what is given and declines the rest.</summary>
    static void BackOutTo(TestGame game, Func<bool> arrived, float patience = 1)
    {
        // The limit turns an endless loop into a failure that lists the buttons on show; with a
        // patience of 4 it is reached after 160 game seconds.
        for (var tries = 0; tries < 40; tries++)
        {
            game.Seconds(patience);
            if (arrived())
                return;
            if (game.Buttons.Find(button => button.Node.Name is "领取" or "开启") is { } gift)
                game.Click(gift);
            else
                game.Press(Key.Escape);
        }
        Assert.Fail($"Stuck among {string.Join(", ", game.Buttons.Select(button => button.Node.Name))}");
    }
}
