/*
 * Builds three pop-ups: the offer of a new pet, the offer of the pet numbered PetShop.Devil, and
 * the scene of a pet that comes to help, with an offer beside it. Each lays out its controls,
 * passes them to its own panel component, connects the clicks to that component's methods and
 * returns it. NextPet and FreedPet pass an empty holder along with the figures, while Devil builds
 * its model at once. Spotlight makes the lit stage for the first two.
 */
namespace Pinetrail.Content;

/// <summary>The pop-ups in which a pet is offered or lent.</summary>
static class PetOffers
{
    public static Node NextPet() =>
        Panels.Popup(root =>
        {
            var body = root.SwingingFrame("新的伙伴", new(820, 520));
            var holder = Spotlight(body, new(-190, -140)).PetHolder();
            var terms = body.Well(new(185, 0), new(340, 310));
            var buy = body.MainButton("", "cart", null, hue: Hue.Orange, width: 320).Named("buy");
            var forCoins = body.Group("coins");
            // The caption's position is local to the button and the button's to the body, so the
            // sum is the caption's place in the body. buyBtnHintText needs that because it hangs
            // on the coins group; rmbLabel hangs on the button and uses the local place alone.
            // With the button at (0, -200) and its caption at (20, 0), the sum is (20, -200).
            var caption = buy.Caption.Node.LocalPosition.AsVector2() + buy.Node.LocalPosition.AsVector2();
            var panel = new petupdatepanel
            {
                petShow = [.. PetPieces.Figures.Select(forms => forms.level1)],
                petContent = holder,
                petName = terms.Text("", new(0, 100), 46, 300),
                petSkill = terms.Paragraph("", new(0, 10), new(310, 90), 27),
                buttonText = buy.Caption,
                diamondContent = forCoins,
                diamondNum = forCoins.Price("coin", "", new(170, -96), 38).Label,
                buyBtnHintText = forCoins.Text("", caption, 34, 200),
                rmbLabel = buy.Node.Text("", buy.Caption.Node.LocalPosition.AsVector2(), 34, 200),
                costLabelDes = terms.Paragraph("", new(0, -96), new(230, 64), 22),
                center = body,
                backGrand = root.Find("Dimmer")!,
                opening = PetPieces.Swing,
                boughtSound = Sounds.Unlock,
            };
            buy.OnClick(panel.buyPet);
            body.CloseButton(panel.close);
            return panel;
        });

    public static Node Devil() =>
        Panels.Dialog(
            "小恶魔",
            new(820, 520),
            body =>
            {
                // Figures counts from 0 and pets from 1, so pet 3 would be Figures[2]. The built
                // model returns to its standing clip by itself once another has ended, so a clip
                // played through ani needs no reset.
                var model = PetPieces.Figures[PetShop.Devil - 1].level1.Build();
                Spotlight(body, new(-190, -140)).PetHolder().AddChild(model);
                var skill = body.Well(new(175, -82), new(360, 96));
                skill.Picture("fireball", new(-126, 2), 72);
                skill.Note("消灭周围怪物", new(40, 0), 32, 240);
                var buy = body.MainButton("购买", "cart", null, hue: Hue.Orange, width: 320);
                var panel = new PetBuyPanel2
                {
                    ani = model.Require<ClipPlayer>(),
                    text = body.Bubble("", new(165, 96), new(380, 150)),
                    payBtnHintText_1 = buy.Caption,
                    payBtnHintTetx_2 = body.Note("", new(175, -162), 20, 360),
                };
                buy.OnClick(panel.OnBuy);
                body.CloseButton(panel.ClickButtonBack);
                return panel;
            }
        );

    public static Node FreedPet() =>
        Panels.Popup(root =>
        {
            // A click on this window-wide node, Enter and Escape all lead to ClickEmptyButton;
            // buying has its own button and no key.
            var anywhere = root.Group("anywhere").With(new WindowFill()).Clickable().WithKeys(Key.Enter, Key.Escape);
            var center = root.Group("center").PopsIn();
            center.Rays(new(-270, 0), 640);
            var holder = center.Stage(new(-270, -150), zoom: 56, width: 340).PetHolder();
            center.Sparkles(new(-270, 10), 240, 9);
            center.Ribbon("宠物来助阵", new(0, 270));
            var hint = center.Group("hint", new(0, -296)).Pulses();
            hint.Picture("hand", new(-124, 0), 52);
            hint.Text("点击任意处继续", new(24, 0), 30, 240);

            var offer = center.Card(new(240, -126), new(480, 150), "card-gold");
            offer.Picture(PopPetTips.OfferPicture, new(-160, 4), 124);
            offer.Note("让小恶魔一直陪着你", new(64, 42), 26, 300);
            var buy = offer.Button("8元购买", "cart", null, new(64, -20), Hue.Orange, 260, 72);
            var panel = new PopPetTips
            {
                panelType = PopPetTips.TipsType.DialogRunning,
                petFbx = PetPieces.Figures,
                petHolder = holder,
                dialogLabel = center.Bubble("", new(240, 90), new(480, 160)),
                buyPanel = offer,
            };
            anywhere.OnClick(panel.ClickEmptyButton);
            buy.OnClick(panel.OnBuyClick);
            return panel;
        });

    /// <summary>
    /// The stage stands at the given point and the light is centred 140 above it: (-190, -140) puts
    /// the rays and sparkles at (-190, 0). The stage is returned so that the caller can add a
    /// holder to it.
    /// </summary>
    static Node Spotlight(Node body, Vector2 at)
    {
        var middle = at + new Vector2(0, 140);
        body.Rays(middle, 400);
        body.Sparkles(middle, 170);
        return body.Stage(at, zoom: 55);
    }
}
