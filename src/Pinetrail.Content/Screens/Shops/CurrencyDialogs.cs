/*
 * Builds three small dialogs: the purchase of a currency pack, the notice that leads to the shop,
 * and the confirmation of a purchase. Each method lays out its nodes, gives them to its own panel
 * object and ties the buttons to that panel's methods. The last two share one size, a showcase
 * window and a question paragraph, while the purchase dialog is taller and has its own layout.
 */
namespace Pinetrail.Content;

/// <summary>The small dialogs on the way to a pack of coins or diamonds.</summary>
static class CurrencyDialogs
{
    static readonly Vector2 Size = new(700, 480);

    public static Node Pack() =>
        Panels.Popup(root =>
        {
            var body = root.Frame("金币购买", new(700, 580), at: new(0, 4));
            var window = body.Showcase(new(0, 92), new(620, 270));
            var goods = window.Prize("8", new(-110, -6), 200);
            // Stands on the same spot as the goods picture, and the panel gets both, so that
            // either can fill the place.
            var magnet = window.Group("Magnet", new(-110, -6));
            magnet.Prize("magnet", default, 190);
            magnet.Sparkles(default, 110);
            var balance = window.Counter("8", new(190, -88), width: 190);
            window.Text("拥有", new(40, -88), 22, 60);
            // One column of cells 54 high. The two notes go in as the initialiser below runs, the
            // hint before the cost, so swapping those assignments swaps the lines. They take 108
            // of the well's 146.
            var lines = body.Well(new(0, -134), new(620, 146)).Cells(default, new(0, 54), columns: 1).Node;
            var buy = body.BuyButton();
            var panel = new CurrencyBuyPanel_2
            {
                all = body,
                title = body.FindBelow("Title")!.Require<Label>(),
                CurrencyIcon1 = balance.Icon,
                CurrencyIcon2 = goods,
                magnentObj = magnet,
                CurCurrency = balance.Label,
                buyCount = window.Text("", new(140, 20), 68, 280).Tinted(Inks.Gold),
                HintUI = lines.Note("", size: 30, width: 590),
                payCostDes = lines.Note("", size: 30, width: 590).Tinted(Inks.Red),
                paycost = buy.Caption,
                EffectObjCoin = body.Shower("coin", new(0, 80)),
                EffectObjDiam = body.Shower("diamond", new(0, 80)),
            };
            buy.OnClick(panel.ClickBuy);
            body.CloseButton(panel.OnClose);
            return panel;
        });

    public static Node Shortage() =>
        Panels.Dialog(
            "金币购买",
            Size,
            body =>
            {
                var window = Window(body);
                // Points from the shop at x = -170 to the goods at x = 170.
                window.Picture("arrow-right", default, 70).Node.Pulses(1.15f);
                window.Prize("shop", new(-170, -4), 160);
                var panel = new SureBuyCurPanel
                {
                    TitleHintText = body.FindBelow("Title")!.Require<Label>(),
                    currIcon = window.Prize("8", new(170, -4), 160),
                    HintTextUI = Question(body),
                };
                body.MainButton("前往商城", "shop", panel.ClickSure, width: 300);
                body.CloseButton(panel.ClickClose);
                return panel;
            }
        );

    public static Node Confirmation() =>
        Panels.Dialog(
            "购买确认",
            Size,
            body =>
            {
                var window = Window(body);
                var panel = new SpecialUserPanel
                {
                    itemIcon = window.Prize("8", new(-170, -4), 160),
                    showItemName = window.Text("", new(110, 0), 52, 340).Tinted(Inks.Gold),
                    showItemInfoUI = Question(body),
                };
                // No close button is added to this dialog, so Cancel also answers to Escape.
                body.Button("取消", "close", panel.BtnCanel, new(-150, -226), Hue.Red, 240, 88).WithKeys(Key.Escape);
                body.MainButton("确定", "check", panel.CliceSure, new(150, -226), width: 240);
                return panel;
            }
        );

    static Node Window(Node body) => body.Showcase(new(0, 66), new(620, 220));

    static Label Question(Node body) => body.Paragraph("", new(0, -112), new(600, 100), 32);
}
