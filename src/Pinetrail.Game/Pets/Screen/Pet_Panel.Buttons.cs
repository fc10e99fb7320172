/*
 * Drives the buttons around the stage for the pet in petShowIndex. UpdateUIButton works out their
 * visibility from whether the pet is owned, whether it is the one in use and how its search
 * stands, so it has to run again after any of these changes. The handlers pass the work on to the
 * cell, the shop or another panel. A purchase made here ends in BuyPetSucessed, which has
 * PetPanelManager redraw both the stage and the cards.
 */
namespace Pinetrail.Game;

// The buttons around the stage.
public sealed partial class Pet_Panel
{
    const int DialogPriority = 1000;

    public required Node buttonGouMai { get; init; }
    public required Node buttonZhaoHuan { get; init; }
    public required Node butttonZhanHuanDisable { get; init; }
    public required Node buttonWeiYang { get; init; }
    public required Node buttonXunBao { get; init; }
    public required Node buttonJiaSu { get; init; }
    public required Node buttonHuoDe { get; init; }

    /// <summary>The price in coins, and its number.</summary>
    public required Node diamondSprite { get; init; }
    public required Label diamondNum { get; init; }
    public required Label rmbLabel { get; init; }
    public required Label costDesLabel { get; init; }

    PetChooseGrid Cell => pc.CellOf(petShowIndex);

    public void UpdateUIButton()
    {
        // 0 means that no pet has been shown yet, so there is no cell to look up.
        if (petShowIndex == 0)
            return;
        var isOwned = Pet_Manager.IsOwned(petShowIndex);
        var isCurrent = Pet_Manager.GetCurPet() == petShowIndex;
        (buttonGouMai.Active, buttonWeiYang.Active) = (!isOwned, isOwned);
        // An owned pet shows exactly one of the two summon buttons: this one, or the disabled one
        // when the pet is already in use.
        buttonZhaoHuan.Active = isOwned && !isCurrent;
        butttonZhanHuanDisable.Active = isOwned && isCurrent;
        // The search state lets at most one of the next three buttons show; the remaining time
        // appears together with the speed-up button.
        buttonXunBao.Active = isOwned && SearchState == PetGridStat.normal;
        buttonJiaSu.Active = timeContent.Active = isOwned && SearchState == PetGridStat.searching;
        buttonHuoDe.Active = isOwned && SearchState == PetGridStat.searchFinish;
        timeLabel.Text = Cell.timeLabel.Text;
        costDesLabel.Node.Active = !isOwned && !PetShop.CostsCoins(petShowIndex);
        if (!isOwned)
            ShowPrice();
    }

    /// <summary>
    /// For coins, the result of CostCurrency decides whether the pet is given, so no separate
    /// balance check is needed. When it fails, coins are offered without a follow-up action, and
    /// the player has to press the button again.
    /// </summary>
    public void OnBuyPet()
    {
        LogAction("购买");
        if (!PetShop.CostsCoins(petShowIndex))
            PaymentManager.Instance.StartPayment(PetShop.Charge(petShowIndex), BuyPetSucessed);
        else if (
            GameRecordUtil.CostCurrency(
                UICurrencyType.Coin,
                PetShop.CoinPrice(petShowIndex),
                PetShop.BuyReason(petShowIndex)
            )
        )
        {
            Pet_Manager.SetPetLevel(petShowIndex, 1);
            // Called by hand with no charge, so that buying with coins ends in the same steps as a
            // payment.
            BuyPetSucessed(ChargeID.None, true, null);
        }
        else
            PetShop.OfferCoins();
    }

    public void BuyPetSucessed(ChargeID id, bool isSuccess, object? data)
    {
        if (!isSuccess)
            return;
        UpdatePetGift();
        // Leads back into ShowPet on this panel, which rebuilds the model if the level has
        // changed. Without a manager only the gift button has been refreshed.
        PetPanelManager.instance?.UpdateUI();
    }

    public void SetCurPet()
    {
        pc.SetChoosePet(petShowIndex);
        UpdateUIButton();
        Rejoice();
    }

    public void OnLevelUp()
    {
        if (!PetHatchPanel.CanBeFed(petShowIndex))
        {
            UITipsShow.self.showAlertTip("宠物已满级");
            return;
        }
        UIManager
            .instance.ShowPanel<PetHatchPanel>(UIPanelNames.PetHatchPanel, DialogPriority)
            ?.UpdateUI(petShowIndex, true);
        LogAction("喂养");
        // Hides the speech but leaves its timer alone, so the hunger line can still appear later.
        dialogContent.Active = false;
    }

    public void PetLevelUp(int exp) => Cell.OnLevelUP(exp);

    public void OnStartSearch() => StepSearch(PetGridStat.normal, Cell.OnSearchStart, "寻宝");

    public void OnSpeedUp() => StepSearch(PetGridStat.searching, Cell.OnSpeedUp, "加速");

    public void OnOpenZhuanPan() => StepSearch(PetGridStat.searchFinish, Cell.OnSearchFinish, "进入转盘");

    public void OnApplePay()
    {
        pet_BuyApple.Offer(PetFood.Watermelon, DialogPriority);
        isApplePay = true;
    }

    public void OnCoinPay() => PetShop.OfferCoins();

    public void OnDiamond() => PetShop.OfferDiamonds();

    public void clickBtnPetGift() => PetShop.ShowAllPetsPack(priority: 0);

    public void OnRandomPet()
    {
        var missing = Pet_Manager.PetIds.Where(id => !Pet_Manager.IsOwned(id)).ToList();
        if (missing.Count == 0)
            return;
        pc.CellOf(missing[Chance.Range(0, missing.Count)]).OnClick();
        // Reads petShowIndex, and so relies on the click above having already moved the choice to
        // the new pet.
        pc.Reveal(petShowIndex);
    }

    public void OnClickLeft() => pc.ScrollTo(rightEnd: false);

    public void OnClickRight() => pc.ScrollTo(rightEnd: true);

    public void OnBack()
    {
        Node.Active = false;
        // While a PlayerControl exists, hiding this node is enough; the role and menu panels are
        // opened only without one.
        if (PlayerControl.self != null)
            return;
        UIManager.instance.ShowPanel(UIPanelNames.RolePanel);
        UIManager.instance.ShowPanel(UIPanelNames.PublicMenuPanel);
    }

    /// <summary>
    /// Fills only the kind of price that applies. A money pet without a pay configuration shows 0元,
    /// because Yuan falls back to 0.
    /// </summary>
    void ShowPrice()
    {
        var costsCoins = PetShop.CostsCoins(petShowIndex);
        (diamondSprite.Active, rmbLabel.Node.Active) = (costsCoins, !costsCoins);
        if (costsCoins)
            diamondNum.Text = $"{PetShop.CoinPrice(petShowIndex)}";
        else
            (rmbLabel.Text, costDesLabel.Text) = (
                $"{PetShop.Yuan(petShowIndex)}元",
                PetShop.PaymentNotice(petShowIndex)
            );
    }

    /// <summary>
    /// A press in any other state does nothing and is not logged. The callers look up the cell
    /// before this check, so petShowIndex must name a pet even when the step is refused.
    /// </summary>
    void StepSearch(PetGridStat from, Action step, string action)
    {
        if (SearchState != from)
            return;
        step();
        LogAction(action);
    }

    void LogAction(string action) => PetShop.LogPage(PetShop.PetPage, GetPetName(petShowIndex, action));
}
