/*
 * Builds the item shop screen, the currency shop dialog and the two cell templates that fill them.
 * ItemShop has two shelves and gives their grids, with the matching templates, to a ShopCreator;
 * CurrencyShop has one shelf and gives its grid and the goods template straight to its panel.
 * BuildGoods and BuildPack draw different cards, but both end in Cell, which makes the card
 * clickable and attaches its ShopCreatorGrid.
 */
namespace Pinetrail.Content;

/// <summary>The item shop, the operator's currency shop, and their cells.</summary>
static class ShopLayouts
{
    // The shelves and their frames leave room at the window's edges for the frames' corner leaves.
    static readonly Vector2 GoodsSize = new(174, 250);
    static readonly Vector2 PackSize = new(266, 190);
    const float ShelfWidth = 1120;
    static readonly Template GoodsCell = new("Goods", BuildGoods);
    static readonly Template PackCell = new("Pack", BuildPack);

    public static Node ItemShop() =>
        Panels.Screen(root =>
        {
            var stall = root.Frame("", new(1190, 590), at: new(0, -58));
            var goods = root.Group("Goods");
            var packs = root.Group("Packs");
            // Templates and grids are paired by index: goods first, packs second. The shelves are
            // 276 and 216 high and meet exactly at y = -100 (38 - 138 and -208 + 108), so a taller
            // cell also needs a new y.
            root.Add(
                new ShopCreator
                {
                    cellTemplates = [GoodsCell, PackCell],
                    transRoot = [Shelf(goods, y: 38, GoodsSize), Shelf(packs, y: -208, PackSize)],
                }
            );
            stall.Picture("awning", new(0, 272), new Vector2(1226, 74));
            var balances = root.Edge(1, 1);
            var firstGift = root.Edge(0, 1);
            var gift = firstGift.Button("首充礼包", "gift", null, new(-40, -58), Hue.Red, 250, 78);
            gift.Node.Pulses();
            // AppearEff ends with one movement for each piece of AppearConEff, in the same order:
            // stall, goods, packs, balances, first gift. Keep the two lists in step.
            var panel = new ToolsRelatePanel
            {
                ShowCurrency = new(
                    balances.Counter("diamond", new(-370, -56), 210).Label,
                    balances.Counter("coin", new(-130, -56), 210).Label,
                    null
                ),
                superGift = gift.Node,
                AppearConEff = new(stall, goods, packs, balances, firstGift),
                AppearEff = new(
                    0.18f,
                    0.16f,
                    0.16f,
                    0.2f,
                    From(stall, 0, -900),
                    From(goods, 1800, 0),
                    From(packs, -1800, 0),
                    From(balances, 0, 140),
                    From(firstGift, 0, 140)
                ),
            };
            gift.OnClick(panel.OnSuperGift);
            root.Signboard("商城", "shop");
            root.BackButton(panel.OnBack);
            return panel;
        });

    public static Node CurrencyShop() =>
        Panels.Dialog(
            "商城",
            new(1190, 470),
            body =>
            {
                var panel = new CurrShopPanel
                {
                    shopParents = Shelf(body, y: 26, GoodsSize),
                    shopItemUI = GoodsCell,
                    diaText = body.Counter("diamond", new(-140, -162), 230).Label,
                    coinText = body.Counter("coin", new(150, -162), 230).Label,
                };
                body.CloseButton(panel.ClickClose);
                return panel;
            }
        );

    /// <summary>
    /// Reads the piece's present position as the end of the movement, so call it only once the
    /// piece is in place. The goods group, at the origin, travels from (1800, 0) to (0, 0).
    /// </summary>
    static TweenP From(Node piece, float x, float y) =>
        new(piece.LocalPosition + new Vector3(x, y, 0), piece.LocalPosition);

    static Grid Shelf(Node parent, float y, Vector2 cell)
    {
        var size = new Vector2(ShelfWidth, cell.Y + 26);
        // The extra 8 in the cell width is the gap between cards. Goods take 182 each, so six fit
        // whole into the 1112 of the scroller; packs take 274, so four do.
        var shelf = parent.Well(new(0, y), size).Scroller(default, size - new Vector2(8, 0), cell + new Vector2(8, 0));
        shelf.Content.LocalPosition += new Vector3(8, 0, 0);
        return shelf.Content.Require<Grid>();
    }

    static Node BuildGoods()
    {
        var card = new Node().With(new Sprite("card") { Size = GoodsSize });
        card.Rays(new(0, 26), 170);
        var icon = card.Picture("coins", new(0, 28), 112);
        // The cart and the cost hang from this picture, so they show and hide with it as shopItem.
        // The sold note is centred on the same spot to take its place.
        var forSale = card.Picture("button-orange", new(0, -82), new Vector2(168, 56)).Node;
        forSale.Picture("cart", new(-60, 3), 30);
        return Cell(
            card,
            new()
            {
                desc = card.Note("", new(0, 98), 24, 150),
                Icon = icon,
                countlab = card.Text("", new(0, -30), 32, 160).Tinted(Inks.Gold),
                Costlab = forSale.Text("", new(16, 4), 26, 108),
                shopItem = forSale,
                SailOutObj = SoldMarks(card, new(0, -82)),
                mHighbg = card.Highlight(GoodsSize),
            }
        );
    }

    static Node BuildPack()
    {
        var card = new Node().With(new Sprite("card-gold") { Size = PackSize });
        card.Rays(new(-62, -12), 170);
        var icon = card.Picture("gift", new(-62, -16), 116);
        var forSale = card.Picture("button-green", new(62, -42), new Vector2(116, 56)).Node;
        forSale.Picture("search", new(-34, 3), 32);
        // A pack's button has this fixed caption in place of a cost. The cell type is shared with
        // the goods, so Costlab still gets a label, which starts out empty.
        forSale.Text("查看", new(14, 4), 26, 58);
        return Cell(
            card,
            new()
            {
                desc = card.Note("", new(0, 62), 28, 230),
                Icon = icon,
                countlab = card.Text("", new(62, 14), 30, 90).Tinted(Inks.Gold),
                Costlab = forSale.Text(""),
                shopItem = forSale,
                SailOutObj = SoldMarks(card, new(62, -42)),
                mHighbg = card.Highlight(PackSize),
            }
        );
    }

    /// <summary>
    /// Only the note follows the given point; the tick has the same place on both kinds of card.
    /// </summary>
    static Node[] SoldMarks(Node card, Vector2 at) =>
        [card.Picture("tick", new(-40, -30), 84).Node, card.Note("已购买", at, 30, 110).Tinted(Inks.Green).Node];

    static Node Cell(Node card, ShopCreatorGrid cell)
    {
        // Uses the cell's Icon, so the caller must have set it before passing the cell in.
        cell.Icon.Node.Add(
            new ScaleTween
            {
                From = new(0.2f),
                Duration = 0.7f,
                Ease = Ease.Overshoot,
            }
        );
        card.Clickable(cell.OnClick);
        // Attaches the cell and returns the card itself, which the template needs as its root
        // node.
        return card.With(cell);
    }
}
