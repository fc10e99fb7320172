/*
 * Builds the four gift-pack dialogs on one shared Layout: a showcase on top, the description at
 * the lower left, and the price and buy button at the lower right. Packs puts the pictures of four
 * packs into a single window for its panel to choose from. StarMage and Mecha go through Costume,
 * which reads the pack's config row, adds the owned mark and arrows, and lets a callback create
 * the matching panel. FirstPurchase writes its own description and lists the goods with their
 * counts.
 */
namespace Pinetrail.Content;

/// <summary>The dialogs that sell a gift pack: its contents above, its description and price below.</summary>
static class GiftDialogs
{
    static readonly Vector2 Size = new(1000, 620);
    static readonly Vector2 BuyAt = new(240, -214);

    public static Node Packs() =>
        Panels.Dialog(
            "机甲Tavi满级礼包",
            Size,
            body =>
            {
                var (window, description, price, buy) = Layout(body);
                // The three groups fill the same window as the pets, so the pictures overlap; each
                // is hidden when it goes into giftIcons, in the order pets, heroes, mage, mecha.
                var (heroes, mage, mecha) = (window.Group("Heroes"), window.Group("StarMage"), window.Group("Mecha"));
                PackPictures.StarMage(mage);
                PackPictures.Mecha(mecha);
                // The role cards and role models are both made from HeroesForSale, so the same
                // index means the same hero in both lists.
                var panel = new GiftBagPanel
                {
                    title = body.FindBelow("Title")!.Require<Label>(),
                    giftIcons = [PackPictures.Pets(window).Hidden(), heroes.Hidden(), mage.Hidden(), mecha.Hidden()],
                    giftDesc = description,
                    payCostDes = price,
                    paycost = buy.Caption,
                    roleCardList = PackPictures.HeroCards(heroes),
                    roleModelList = PackPictures.HeroFigures(heroes),
                    BaoZhao = heroes.Shower("star", default, radius: 170, count: 10),
                    roleShowTime = 0.4f,
                };
                buy.OnClick(panel.ClickBuy);
                body.CloseButton(panel.OnClose);
                return panel;
            }
        );

    public static Node StarMage() =>
        Costume(
            GiftBagPanel.GiftType.BearMaster,
            (layout, owned) =>
                new GiftMunroPanel
                {
                    roleObj = PackPictures.StarMage(layout.Window).Add(new SpecialRole()),
                    buyBtnObj = layout.Buy.Node,
                    btnString = layout.Buy.Caption,
                    costDes = layout.Price,
                    alreadyBuyObj = owned,
                }
        );

    public static Node Mecha() =>
        Costume(
            GiftBagPanel.GiftType.BearMechine,
            (layout, owned) =>
            {
                // The returned model is not needed here, as this panel takes no roleObj.
                PackPictures.Mecha(layout.Window);
                return new GiftTaviPanel
                {
                    buyBtnObj = layout.Buy.Node,
                    btnString = layout.Buy.Caption,
                    costDes = layout.Price,
                    alreadyBuyObj = owned,
                };
            }
        );

    public static Node FirstPurchase() =>
        Panels.Dialog(
            "首充礼包",
            Size,
            body =>
            {
                var (window, description, price, buy) = Layout(body);
                description.Text = "第一次充值的见面礼\n每位玩家限购一次";
                // The counts below come from PackGrants, so the cards follow any change to those
                // constants.
                window.Prize("gift", new(-300, 30), 210);
                (string Picture, int Count)[] goods =
                [
                    ("coins", PackGrants.FirstGiftCoins),
                    ("diamonds", PackGrants.FirstGiftDiamonds),
                    ("nuts", PackGrants.FirstGiftNuts),
                ];
                // The cards stand at x = -30, 156 and 342. They are 170 wide, which leaves gaps of
                // 16, and each one pops in 0.1 after the one before.
                foreach (var (index, (picture, count)) in goods.Index())
                    window.Perk(picture, $"x{count}", new(index * 186 - 30, 0), size: 170).PopsIn(0.12f + 0.1f * index);
                var tag = window.Card(new(-300, -104), new(200, 70), "tag").Pulses();
                var panel = new SuperGiftPanel
                {
                    priceLabel = tag.Text("", new(0, 2), 44, 170).Tinted(Inks.Gold),
                    payHintText = price,
                    btnString = buy.Caption,
                };
                buy.OnClick(panel.OnBuy);
                body.CloseButton(panel.OnClose);
                return panel;
            }
        );

    static Node Costume(GiftBagPanel.GiftType type, Func<Parts, Node, CostumeGiftPanel> create)
    {
        // A missing config row is replaced by an empty one, so the dialog still opens, with the
        // row's default name and description.
        var row = ConfigManager.Instance.GetGiftConfig(type) ?? new();
        return Panels.Dialog(
            row.name,
            Size,
            body =>
            {
                var layout = Layout(body);
                layout.Description.Text = row.Description;
                // Keeps the x of the buy button and lies between the price at y = -130 and the
                // button at y = -214, so it covers their place.
                var owned = body.Group("Owned", BuyAt with { Y = -180 });
                owned.Picture("tick", new(-100, 0), 96);
                owned.Note("已购买", new(44, 0), 52, 200).Tinted(Inks.Green);
                // The callback needs the finished layout and the owned mark, and the handlers
                // below need the panel, which fixes this order. Only what CostumeGiftPanel offers
                // can be used from here on.
                var panel = create(layout, owned);
                layout.Buy.OnClick(panel.OnBuy);
                // The arrows stand at 550 to either side, outside the dialog's half width of 500.
                body.Arrow(-1, panel.ClicktoLeft, new(-550, 0));
                body.Arrow(1, panel.ClicktoRight, new(550, 0));
                body.CloseButton(panel.OnClose);
                return panel;
            }
        );
    }

    static Parts Layout(Node body)
    {
        var buy = body.BuyButton(BuyAt, width: 340);
        buy.Node.Pulses(1.04f);
        return new(
            body.Showcase(new(0, 80), new(920, 330)),
            body.Well(new(-235, -183), new(450, 168)).Paragraph("", default, new(410, 150), 30),
            body.Note("", BuyAt with { Y = -130 }, 32, 420).Tinted(Inks.Red),
            buy
        );
    }

    /// <summary>
    /// Callers take this apart by position. Description and Price are both labels, so swapping them
    /// would still compile but put each text in the other's place.
    /// </summary>
    sealed record Parts(Node Window, Label Description, Label Price, Button Buy);
}
