namespace Pinetrail.Game;

/// <summary>Leads a player who wants to get stronger to a hero level, or else to a pack, a pet or diamonds.</summary>
static class StrongerRouting
{
    public const string Upgrade = "升级";
    public const string Stronger = "变强";
    public const int AdvicePriority = 500;
    public const int OfferPriority = 600;

    const int LastUnguidedMission = 3;
    const int PackPercent = 50;

    public static bool CanUpgrade => !GameRecordUtil.IsRoleMax((HeroKind)GameRecordUtil.RoleID);

    /// <summary>Whether the player has come far without taking the free upgrade.</summary>
    public static bool NeedsGuide =>
        TmpRecordMgr.Instance.CurrentMission > LastUnguidedMission && !GameRecordUtil.IsHasRoleLevelMoreThan2();

    public static string Caption(bool canUpgrade, string upgrade = Upgrade, string stronger = Stronger) =>
        canUpgrade ? upgrade
        : KestrovaSDK.Instance.IsDianXin() ? "已满级"
        : stronger;

    public static void FromDeath(Node panel, Label caption)
    {
        if (caption.Text.Contains(Upgrade))
            DieUpdatePanel.Show(OfferPriority, preWindow: panel);
        else if (!Route(panel))
            return;
        panel.Active = false;
    }

    /// <summary>Opens what suits the player, and says whether that leads back to the panel, which may then hide.</summary>
    public static bool Route(Node panel)
    {
        if (KestrovaSDK.Instance.IsDianXin())
            return false;
        if (!CanUpgrade)
            return ShowOffer(panel, packPriority: 0);
        DieUpdatePanel.Show(AdvicePriority, preWindow: panel);
        return true;
    }

    /// <summary>Offers what a hero at the top level lacks, and says whether the offer leads back to the panel.</summary>
    public static bool ShowOffer(Node panel, int packPriority)
    {
        var panels = UIManager.instance;
        var hasAllPets = Pet_Manager.IsGetAllPet();
        var hasFriends =
            GameRecordUtil.IsRoleOpen((int)HeroKind.Orrin) && GameRecordUtil.IsRoleOpen((int)HeroKind.Tavi);
        if (hasFriends && hasAllPets)
        {
            GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, MenuOffers.DiamondPack, isDirectBuy: true);
            // Some players are sold diamonds in other windows, which remember no panel.
            if (!panels.IsPanelActive(UIPanelNames.CurrencyBuyPanel_2))
                return false;
            panels.GetPanel(UIPanelNames.CurrencyBuyPanel_2)!.Require<CurrencyBuyPanel_2>().preWindow = panel;
        }
        else if (!hasFriends && (hasAllPets || Chance.Range(0, 100) < PackPercent))
            GiftBagPanel.Show(GiftBagPanel.GiftType.BearAll, packPriority)?.preWindow = panel;
        else
            panels.ShowPanel<petupdatepanel>(UIPanelNames.PetUpdatePanel, OfferPriority)?.preWindow = panel;
        return true;
    }
}
