/*
 * Registers the shop, purchase and gift panels as numbered pages of the catalog. One table ties a
 * panel name and a page number to the method that builds the panel's node tree, and Register walks
 * that table.
 */
namespace Pinetrail.Content;

/// <summary>The shops, the gift packs and the other offers.</summary>
static class ShopsContent
{
    /// <summary>Each panel with its row in "PageConfigs".</summary>
    static readonly (string Name, int Page, Func<Node> Build)[] Pages =
    [
        (UIPanelNames.ToolsPanel, 6, ShopLayouts.ItemShop),
        (UIPanelNames.CurrShopPanel, 40, ShopLayouts.CurrencyShop),
        (UIPanelNames.CurrencyBuyPanel_2, 41, CurrencyDialogs.Pack),
        (UIPanelNames.SureBuyCurrPanel, 42, CurrencyDialogs.Shortage),
        (UIPanelNames.SpecialUserPanel, 43, CurrencyDialogs.Confirmation),
        (UIPanelNames.NutPayPanel, 44, AmmunitionDialog.Build),
        (UIPanelNames.GiftBagPanel, 45, GiftDialogs.Packs),
        (UIPanelNames.Panel_VelmoraGift, 46, GiftDialogs.StarMage),
        (UIPanelNames.Panel_JijiaGift, 47, GiftDialogs.Mecha),
        (UIPanelNames.SuperPayPanel, 48, GiftDialogs.FirstPurchase),
        (UIPanelNames.SuggestPanel, 49, SuggestionDialog.Build),
        (UIPanelNames.HongBaoPanel, 50, RedPackets.InLevel),
    ];

    public static void Register(Catalog catalog)
    {
        // The lambda puts off build() until the catalog runs it. It also adds the opening sound to
        // each panel in the table, so the build methods listed there need not add one.
        foreach (var (name, page, build) in Pages)
            catalog.AddPage(page, name, () => build().Sounding(Sounds.Open));
    }
}
