/*
 * Carries out the purchases of the pet screen. The actions paid in coins or diamonds compare the
 * balance with the price first: with enough they pay at once, otherwise they offer the currency
 * together with a callback that sets callBackType. RunDeferredAction, called from Frame, picks
 * that value up and finishes the action. Celebrate redraws the screen from what Pet_Manager holds,
 * so a new level must be stored before it is called.
 */
namespace Pinetrail.Game;

// Buying a pet, its levels and the currencies for them.
public sealed partial class PetPanelManager
{
    public required Sound boughtSound { get; init; }
    public required Sound grownSound { get; init; }

    /// <summary>
    /// The pet's stored level decides, not the form that a card shows.
    /// </summary>
    static bool IsAtTop => Pet_Manager.GetPetLevel(curPetID) >= Pet_Manager.PetMaxLevel;

    public void BtnBuyPet()
    {
        WDebug.WLog("购买宠物");
        LogAction("购买");
        // Pet 2 has the value 35 and goes to payment. Pet 1 costs 2000 coins, and a balance of
        // exactly 2000 is enough.
        if (!PetShop.CostsCoins(curPetID))
            BuyForMoney();
        else if (GameRecordUtil.GetCurrency(UICurrencyType.Coin) < PetShop.CoinPrice(curPetID))
            PetShop.OfferCoins(() => callBackType = CallBackType.购买, PetShop.BuyReason(curPetID));
        else
            BuyForCoins();
    }

    public void BuyPetSucessed(ChargeID id, bool isSuccess, object? data) => Celebrate(boughtSound);

    public void BtnLevelUpPet()
    {
        WDebug.WLog("升级宠物");
        // The level is tested before the balance, so a fully grown pet leads to a tip and not to
        // an offer of coins.
        if (IsAtTop)
            UITipsShow.self.showAlertTip("宠物已满级");
        else if (GameRecordUtil.GetCurrency(UICurrencyType.Coin) < PetShop.LevelPrice)
            PetShop.OfferCoins(() => callBackType = CallBackType.升级, PetShop.LevelReason(curPetID));
        else
            RaiseOneLevel();
    }

    public void BtnOneKeyLevel()
    {
        WDebug.WLog("一键满级宠物");
        if (IsAtTop)
            UITipsShow.self.showAlertTip("宠物已满级");
        else if (GameRecordUtil.GetCurrency(UICurrencyType.Diamond) < PetShop.TopLevelPrice)
            PetShop.OfferDiamonds(() => callBackType = CallBackType.一键满级, PetShop.TopLevelReason(curPetID));
        else
            RaiseToTop();
    }

    public void BtnBuyCoin() => GameRecordUtil.BuyCurrency(UICurrencyType.Coin, MenuOffers.CoinPack, isDirectBuy: true);

    public void BtnBuyDia() =>
        GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, MenuOffers.DiamondPack, isDirectBuy: true);

    static void LogAction(string action) => PetShop.LogPage(PetShop.PetPage, GetPetName(curPetID, action));

    void RunDeferredAction()
    {
        // Read and cleared before anything runs, so that one bought pack finishes one action
        // instead of repeating it in every later frame.
        var action = callBackType;
        callBackType = CallBackType.None;
        switch (action)
        {
            case CallBackType.购买:
                WDebug.WLog("购买成功回调");
                BuyForCoins();
                break;
            // At the top level neither raising case matches, so the request is dropped and nothing
            // is charged.
            case CallBackType.升级 when !IsAtTop:
                WDebug.WLog("升级购买回调");
                RaiseOneLevel();
                break;
            case CallBackType.一键满级 when !IsAtTop:
                WDebug.WLog("一键满级回调");
                RaiseToTop();
                break;
            case CallBackType.宠物礼包:
                UpdateUI();
                break;
        }
    }

    void BuyForMoney()
    {
        var item = (UICurrencyType)ItemManager.Instance.PetId2ItemId(curPetID);
        SpecialUserPanel.Charge(PetShop.Charge(curPetID), item, confirmed: UpdateUI, paid: BuyPetSucessed);
    }

    void BuyForCoins()
    {
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, -PetShop.CoinPrice(curPetID), PetShop.BuyReason(curPetID));
        Pet_Manager.SetPetLevel(curPetID, 1);
        Celebrate(boughtSound);
    }

    void RaiseOneLevel()
    {
        GameRecordUtil.CostCurrency(UICurrencyType.Coin, PetShop.LevelPrice, PetShop.LevelReason(curPetID));
        Pet_Manager.SetPetLevel(curPetID, Pet_Manager.GetPetLevel(curPetID) + 1);
        LogAction("升级");
        Celebrate(grownSound);
        UITipsShow.self.showAlertTip("升级宠物成功");
    }

    /// <summary>
    /// Costs the same 100 diamonds from whatever level the pet starts.
    /// </summary>
    void RaiseToTop()
    {
        GameRecordUtil.CostCurrency(UICurrencyType.Diamond, PetShop.TopLevelPrice, PetShop.TopLevelReason(curPetID));
        Pet_Manager.SetPetLevel(curPetID, Pet_Manager.PetMaxLevel);
        LogAction("一键满级");
        Celebrate(grownSound);
    }

    void Celebrate(Sound sound)
    {
        // The redraw comes first because a changed level makes Pet_Panel replace its model; a clip
        // started earlier would be lost with the old one.
        UpdateUI();
        Node.Require<Pet_Panel>().Rejoice();
        GameTools.PlayUISound(sound);
    }
}
