/*
 * Registers four hero dialogs: a purchase confirmation, the offer of all heroes, a costume pack
 * and the transformation picker. Each builder receives a node, lays out its widgets, passes them
 * to a panel component and returns that component. Buttons whose captions the panel needs are
 * created without a handler and wired once the panel exists. The picker also gives its panel a
 * template, from which single choices are made by Choice.
 */
namespace Pinetrail.Content;

/// <summary>The dialogs that sell heroes, and the picker that turns one into another.</summary>
static class HeroOffersContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(UIPanelNames.RoleBuySuggest, () => Panels.Dialog("解锁伙伴", new(680, 420), Confirmation));
        catalog.AddPanel(UIPanelNames.RoleAllUnlockPanel, () => Panels.Popup(AllHeroes));
        catalog.AddPanel(UIPanelNames.RoleGiftPanel, () => Panels.Dialog("超值礼包", new(820, 520), CostumePack));
        catalog.AddPanel(UIPanelNames.RoleSelectPanel, () => Panels.Dialog("选择变身", new(1040, 620), Picker));
    }

    static RoleBuySuggest Confirmation(Node body)
    {
        body.Sounding(Sounds.Open).Rays(new(-170, 40), 300);
        // The null handler is filled in below: the panel must hold this caption before its OnBuy
        // can be attached.
        var buy = body.Button("购买", "cart", null, new(116, -124), Hue.Orange, 330).WithKeys(Key.Enter);
        var panel = new RoleBuySuggest
        {
            HeadSprite = body.Medal("head_Munro", new(-170, 40), 190),
            NameLabel = body.Text("", new(116, 82), 44, 330).Tinted(Inks.Gold),
            CostLabel = body.Note("", new(116, 8), 32, 340),
            CostLabel2 = buy.Caption,
        };
        buy.OnClick(panel.OnBuy);
        body.Button("取消", "close", panel.ClickBtnCancel, new(-176, -124), Hue.Red, 210).WithKeys(Key.Escape);
        return panel;
    }

    static RoleAllUnLockPanel AllHeroes(Node root)
    {
        var body = root.Frame("解锁全部角色", new(900, 540), at: new(0, -10)).Sounding(Sounds.Open);
        var heroes = body.Cells(new(0, 62), new(190, 150), columns: 4).Node;
        // Cards follow the order of HeroKind, four to a row, and each pops in 0.06 later than the
        // one before: 0.2, 0.26, 0.32 and so on.
        foreach (var (index, hero) in Enum.GetValues<HeroKind>().Index())
            heroes
                .Card(default, new(174, 140), "card-gold")
                .PopsIn(0.2f + 0.06f * index)
                .Picture($"head_{hero}", new(0, 2), 122);
        // The text states eight heroes in words, while the cards above follow the enum, so a
        // change to HeroKind calls for a change here.
        body.Note("八位英雄一次集齐，全部直升2级！", new(0, -122), 32, 700);
        var buy = body.MainButton("购买", "cart", null, hue: Hue.Orange, width: 300);
        var panel = new RoleAllUnLockPanel { all = body, price = new(buy.Caption, body.Note("", new(0, -176), 26)) };
        buy.OnClick(panel.OnBuy);
        body.CloseButton(panel.OnClose);
        return panel;
    }

    static RoleGiftPanel CostumePack(Node body)
    {
        body.Sounding(Sounds.Open).Rays(new(-200, 20), 420);
        body.Stage(new(-200, -146), zoom: 1);
        // Builds a costume model inside a wrapper placed on the stage. The model itself is set
        // active and only the wrapper is hidden, so showing the wrapper is enough to reveal the
        // model.
        Node Model(HeroKind hero)
        {
            var place = body.Group($"{hero}", new(-200, -146));
            // The template is looked up when the dialog is built, not at registration, so the
            // "prefab/chr/UI_" entries must be in the catalog by then.
            var model = GameContent.Catalog.Template($"prefab/chr/UI_{hero}")!.Build();
            (model.LocalScale, model.Active) = (new(HeroModels.MenuScale), true);
            place.AddChild(model);
            return place.Hidden();
        }
        var card = body.Card(new(176, 22), new(350, 320), "card-gold");
        var buy = body.MainButton("购买", "cart", null, hue: Hue.Orange, width: 300);
        var panel = new RoleGiftPanel
        {
            roleSpr = card.Picture("pack_mage", new(0, 10), 150),
            roleMunro_SX = Model(HeroKind.Munro_SX),
            roleTavi_JJ = Model(HeroKind.Tavi_JJ),
            nameLabel = card.Text("", new(0, 116), 38, 300).Tinted(Inks.Gold),
            contentsLabel = card.Paragraph("", new(0, -106), new(300, 72)),
            price = new(buy.Caption, body.Note("", new(176, -168), 26, 300)),
        };
        buy.OnClick(panel.OnBuy);
        body.CloseButton(panel.OnClose);
        return panel;
    }

    static RoleSelectPanel Picker(Node body)
    {
        // PrefabObj makes one Choice per use. The pitch of 314 leaves 18 between cards 296 wide,
        // and its zero height suits a single row.
        var panel = new RoleSelectPanel
        {
            PrefabObj = new("Choice", Choice),
            roleTras = body.Sounding(Sounds.Transform).Cells(new(0, -14), new(314, 0)),
        };
        body.CloseButton(panel.OnClose);
        return panel;
    }

    static Node Choice()
    {
        var cell = new Node();
        var card = cell.Card(default, new(296, 496)).PopsIn(0.15f);
        var rays = card.Rays(new(0, 30), 300);
        card.Stage(new(0, -100), zoom: 1, width: 210);
        var model = card.Group("Hero", new(0, -100));
        // The scale sits on the group, so a hero placed under roleTrans shrinks to 0.78 without a
        // change to its own scale.
        model.LocalScale = new(0.78f);
        // The free and paid buttons cover the same spot, and RoleSelectGrid gets both. Price and
        // coin belong to the card rather than to a button, so hiding either button leaves them in
        // place. The coin's y of -188 matches the button icons: -194 + 6.
        var free = card.Button("", "", null, new(0, -194), Hue.Green, 256, 76).Named("Free");
        var paid = card.Button("", "", null, new(0, -194), Hue.Orange, 256, 76).Named("Paid");
        free.Node.Picture("hammer", new(-88, 6), 44);
        paid.Node.Picture("cart", new(-88, 6), 40);
        return cell.With(
            new RoleSelectGrid
            {
                roleTrans = model,
                name = card.Text("", new(0, 208), 32, 250).Tinted(Inks.Gold),
                btnCoin = free,
                btnRMB = paid,
                price = card.Text("", new(22, -188), 30, 160),
                coin = card.Picture("coin", new(-88, -188), 52),
                effectObj = rays.Node,
            }
        );
    }
}
