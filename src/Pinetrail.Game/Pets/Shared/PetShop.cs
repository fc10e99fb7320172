/*
 * Turns a pet id into a price, a charge, a log reason or a caption, and passes offers and payments
 * on to GameRecordUtil. One number per pet serves either as a coin price or as a charge, so
 * CostsCoins has to be asked before CoinPrice or Charge is used.
 */
namespace Pinetrail.Game;

/// <summary>What pets cost, and how their purchases are logged.</summary>
public static class PetShop
{
    public const int Devil = 2;
    public const int LevelPrice = 2000;
    public const int TopLevelPrice = 100;
    public const int SpeedUpPrice = 5;
    public const string PetPage = "宠物界面";

    const int LeastCoinPrice = 100;
    const int PageType = 2;

    static readonly string[] Names = ["小狐狸", "小恶魔", "宠物猫", "小狮子", "宠物猪", "宠物狗", "小熊猫", "宠物兔"];

    /// <summary>By pet id less one: a price in coins, or below 100 the charge that sells the pet.</summary>
    static readonly int[] petValue = [2000, 35, 36, 38, 37, 6000, 39, 40];

    /// <summary>
    /// Pet 6 has 6000 and costs coins; pet 3 has 36, which is below 100 and therefore its charge.
    /// </summary>
    public static bool CostsCoins(int pet) => CoinPrice(pet) >= LeastCoinPrice;

    /// <summary>
    /// Ids run from 1 to 8, and any other id throws here, unlike in GetPetName.
    /// </summary>
    public static int CoinPrice(int pet) => petValue[pet - 1];

    public static ChargeID Charge(int pet) => (ChargeID)petValue[pet - 1];

    public static int Yuan(int pet) => ConfigManager.Instance.GetPayConfig(Charge(pet))?.GetYuan() ?? 0;

    public static string PaymentNotice(int pet) => ShopTools.Confirmation(Yuan(pet));

    /// <summary>
    /// Counts on from the first pet's member, so the enum must keep these reasons consecutive and
    /// in id order; pet 3 lies two further on.
    /// </summary>
    public static UICurrencyType BuyReason(int pet) => UICurrencyType.Pet_HuLi + (pet - 1);

    public static UICurrencyType LevelReason(int pet) => UICurrencyType.Pet_HuLi_Level + (pet - 1);

    public static UICurrencyType TopLevelReason(int pet) => UICurrencyType.Pet_HuLi_Max + (pet - 1);

    /// <summary>
    /// Index 2 with 购买 gives 小恶魔购买, while 0 or 9 lies outside the table and gives an empty text.
    /// </summary>
    public static string GetPetName(int index, string type) =>
        Names.ElementAtOrDefault(index - 1) is { } name ? name + type : "";

    public static void LogPage(string from, string to) => LogSender.Instance.sendPageLog(PageType, from, to);

    /// <param name="then">Runs once the coins have been bought.</param>
    public static void OfferCoins(Action? then = null, UICurrencyType wantedFor = UICurrencyType.None) =>
        GameRecordUtil.BuyCurrency(UICurrencyType.Coin, MenuOffers.CoinPack, true, then, false, (int)wantedFor);

    public static void OfferDiamonds(Action? then = null, UICurrencyType wantedFor = UICurrencyType.None) =>
        GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, MenuOffers.DiamondPack, true, then, false, (int)wantedFor);

    /// <summary>Pays diamonds and says so, or else offers more of them.</summary>
    public static bool PayDiamonds(int price, UICurrencyType reason)
    {
        if (GameRecordUtil.CostCurrency(UICurrencyType.Diamond, price, reason))
            return true;
        // Nothing has been paid at this point and the offer has no follow-up, so on false the
        // caller must not hand anything over.
        OfferDiamonds();
        return false;
    }

    public static void ShowAllPetsPack(int priority) => GiftBagPanel.Show(GiftBagPanel.GiftType.PetAll, priority);
}
