/*
 * Builds two screens around PetFood.All: one where a pet is fed, and one that sells fruit in
 * packs. Both make one piece per food, through FruitButton or Pack, and take its picture from
 * Fruit by the food's PackIndex. The pieces go to a PetHatchPanel or a pet_BuyApple, whose methods
 * the buttons call, so controls are built before the panel that holds them. The order of
 * PetFood.All matters, since the feeding panel's fields and handlers are matched to it by
 * position.
 */
namespace Pinetrail.Content;

/// <summary>The feeding panel and the fruit packs.</summary>
static class FeedingPanels
{
    /// <summary>In the order of the packs.</summary>
    static readonly string[] Fruit = ["pineapple", "strawberry", "banana", "watermelon"];

    public static Node Feeding() =>
        Panels.Dialog(
            "喂养宠物",
            new(900, 640),
            body =>
            {
                var (now, next) = (Column(body, -225, "card"), Column(body, 225, "card-gold"));
                body.Picture("arrow-right", new(0, 120), 70).Tinted(Inks.Gold).Node.Pulses(1.2f);
                var bar = body.Bar(new(-120, -72), 500, height: 38);
                body.Picture("exp", new(-376, -70), 56);

                body.Well(new(0, -170), new(700, 128));
                // PetHatchPanel sets the two ends between which the row moves. Strip makes its
                // window as wide as the whole row less that travel: four cells of 200 with 200
                // between the ends would show 600. A change to the cell width or the number of
                // fruits therefore changes the window too.
                var strip = body.Strip(
                    new(0, -170),
                    new(200, 124),
                    Fruit.Length,
                    PetHatchPanel.StripLeftEnd,
                    PetHatchPanel.StripRightEnd
                );
                // ToArray builds the buttons once. Left lazy, the query would add a new set of
                // nodes to the strip each time it was read, and it is read below for the marks and
                // again for the clicks.
                var fruit = PetFood.All.Select(food => FruitButton(strip.Content, food)).ToArray();
                // petExpProcess is found by position, as the bar's first child, and Require
                // expects a Sprite on it, so the order of the bar's children matters here.
                var panel = new PetHatchPanel
                {
                    needApple = fruit[0].Stock,
                    needOrange = fruit[1].Stock,
                    needBanana = fruit[2].Stock,
                    needWatermelon = fruit[3].Stock,
                    choosed = [.. fruit.Select(button => button.Mark)],
                    scrollView = strip,
                    costLabel = body.Note("", new(272, -72), 23, 250),
                    petExpNum = bar.Node.Text("", new(0, 1), 24),
                    petExpProcess = bar.Node.Children[0].Require<Sprite>(),
                    curName = now.Name,
                    nextName = next.Name,
                    curSkill = now.Skill,
                    nextSkill = next.Skill,
                    curDest = now.Holder,
                    nextDest = next.Holder,
                    petFbx = PetPieces.Figures,
                    eatSound = Sounds.Fruit,
                    grownSound = Sounds.Upgrade,
                };
                // Keeps the order of the four stock fields above. Zip pairs by position and stops
                // at the shorter list, so a fifth food would get a button without a click.
                Action[] choices = [panel.OnApple, panel.OnOrange, panel.OnBanana, panel.OnWaterMelon];
                foreach (var (button, choose) in fruit.Zip(choices))
                    button.Node.Clickable(choose);
                body.Arrow(-1, panel.OnClickLeft, new(-392, -170));
                body.Arrow(1, panel.OnClickRight, new(392, -170));
                body.Button("一键满级", "crown", panel.OnLevelMax, new(-180, -292), Hue.Orange, 370, 88)
                    .Priced("diamond", PetShop.TopLevelPrice);
                body.MainButton("喂养", "strawberry", panel.OnHatch, new(190, -292), width: 300);
                body.CloseButton(panel.OnClose);
                return panel;
            }
        );

    public static Node FruitPacks() =>
        Panels.Popup(root =>
        {
            var body = root.SwingingFrame("水果礼包", new(720, 460));
            body.Rays(new(-160, 0), 380);
            // Starts hidden and without a handler: buyApple belongs to the panel, which itself
            // needs this node.
            var buy = body.MainButton("购买", "cart", null, hue: Hue.Orange).Hidden();
            var panel = new pet_BuyApple
            {
                panel = [.. PetFood.All.Select(food => Pack(body, food))],
                buttonBuy = buy.Node.With(
                    new ScaleTween
                    {
                        From = new(0.3f),
                        Duration = 0.2f,
                        Ease = Ease.Overshoot,
                    }
                ),
                coinNum = root.Edge(1, 1).Counter("coin", new(-135, -44)).Label,
                center = body,
                backGrand = root.Find("Dimmer")!,
                opening = PetPieces.Swing,
                boughtSound = Sounds.Purchase,
            };
            buy.OnClick(panel.buyApple);
            body.CloseButton(panel.close);
            return panel;
        });

    static (Label Name, Label Skill, Node Holder) Column(Node body, float x, string picture)
    {
        var card = body.Card(new(x, 108), new(350, 300), picture);
        card.Picture("stump", new(0, -82), 160);
        var holder = card.ModelSlot(new(0, -76), zoom: 29).PetHolder();
        return (card.Text("", new(0, 120), 26, 310), card.Note("", new(0, -120), 22, 310), holder);
    }

    static (Node Node, Label Stock, Node Mark) FruitButton(Node row, PetFood food)
    {
        var size = new Vector2(184, 108);
        var card = row.Picture("card", default, size).Named(food.Name).Node;
        card.Picture(Fruit[food.PackIndex], new(-44, 3), 76);
        card.Note($"经验+{food.Experience}", new(38, -20), 20, 88);
        // The highlight is 194 by 118, so it shows 5 beyond the card on each side yet still fits
        // the strip's cell of 200 by 124.
        return (
            card,
            card.Text("", new(38, 18), 34, 84),
            card.Picture("highlight", default, size + new Vector2(10)).Node
        );
    }

    static Node Pack(Node body, PetFood food)
    {
        // The group is given no position of its own, so the packs lie on top of each other, and
        // the panel receives them as a list.
        var (page, fruit) = (body.Group(food.Name), Fruit[food.PackIndex]);
        page.Picture(fruit, new(-232, -40), 130).Node.LocalRotation = Turn.Roll(18);
        page.Picture(fruit, new(-88, -40), 130).Node.LocalRotation = Turn.Roll(-18);
        page.Picture(fruit, new(-160, 0), 200).Node.Bobs();
        page.Sparkles(new(-160, 0), 150);
        var terms = page.Well(new(165, -5), new(280, 260));
        terms.Text($"{food.Name}x{food.PackCount}", new(0, 78), 46, 250);
        terms.Paragraph($"每次喂养\n增加{food.Experience}点经验", new(0, 4), new(250, 76));
        terms.Price("coin", $"{food.PackPrice}", new(-14, -78), 38);
        return page;
    }
}
