namespace Pinetrail.Tests;

public class BackKeyTests
{
    const string Hub = "hub";
    const string Level = "level";
    const string Title = "title";

    // The title as it first opens, asking for consent.
    const string Consent = "consent";

    // The same under another profile of the publisher.
    const string OffersHub = "hub offers";
    const string OperatorHub = "hub operator";

    // A level under the offers' profile without its interstitials, which would have taps that come while they show.
    const string GiftsLevel = "level gifts";

    // A level with a hint on the way that stops the game until it is closed.
    const string HintLevel = "level hint";

    // A level whose task is to free a pet from its cage.
    const string RescueLevel = "level rescue";
    const int RescueMission = 6,
        PlainMission = 2;

    // A level whose seed lets the offer come when the run is given up.
    const string PartingLevel = "level seed:1";

    /// <summary>
    /// Panels that take the back key: where they open, the steps that lead to them (buttons to click, "die", "win", a
    /// key, "spun" to wait for the wheel, "touch:" a pick-up, "level:" a cell, "cage" to walk into the cage,
    /// "red-packet" to catch the one that flies over the menus, "dismiss" for a page of the stand-in, "shows:" to make
    /// sure of a panel, or a change to the records that <see cref="Open"/> names), and how many taps they get. Where the taps soon leave for the title or a load, a few
    /// are enough.
    /// </summary>
    public static TheoryData<string, string, int> Panels =>
        new()
        {
            // The taps pause and resume by turns.
            { Level, "", 20 },
            { Level, "Escape", 20 },
            // The ammunition offer: the first closes it, the others pause and resume.
            { Level, "X", 20 },
            // The upgrade after a death goes back to the death panel, which keeps the key while it offers a revive.
            { Level, "die|升级", 3 },
            // The result panel leaves for the hub.
            { Level, "win", 1 },
            // The hub leaves for the title; its screens and offers go back to it first.
            { Hub, "", 1 },
            { Hub, "宝箱", 2 },
            { Hub, "宠物", 2 },
            { Hub, "商城", 2 },
            { Hub, "特权", 2 },
            // The prize wheel takes the key once its free spin has come to rest, and goes back to the pets, also when it
            // was opened from the hub after a visit to the pets.
            { Hub, "抽奖|spun", 3 },
            { Hub, "宠物|Escape|抽奖|spun", 3 },
            { Hub, "开始游戏", 2 },
            { Hub, "角色礼包", 2 },
            { Hub, "宠物|购买", 3 },
            { Hub, "首充礼包", 2 },
            { Hub, "more-diamond", 2 },
            { Hub, "升级", 2 },
            { Hub, "开始游戏|出发", 3 },
            // The death panels: the countdown gives way to the last screen, which gives the run up.
            { Level, "strong|die", 2 },
            // What a hero at the top is offered after a death goes back to the last screen.
            { Level, "top|pets|die|变强", 2 },
            { Level, "top|friends|die|变强", 2 },
            { Level, "top|friends|pets|die|变强", 2 },
            // The offers of pick-ups: the first closes them, the others pause and resume.
            { Level, "touch:ride", 20 },
            { Level, "touch:hammer", 20 },
            { Level, "touch:red-packet", 20 },
            // The chests and the level-up of a won level give way to its results, which leave for the hub.
            { Level, "chest|win", 1 },
            { Level, "due|win", 2 },
            // A boss chest's costume pack; the pet offer after the third level; the ride screen's offer of a ride, whose
            // refusal sets off; the advice before a level too hard, and its upgrade; a locked level; a pet's feeding, and
            // the fruit for it.
            { Level, "offers|touch:boss-chest", 20 },
            { Level, "offers|mission3|win", 2 },
            { Hub, "offers|开始游戏|出发", 3 },
            { Hub, "open4|开始游戏|出发|level:4", 3 },
            { Hub, "open4|开始游戏|出发|level:4|我要升级", 3 },
            { Hub, "开始游戏|出发|level:6", 3 },
            { Hub, "rich|宠物|购买|召唤|喂养", 3 },
            { Hub, "rich|宠物|购买|召唤|喂养|喂养", 3 },
            // The title asks whether to quit, once its health note is closed, also with its settings column open; its
            // help, mail and other pages go back to it first.
            { Title, "", 20 },
            { Title, "close", 20 },
            { Title, "close|设置", 20 },
            // The question of consent is put away unanswered, and the title then asks whether to quit.
            { Consent, "", 20 },
            { Title, "close|设置|帮助", 20 },
            { Title, "close|设置|关于", 20 },
            { Title, "close|适龄提示", 20 },
            { Title, "close|邮件", 20 },
            { Title, "close|活动", 20 },
            { Title, "close|兑换码", 20 },
            { Title, "close|每日奖励", 20 },
            // The offer that may come when a run is given up, and goes on to the menus.
            { PartingLevel, "offers|strong|die|Escape|Escape|shows:SuggestPanel", 1 },
            // The all-heroes pack and the costume packs, and the stand-in's page of their payment, which has the taps that
            // come while it shows.
            { Hub, "全部角色", 2 },
            { Hub, "全部角色|Buy", 1 },
            { Hub, "商城|role7", 3 },
            { Hub, "商城|role8", 3 },
            { Hub, "商城|role7|Buy", 1 },
            // The operator's currency shops: the note that a currency has run short, and the shop it leads to.
            { OperatorHub, "more-diamond", 2 },
            { OperatorHub, "宠物|购买", 2 },
            { OperatorHub, "宠物|购买|前往商城", 3 },
            // The red packet that flies over the menus.
            { OffersHub, "dismiss|close|red-packet", 2 },
            // The freed pet's tip, and the offer of a pet behind the button that shows while the hero has none.
            { Level, "cage", 20 },
            { GiftsLevel, "pet offer", 20 },
            // A rescued pet's thanks lies over the HUD, which pauses and resumes.
            { RescueLevel, "cage|shows:DialogPanel", 20 },
            // A hint that stops the game: the first closes it, the others pause and resume.
            { HintLevel, "hint", 20 },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_tap_of_the_back_key_does_one_thing_however_fast_they_come(string start, string steps, int taps)
    {
        var (opened, first, slow) = Play(start, steps, taps, fast: false);
        Assert.NotEqual(opened, first);
        Assert.Equal(slow, Play(start, steps, taps, fast: true).End);
    }

    /// <summary>
    /// Screens whose own rule refuses the back key for now: the last death screen while no hero has been raised above
    /// the first level (here with the hand that points at its upgrade), and the prize wheel while its free spin turns.
    /// </summary>
    [Theory]
    [InlineData(Level, "mission:5|die|hand", 3)]
    [InlineData(Hub, "抽奖|spinning", 2)]
    public void The_back_key_leaves_a_screen_that_refuses_it_as_it_was_however_fast_it_is_tapped(
        string start,
        string steps,
        int taps
    )
    {
        var (opened, first, slow) = Play(start, steps, taps, fast: false);
        Assert.Equal((opened, opened), (first, slow));
        Assert.Equal(opened, Play(start, steps, taps, fast: true).End);
    }

    [Fact]
    public void A_tap_that_comes_while_the_chests_close_is_lost_without_harm_and_the_next_leaves_the_results()
    {
        using var game = Open(Level, "chest|win");
        var chests = TmpRecordMgr.Instance.playerStat.Chest;

        // The second tap comes a frame after the first, while the chest screen closes and the buttons are not yet
        // there to take it.
        game.Hold(Key.Escape);
        game.Release(Key.Escape);
        game.Hold(Key.Escape);
        game.Release(Key.Escape);
        Settle(game);
        Assert.Equal(
            (true, false, chests),
            (GameCompletePanel.self?.buttons.Active, game.Shows(UIPanelNames.GameBoxOpenPanel), BankedChests)
        );
        game.Press(Key.Escape);
        Settle(game);

        Assert.Equal("main UI: Role_Panel PublicMenuPanel", Shown(game));
    }

    static int BankedChests => GameRecordUtil.GetInt(RecordID.ChestNum);

    /// <summary>
    /// Panels that the back key leaves by their own rule, which their back or close buttons follow too, and some that it
    /// leaves by their close buttons.
    /// </summary>
    [Theory]
    [InlineData(Title, "close")]
    [InlineData(Hub, "")]
    [InlineData(Hub, "宠物")]
    [InlineData(Hub, "宝箱")]
    [InlineData(Hub, "升级")]
    [InlineData(Hub, "开始游戏")]
    [InlineData(Hub, "开始游戏|出发")]
    [InlineData(Hub, "open4|开始游戏|出发|level:4")]
    [InlineData(Level, "strong|die")]
    [InlineData(Level, "strong|die|Escape")]
    [InlineData(Level, "chest|win")]
    [InlineData(PartingLevel, "offers|strong|die|Escape|Escape|shows:SuggestPanel")]
    [InlineData(OperatorHub, "宠物|购买|前往商城")]
    [InlineData(OffersHub, "dismiss|close|red-packet")]
    [InlineData(GiftsLevel, "pet offer")]
    [InlineData(HintLevel, "hint")]
    public void A_tap_of_the_back_key_clicks_once_as_the_back_and_close_buttons_do(string start, string steps)
    {
        using var game = Open(start, steps);
        var heard = new List<Sound>();
        game.App.Audio.Started += playback => heard.Add(playback.Sound);
        var opened = Shown(game);

        game.Press(Key.Escape);
        Settle(game);

        Assert.NotEqual(opened, Shown(game));
        Assert.Equal(1, heard.Count(Sounds.Click.Equals));
    }

    /// <summary>The panels that show when the taps begin, after the first one settles (if slow) and at the end.</summary>
    static (string Opened, string First, string End) Play(string start, string steps, int taps, bool fast)
    {
        using var game = Open(start, steps);
        var (opened, first) = (Shown(game), "");
        for (var tap = 0; tap < taps; tap++)
        {
            game.Hold(Key.Escape);
            game.Release(Key.Escape);
            // Up to three taps between frames, as a quick finger gives them to a slow frame; or one at a time.
            if (!fast)
                Settle(game);
            else if (tap % 3 == 2)
                game.Frames();
            if (tap == 0)
                first = Shown(game);
        }
        Settle(game);
        return (opened, first, Shown(game));
    }

    static TestGame Open(string start, string steps)
    {
        TestGame game;
        // The place, and what sets it apart: a profile of the publisher, "gifts", "hint" or "seed:" a number.
        var (place, word) = start.Split(' ') is [var named, var apart] ? (named, apart) : (start, "");
        var profile = word switch
        {
            "offers" or "operator" => word,
            "gifts" => "offers",
            _ => PublisherProfile.DefaultName,
        };
        var seed = word.StartsWith("seed:") ? int.Parse(word["seed:".Length..]) : 0;
        Func<AppOptions, AppOptions> publisher = options =>
            options.WithPublisher(profile, named => word == "gifts" ? named with { AdRules = [] } : named) with
            {
                Seed = seed,
            };
        if (place == Title)
        {
            game = new TestGame(publisher);
            game.Agree();
        }
        else if (place == Consent)
        {
            game = new TestGame(publisher);
            game.OpenTitle();
            Assert.True(game.Shows(UIPanelNames.UserProPriPanel));
        }
        else if (place == Hub)
        {
            game = new TestGame(publisher);
            game.ReachHub();
            GameRecordUtil.SetInt(RecordID.ChestNum, 1);
        }
        else
        {
            var (hint, cage) = (word == "hint" ? "h" : ".", word == "rescue" ? "rescue-cage" : "gift-cage");
            game = TestGame.InMap(
                $"c..@....{hint}...G.\n##############",
                $"c: {{ kind: {cage}, pet: lion }}\nh: {{ kind: hint, text: 跳, keys: Space, pause: true }}",
                prepare: () => GameRecordUtil.SetInt(RecordID.PlayerLevel, PlayerUpdate.TopLevel),
                adjust: publisher,
                mission: word == "rescue" ? RescueMission : PlainMission
            );
            // The level takes no key before the hero is ready.
            game.Seconds(6);
        }
        Settle(game);
        foreach (var step in steps.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "strong":
                    GameRecordUtil.SetRoleLevel(1, 2);
                    break;
                case "top":
                    GameRecordUtil.SetRoleLevel(1, ConfigManager.Instance.RoleMaxLevel);
                    GameDefine.isShowGift = true;
                    break;
                case "friends":
                    GameRecordUtil.SetRoleLevel(2, 1);
                    GameRecordUtil.SetRoleLevel(3, 1);
                    break;
                case "pets":
                    foreach (var pet in Pet_Manager.PetIds)
                        Pet_Manager.SetPetLevel(pet, 1);
                    break;
                case "offers":
                    GameDefine.isShowGift = true;
                    break;
                case var mission when mission.StartsWith("mission"):
                    TmpRecordMgr.Instance.CurrentMission = int.Parse(mission["mission".Length..].TrimStart(':'));
                    break;
                case "rich":
                    GameRecordUtil.SetCurrency(UICurrencyType.Coin, 100_000);
                    GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 2000);
                    break;
                case "open4":
                    GameRecordUtil.SetMissionOpen(4);
                    ConfigManager.Instance.GetLevelConfig(4)!.scname = "guanka01";
                    break;
                case var level when level.StartsWith("level:"):
                    game.ClickLevel(int.Parse(level["level:".Length..]));
                    break;
                case "chest":
                    TmpRecordMgr.Instance.playerStat.Chest = 1;
                    break;
                case "due":
                    GameRecordUtil.SetInt(RecordID.PlayerLevel, 1);
                    GameRecordUtil.SetInt(RecordID.PlayerExp, 1000);
                    break;
                case var touch when touch.StartsWith("touch:"):
                    var before = Shown(game);
                    Pickups.Named(touch["touch:".Length..]).Spawn(game.Hero.Node.Position);
                    game.Until(() => Shown(game) != before);
                    break;
                case "die":
                    game.Hero.DirectDead();
                    game.Until(() => game.Shows(UIPanelNames.DieOverPanel) || game.Shows(UIPanelNames.DieOverPanel2));
                    break;
                case "win":
                    // Reached, not forced: a forced win leaves the run going on behind its results.
                    game.HoldUntil(Key.Right, () => game.Shows(UIPanelNames.CompletePanel));
                    game.Until(() =>
                        GameCompletePanel.self?.buttons.Active == true
                        || game.Shows(UIPanelNames.GameBoxOpenPanel)
                        || game.Shows(UIPanelNames.PlayerUpdatePanel)
                    );
                    break;
                case "X":
                    while (!game.Shows(UIPanelNames.NutPayPanel))
                        game.Press(Key.X);
                    break;
                case "spun":
                    game.Until(() => !Wheel.IsBusy);
                    break;
                case "spinning":
                    game.Until(() => Wheel.IsBusy);
                    break;
                case "hand":
                    var death = UIManager.instance.GetPanel(UIPanelNames.DieOverPanel2)?.GetBelow<DieOverPanel2>();
                    Assert.True(death?.guideObj.Active);
                    break;
                case "Escape":
                    game.Press(Key.Escape);
                    break;
                case var panel when panel.StartsWith("shows:"):
                    Assert.True(game.Shows(panel["shows:".Length..]), panel);
                    break;
                case "hint":
                    game.HoldUntil(Key.Right, () => Clock.Scale == 0);
                    break;
                case "cage":
                    game.HoldUntil(
                        Key.Left,
                        () => game.Shows(UIPanelNames.PopPetPanel) || game.Shows(UIPanelNames.DialogPanel)
                    );
                    break;
                case "dismiss":
                    game.DismissPhonePage();
                    break;
                case "red-packet":
                    var flights = Scene.Find<BezierHongBao>()!;
                    game.Until(() => flights.obj.LocalPosition.Y > -200, seconds: 90);
                    game.Click(flights.obj);
                    break;
                default:
                    game.Click(step);
                    break;
            }
            Settle(game);
        }
        return game;
    }

    static LotteryUI Wheel => UIManager.instance.GetPanel(UIPanelNames.LotteryPanel)!.GetBelow<LotteryUI>()!;

    /// <summary>Runs until the panels have come in and any load has ended.</summary>
    static void Settle(TestGame game)
    {
        game.Seconds(1);
        game.Until(() => !game.Shows(UIPanelNames.LoadPanel));
    }

    static readonly string[] Names =
    [
        .. typeof(UIPanelNames)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    static string Shown(TestGame game) =>
        $"{Scene.Name}: {string.Join(" ", Names.Where(game.Shows))} {Caught} {Hint} {game.PhonePage}".TrimEnd();

    /// <summary>The red packet caught in the menus is a dialog of no panel.</summary>
    static string Caught => HongBaoDialog.Instance != null ? "red packet" : "";

    /// <summary>A hint is a bubble on the HUD.</summary>
    static string Hint => Scene.Find<TutorialItem>()?.Node.Active == true ? "hint" : "";
}
