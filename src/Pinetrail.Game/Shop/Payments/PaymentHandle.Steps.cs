namespace Pinetrail.Game;

// What follows each charge on the screens, in order.
public static partial class PaymentHandle
{
    static readonly ChargeID[] CoinPacks = [ChargeID.Coins_20000, ChargeID.Coins_10000];
    static readonly ChargeID[] CurrencyPacks = [.. ChargeGoods.CurrencyCharges];

    /// <summary>The packs that the hero hub starts when a hero costs more than the player has.</summary>
    static readonly ChargeID[] HubPacks = [ChargeID.Coins_10000, ChargeID.Diamond_120, ChargeID.Diamond_200];
    static readonly ChargeID[] OneLevel = [ChargeID.RoleAdd2_3, ChargeID.RoleAdd3_4, ChargeID.RoleAdd4_5];
    static readonly ChargeID[] Costumes = [ChargeID.Gift_Munro_SX, ChargeID.Gift_Tavi_JJ];
    static readonly ChargeID[] Upgrades = [.. OneLevel, ChargeID.RoleAdd_Max, .. Costumes];
    static readonly ChargeID[] Heroes = [.. ChargeGoods.HeroCharges];
    static readonly ChargeID[] AllPets = [ChargeID.Gift_Pet];
    static readonly ChargeID[] AllHeroes = [ChargeID.AllRoleUnlock];
    static readonly ChargeID[] Ammunition = [ChargeID.FirstBulletGift, ChargeID.BulletGift];

    static readonly Step[] BeforeSuccessAction = [new(Ammunition, _ => NutPayPanel.self?.close())];

    static readonly Step[] AfterSuccessAction =
    [
        // Goods that a screen hands over.
        new Step(OneLevel, _ => GameRecordUtil.AddRoleLevel(GameRecordUtil.RoleID, 1)).UnlessOpen(
            UIPanelNames.StrongerChoosePanel
        ),
        Open<StrongerChoosePanel>(OneLevel, UIPanelNames.StrongerChoosePanel, p => p.OnPayHeroCallBack(true)),
        new([ChargeID.LevelUnLock], _ => ChargeGoods.OpenChosenMission()),
        new([ChargeID.LevelUnLock], _ => UnlockPanel.self?.payCallBack(false)),
        new([ChargeID.RoleRevive], _ => Revive()),
        // Currency packs.
        new(HubPacks, FinishHeroPurchase),
        Open<PetPanelManager>(CurrencyPacks, UIPanelNames.PetPanel, p => p.UpdateCurry()),
        Open<LotteryUI>(CurrencyPacks, UIPanelNames.LotteryPanel, p => p.Flush()),
        Open<RidePanel>(CurrencyPacks, UIPanelNames.RidePanel, p => p.ShowCurrencyUI()),
        Open<PublicMenuPanel>(CurrencyPacks, UIPanelNames.PublicMenuPanel, p => p.UpdateCurrencyCount()),
        // Upgrades, heroes and pets.
        Open<RoleRelatePanel>(
            [.. Upgrades, .. AllPets],
            UIPanelNames.RolePanel,
            p =>
            {
                p.UpdateAll();
                p.CheckRoleGIft();
            }
        ),
        Open<StrongerChoosePanel>([.. Upgrades, .. Heroes], UIPanelNames.StrongerChoosePanel, p => p.UpdateAllDatas()),
        Open<roleStrongerPanel>(
            Upgrades,
            UIPanelNames.RoleStrongPanel,
            p =>
            {
                p.UpdateShows();
                RoleRelatePanel.self?.CheckRoleGIft();
            }
        ),
        Open<DieUpdatePanel>(
            Upgrades,
            UIPanelNames.DieUpdatePanel,
            p =>
            {
                p.UpdateChangeData(GameRecordUtil.RoleID, HeroLevels.Current - 1);
                p.Finalise();
            }
        ),
        Pooled<PetPanelManager>(Upgrades, UIPanelNames.PetPanel, p => p.UpdateUI()),
        Pooled<PetPanelManager>(
            AllPets,
            UIPanelNames.PetPanel,
            p =>
            {
                PetPanelManager.callBackType = PetPanelManager.CallBackType.宠物礼包;
                p.UpdateCurry();
            }
        ),
        Open<RoleRelatePanel>(Heroes, UIPanelNames.RolePanel, p => p.OnPaymentResult()),
        // All heroes.
        Open<RoleRelatePanel>(
                AllHeroes,
                UIPanelNames.RolePanel,
                p =>
                {
                    p.RoleTo();
                    p.CheckRoleGIft();
                }
            )
            .UnlessOpen(UIPanelNames.ToolsPanel),
        Open<MissionPanel>(AllHeroes, UIPanelNames.MissionPanel, p => p.AllRolesBuyCallback())
            .UnlessOpen(UIPanelNames.ToolsPanel),
        Open<RoleAllUnLockPanel>(AllHeroes, UIPanelNames.RoleAllUnlockPanel, p => p.AllRolesBuyCallback(true))
            .UnlessOpen(UIPanelNames.ToolsPanel),
        Open<RidePanel>(AllHeroes, UIPanelNames.RidePanel, p => p.ShowBtn()).UnlessOpen(UIPanelNames.ToolsPanel),
    ];

    static readonly Step[] AfterFailure =
    [
        new([ChargeID.RoleRevive], _ => UIManager.instance.Back2MainUI(UIPanelNames.MissionPanel, false)),
        new Step([.. Heroes, .. Costumes], _ => EndHeroPreview()).UnlessOpen(UIPanelNames.RoleBuySuggest),
        Open<MissionPanel>(AllHeroes, UIPanelNames.MissionPanel, p => p.RolesBuyCancle()),
        Open<RoleAllUnLockPanel>(AllHeroes, UIPanelNames.RoleAllUnlockPanel, p => p.AllRolesBuyCallback(false)),
    ];

    static void Revive()
    {
        UIManager.instance.HidePanel(UIPanelNames.DieOverPanel);
        PlayerControl.self?.Resurrect();
    }

    static void FinishHeroPurchase(ChargeID pack)
    {
        if (IsOpen(UIPanelNames.PublicMenuPanel))
            RoleRelatePanel.self?.FinishWaitingPurchase(ChargeGoods.CurrencyOf(pack));
    }

    static void EndHeroPreview()
    {
        if (!IsOpen(UIPanelNames.RolePanel, UIPanelNames.ToolsPanel, UIPanelNames.PetPanel))
            return;
        GameRecordUtil.RoleID = (int)HeroKind.Munro;
        RoleRelatePanel.self?.setToMunro();
    }
}
