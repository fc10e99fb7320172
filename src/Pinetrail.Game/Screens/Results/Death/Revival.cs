namespace Pinetrail.Game;

/// <summary>A death panel's revive: free once, then for coins or diamonds at a price that rises within a run.</summary>
sealed class Revival(Component panel)
{
    const int DiamondPrice = 10;

    static readonly int[] deadCostNum = [500, 1000, 2000, 2000, 2000, 2000];

    bool IsPaySuccess;

    public static bool IsFree => StoredSettings.GetInt(RecordID.IsFreeRelive) != 1;

    /// <summary>Without a checkpoint there is nowhere to come back to, and nothing may be charged.</summary>
    public static bool IsPossible => PlayerControl.self != null && ResurrectPoint.current != null;

    public static int deadCostCoin => deadCostNum[Math.Min(TmpRecordMgr.Instance.ReliveCount, deadCostNum.Length - 1)];

    /// <summary>Shows the price in the currency that will be taken.</summary>
    public static void ShowPrice(Label amount, Sprite currency, string prefix = "")
    {
        var hasCoins = GameRecordUtil.GetCurrency(UICurrencyType.Coin) >= deadCostCoin;
        currency.Node.Active = !IsFree;
        currency.Picture = hasCoins ? "jinbi" : "zuanshi";
        amount.Text = IsFree ? "免费" : prefix + (hasCoins ? deadCostCoin : DiamondPrice);
    }

    /// <summary>Revives the hero at its price, or offers diamonds to a player who can't pay.</summary>
    /// <param name="beforeOffer">Runs just before the diamonds are offered.</param>
    public void Buy(Action? beforeOffer = null)
    {
        if (!IsPossible)
            return;
        if (IsFree)
        {
            WDebug.WLog("免费复活不消耗");
            Revive();
            // Only now, so that the free one does not raise the next one's price.
            StoredSettings.SetInt(RecordID.IsFreeRelive, 1);
            return;
        }
        WDebug.WLog("非免费复活消耗");
        if (Pay(UICurrencyType.Coin, deadCostCoin) || Pay(UICurrencyType.Diamond, DiamondPrice))
        {
            Revive();
            return;
        }
        beforeOffer?.Invoke();
        GameRecordUtil.BuyCurrency(
            UICurrencyType.Diamond,
            MenuOffers.DiamondPack,
            SureCallBack: () => IsPaySuccess = true,
            itemID: (int)UICurrencyType.DeadRelive
        );
    }

    /// <summary>Revives the hero for nothing once the diamonds that were offered have been bought.</summary>
    public void UpdateUIByPaySucc()
    {
        if (!IsPaySuccess)
            return;
        (IsPaySuccess, Clock.Scale) = (false, 1);
        Revive();
    }

    /// <summary>Brings the hero back, or leaves the panel up when there is nowhere to come back to.</summary>
    public void Revive()
    {
        if (!IsPossible)
            return;
        panel.Node.Active = false;
        PlayerControl.self?.Resurrect();
        PlayPanel.self?.UpdateUI();
    }

    public static bool Pay(UICurrencyType currency, int amount) =>
        GameRecordUtil.CostCurrency(currency, amount, UICurrencyType.DeadRelive);
}
