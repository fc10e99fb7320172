/*
 * Builds one cell per goods row and sorts them into buyable goods and gift packs. Begin fills both
 * lists, arranges them and, unless IsDianXin is true, offers a pack. curFocus is the chosen cell
 * that OnBuy charges for, and curShopFocus the highlighted pack; both setters go through
 * MoveHighlight, so the highlight follows the property. GiftManager and the cells reach the live
 * shop through Instance.
 */
namespace Pinetrail.Game;

/// <summary>The item shop's two lists: goods above and gift packs below, each with one highlighted cell.</summary>
public sealed class ShopCreator : Component
{
    const int Upper = 0;
    const int Lower = 1;
    const int FeaturedCount = 120;
    const int CostumeOfferPriority = 500;

    static readonly PerRun<ShopCreator?> live = new();
    static readonly PerRun<int> GiftBagIndex = new();

    readonly List<ShopCreatorGrid> giftCells = [];

    public static ShopCreator? Instance => live.Value;

    /// <summary>For the upper and the lower list.</summary>
    public required Template[] cellTemplates { get; init; }
    public required Grid[] transRoot { get; init; }

    public Dictionary<int, ShopCreatorGrid> shopItems { get; } = [];

    /// <summary>The lower cells that are still for sale.</summary>
    public List<ShopCreatorGrid> shopGiftItems => giftCells.FindAll(cell => !cell.CheckHadAlready());

    public ShopCreatorGrid? curFocus
    {
        get;
        set => field = MoveHighlight(field, value);
    }

    public ShopCreatorGrid? curShopFocus
    {
        get;
        set => field = MoveHighlight(field, value);
    }

    /// <summary>
    /// No match, as for a pack already sold, sets null and clears the highlight.
    /// </summary>
    public void SetGiftSelected(ChargeID charge) => curShopFocus = shopGiftItems.Find(cell => cell.Charge == charge);

    /// <summary>Keeps the lower highlight on a pack that is for sale.</summary>
    public void OnGiftItemLogic()
    {
        var forSale = shopGiftItems;
        // With nothing for sale, ElementAtOrDefault returns null and the highlight goes out.
        if (curShopFocus == null || !forSale.Contains(curShopFocus))
            curShopFocus = forSale.ElementAtOrDefault(Chance.Range(0, forSale.Count));
    }

    public void OnBuy()
    {
        if (curFocus is not { hd: var row } cell)
            return;
        if (cell.CheckHadAlready())
        {
            UITipsShow.self.showAlertTip("已购买！");
            return;
        }
        ToolsRelatePanel.self?.payId = row.id;
        // An itemId of 0 keeps the confirmation from looking up an item, so its question names
        // just the amount and the currency.
        SpecialUserPanel.Charge(cell.Charge, (UICurrencyType)row.itemId, itemId: 0, count: row.num);
    }

    /// <summary>Offers a costume that is not at its top level, by turns if neither is; after them, all heroes.</summary>
    public void randomGift()
    {
        // The counter moves only while neither costume is at its top: the first such call in a run
        // makes it 1 and offers Munro_SX, the second makes it 2 and offers Tavi_JJ.
        var charge = (GameRecordUtil.IsRoleMax(HeroKind.Munro_SX), GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ)) switch
        {
            (false, false) => ++GiftBagIndex.Value % 2 == 1 ? ChargeID.Gift_Munro_SX : ChargeID.Gift_Tavi_JJ,
            (false, true) => ChargeID.Gift_Munro_SX,
            (true, false) => ChargeID.Gift_Tavi_JJ,
            (true, true) => ChargeID.AllRoleUnlock,
        };
        if (ChargeGoods.IsOwned(charge))
            return;
        GiftBagPanel.Show(GiftBagPanel.TypeOf(charge), charge == ChargeID.AllRoleUnlock ? 0 : CostumeOfferPriority);
        SetGiftSelected(charge);
    }

    protected override void Begin()
    {
        live.Value = this;
        ConfigManager.Instance.GetGoodsList().ForEach(AddCell);
        foreach (var list in transRoot)
            list.Arrange();
        // Comes after the cells are built, because randomGift selects its pack among them.
        if (!KestrovaSDK.Instance.IsDianXin())
            randomGift();
    }

    static ShopCreatorGrid? MoveHighlight(ShopCreatorGrid? from, ShopCreatorGrid? to)
    {
        // Off before on, so choosing the same cell again leaves it lit.
        from?.mHighbg.Active = false;
        to?.mHighbg.Active = true;
        return to;
    }

    void AddCell(ToolsData row)
    {
        var list = row.posKey.Contains("top") ? Upper : Lower;
        var cell = ShopCreatorGrid.Create(cellTemplates[list], transRoot[list].Node, row, $"role{row.id}");
        if (cell.isbottomGift)
        {
            curShopFocus ??= cell;
            giftCells.Add(cell);
        }
        else
            shopItems[row.id] = cell;
        // The first row with a num of 120 becomes the starting choice.
        if (row.num == FeaturedCount)
            curFocus ??= cell;
    }
}
