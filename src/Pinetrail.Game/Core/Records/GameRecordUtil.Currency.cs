namespace Pinetrail.Game;

public static partial class GameRecordUtil
{
    static readonly IReadOnlyDictionary<UICurrencyType, string> CurrencyKeys = Enum.GetValues<UICurrencyType>()
        .ToDictionary(type => type, type => RecordID.Currency + type);

    static readonly PerRun<Action?> currencyChangedCell = new();

    /// <summary>Runs once, after the next change of any balance.</summary>
    public static Action? CurrencyChanged
    {
        get => currencyChangedCell.Value;
        set => currencyChangedCell.Value = value;
    }

    /// <summary>A balance, which is never below 0, even where a store edited by hand holds less.</summary>
    public static int GetCurrency(UICurrencyType type) => GetCount(CurrencyKey(type));

    public static void SetCurrency(UICurrencyType type, int var)
    {
        SetInt(CurrencyKey(type), Math.Max(0, var));

        // Cleared first, so that a listener may change a balance or subscribe again.
        var listeners = CurrencyChanged;
        CurrencyChanged = null;
        listeners?.Invoke();
    }

    /// <summary>The treasure chests banked from runs, never below 0.</summary>
    public static int BankedChests => GetCount(RecordID.ChestNum);

    public static int AddBankedChests(int add) => SetInt(RecordID.ChestNum, Math.Max(0, Sum(BankedChests, add)));

    /// <summary>Changes a balance, which stays between 0 and the largest integer, and gives the new one.</summary>
    /// <param name="relatedType">What a negative amount is spent on, for the spending log.</param>
    public static int AddCurrency(UICurrencyType type, int num, UICurrencyType relatedType = UICurrencyType.None)
    {
        if (num < 0 && relatedType != UICurrencyType.None)
            LogSender.Instance.sendCurrencyCostLog(type, -num, relatedType);
        var balance = Math.Max(0, Sum(GetCurrency(type), num));
        SetCurrency(type, balance);
        return balance;
    }

    /// <summary>Pays if the balance allows it, and says whether it did.</summary>
    public static bool CostCurrency(UICurrencyType type, int num, UICurrencyType relatedType = UICurrencyType.None)
    {
        if (GetCurrency(type) < num)
            return false;
        AddCurrency(type, -num, relatedType);
        return true;
    }

    /// <summary>Offers more of a currency, in a window or by paying at once.</summary>
    public static void BuyCurrency(
        UICurrencyType itemType,
        int count,
        bool PopUpBox = true,
        Action? SureCallBack = null,
        bool isDirectBuy = false,
        int itemID = 0
    )
    {
        var charge = CurrencyCharge(itemType, count);
        if (UIManager.isSpecialUser && !CostsCoins(itemType))
        {
            SpecialUserPanel.Show(itemType, charge, SureCallBack, itemID, count);
            return;
        }
        CurrencyBuyPanel_2.SureCallBack = SureCallBack;
        if (PopUpBox)
            OpenCurrencyWindow(itemType, count, charge, isDirectBuy);
        else if (itemType != UICurrencyType.None)
            PaymentManager.Instance.StartPayment(charge);
    }

    /// <summary>The charge that sells a pack of diamonds or coins.</summary>
    public static ChargeID CurrencyCharge(UICurrencyType type, int count) =>
        (type, count) switch
        {
            (UICurrencyType.Diamond, 50) => ChargeID.Diamond_50,
            (UICurrencyType.Diamond, 120) => ChargeID.Diamond_120,
            (UICurrencyType.Diamond, 200) => ChargeID.Diamond_200,
            (UICurrencyType.Diamond, 300) => ChargeID.Diamond_300,
            (UICurrencyType.Coin, 10000) => ChargeID.Coins_10000,
            (UICurrencyType.Coin, _) => ChargeID.Coins_20000,
            _ => ChargeID.None,
        };

    /// <summary>No money is charged for these, so every player gets the same dialog.</summary>
    static bool CostsCoins(UICurrencyType type) => type == UICurrencyType.Tools2_Magnet;

    static void OpenCurrencyWindow(UICurrencyType type, int count, ChargeID charge, bool isDirectBuy)
    {
        if (CostsCoins(type) || !KestrovaSDK.Instance.IsLianTong())
        {
            CurrencyBuyPanel_2.SetCurrencyType(type, count, charge, isDirectBuy);
            UIManager.instance.ShowPanel(UIPanelNames.CurrencyBuyPanel_2, CurrencyBuyPanel_2.Priority);
        }
        else if (isDirectBuy)
            CurrShopPanel.Show();
        else
            SureBuyCurPanel.Show(type);

        // The death panel's countdown must not run out behind the window.
        if (UIManager.instance.IsPanelActive(UIPanelNames.DieOverPanel))
            Clock.Scale = 0;
    }

    static int GetCount(string key) => Math.Max(0, GetInt(key));

    static string CurrencyKey(UICurrencyType type) => CurrencyKeys.GetValueOrDefault(type) ?? RecordID.Currency + type;
}
