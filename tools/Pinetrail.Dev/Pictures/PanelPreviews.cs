/*
 * Maps a panel's name to the steps that bring it up with something to show. Show runs the listed
 * set-up or falls back to Alone. Alone, InLevel and WithYoungPet prepare a game and end in Only,
 * which leaves one panel up and returns its node, so that a caller can go on to fill it. Other
 * set-ups click through the game until it opens the panel by itself.
 */
namespace Pinetrail.Dev;

/// <summary>How panels are brought up in a fresh game, for pictures and checks. One that is not listed shows alone.</summary>
static partial class PanelPreviews
{
    /// <summary>
    /// Run on top of the time that PanelSubject adds: with its default of 0.8 s the picture comes
    /// 2.4 s after the panel or the click.
    /// </summary>
    const float PetDanceSeconds = 1.6f;

    /// <summary>
    /// Keys must match the panel's name exactly. A set-up that ignores its name argument relies on
    /// the game's own flow to open the panel. A key listed twice raises no error: the later entry
    /// wins.
    /// </summary>
    static readonly Dictionary<string, Action<HeadlessGame, string>> setUps = new()
    {
        [UIPanelNames.LoadPanel] = (game, name) => Alone(game, name).Require<LoadingPanel>().setPercent(0.62f),
        [UIPanelNames.LogoPanel] = (game, _) => game.Agree(),
        [UIPanelNames.HintPane] = (game, _) => game.Agree(),
        [UIPanelNames.UserProPriPanel] = (game, _) => game.OpenTitle(),
        [UIPanelNames.LoginRewardPanel] = DailyReward,
        [UIPanelNames.RolePanel] = (game, _) => game.ReachHub(),
        [UIPanelNames.PublicMenuPanel] = (game, _) => game.ReachHub(),
        [UIPanelNames.LevelLockPanel] = LockedLevel,
        [UIPanelNames.RunningPanel] = MidRun,
        [UIPanelNames.PausePanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.StartPanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.BossPanel] = (game, name) => InLevel(game, name).Require<BossPanel>().UpdateHP(5),
        [UIPanelNames.BossDialoguePanel] = BossTalk,
        [UIPanelNames.PetPanel] = (game, name) => WithYoungPet(game, name),
        [UIPanelNames.PetHatchPanel] = (game, _) =>
            WithYoungPet(game, UIPanelNames.PetPanel).Require<Pet_Panel>().OnLevelUp(),
        [UIPanelNames.PopPetPanel] = FreedPet,
        [UIPanelNames.PetBuyPanel2] = DevilOffer,
        [PetScreensContent.CardName] = (game, name) => WithYoungPet(game, name),
        [UIPanelNames.GiftBagPanel] = (game, name) =>
            Alone(game, name).Require<GiftBagPanel>().SetGiftType(GiftBagPanel.GiftType.BearAll),
        [UIPanelNames.NutPayPanel] = (game, name) =>
            InLevel(game, name).Require<NutPayPanel>().setPayID(ChargeID.FirstBulletGift),
        [UIPanelNames.HongBaoPanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.CompletePanel] = (game, name) => Won(game),
        [UIPanelNames.GameBoxOpenPanel] = RunChests,
        [UIPanelNames.BoxPanel] = BankedChest,
        [UIPanelNames.PlayerUpdatePanel] = LevelUp,
        [UIPanelNames.DieOverPanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.DieOverPanel2] = (game, name) => InLevel(game, name),
        [UIPanelNames.DieUpdatePanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.RoleSelectPanel] = (game, name) => InLevel(game, name),
        [UIPanelNames.RoleBuySuggest] = LockedHero,
        [UIPanelNames.RoleGiftPanel] = CostumeOffer,
        ["MoveBackground"] = (game, name) => InLevel(game, name),
    };

    public static void Show(HeadlessGame game, string panelName)
    {
        if (setUps.TryGetValue(panelName, out var setUp))
            setUp(game, panelName);
        else
            Alone(game, panelName);
    }

    /// <summary>
    /// Waits for the panel after the click, so that the caller's settling time counts from when it
    /// shows.
    /// </summary>
    static void DailyReward(HeadlessGame game, string name)
    {
        game.Agree();
        game.Click("每日奖励");
        game.Until(() => game.Shows(name));
    }

    /// <summary>
    /// Counts on a fresh game, where level 3 is still locked, so that the click brings up the
    /// notice.
    /// </summary>
    static void LockedLevel(HeadlessGame game, string name)
    {
        game.ReachHub();
        game.ReachLevelSelect();
        game.ClickLevel(3);
    }

    static Node Alone(HeadlessGame game, string name)
    {
        game.Boot();
        return Only(name);
    }

    /// <summary>
    /// Only hides the HUD too, so a set-up that needs it passes RunningPanel as the name.
    /// </summary>
    static Node InLevel(HeadlessGame game, string name)
    {
        game.EnterLevel("guanka01", () => GameRecordUtil.SetRoleLevel(1, 4), mission: 2);
        return Only(name);
    }

    /// <summary>
    /// Hides first, or the new panel would go with the rest.
    /// </summary>
    static Node Only(string name)
    {
        UIManager.instance.HideAllPanel();
        return UIManager.instance.ShowPanel(name, showGift: false)!;
    }

    static void FreedPet(HeadlessGame game, string name)
    {
        InLevel(game, name);
        game.Seconds(PetDanceSeconds);
    }

    /// <summary>
    /// Presses the HUD's button instead of showing the offer, then gives the game time to respond.
    /// </summary>
    static void DevilOffer(HeadlessGame game, string name)
    {
        InLevel(game, UIPanelNames.RunningPanel).Require<PlayPanel>().ClickButtonNoPetAttack();
        game.Seconds(PetDanceSeconds);
    }

    /// <summary>
    /// The pet's level and the currency are stored after the boot and before the panel is shown, so
    /// that it opens on them.
    /// </summary>
    static Node WithYoungPet(HeadlessGame game, string name)
    {
        game.Boot();
        Pet_Manager.SetPetLevel(1, 1);
        Pet_Manager.PetLevelUP(1, 2);
        GameRecordUtil.AddCurrency(UICurrencyType.Tools5_Orange, 12);
        return Only(name);
    }

    static void BossTalk(HeadlessGame game, string name)
    {
        InLevel(game, UIPanelNames.RunningPanel);
        // Replaces the mission 2 that InLevel entered with, before the dialogue opens.
        TmpRecordMgr.Instance.CurrentMission = 40;
        Only(name);
    }

    static void MidRun(HeadlessGame game, string name)
    {
        InLevel(game, name);
        (TmpRecordMgr.Instance.Star, game.Hero.magnetTime) = (1, 12);
        // A heart lost, and armour in stock: the socket of a lost heart and the whole row of small buttons show.
        DataUtil.SetInt(PlayPanel.ArmorKey, 2);
        game.Hero.OnHeal(-1);
        var hud = UIManager.instance.GetPanel(name)!.Require<PlayPanel>();
        // The values above were changed behind the HUD's back, so it is told to redraw before the
        // picture.
        hud.UpdateUI();
        hud.UpdateBlood(isHurt: false);
        // Timed against the default settling of 0.8 s: the coin score appears about 0.2 s before
        // the picture. A shorter staging time than 0.6 s would miss it.
        hud.After(0.6f, () => ScoreManager.self!.Create(10, ScoreManager.CoinIcon));
    }
}
