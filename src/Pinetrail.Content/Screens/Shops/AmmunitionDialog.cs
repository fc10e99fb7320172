/*
 * Builds the dialog that sells nuts, with both of its offers present from the start. The first
 * offer and the regular one fill two groups at the same place in one frame, and the NutPayPanel
 * receives both groups, with a title and a price label for each. The large buy button belongs to
 * the frame and so serves either offer, while the refill button is part of the regular group.
 */
namespace Pinetrail.Content;

/// <summary>The offer of nuts: one cheap refill at first, and later a refill beside the endless supply.</summary>
static class AmmunitionDialog
{
    const float Column = 190;

    public static Node Build() =>
        Panels.Overlay(
            root =>
            {
                var dimmer = root.Dimmer().Node;
                var body = root.Frame("", new(820, 590), at: new(0, -6));
                // These tweens bring only their easing. The starting roll of 14, the starting
                // scale of 0.4 and the length of 0.3 are given to the panel below.
                body.With(new TurnTween { Ease = Ease.Overshoot }, new ScaleTween { Ease = Ease.Overshoot });
                var (first, regular) = (body.Group("First"), body.Group("Regular"));
                var effect = body.Sparkles(new(Column, 80), 140);
                var (firstPrice, firstHint) = FirstOffer(first);
                var refill = RegularOffer(regular);
                var buy = body.BuyButton(new(Column, -205));
                buy.Node.Add(
                    new ScaleTween
                    {
                        From = new(0.5f),
                        Duration = 0.4f,
                        Ease = Ease.Overshoot,
                    }
                );
                var panel = new NutPayPanel
                {
                    center = body,
                    backGrand = dimmer,
                    buttonBuy = buy.Node,
                    effect = effect,
                    rotationFrom = new(0, 0, 14),
                    scaleFrom = new(0.4f),
                    duration = 0.3f,
                    nutCountUI = body.Note("", new(-Column, -116), 32, 350),
                    title1 = Title(body, "特价弹药"),
                    price1 = firstPrice,
                    price1des = firstHint,
                    obj1 = first,
                    title2 = Title(body, "弹药补给"),
                    price2 = refill.Caption,
                    obj2 = regular,
                };
                buy.OnClick(panel.buyNut);
                refill.OnClick(panel.OnPay);
                body.CloseButton(panel.close);
                return panel;
            },
            SheetKind.Dialog
        );

    /// <summary>
    /// Returns the parent of the ribbon's node, so that the panel holds the whole ribbon. Both
    /// titles are stacked on this one spot and can be read only one at a time.
    /// </summary>
    static Node Title(Node body, string text) => body.Ribbon(text, new(0, 281)).Node.Parent!;

    static (Label Price, Label Hint) FirstOffer(Node group)
    {
        // As wide as the regular offer's two windows together: they are 360 wide at -190 and 190,
        // and so also span -370 to 370.
        var window = group.Showcase(new(0, 76), new(740, 310));
        window.HeroStage(HeroKind.Munro, new(-Column, -112), zoom: 31);
        window.Prize("nuts", new(Column - 20, 0), 230);
        window.Sticker("首购特价", new(Column + 90, 112)).Node.Parent!.Pulses();
        var hint = group.Well(new(-Column, -203), new(350, 96)).Paragraph("", default, new(250, 80), 24);
        return (group.Text("", new(Column, -120), 52, 300).Tinted(Inks.Gold), hint.Tinted(Inks.Red));
    }

    static Button RegularOffer(Node group)
    {
        var refill = group.Showcase(new(-Column, 76), new(360, 310));
        refill.Prize("nuts", new(0, 16), 190);
        refill.Text("补满弹药", new(0, -116), 32);

        var endless = group.Showcase(new(Column, 76), new(360, 310));
        // Lays five nuts in an arch that is highest and largest in the middle: i = 0 gives (-124,
        // -12) at size 82, and i = 2 gives (0, 44) at size 110.
        for (var i = 0; i < 5; i++)
            endless.Prize("nut", new((i - 2) * 62, 44 - 14 * (i - 2) * (i - 2)), 110 - 14 * Math.Abs(i - 2));
        endless.Text("永久无限弹药", new(0, -116), 32).Tinted(Inks.Gold);
        group.Price("diamond", $"{NutPayPanel.EndlessCost}", new(Column, -118), 40);
        // Starts without a caption or a handler: the panel takes the caption as price2, and Build
        // adds the click once the panel exists.
        return group.Button("", "cart", null, new(-Column, -205), Hue.Green, 300, 88).Named("Refill");
    }
}
