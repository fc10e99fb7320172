/*
 * Plays short runs on small text maps and checks how the in-run HUD and the hero answer pointer,
 * key and focus input. Each test starts its own game and lets frames or seconds pass between input
 * and assertion, since movement, pick-ups and countdowns unfold over game time. The panel, the
 * score manager and the run record are reached through statics, so they may be read only while a
 * game is running. Saved values that a run needs from its start go in through the prepare callback
 * of OnFlatGround.
 */
namespace Pinetrail.Tests;

public class HudTests
{
    /// <summary>
    /// Both halves must hold: a pause panel over a running clock does not count, and neither does a
    /// stopped clock without the panel.
    /// </summary>
    static bool IsPaused => UIManager.instance.IsPanelActive(UIPanelNames.PausePanel) && Clock.Scale == 0;
    static PlayPanel Hud => PlayPanel.self!;

    static TestGame OnFlatGround(Action? prepare = null) =>
        TestGame.InMap("......@.........\n################", prepare: prepare);

    [Fact]
    public void The_arrows_run_and_the_jump_button_jumps()
    {
        using var game = OnFlatGround();
        var start = game.Hero.Node.Position;

        // The pointer goes down here and is lifted only after both speeds are read. Moving it onto
        // the left button in mid-press must therefore turn the speed from 1 to -1 without a new
        // press.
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
        // This press must only resume. If it also reached the HUD as a fresh request to pause, the
        // clock would be back at 0.
        game.Press(Key.Escape);

        Assert.Equal(1, Clock.Scale);
        Assert.True(Hud.Node.IsLive);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_a_heart_under_way_survives_it()
    {
        // Level 3 gives the first hero three hearts, the number that the last line expects again.
        using var game = OnFlatGround(() => GameRecordUtil.SetRoleLevel(1, 3));
        game.Seconds(5);
        // One heart is taken away and one is sent as a pick-up: 3 - 1 + 1 = 3. The focus is lost
        // before any time passes, so the pick-up has to finish after the resume for the count to
        // come out.
        game.Hero.OnHeal(-1);
        ScoreManager.self!.Create(0, ScoreManager.HeartIcon);

        game.App.SetFocus(false);
        Assert.True(IsPaused);
        game.Click("继续");
        game.Seconds(0.5f);

        Assert.Equal(3, Hud.bloods.Count(heart => heart.Active));
    }

    /// <summary>A lost heart leaves a hollow socket in its place, up to the hero's most hearts, and a heal fills it again.</summary>
    [Fact]
    public void A_lost_heart_leaves_a_hollow_socket_that_a_heal_fills()
    {
        using var game = OnFlatGround(() => GameRecordUtil.SetRoleLevel(1, 3));
        var sockets = Hud.Node.GetBelow<HeartSockets>()!.Sockets;
        // Writes one letter per slot: 'h' for a lit heart, 'o' for a socket with no lit heart, '.'
        // for neither. The heart is tested first, so a socket behind a lit heart still reads 'h'.
        string Row() =>
            string.Concat(
                Hud.bloods.Zip(
                    sockets,
                    (heart, socket) =>
                        heart.Active ? 'h'
                        : socket.Active ? 'o'
                        : '.'
                )
            );
        Assert.Equal("hhh...", Row());

        game.Hero.OnHurt(0, isHalf: false);
        game.Seconds(0.7f);
        Assert.Equal("hho...", Row());
        game.Hero.OnHeal(1);
        Hud.UpdateBlood(isHurt: false);
        game.Frames();

        Assert.Equal("hhh...", Row());
    }

    [Fact]
    public void Restarting_gives_a_fresh_run_that_the_same_HUD_steers()
    {
        const int MissionWithoutRow = 99;
        using var game = OnFlatGround();
        // The old hero is kept for comparison, and two stars are put on the run so that a restart
        // which carried them over could be noticed.
        var (firstHero, run) = (game.Hero, TmpRecordMgr.Instance);
        (run.CurrentMission, run.Star) = (MissionWithoutRow, 2);
        game.Seconds(5);

        game.Click("pause");
        game.Click("重玩");
        game.Until(() => game.Texts.Contains("出发！"));
        game.Until(() => Hud.Node.IsLive);

        Assert.NotSame(firstHero, game.Hero);
        Assert.DoesNotContain(Hud.stars, star => star.Active);
        // Reads game.Hero anew on each check, so it is the new hero that has to reach speed 1
        // within a second.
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
        // The checks follow all three inputs: 3 - 1 = 2 magnets, 1 - 1 = 0 armour and exactly two
        // countdowns. This last key may therefore neither start a third countdown nor take more
        // stock.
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

        // No frame runs between these calls, so no copy can go back to a pool in time to serve the
        // next one, and 25 have to show side by side.
        for (var i = 0; i < 25; i++)
            ScoreManager.self!.Create(1, ScoreManager.CoinIcon);
        for (var i = 0; i < 4; i++)
            ScoreManager.self!.Create(0, game.Hero.Node.Position);
        game.Frames(2);
        Assert.Equal(25, game.Texts.Count(text => text == "+1"));
        // Two frames in, the stars are still on their way: they count on arrival, not on creation.
        Assert.Equal(0, TmpRecordMgr.Instance.Star);
        game.Seconds(1);

        // Four stars were sent, but the count stops at 3.
        Assert.Equal(3, TmpRecordMgr.Instance.Star);
        Assert.All(Hud.stars, star => Assert.True(star.IsLive));
        // Copies may stay on as children for reuse, as long as they are inactive.
        Assert.DoesNotContain(ScoreManager.self!.Node.Children, copy => copy.Active);
    }

    /// <summary>The jump button clears while a coin lies behind it, and the pause button, with nothing behind, stays as it was.</summary>
    [Fact]
    public void A_button_lets_the_play_behind_it_show_through()
    {
        const string Ground = "#################################";
        Cell behindJump;
        float resting;
        // A first game without the coin measures which cell lies behind the jump button and how
        // opaque the button is at rest. It ends with this block, before the second game starts,
        // and only the two plain values are carried over.
        using (var bare = TestGame.InMap($"......@..........................\n{Ground}\n{Ground}\n{Ground}"))
        {
            bare.Seconds(1);
            behindJump = CellUnder(Hud.jumpButton);
            resting = Alpha(Hud.jumpButton);
        }
        var rows = new[] { "......@..........................", Ground, Ground, Ground };
        // Text rows run from the top down, while Cell.Row counts up from the bottom. With four
        // rows, Row 0 is index 3 and Row 3 is index 0.
        var row = rows.Length - 1 - behindJump.Row;
        // Swaps exactly one character for the coin, so the row keeps its 33 cells and the rest of
        // the map stays as measured.
        rows[row] = rows[row][..behindJump.Column] + "o" + rows[row][(behindJump.Column + 1)..];
        using var game = TestGame.InMap(string.Join('\n', rows));
        game.Seconds(1);

        Assert.True(Alpha(Hud.jumpButton) < resting - 0.3f);
        // Compares the pause button with the jump button's resting value, so this relies on both
        // having the same opacity at rest.
        Assert.Equal(resting, Alpha(Scene.Find("pause")!));

        static float Alpha(Node button) => button.Require<Widget>().Alpha;
    }

    /// <summary>The cell of the play strip that a piece of the HUD lies over.</summary>
    static Cell CellUnder(Node piece)
    {
        // Searches instead of inverting the projection: points half a unit apart are projected
        // into UI space, and the one nearest to the piece's centre wins. The limits 33 and 4 match
        // the map above and have to change with it. Some cell comes back even for a piece that
        // lies off the strip.
        var middle = piece.Require<Widget>().Area.Center;
        var (best, nearest) = (default(Vector3), float.MaxValue);
        for (var x = 0f; x < 33 * Cell.Size; x += 0.5f)
        for (var y = 0f; y < 4 * Cell.Size; y += 0.5f)
            if (Vector2.Distance(UiSpace.Over(new(x, y, 0)).AsVector2(), middle) is var gap && gap < nearest)
                (best, nearest) = (new(x, y, 0), gap);
        return Cell.At(best);
    }
}
