namespace Pinetrail.Game;

/// <summary>The offers that the top bar, the ride and pet screens and the wheel all have a button for.</summary>
static class MenuOffers
{
    public const int CostumePriority = 1200;
    public const int CoinPack = 10000;
    public const int DiamondPack = 120;
    public const int LargeDiamondPack = 200;

    /// <summary>Whether the player may be asked a second time to buy what is locked.</summary>
    public static bool MayAskAgain
    {
        get
        {
            if (!KestrovaSDK.Instance.IsDianXin() && PaymentSDK.Instance.isHaveInternet)
                return true;
            WDebug.WLog("电信运营商或无网络无二次弹窗");
            return false;
        }
    }

    /// <summary>Whether the all-heroes pack still has something to give.</summary>
    public static bool SellsAllHeroes =>
        GameRecordUtil.GetInt(RecordID.RoleGift) != 1 && !GameRecordUtil.IsGetAllRole();

    public static void BuyCoins() => GameRecordUtil.BuyCurrency(UICurrencyType.Coin, CoinPack, isDirectBuy: true);

    public static void BuyDiamonds() =>
        GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, DiamondPack, isDirectBuy: true);

    /// <summary>Shows the star-mage's pack, or the mecha's once only that one is left.</summary>
    public static void ShowCostumePack()
    {
        var onlyMechaLeft = GameRecordUtil.IsRoleMax(HeroKind.Munro_SX) && !GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ);
        UIManager.instance.ShowPanel(
            onlyMechaLeft ? UIPanelNames.Panel_JijiaGift : UIPanelNames.Panel_VelmoraGift,
            CostumePriority
        );
    }

    /// <summary>Shows the first-purchase gift unless it is bought, and says whether it did.</summary>
    public static bool ShowFirstGift()
    {
        if (GameRecordUtil.HasFirstPayGift)
            return false;
        UIManager.instance.ShowPanel(UIPanelNames.SuperPayPanel, SuperGiftPanel.Priority);
        return true;
    }

    public static int YuanOf(ChargeID charge) => ConfigManager.Instance.GetPayConfig(charge)?.GetYuan() ?? 0;

    public static string PriceHint(ChargeID charge) => $"资费{YuanOf(charge)}元";
}
