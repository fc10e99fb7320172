/*
 * Checks the title screen: consent, the daily reward, settings and help, the layout of the health
 * note, gift codes and packs restored by a store. Most tests call Agree first, because the title's
 * buttons are of use only after consent. Time is moved by the game's own clock and followed by a
 * restart, so days pass without waiting. Hero and pet levels are compared as strings with one
 * digit per id.
 */
namespace Pinetrail.Tests;

public sealed class TitleTests
{
    [Fact]
    public void Start_refuses_once_the_tick_is_taken_back()
    {
        using var game = new TestGame();
        game.Agree();
        // Agree has left the box ticked, so this click clears it.
        game.Click("Checkbox");
        game.Click("开始游戏");

        Assert.True(game.Shows(UIPanelNames.LogoPanel));
        Assert.Contains(game.Texts, text => text.StartsWith("请阅读并勾选"));
    }

    /// <summary>
    /// After 10 hours it is too soon for a second reward. After 30 the streak goes on and pays 10
    /// diamonds, or 20 when doubled. After 50 a day was missed, and the reward is 500 coins.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, 0)]
    [InlineData(30, false, 0, 10)]
    [InlineData(30, true, 0, 20)]
    [InlineData(50, false, 500, 0)]
    public void The_daily_reward_follows_the_streak(int hoursLater, bool doubled, int coins, int diamonds)
    {
        using var game = new TestGame();
        game.Agree();
        AskForReward(game);
        Assert.Equal(2000, game.Coins);

        // Set after the first reward, so that only the second can be doubled and the 2000 coins
        // stay the base of every row.
        DataUtil.SetBool(RecordID.DoubleRewardGot, doubled);
        game.Time.Advance(TimeSpan.FromHours(hoursLater));
        game.Restart();
        AskForReward(game);

        Assert.Equal((2000 + coins, diamonds), (game.Coins, game.Diamonds));
    }

    [Fact]
    public void Escape_closes_the_help_alone_and_the_music_switch_silences_everything()
    {
        using var game = new TestGame();
        game.Agree();
        game.Click("设置");
        game.Click("音乐");
        game.Click("帮助");
        game.Seconds(0.5f);
        Assert.Contains(game.Texts, text => text.Contains("二段跳"));

        game.Press(Key.Escape);

        Assert.False(game.Shows(UIPanelNames.HelpPanel));
        // The same key press must not go on to the title below and call up a page of the phone.
        Assert.Null(game.PhonePage);
        // The one music switch turns off the effects as well.
        Assert.Equal((0f, 0f), (GameRecordUtil.MusicVolumn, GameRecordUtil.EffectVolumn));
    }

    /// <summary>
    /// A wide, a nearly square and an upright window, as the layout has to hold in each.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    public void The_note_on_healthy_play_covers_nothing_of_the_title_with_the_settings_open(int width, int height)
    {
        using var game = new TestGame();
        game.App.ScreenSize = new(width, height);
        game.Agree();
        game.Click("设置");
        game.Seconds(1);

        // Pictures and captions go into one list with their names, so a failure tells which part
        // is covered. Each part is then sorted by the panel or scene it sits under.
        var shown = game
            .Sprites.Select(sprite => (Name: sprite.Picture, Widget: (Widget)sprite))
            .Concat(game.Labels.Select(label => (Name: label.PlainText, Widget: (Widget)label)))
            .ToList();
        var note = shown.Where(part => part.Widget.Node.GetAbove<HintPanel>() != null).ToList();
        var title = shown.Where(part => part.Widget.Node.GetAbove<OpeningScene>() != null).ToList();
        // Guards against an empty pass: if either list missed its parts, nothing could overlap and
        // the checks below would hold for no reason.
        Assert.Contains(note, part => part.Name == "健康游戏忠告");
        Assert.Contains(title, part => part.Name == "音乐");

        var covered = title
            .Where(part => note.Any(cover => cover.Widget.Area.Overlaps(part.Widget.Area)))
            .Select(part => part.Name);
        // A caption's box is wider than its text and may hang past the edge; a picture may not.
        var clipped = note.Concat(title)
            .Where(part => part.Widget is Sprite && part.Widget.Area.Within(UiSpace.Window) != part.Widget.Area)
            .Select(part => part.Name);
        Assert.Empty(covered);
        Assert.Empty(clipped);
    }

    [Fact]
    public void A_gift_code_must_not_be_empty_and_is_never_logged()
    {
        using var game = new TestGame();
        game.Agree();
        // With logging off, finding no trace of the code would prove nothing.
        WDebug.AllowLog = true;
        game.Click("兑换码");
        game.Click("兑换");
        Assert.Contains("请输入兑换码", game.Texts);

        game.Type("SECRET77");
        game.Click("兑换");
        game.AwaitPublisher();

        // The entry is logged once with a star for each of the eight characters, and the code
        // itself not at all.
        Assert.Equal((1, 0), (game.TimesLogged("inputString+_+********"), game.TimesLogged("SECRET77")));
    }

    [Fact]
    public void Without_a_phone_any_gift_code_brings_the_two_costume_packs()
    {
        using var game = new TestGame(options => options.WithPublisher(PublisherOptions.None));
        game.Agree();
        game.Click("兑换码");
        game.Type("ANYTHING");
        game.Click("兑换");

        // Heroes 4 and 8 go to level 5 while hero 1 keeps the level 1 it started with. Among the
        // pets, the third and the sixth go to level 1.
        Assert.Equal("10050005", string.Concat(Enumerable.Range(1, 8).Select(GameRecordUtil.GetRoleLevel)));
        Assert.Equal("00100100", string.Concat(Pet_Manager.PetIds.Select(Pet_Manager.GetPetLevel)));
        Assert.Contains(game.Texts, text => text.Contains("星法师礼包x1") && text.Contains("机甲礼包x1"));
    }

    /// <summary>
    /// The first two rows, a failed result and an unknown product, must change nothing. The 3 in
    /// the pet column is set beforehand and has to survive each row, even "giftpet", which brings
    /// the others only to 1.
    /// </summary>
    [Theory]
    [InlineData(false, "giftrole", "10000000", "00300000", false)]
    [InlineData(true, "unknown", "10000000", "00300000", false)]
    [InlineData(true, "giftrole", "22222222", "00300000", false)]
    [InlineData(true, "gift1", "10050000", "00300100", true)]
    [InlineData(true, "giftpet", "10000000", "11311111", false)]
    [InlineData(true, "gifts2", "10000005", "00300000", true)]
    public void A_store_restores_a_pack_and_lowers_nothing(
        bool result,
        string product,
        string heroLevels,
        string petLevels,
        bool isRewardDoubled
    )
    {
        using var game = new TestGame();
        game.Agree();
        Pet_Manager.SetPetLevel(3, 3);

        // Calls the store's callback directly, with no purchase before it. Only the last part of
        // the product id differs between rows.
        OpeningScene.self!.payResult(result, 0, $"com.kestro.pinetrail2.{product}");

        Assert.Equal(heroLevels, string.Concat(Enumerable.Range(1, 8).Select(GameRecordUtil.GetRoleLevel)));
        Assert.Equal(petLevels, string.Concat(Pet_Manager.PetIds.Select(Pet_Manager.GetPetLevel)));
        Assert.Equal(isRewardDoubled, DataUtil.GetBool(RecordID.DoubleRewardGot));
    }

    static void AskForReward(TestGame game)
    {
        game.Click("每日奖励");
        game.Seconds(2);
        // No panel opens when no reward is due, as after 10 hours; the balance then stays as it
        // was. Otherwise two presses of Enter collect the reward and close the panel.
        if (!game.Shows(UIPanelNames.LoginRewardPanel))
            return;
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Until(() => !game.Shows(UIPanelNames.LoginRewardPanel));
    }
}
