/*
 * Shows one hero in the picker and turns the running hero into it. CreateGridData builds the
 * model, and ShowButton wires the visible button to UseHammer, ChangeRole or BuyForCurrency,
 * depending on ownership and pay type. Each route, once paid for or free, ends in Transform, which
 * changes the hero and closes the picker. The cells share the picker's isClick flag, so none
 * starts an action while another's payment is pending.
 */
namespace Pinetrail.Game;

/// <summary>One hero in the transformation picker: free when owned, else for its price.</summary>
public sealed class RoleSelectGrid : Component
{
    const float ModelScale = 16000;
    const float AnimationSeconds = 4;

    HeroData hd = new();
    Animator? playerAnimator;
    bool isPlayAnimation;

    public required Node roleTrans { get; init; }
    public required Label name { get; init; }

    /// <summary>The text on whichever button shows.</summary>
    public required Label price { get; init; }

    /// <summary>The free button.</summary>
    public required Button btnCoin { get; init; }

    /// <summary>The paid button.</summary>
    public required Button btnRMB { get; init; }

    /// <summary>The icon of a price in diamonds or coins.</summary>
    public required Sprite coin { get; init; }
    public required Node effectObj { get; init; }

    public Button curBtn => btnCoin.Node.Active ? btnCoin : btnRMB;

    public void CreateGridData(HeroData role)
    {
        // A cell that has its model keeps its hero, button and timer; filling it again would add a
        // second model and a second timer.
        if (roleTrans.Children.Count > 0)
            return;
        (hd, name.Text) = (role, role.desc);
        playerAnimator = UIManager
            .instance.SetModel(
                $"prefab/chr/UI_{role.prefab}",
                roleTrans,
                default,
                new(ModelScale),
                default,
                isChangeParent: false
            )
            ?.Get<Animator>();
        effectObj.Active = role.heroId != (int)HeroKind.Munro;
        isPlayAnimation = role.heroId == (int)HeroKind.Munro_SX;
        ShowButton();
        if (RoleSelectPanel.SwingsHammer(role.heroId))
            playerAnimator?.Play("standnew");
        Every(AnimationSeconds, ChangeAnimation, firstAfter: 0);
    }

    public void ChangeAnimation()
    {
        // The flag holds the state to set next. Munro_SX starts with true, so its first call sets
        // pause to false and the next, 4 seconds later, to true; other heroes go the opposite way.
        playerAnimator?.Set("pause", !isPlayAnimation);
        isPlayAnimation = !isPlayAnimation;
    }

    public void UseHammer()
    {
        if (!TakeClick())
            return;
        WDebug.WLog("hammer");
        Transform();
    }

    public void ChangeRole()
    {
        WDebug.WLog("change");
        if (TakeClick())
            PaymentManager.Instance.StartPayment((ChargeID)hd.payID, OnPaymentResult);
    }

    public void OnPaymentResult(ChargeID id, bool isSuccess, object? data)
    {
        // Released whatever the result, so that after a failed payment the player can try again or
        // pick another cell.
        RoleSelectPanel.Instance?.isClick = false;
        if (isSuccess)
            Transform();
    }

    /// <summary>
    /// Tests and claims the flag in one expression: the assignment yields true, and it is reached
    /// only when a picker is open and unclaimed.
    /// </summary>
    static bool TakeClick() => RoleSelectPanel.Instance is { isClick: false } picker && (picker.isClick = true);

    void ShowButton()
    {
        var isOwned = GameRecordUtil.IsRoleOpen(hd.heroId);
        (btnCoin.Node.Active, btnRMB.Node.Active) = (isOwned, !isOwned);
        coin.Node.Active = !isOwned && (UICurrencyType)hd.payType is UICurrencyType.Diamond or UICurrencyType.Coin;
        coin.Picture = hd.payType == (int)UICurrencyType.Diamond ? "zuanshi" : "jinbi";
        // The buttons' Active must be set by now, because curBtn chooses by whether btnCoin is
        // active.
        if (isOwned)
            (price.Text, curBtn.Clicked) = ("免费变身", UseHammer);
        else if (hd.payType == HeroData.PaidWithMoney)
            (price.Text, curBtn.Clicked) = ($"{MenuOffers.YuanOf((ChargeID)hd.payID)}元变身", ChangeRole);
        else if (coin.Node.Active)
            (price.Text, curBtn.Clicked) = ($"  {hd.payID}变身", BuyForCurrency);
    }

    void BuyForCurrency()
    {
        var currency = (UICurrencyType)hd.payType;
        // The flag is tested but not claimed, as no payment result is awaited here. CostCurrency
        // stands last because it spends: a blocked click must not reach it.
        if (RoleSelectPanel.Instance is not { isClick: false } || !GameRecordUtil.CostCurrency(currency, hd.payID))
            return;
        GameRecordUtil.AddRoleLevel(hd.heroId, PackGrants.BoughtHeroLevel);
        LogSender.Instance.sendCurrencyCostLog(
            currency,
            hd.payID,
            (UICurrencyType)ItemManager.Instance.RoleId2ItemId(hd.heroId)
        );
        Transform();
    }

    void Transform()
    {
        if (RoleSelectPanel.Instance is not { } picker)
            return;
        InitPlayer.ChangeRole(hd.heroId);
        PlayerControl.self!.setUseHammer(true);
        // Set before OnClose, which reads it to decide whether to play the hammer animation.
        picker.chooseId = hd.heroId;
        picker.OnClose();
    }
}
