/*
 * Buys the focused hero, with money through SpecialUserPanel or from a balance through TryPay.
 * When the balance is short, BuyForCurrency notes the price and offers a currency pack, and
 * FinishWaitingPurchase tries again afterwards. Both balance routes meet in TryPay, which spends,
 * grants the level and then calls OnPaymentResult to refresh the hub.
 */
namespace Pinetrail.Game;

// Buying and upgrading the focused hero.
public sealed partial class RoleRelatePanel
{
    const int UpgradePriority = 1200;

    /// <summary>Whether a hero's purchase waits for a currency pack.</summary>
    public bool winNeedCost { get; set; }

    /// <summary>That hero's price.</summary>
    public int buycost { get; private set; }

    public void OnRoleBuy()
    {
        // A new purchase drops the one still waiting, so a later pack cannot complete the old one.
        winNeedCost = false;
        if (curHeroData is not { } hero)
            return;
        var item = ItemManager.Instance.RoleId2ItemId(hero.heroId);
        if (hero.payType != HeroData.PaidWithMoney)
            BuyForCurrency((UICurrencyType)hero.payType, hero.payID, item);
        else
            SpecialUserPanel.Charge((ChargeID)hero.payID, (UICurrencyType)item);
    }

    /// <summary>Completes the purchase that waited for a pack of this currency, if there is one.</summary>
    public void FinishWaitingPurchase(UICurrencyType currency)
    {
        if (!winNeedCost)
            return;
        // Cleared before the retry, so a pack gives one attempt: TryPay offers no further pack if
        // the balance is still short.
        winNeedCost = false;
        TryPay(currency, buycost);
    }

    public void OnPaymentResult()
    {
        WDebug.WLog($"level:{CurrentLevel}");
        UpdateAll();
        // Switched off and on so that the effect starts afresh even if it is still active from the
        // last purchase.
        weaponEff.Active = false;
        weaponEff.Active = true;
        CheckRoleGIft();
        if (UIManager.instance.IsPanelActive(UIPanelNames.RoleBuySuggest))
            UIManager.instance.HidePanel(UIPanelNames.RoleBuySuggest);
    }

    public void OnlevelUp()
    {
        if (CanGrowOrTell())
            UIManager.instance.ShowPanel(UIPanelNames.DieUpdatePanel, UpgradePriority);
    }

    public void OnlevelOver()
    {
        if (CanGrowOrTell())
            PaymentManager.Instance.StartPayment(ChargeID.RoleAdd_Max);
    }

    static bool CanGrowOrTell()
    {
        if (CurrentLevel < RoleMaxLevel)
            return true;
        UITipsShow.self.showAlertTip("当前角色已满级！");
        return false;
    }

    /// <summary>
    /// Diamonds get the smaller pack if it closes the gap. For a price of 300, a balance of 200
    /// makes 320 with the 120 pack, which is enough; a balance of 100 makes only 220, so the 200
    /// pack is chosen. Coins have a single pack.
    /// </summary>
    static int PackFor(UICurrencyType currency, int price) =>
        currency == UICurrencyType.Coin ? MenuOffers.CoinPack
        : GameRecordUtil.GetCurrency(currency) + MenuOffers.DiamondPack >= price ? MenuOffers.DiamondPack
        : MenuOffers.LargeDiamondPack;

    void BuyForCurrency(UICurrencyType currency, int price, int item)
    {
        if (TryPay(currency, price))
            return;
        (winNeedCost, buycost) = (true, price);
        // The waiting state is set before the pack is offered, because FinishWaitingPurchase does
        // nothing without it.
        GameRecordUtil.BuyCurrency(currency, PackFor(currency, price), itemID: item);
    }

    bool TryPay(UICurrencyType currency, int price)
    {
        if (!GameRecordUtil.CostCurrency(currency, price))
            return false;
        // Hero ids start at 1 and roleIndex at 0, so index 2 is hero 3.
        var hero = roleIndex + 1;
        GameRecordUtil.AddRoleLevel(hero, PackGrants.BoughtHeroLevel);
        PublicMenuPanel.self?.UpdateCurrencyCount();
        // Comes after the level is granted, so that the refreshed hub shows the hero as bought.
        OnPaymentResult();
        LogSender.Instance.sendCurrencyCostLog(
            currency,
            price,
            (UICurrencyType)ItemManager.Instance.RoleId2ItemId(hero)
        );
        return true;
    }
}
