namespace Pinetrail.Tests;

public class HudTests
{
    static bool IsPaused => UIManager.instance.IsPanelActive(UIPanelNames.PausePanel) && Clock.Scale == 0;
    static PlayPanel Hud => PlayPanel.self!;

    static TestGame OnFlatGround(Action? prepare = null) =>
        TestGame.InMap("......@.........\n################", prepare: prepare);

    [Fact]
    public void The_arrows_run_and_the_jump_button_jumps()
    {
        using var game = OnFlatGround();
        var start = game.Hero.Node.Position;

        game.PointerDown(Hud.rightButton.Position.AsVector2());
        game.Seconds(0.3f);
        Assert.Equal(1, game.Hero.speed);
        game.PointAt(Hud.leftButton.Position.AsVector2());
        game.Seconds(0.1f);
        Assert.Equal(-1, game.Hero.speed);
        game.PointerUp();
        game.Click("jump");
        game.Seconds(0.25f);

        Assert.Equal(0, game.Hero.speed);
        Assert.True(game.Hero.Node.Position.Y > start.Y + 3);
    }

    [Fact]
    public void Escape_pauses_after_the_first_seconds_and_resumes_without_pausing_again()
    {
        using var game = OnFlatGround();
        game.Press(Key.Escape);
        Assert.False(IsPaused);

        game.Seconds(5);
        game.Press(Key.Escape);
        Assert.True(IsPaused);
        game.Press(Key.Escape);

        Assert.Equal(1, Clock.Scale);
        Assert.True(Hud.Node.IsLive);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_a_heart_under_way_survives_it()
    {
        using var game = OnFlatGround(() => GameRecordUtil.SetRoleLevel(1, 3));
        game.Seconds(5);
        game.Hero.OnHeal(-1);
        ScoreManager.self!.Create(0, ScoreManager.HeartIcon);

        game.App.SetFocus(false);
        Assert.True(IsPaused);
        game.Click("继续");
        game.Seconds(0.5f);

        Assert.Equal(3, Hud.bloods.Count(heart => heart.Active));
    }

    [Fact]
    public void Restarting_gives_a_fresh_run_that_the_same_HUD_steers()
    {
        const int MissionWithoutRow = 99;
        using var game = OnFlatGround();
        var (firstHero, run) = (game.Hero, TmpRecordMgr.Instance);
        (run.CurrentMission, run.Star) = (MissionWithoutRow, 2);
        game.Seconds(5);

        game.Click("pause");
        game.Click("重玩");
        game.Until(() => game.Texts.Contains("出发！"));
        game.Until(() => Hud.Node.IsLive);

        Assert.NotSame(firstHero, game.Hero);
        Assert.DoesNotContain(Hud.stars, star => star.Active);
        game.HoldUntil(Key.Right, () => game.Hero.speed == 1, seconds: 1);
    }

    [Fact]
    public void The_magnet_and_the_armour_use_up_their_stock()
    {
        using var game = OnFlatGround(() =>
        {
            GameRecordUtil.SetCurrency(UICurrencyType.Tools2_Magnet, 3);
            DataUtil.SetInt(PlayPanel.ArmorKey, 1);
        });

        game.Press(Key.V);
        game.Click("armor");
        game.Press(Key.S);

        Assert.Equal(2, game.Texts.Count(text => text == "00:04"));
        Assert.Equal(2, GameRecordUtil.GetCurrency(UICurrencyType.Tools2_Magnet));
        Assert.Equal(0, DataUtil.GetInt(PlayPanel.ArmorKey));
        Assert.False(Hud.armorButton.Active);
    }

    [Fact]
    public void A_burst_of_pick_ups_all_show_and_count_and_return_to_their_pools()
    {
        using var game = OnFlatGround();

        for (var i = 0; i < 25; i++)
            ScoreManager.self!.Create(1, ScoreManager.CoinIcon);
        for (var i = 0; i < 4; i++)
            ScoreManager.self!.Create(0, game.Hero.Node.Position);
        game.Frames(2);
        Assert.Equal(25, game.Texts.Count(text => text == "+1"));
        Assert.Equal(0, TmpRecordMgr.Instance.Star);
        game.Seconds(1);

        Assert.Equal(3, TmpRecordMgr.Instance.Star);
        Assert.All(Hud.stars, star => Assert.True(star.IsLive));
        Assert.DoesNotContain(ScoreManager.self!.Node.Children, copy => copy.Active);
    }
}
