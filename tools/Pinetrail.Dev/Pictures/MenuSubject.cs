using System.Globalization;

namespace Pinetrail.Dev;

/// <summary>A state of the menus that a new player's first look does not show.</summary>
sealed class MenuSubject(string name, Action<HeadlessGame> reach) : Subject("menu/" + name)
{
    const float SettlingSeconds = 1.6f;

    public static IEnumerable<Subject> States =>
        [
            new MenuSubject("settings", OpenSettings),
            // The settings column opened while the note on healthy play is still up.
            new MenuSubject(
                "settings-note",
                game =>
                {
                    game.Agree();
                    game.Click("设置");
                }
            ),
            new MenuSubject("hero-for-money", game => Focus(game, HeroKind.Munro_SX)),
            new MenuSubject("hero-for-coins", game => Focus(game, HeroKind.Tavi)),
            new MenuSubject("hero-at-top", game => Focus(game, HeroKind.Tavi_JJ, level: 5)),
            new MenuSubject("ride-owned", game => OwnRide(game, "长舌龙", RideDataManager.Dinosaur, level: 1)),
            new MenuSubject("ride-at-top", game => OwnRide(game, "机甲战神", RideDataManager.Mech, level: 3)),
            new MenuSubject(
                "ride-none",
                game =>
                {
                    OwnRide(game, "长舌龙", RideDataManager.Dinosaur, level: 1);
                    game.Click("不带坐骑");
                }
            ),
            .. Enum.GetValues<HeroKind>().SelectMany(Riding),
            new MenuSubject("egg", game => Progress(game, missions: 4, stars: _ => 3)),
            new MenuSubject("everything-owned", OwnEverything),
            new MenuSubject("reward-day2", game => DailyReward(game, doubled: false)),
            new MenuSubject("reward-doubled", game => DailyReward(game, doubled: true)),
            .. Enumerable.Range(0, 8).Select(page => new MenuSubject($"chapter{page + 1}", game => TurnTo(game, page))),
            // A toast over the screens where it once hid names and titles; --seconds picks its moment.
            new MenuSubject("pets-toast", game => Toast(game)),
            new MenuSubject("feeding-toast", game => Toast(game, "strawberry")),
            // A toast over each death panel: the last one's after its video was given up.
            new MenuSubject("death-toast", game => DeathToast(game, UIPanelNames.DieOverPanel)),
            new MenuSubject("last-chance-toast", game => DeathToast(game, UIPanelNames.DieOverPanel2)),
        ];

    public override void Stage(HeadlessGame game, Staging staging)
    {
        reach(game);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }

    static void OpenSettings(HeadlessGame game)
    {
        game.Agree();
        game.Click("设置");
        game.Click("音乐");
        game.Click("Checkbox");
        game.Press(Key.Escape);
        OpeningScene.self!.ShowUserAgreeMark();
    }

    static void Focus(HeadlessGame game, HeroKind hero, int level = 0)
    {
        game.Agree();
        GameRecordUtil.SetRoleLevel((int)hero, level);
        GameRecordUtil.SetInt(RecordID.ChestNum, level);
        game.ReachHub();
        RoleRelatePanel.self!.ChangeCurRoleById((int)hero);
        if (level > 0)
            RoleRelatePanel.self.petGuide();
    }

    /// <summary>The ride screen with each ride under one hero.</summary>
    static IEnumerable<Subject> Riding(HeroKind hero) =>
        [
            new MenuSubject($"dinosaur-{hero}", game => OwnRide(game, "长舌龙", RideDataManager.Dinosaur, 1, hero)),
            new MenuSubject($"mech-{hero}", game => OwnRide(game, "机甲战神", RideDataManager.Mech, 1, hero)),
        ];

    static void OwnRide(HeadlessGame game, string name, int ride, int level, HeroKind hero = HeroKind.Munro)
    {
        game.ReachHub();
        GameRecordUtil.SetRoleLevel((int)hero, 1);
        GameRecordUtil.RoleID = (int)hero;
        RideDataManager.instance.SetRideLevel(ride, level);
        game.Click("开始游戏");
        game.Click(name);
    }

    /// <summary>The hub with every hero, pet and ride at its top, and more of everything than a counter can hold.</summary>
    static void OwnEverything(HeadlessGame game)
    {
        const int Hoard = 9_999_999;
        game.Agree();
        UICurrencyType[] hoarded =
        [
            UICurrencyType.Coin,
            UICurrencyType.Diamond,
            UICurrencyType.Nut,
            UICurrencyType.Tools2_Magnet,
            UICurrencyType.Tools1_Apple,
            UICurrencyType.Tools5_Orange,
            UICurrencyType.Tools6_Banana,
            UICurrencyType.Tools7_Watermelon,
        ];
        foreach (var currency in hoarded)
            GameRecordUtil.SetCurrency(currency, Hoard);
        foreach (var hero in Enum.GetValues<HeroKind>())
            GameRecordUtil.SetRoleLevel((int)hero, int.MaxValue);
        foreach (var pet in Pet_Manager.PetIds)
            Pet_Manager.SetPetLevel(pet, Pet_Manager.PetMaxLevel);
        foreach (var ride in new[] { RideDataManager.Dinosaur, RideDataManager.Mech })
            RideDataManager.instance.SetRideLevel(ride, RideDataManager.RideMaxLevel);
        game.ReachHub();
    }

    /// <summary>The daily reward on the second day of a streak, with or without the pack that doubles it.</summary>
    static void DailyReward(HeadlessGame game, bool doubled)
    {
        game.Agree();
        DataUtil.SetInt(RecordID.LoginDay, 1);
        DataUtil.SetString(RecordID.LastLoginTime, Clock.Now.AddDays(-1).ToString("s", CultureInfo.InvariantCulture));
        DataUtil.SetBool(RecordID.DoubleRewardGot, doubled);
        game.Click("每日奖励");
    }

    /// <summary>The pets screen, or a panel that a button of it opens, with the toast that sending a pet out shows.</summary>
    static void Toast(HeadlessGame game, string? button = null)
    {
        game.ReachHub();
        Pet_Manager.SetPetLevel(Pet_Manager.PetIds.First(), 1);
        game.Click("宠物");
        if (button != null)
            game.Click(button);
        game.Seconds(1);
        UITipsShow.self.showAlertTip("宠物已出战");
    }

    static void DeathToast(HeadlessGame game, string panel)
    {
        PanelPreviews.Show(game, panel);
        game.Seconds(1);
        if (panel == UIPanelNames.DieOverPanel)
            UITipsShow.self.showAlertTip("播放失败");
        else
        {
            game.Click("看视频复活");
            game.DismissPhonePage();
        }
    }

    static void Progress(HeadlessGame game, int missions, Func<int, int> stars)
    {
        game.ReachHub();
        for (var mission = 1; mission <= missions; mission++)
            GameRecordUtil.SetMissionPass(mission, stars(mission));
        game.ReachLevelSelect();
    }

    static void TurnTo(HeadlessGame game, int page)
    {
        Progress(game, missions: 17, stars: mission => 1 + mission % 3);
        MissionPanel.self!.NextPage(page);
    }
}
