/*
 * Sells the missing pets one at a time, for coins or through a payment. buyPet and its callbacks
 * merely raise isBuySuccessCallBack; the next Frame then finishes the purchase, setting the pet's
 * level to 1 and either moving on to the next pet or closing. curShowIndex names the pet
 * throughout and changes only in updateUI, so a raised flag has to be used up before updateUI runs
 * again.
 */
namespace Pinetrail.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Offers the pets that are not owned yet, one after the other, from the last.</summary>
public sealed class petupdatepanel : Component
{
    const int SmallNoticeSize = 15;

    static readonly PerRun<petupdatepanel?> live = new();

    bool isBuySuccessCallBack;

    public static petupdatepanel? instance => live.Value;

    /// <summary>The pets' models, by id less one.</summary>
    public required Template[] petShow { get; init; }
    public required Node petContent { get; init; }
    public required Label petName { get; init; }
    public required Label petSkill { get; init; }
    public required Label buttonText { get; init; }

    /// <summary>The price in coins, with its number and its caption.</summary>
    public required Node diamondContent { get; init; }
    public required Label diamondNum { get; init; }
    public required Label buyBtnHintText { get; init; }
    public required Label rmbLabel { get; init; }
    public required Label costLabelDes { get; init; }
    public required Node center { get; init; }
    public required Node backGrand { get; init; }
    public required PopUpMotion opening { get; init; }
    public required Sound boughtSound { get; init; }

    /// <summary>The pet on offer.</summary>
    public int curShowIndex { get; private set; }

    /// <summary>The panel that closing brings back.</summary>
    public Node? preWindow { get; set; }

    public void buyPet()
    {
        var (price, reason) = (PetShop.CoinPrice(curShowIndex), PetShop.BuyReason(curShowIndex));
        // Has to be tested first: with every pet owned curShowIndex is 1, and pet 1 would
        // otherwise be charged for again.
        if (Pet_Manager.IsGetAllPet())
            close();
        else if (!PetShop.CostsCoins(curShowIndex))
            PaymentManager.Instance.StartPayment(PetShop.Charge(curShowIndex), newCallBack);
        else if (GameRecordUtil.CostCurrency(UICurrencyType.Coin, price, reason))
            isBuySuccessCallBack = true;
        else
            PetShop.OfferCoins(PayWithBoughtCoins, reason);
    }

    public void newCallBack(ChargeID id, bool isSuccess, object? data) => isBuySuccessCallBack = true;

    public void UpdateUIBySuccess()
    {
        if (!isBuySuccessCallBack)
            return;
        // Lowered before the purchase is finished, so that one payment gives one pet and the next
        // Frame finds nothing to do.
        isBuySuccessCallBack = false;
        BuyPetSucessed(ChargeID.None, true, null);
    }

    public void BuyPetSucessed(ChargeID id, bool isSuccess, object? data)
    {
        WDebug.WLog("购买宠物成功刷新界面");
        Pet_Manager.SetPetLevel(curShowIndex, 1);
        GameTools.PlayUISound(boughtSound);
        if (Pet_Manager.IsGetAllPet())
            close();
        else
            updateUI();
    }

    public void close()
    {
        // Read before the field is cleared; clearing it keeps a later opening from returning to
        // this opener unless preWindow is set again.
        var opener = preWindow.IfAlive();
        preWindow = null;
        UIManager.instance.HidePanel(UIPanelNames.PetUpdatePanel);
        ShopTools.ReturnTo(opener);
    }

    protected override void Begin() => live.Value = this;

    protected override void Enabled()
    {
        updateUI();
        opening.Play(center, backGrand);
    }

    protected override void Frame() => UpdateUIBySuccess();

    // A pet that has just been paid for is not lost to a close in the same frame.
    protected override void Disabled()
    {
        if (isBuySuccessCallBack)
            Pet_Manager.SetPetLevel(curShowIndex, 1);
        // If the flag stayed up, the next opening would first move curShowIndex to another missing
        // pet, and Frame would then hand that one over unpaid.
        isBuySuccessCallBack = false;
    }

    void PayWithBoughtCoins()
    {
        GameRecordUtil.CostCurrency(UICurrencyType.Coin, PetShop.CoinPrice(curShowIndex));
        isBuySuccessCallBack = true;
    }

    void updateUI()
    {
        // With only pets 5 and 8 owned this gives 7, and after that purchase 6. Once all are owned
        // it falls back to 1, which keeps the index into petShow valid.
        curShowIndex = Pet_Manager.PetIds.LastOrDefault(pet => !Pet_Manager.IsOwned(pet), 1);
        var data = PetDisplay.Row(curShowIndex, 1);
        (petName.Text, petSkill.Text) = (data.name, data.skill);
        PetDisplay.Show(petContent, petShow[curShowIndex - 1], curShowIndex);
        ShowPrice();
    }

    void ShowPrice()
    {
        // With every pet owned both prices are switched off and only the sold-out caption is set;
        // otherwise exactly one of the two is switched on.
        var (isSoldOut, costsCoins) = (Pet_Manager.IsGetAllPet(), PetShop.CostsCoins(curShowIndex));
        buttonText.Text = isSoldOut ? "已满" : "";
        diamondContent.Active = !isSoldOut && costsCoins;
        rmbLabel.Node.Active = costLabelDes.Node.Active = !isSoldOut && !costsCoins;
        if (costsCoins)
        {
            diamondNum.Text = $"{PetShop.CoinPrice(curShowIndex)}";
            UIManager.instance.ShowPayBtn(buyBtnHintText, "购买", false);
        }
        else
            ScreenTools.ShowPrice(
                rmbLabel,
                $"{PetShop.Yuan(curShowIndex)}元购买",
                costLabelDes,
                PetShop.PaymentNotice(curShowIndex),
                SmallNoticeSize
            );
    }
}
