/*
 * Runs the screen of a won level from its opening to the moment its buttons appear. Enabled works
 * out the pet's bonus and the score, starts the timed results sequence and records what the win
 * brings besides. That sequence ends in UpdateUI, which counts the experience and lets
 * ShowNextStep choose between chests, level-up and buttons. Frame drives the pet, the shake, the
 * upgrade hint and the back key. The run's figures live in TmpRecordMgr and are shared by all
 * these steps, and the buttons' own actions take over from there.
 */
namespace Pinetrail.Game;

/// <summary>The screen of a won level: it settles the run, shows its results and leads on.</summary>
public sealed partial class GameCompletePanel : SlidingPanel
{
    const int LastOpeningMission = 3;
    const int OfferedPet = 2;
    const int PetOfferPriority = 300;
    const int ChestPriority = 400;

    static readonly PerRun<GameCompletePanel?> live = new();

    /// <summary>Each world's last scene, by world id.</summary>
    static readonly string[] WorldFinals =
    [
        "guanka04",
        "stage1-6boss",
        "stage2-5boss",
        "stage3-5boss",
        "stage4-5boss",
        "stage5-5boss",
        "stage6-5boss",
        "stage7-5boss",
    ];

    /// <summary>The scenes after which level select turns to its next page.</summary>
    static readonly string[] ChapterFinals = ["game04-1", .. WorldFinals[1..]];

    /// <summary>
    /// While one of these is open, the back key does not leave the results beneath it.
    /// </summary>
    static readonly string[] PanelsThatKeepBackKey =
    [
        UIPanelNames.PetPanel,
        UIPanelNames.DieUpdatePanel,
        UIPanelNames.CurrencyBuyPanel_2,
        UIPanelNames.PetUpdatePanel,
        UIPanelNames.GiftBagPanel,
    ];

    /// <summary>
    /// Starts at -1 so that the first count, zero or more, differs from it and is drawn.
    /// </summary>
    int shownLevelsLeft = -1;

    public static GameCompletePanel? self => live.Value;

    public required Node buttons { get; init; }
    public required Label updateButtonLabel { get; init; }

    /// <summary>The hero levels that are left to the top; its parent is the whole hint.</summary>
    public required Label moreLevel { get; init; }
    public required Node guideContent { get; init; }
    public required Node superGrift { get; init; }
    public required Node UpdateBtn { get; init; }
    public required Node emoGift { get; init; }
    public required ClipPlayer petAni { get; init; }

    public Node center => all;

    /// <summary>Whether a win's experience has been counted.</summary>
    public bool addedExp { get; set; }

    static TmpRecordMgr Record => TmpRecordMgr.Instance;
    static PlayerStat Stat => Record.playerStat;
    static LevelData? Mission => ConfigManager.Instance.GetLevelConfig(Record.CurrentMission);
    /// <summary>
    /// Without a hero the comparison is with null and gives false, so no hearts are offered.
    /// </summary>
    static bool CanGainHearts => PlayerControl.self?.GetMaxHp(IsJustRole: true) < ConfigManager.Instance.RoleMaxLevel;
    static bool OffersFirstPayGift => !GameRecordUtil.HasFirstPayGift && GameDefine.isShowGift;

    /// <summary>Counts the win as experience, and goes on to the chests, the level-up or the buttons.</summary>
    public void UpdateUI()
    {
        GameRecordUtil.AddInt(RecordID.PlayerExp, 1);
        ShowNextStep();
    }

    /// <summary>The chests, the level-up or the buttons, whichever comes first.</summary>
    public void ShowNextStep()
    {
        if (Stat.Chest > 0)
            UIManager
                .instance.ShowPanel<GameBoxOpen>(UIPanelNames.GameBoxOpenPanel, ChestPriority)
                ?.setBoxNum(Stat.Chest);
        else if (!PlayUpdatePanel.ShowIfDue())
            showButton();
        addedExp = true;
    }

    /// <summary>
    /// May run more than once for a win, so its steps have to bear repeating; BankChests does so by
    /// emptying the count that it banks.
    /// </summary>
    public void showButton()
    {
        buttons.Active = true;
        buttons.Require<ScaleTween>().Play();
        BankChests();
        DoGuide();
        // On level 3 without the offered pet, the button stays hidden and the pet's own offer may
        // open instead. From level 4 on, or once the pet is owned, the button is allowed.
        ShowPetBtn(Record.CurrentMission > LastOpeningMission || Pet_Manager.IsOwned(OfferedPet));
        if (IsPetOfferDue)
            UIManager
                .instance.ShowPanel<PetBuyPanel2>(UIPanelNames.PetBuyPanel2, PetOfferPriority)
                ?.SetText("和你在一起真的很开心，让我们继续冒险吧!");
    }

    /// <summary>Whether the pet offers itself over the results when their buttons come.</summary>
    static bool IsPetOfferDue =>
        Record.CurrentMission == LastOpeningMission
        && !Pet_Manager.IsOwned(OfferedPet)
        && !KestrovaSDK.Instance.IsDianXin();

    public void DoGuide() => guideContent.Active = StrongerRouting.NeedsGuide;

    public void ShowUpdateBtn() => UpdateBtn.Active = GameDefine.isShowGift;

    /// <summary>
    /// Checks the offer again and does not simply hide it: the gift stays visible while it is
    /// unbought and gifts are enabled. Unlike Enabled, this sets no limit on the level.
    /// </summary>
    public void HideSuperGift() => superGrift.Active = OffersFirstPayGift;

    public void ShowPetBtn(bool var)
    {
        emoGift.Active = var && GameDefine.isShowGift;
        // The clip is started only on a live panel, since callers may ask for the button at other
        // times.
        if (var && Node.IsLive)
            Run(Play(petAni, "idle", useTimeScale: false));
    }

    public IEnumerable<Wait> Play(
        ClipPlayer animation,
        string clipName,
        bool useTimeScale,
        Action? onComplete = null
    ) => ScreenTools.PlayClip(animation, clipName, useTimeScale, onComplete);

    protected override void Wake()
    {
        base.Wake();
        live.Value = this;
    }

    protected override void Enabled()
    {
        WDebug.WLog("Game_Complete");
        ShowUpgradeState();
        nextLabel.Text = IsLastMission ? "全部通关" : "下一关";
        buttons.Active = false;
        base.Enabled();
        WDebug.WLog($"level end time {Clock.Time}");
        // The fraction is dropped: 45 coins at an increase of 0.1 give 4. Without a PetControl the
        // bonus is 0 and the pet's part is skipped.
        coin = (int)(Stat.Coin * (PetControl.instance?.coinIncrease ?? 0));
        score = Stat.Score * Stat.pointIncrease;
        stars.ShowFirst(0);
        // The sequence reads coin, score and the hidden stars, so it starts only after they are
        // set.
        Run(ExeCompletion());
        PassWorld();
        BankFruit();
        RedrawLevelCells();
        superGrift.Active = OffersFirstPayGift && Record.CurrentMission <= LastOpeningMission;
        ShowUpdateBtn();
    }

    /// <summary>
    /// Closing early must leave nothing behind for the next win: no pet for WatchPet to act on, and
    /// no panel stuck at a shaken offset.
    /// </summary>
    protected override void Disabled()
    {
        buttons.Active = false;
        DismissPet();
        StopFullScreenShake();
    }

    protected override void Frame()
    {
        var backPressed = this.BackPressed();
        // Repeated each frame because the hero can be upgraded in a panel opened over this one.
        ShowUpgradeState();
        WatchPet();
        Shake();
        if (backPressed && !UIManager.instance.IsAnyPanelActive(PanelsThatKeepBackKey))
            Back();
    }

    void ShowUpgradeState()
    {
        updateButtonLabel.Text = StrongerRouting.Caption(CanGainHearts);
        var levelsLeft = ConfigManager.Instance.RoleMaxLevel - GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID);
        // The hint is rewritten only when the number changes, while the button's caption above is
        // set on every call.
        if (levelsLeft == shownLevelsLeft)
            return;
        shownLevelsLeft = levelsLeft;
        (moreLevel.Node.Parent!.Active, moreLevel.Text) = (levelsLeft > 0, $"{levelsLeft}");
    }

    static void PassWorld()
    {
        // A scene that ends no world, or a level without configuration, gives -1: nothing is
        // marked and CanPopBuyRoleUI is set. After stage2-5boss the index is 2, so world 2 is
        // marked and the flag is cleared.
        var world = Array.IndexOf(WorldFinals, Mission?.scname);
        Record.CanPopBuyRoleUI = world < 0;
        if (world >= 0)
            GameRecordUtil.SetPassWorld(world, true);
    }

    /// <summary>
    /// Called from Enabled and not from showButton, because the run's fruit counts are not cleared
    /// here and a repeat would add them again.
    /// </summary>
    static void BankFruit()
    {
        GameRecordUtil.AddCurrency(UICurrencyType.Tools1_Apple, Stat.Apple);
        GameRecordUtil.AddCurrency(UICurrencyType.Tools5_Orange, Stat.Orange);
        GameRecordUtil.AddCurrency(UICurrencyType.Tools6_Banana, Stat.Banana);
        GameRecordUtil.AddCurrency(UICurrencyType.Tools7_Watermelon, Stat.WaterMelon);
    }

    /// <summary>The chests leave the run, because several pop-ups bring the buttons back.</summary>
    static void BankChests()
    {
        GameRecordUtil.AddBankedChests(Stat.Chest);
        Stat.Chest = 0;
    }

    static void RedrawLevelCells()
    {
        // Levels count from 1 and cells from 0, so a win on level 5 redraws cells 5 and 4. The
        // next level is included because this win may open it; after the last level there is no
        // such cell and it is skipped.
        foreach (var mission in new[] { Record.CurrentMission + 1, Record.CurrentMission })
            MissionItem.missionItem.ElementAtOrDefault(mission - 1)?.Get<MissionItem>()?.UpdateUI();
    }
}
