/*
 * Lists, as tables of steps, what the screens do after a charge succeeds or fails.
 * OnPaymentSuccess grants the goods, runs BeforeSuccessAction, then the caller's own action, then
 * AfterSuccessAction; OnPaymentFailed runs AfterFailure. Due picks the steps whose charges include
 * the one bought, and RunEach runs them in table order, going on when one throws. Open steps need
 * their panel to be showing, Pooled steps only need it to have been built. The methods below the
 * tables are steps too long to write inline.
 */
namespace Pinetrail.Game;

// What follows each charge on the screens, in order.
public static partial class PaymentHandle
{
    const string Hub = UIPanelNames.RolePanel;
    const string Shop = UIPanelNames.ToolsPanel;
    const string StrongerChoice = UIPanelNames.StrongerChoosePanel;
    const string AllHeroesOffer = UIPanelNames.RoleAllUnlockPanel;

    /// <summary>
    /// Taken from ChargeGoods, so a pack added there gets the currency steps below without a change
    /// here.
    /// </summary>
    static readonly ChargeID[] CurrencyPacks = [.. ChargeGoods.CurrencyCharges];

    /// <summary>The packs that the hero hub starts when a hero costs more than the player has.</summary>
    static readonly ChargeID[] HubPacks = [ChargeID.Coins_10000, ChargeID.Diamond_120, ChargeID.Diamond_200];
    static readonly ChargeID[] OneLevel = [ChargeID.RoleAdd2_3, ChargeID.RoleAdd3_4, ChargeID.RoleAdd4_5];
    static readonly ChargeID[] Costumes = [ChargeID.Gift_Munro_SX, ChargeID.Gift_Tavi_JJ];
    /// <summary>
    /// Static fields are initialised from top to bottom, so OneLevel and Costumes must stand above
    /// this line, and all the charge groups above the step tables. Moved below, they would still be
    /// null when they are read here.
    /// </summary>
    static readonly ChargeID[] Upgrades = [.. OneLevel, ChargeID.RoleAdd_Max, .. Costumes];
    static readonly ChargeID[] Heroes = [.. ChargeGoods.HeroCharges];
    static readonly ChargeID[] AllPets = [ChargeID.Gift_Pet];
    static readonly ChargeID[] AllHeroes = [ChargeID.AllRoleUnlock];
    static readonly ChargeID[] Ammunition = [ChargeID.FirstBulletGift, ChargeID.BulletGift];

    /// <summary>
    /// Runs after the grant but before the caller's success action, so that action finds the
    /// ammunition panel already told to close.
    /// </summary>
    static readonly Step[] BeforeSuccessAction = [new(Ammunition, _ => NutPayPanel.self?.close())];

    /// <summary>
    /// Order matters: the goods that Grant leaves to its caller are handed over first, so later
    /// steps redraw with the new values. A single hero level comes from AddRoleLevel, or from
    /// StrongerChoosePanel if that is open, so that it isn't added twice. Each panel check is made
    /// when its step runs, not when the list is built, so a step that closes a panel affects the
    /// ones after it.
    /// </summary>
    static readonly Step[] AfterSuccessAction =
    [
        // Goods that a screen hands over.
        new Step(OneLevel, _ => GameRecordUtil.AddRoleLevel(GameRecordUtil.RoleID, 1)).UnlessOpen(StrongerChoice),
        Open<StrongerChoosePanel>(OneLevel, StrongerChoice, p => p.OnPayHeroCallBack(true)),
        new([ChargeID.LevelUnLock], _ => ChargeGoods.OpenChosenMission()),
        new([ChargeID.LevelUnLock], _ => UnlockPanel.self?.payCallBack(false)),
        new([ChargeID.RoleRevive], _ => Revive()),
        // Currency packs.
        Open<ToolsRelatePanel>(CurrencyPacks, Shop, p => p.UpdateCurrencyCount()),
        Open<ToolsRelatePanel>(CurrencyPacks, Shop, p => p.BuyCallBack(true, true)),
        new(HubPacks, FinishHeroPurchase),
        new(CurrencyPacks, CelebratePack),
        Open<PetPanelManager>(CurrencyPacks, UIPanelNames.PetPanel, p => p.UpdateCurry()),
        Open<LotteryUI>(CurrencyPacks, UIPanelNames.LotteryPanel, p => p.Flush()),
        Open<RidePanel>(CurrencyPacks, UIPanelNames.RidePanel, p => p.ShowCurrencyUI()),
        Open<PublicMenuPanel>(CurrencyPacks, UIPanelNames.PublicMenuPanel, p => p.UpdateCurrencyCount()),
        // Upgrades, heroes and gift packs.
        Open<RoleRelatePanel>([.. Upgrades, .. AllPets], Hub, p => p.UpdateAll()),
        Open<RoleRelatePanel>([.. Upgrades, .. AllPets], Hub, p => p.CheckRoleGIft()),
        Open<RoleRelatePanel>(Heroes, Hub, p => p.OnPaymentResult()),
        Open<ToolsRelatePanel>(AllHeroes, Shop, p => p.AllRolesBuyCallback(true)),
        Open<ShopCreator>([.. Upgrades, .. AllPets, .. AllHeroes], Shop, p => p.curShopFocus?.OnCallBack()),
        Open<GiftBagPanel>([.. Upgrades, .. AllPets, .. AllHeroes], UIPanelNames.GiftBagPanel, CloseBoughtPack),
        Open<StrongerChoosePanel>([.. Upgrades, .. Heroes], StrongerChoice, p => p.UpdateAllDatas()),
        Open<roleStrongerPanel>(Upgrades, UIPanelNames.RoleStrongPanel, ShowUpgrade),
        Open<DieUpdatePanel>(Upgrades, UIPanelNames.DieUpdatePanel, ShowUpgrade),
        Pooled<PetPanelManager>(Upgrades, UIPanelNames.PetPanel, p => p.UpdateUI()),
        Pooled<PetPanelManager>(AllPets, UIPanelNames.PetPanel, _ => ExpectAllPets()),
        Pooled<PetPanelManager>([.. Upgrades, .. AllPets], UIPanelNames.PetPanel, p => p.UpdateCurry()),
        Pooled<SuperGiftPanel>([ChargeID.SuperGift], UIPanelNames.SuperPayPanel, p => p.PaySuccess()),
        // All heroes, unless they were bought in the shop.
        Open<RoleRelatePanel>(AllHeroes, Hub, p => p.RoleTo()).UnlessOpen(Shop),
        Open<RoleRelatePanel>(AllHeroes, Hub, p => p.CheckRoleGIft()).UnlessOpen(Shop),
        Open<MissionPanel>(AllHeroes, UIPanelNames.MissionPanel, p => p.AllRolesBuyCallback()).UnlessOpen(Shop),
        Open<RoleAllUnLockPanel>(AllHeroes, AllHeroesOffer, p => p.AllRolesBuyCallback(true)).UnlessOpen(Shop),
        Open<RidePanel>(AllHeroes, UIPanelNames.RidePanel, p => p.ShowBtn()).UnlessOpen(Shop),
    ];

    /// <summary>
    /// No goods were granted, so these steps only put screens and the chosen hero back. A charge
    /// that isn't listed, such as a coin pack, changes nothing here.
    /// </summary>
    static readonly Step[] AfterFailure =
    [
        new([ChargeID.RoleRevive], _ => UIManager.instance.Back2MainUI(UIPanelNames.MissionPanel, false)),
        new Step([.. Heroes, .. Costumes], _ => EndHeroPreview()).UnlessOpen(UIPanelNames.RoleBuySuggest),
        Open<MissionPanel>(AllHeroes, UIPanelNames.MissionPanel, p => p.RolesBuyCancle()),
        Open<ToolsRelatePanel>(AllHeroes, Shop, p => p.AllRolesBuyCallback(false)),
        Open<RoleAllUnLockPanel>(AllHeroes, AllHeroesOffer, p => p.AllRolesBuyCallback(false)),
    ];

    /// <summary>
    /// Does nothing unless the currency dialog is running, as packs can also be bought elsewhere.
    /// Coins_10000 passes true, Diamond_120 false.
    /// </summary>
    static void CelebratePack(ChargeID pack)
    {
        if (CurrencyBuyPanel_2.self is { IsRunning: true } dialog)
            dialog.Celebrate(iscoin: ChargeGoods.CurrencyOf(pack) == UICurrencyType.Coin);
    }

    static void CloseBoughtPack(GiftBagPanel panel)
    {
        panel.OnClose();
        if (PlayerControl.self != null)
            UITipsShow.self.showAlertTip("购买成功");
    }

    /// <summary>
    /// The hub is told as well, if it exists, even when it isn't showing.
    /// </summary>
    static void ShowUpgrade(roleStrongerPanel panel)
    {
        panel.UpdateShows();
        RoleRelatePanel.self?.CheckRoleGIft();
    }

    /// <summary>
    /// The level has been granted by now, so the level before a single step is one below the
    /// current one: after going from 3 to 4, this passes 3.
    /// </summary>
    static void ShowUpgrade(DieUpdatePanel panel)
    {
        panel.UpdateChangeData(GameRecordUtil.RoleID, HeroLevels.Current - 1);
        panel.Finalise();
    }

    /// <summary>
    /// Only sets a static marker and redraws nothing; its step still requires the pet panel to have
    /// been built.
    /// </summary>
    static void ExpectAllPets() => PetPanelManager.callBackType = PetPanelManager.CallBackType.宠物礼包;

    /// <summary>
    /// Both death screens go before the hero returns. The second is switched off directly, and only
    /// if it was built; without a hero nothing is resurrected.
    /// </summary>
    static void Revive()
    {
        UIManager.instance.HidePanel(UIPanelNames.DieOverPanel);
        UIManager.instance.GetPanel(UIPanelNames.DieOverPanel2)?.Active = false;
        PlayerControl.self?.Resurrect();
    }

    /// <summary>
    /// Runs after the grant, so the balance already includes the pack when the hub takes up the
    /// waiting purchase. Coins_10000 passes Coin, so the hub knows which currency came in.
    /// </summary>
    static void FinishHeroPurchase(ChargeID pack)
    {
        if (IsOpen(UIPanelNames.PublicMenuPanel))
            RoleRelatePanel.self?.FinishWaitingPurchase(ChargeGoods.CurrencyOf(pack));
    }

    /// <summary>
    /// Goes back to Munro only on the hub, the shop or the pet screen; elsewhere the chosen hero is
    /// kept. RoleID is also the hero that level charges raise, so it is reset even when the hub
    /// doesn't exist.
    /// </summary>
    static void EndHeroPreview()
    {
        if (!IsOpen(Hub, Shop, UIPanelNames.PetPanel))
            return;
        GameRecordUtil.RoleID = (int)HeroKind.Munro;
        RoleRelatePanel.self?.setToMunro();
    }
}
