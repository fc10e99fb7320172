/*
 * Shows one goods row as a cell and routes clicks on it. Create builds the cell from a template,
 * fills it from the row and adds it to the list; OnCallBack switches between the for-sale part and
 * the sold marks, again at each Enabled. A click under a CurrShopPanel buys there; elsewhere it
 * goes to the live ShopCreator, where goods are bought at once and packs open GiftBagPanel.
 */
namespace Pinetrail.Game;

/// <summary>A cell of the item shop or of the currency shop.</summary>
public sealed class ShopCreatorGrid : Component
{
    static readonly Dictionary<ChargeID, string> PackPages = new()
    {
        [ChargeID.Gift_Munro_SX] = "Munro礼包",
        [ChargeID.Gift_Tavi_JJ] = "Tavi礼包",
        [ChargeID.Gift_Pet] = "宠物礼包",
        [ChargeID.AllRoleUnlock] = "角色礼包",
    };

    public required Label desc { get; init; }
    public required Label countlab { get; init; }
    public required Label Costlab { get; init; }
    public required Sprite Icon { get; init; }
    public required Node mHighbg { get; init; }
    public required Node[] SailOutObj { get; init; }

    /// <summary>The part of the cell that shows only while it is for sale.</summary>
    public required Node shopItem { get; init; }

    /// <summary>
    /// Starts as a new row, not null, so Charge and CheckHadAlready can be read before
    /// CreateGridData has run.
    /// </summary>
    public ToolsData hd { get; private set; } = new();
    public bool isbottomGift { get; private set; }
    public ChargeID Charge => (ChargeID)hd.payID;

    public static ShopCreatorGrid Create(Template template, Node list, ToolsData row, string name)
    {
        var cell = template.Build().Require<ShopCreatorGrid>();
        cell.Node.Name = name;
        cell.CreateGridData(row);
        list.AddChild(cell.Node);
        return cell;
    }

    /// <summary>Fills the cell. Its list decides whether it is highlighted.</summary>
    public void CreateGridData(ToolsData row)
    {
        (hd, isbottomGift) = (row, row.posKey.Contains("bottom"));
        (desc.Text, Icon.Picture, countlab.Text) = (row.desc, row.icon, $"x{row.num}");
        (Costlab.Text, Costlab.Node.Active) = ($"资费{ShopTools.Yuan(row.price)}", !isbottomGift);
        OnCallBack();
    }

    /// <summary>Marks one-time goods as sold once they are owned.</summary>
    public void OnCallBack()
    {
        var isOwned = CheckHadAlready();
        shopItem.Active = !isOwned;
        foreach (var mark in SailOutObj)
            mark.Active = isOwned;
    }

    /// <summary>
    /// Rows without isOnce never count as owned and can be bought again and again. For one-time
    /// rows the charge picks the ownership test, and a charge without one stays for sale.
    /// </summary>
    public bool CheckHadAlready() =>
        hd.isOnce
        && Charge switch
        {
            ChargeID.Gift_Munro_SX => GameRecordUtil.IsGetMunroBear1(),
            ChargeID.Gift_Tavi_JJ => GameRecordUtil.IsGetMecBear2(),
            ChargeID.Gift_Pet or ChargeID.AllRoleUnlock => ChargeGoods.IsOwned(Charge),
            _ => false,
        };

    public void OnClick()
    {
        if (Node.GetAbove<CurrShopPanel>() is { } currencyShop)
            BuyIn(currencyShop);
        else if (ShopCreator.Instance is { } shop)
            ChooseIn(shop);
    }

    protected override void Enabled()
    {
        Icon.Node.Require<ScaleTween>().Play();
        // Ownership may have changed while the cell was hidden.
        OnCallBack();
    }

    void BuyIn(CurrShopPanel shop)
    {
        WDebug.WLog("货币商城");
        shop.curFocus = this;
        shop.UpdateUI();
        shop.OnBuy();
    }

    void ChooseIn(ShopCreator shop)
    {
        WDebug.WLog("道具商城");
        if (!isbottomGift)
        {
            // The focus moves first, because OnBuy charges for curFocus.
            shop.curFocus = this;
            shop.OnBuy();
            return;
        }
        // Even a sold pack takes the highlight; it just does not open.
        shop.curShopFocus = this;
        if (CheckHadAlready())
            return;
        GiftBagPanel.Show(GiftBagPanel.TypeOf(Charge));
        if (PackPages.TryGetValue(Charge, out var page))
            ShopTools.LogClick(ToolsRelatePanel.PageName, page);
    }
}
