/*
 * Registers the panels that offer upgrades or advise them: the full upgrade page, a warning before
 * a hard level, a choice between hero and pet, and a small upgrade offer. The full page is filled
 * by HeroUpgradeLayout; the rest are built here from a frame, with their labels and icons handed
 * to a panel component. As that component needs the button captions, the buttons are wired to its
 * handlers only after it is created.
 */
namespace Pinetrail.Content;

/// <summary>The panels that make a hero stronger, or advise it.</summary>
static class UpgradesContent
{
    /// <summary>
    /// Length of each row of stars and hearts in this class; HeroUpgradeLayout keeps its own
    /// constant of the same value.
    /// </summary>
    const int Levels = 5;

    public static void Register(Catalog catalog)
    {
        // Only this panel has a page number; the others are registered by name alone.
        catalog.AddPage(13, UIPanelNames.DieUpdatePanel, () => Panels.Popup(HeroUpgradeLayout.Fill));
        catalog.AddPanel(UIPanelNames.StrongerTipsPanel, () => Panels.Popup(Advice));
        catalog.AddPanel(UIPanelNames.StrongerChoosePanel, () => Panels.Popup(Chooser));
        catalog.AddPanel(UIPanelNames.RoleStrongPanel, () => Panels.Popup(SmallOffer));
    }

    static StrongerTipsPanel Advice(Node root)
    {
        var body = root.Frame("前方危险！", new(820, 490), at: new(0, -10)).DropsIn().Sounding(Sounds.Notice);
        var figures = body.Stage(new(-210, -126), zoom: 36, width: 280).CharacterFigures(HeroClips.Greet);
        body.Bubble("这一关的怪物很厉害，\n多几颗心再出发吧！", new(160, 112), new(390, 116));
        // The button sits at the centre of a beckoning group, so the group's position, not the
        // button's, places it in the frame.
        var upgrade = body.Beckoning("Upgrade", new(160, -32))
            .MainButton("我要升级", "upgrade", null, Vector2.Zero, Hue.Blue, 320);
        var panel = new StrongerTipsPanel
        {
            all = body,
            RolesAnim = figures,
            UpdateLabel = upgrade.Caption,
        };
        upgrade.OnClick(panel.OnUpdate);
        body.Button("强行闯关", "flag", panel.OnForceGo, new(160, -142), Hue.Orange, 320);
        body.CloseButton(panel.OnClosePanel);
        return panel;
    }

    static StrongerChoosePanel Chooser(Node root)
    {
        var body = root.Frame("我要变强", new(860, 490), at: new(0, -10)).DropsIn().Sounding(Sounds.Open);
        var hero = ChoiceRow(body, "head_Munro", "升级角色，生命更多", "upgrade", y: 70);
        // HeroHeadImage is given the portrait sprite to work on, so "head_Munro" is only the
        // picture it starts with.
        hero.Portrait.Node.Add(new HeroHeadImage { image = hero.Portrait });
        var pet = ChoiceRow(body, "huli", "带上宠物，并肩作战", "cart", y: -110);
        // The button's parent is the row's card, so the price is placed in the row's coordinates:
        // (256, 50) is just above the button at (258, -14).
        var price = pet.Buy.Node.Parent!.Price("diamond", "", new(256, 50), 26);
        var panel = new StrongerChoosePanel
        {
            all = body,
            RoleFloat = hero.Buy.Node.Picture("arrow-up", new(84, 40), 44).Node.Bobs(8, 0.4f),
            RoleBuyLevel = hero.Buy.Caption,
            RoleLevel = hero.Stars,
            PetBuyLevel = pet.Buy.Caption,
            RoleBuyIcon = hero.Buy.Icon,
            PetBuyIcon = pet.Buy.Icon,
            PetLevel = pet.Stars,
            zuanshiSprit = price.Node,
            zuanshiLabel = price.Label,
        };
        hero.Buy.OnClick(panel.OnRoleUpdate);
        pet.Buy.OnClick(panel.OnPetUpdate);
        // The portrait's parent takes the click, not the picture node itself.
        hero.Portrait.Node.Parent!.Clickable(panel.GoRole);
        pet.Portrait.Node.Parent!.Clickable(panel.GoPet);
        body.CloseButton(panel.OnClose);
        return panel;
    }

    /// <summary>
    /// Builds one row and returns the parts that the panel changes or wires. The button starts with
    /// no caption and no handler; Chooser supplies the handler, and the caption goes to the panel.
    /// </summary>
    static (Sprite Portrait, RoleProperty Stars, Button Buy) ChoiceRow(
        Node body,
        string portrait,
        string text,
        string icon,
        float y
    )
    {
        var row = body.Card(new(0, y), new(750, 166));
        row.Note(text, new(-20, 36), 30, 330);
        // RoleProperty takes stars first and hearts second; the empty list means that this row has
        // no hearts.
        return (
            row.Medal(portrait, new(-284, 2), 136),
            new(row.IconRow("star", Levels, new(-20, -26), 56), []),
            row.Button("", icon, null, new(258, -14), Hue.Orange, 190, 76)
        );
    }

    static roleStrongerPanel SmallOffer(Node root)
    {
        var body = root.Frame("角色升级", new(820, 500), at: new(0, -10)).Sounding(Sounds.Open);
        body.Stage(new(-232, -42), zoom: 26, width: 220).Add(new CurrentHeroFigure(HeroClips.Greet));
        // The mirror case of ChoiceRow: no stars, only hearts. Cards 104 high at y = 112 and -14
        // leave 22 between them.
        RoleProperty Hearts(string caption, float y, string picture)
        {
            var card = body.Card(new(126, y), new(460, 104), picture);
            card.Note(caption, new(-156, 2), 30, 104);
            return new([], card.IconRow("heart", Levels, new(56, 2), 54, gap: 4));
        }
        var one = body.Button("升级", "upgrade", null, new(-190, -166), Hue.Blue, 280).WithKeys(Key.Enter);
        var all = body.Button("角色一键满级", "crown", null, new(160, -166), Hue.Purple, 340);
        // The prices are texts on the buttons' own nodes, so they move with the buttons.
        var panel = new roleStrongerPanel
        {
            all = body,
            curLife = Hearts("当前", 112, "card"),
            nextLife = Hearts("升级后", -14, "card-gold"),
            update = one.Caption,
            updatefill = all.Caption,
            updateCost = one.Node.Text("", new(110, 40), 30, 100).Tinted(Inks.Gold),
            fillCost = all.Node.Text("", new(140, 40), 30, 100).Tinted(Inks.Gold),
        };
        one.OnClick(panel.OnUpdate);
        all.OnClick(panel.OnAllUpdate);
        body.CloseButton(panel.OnClose);
        return panel;
    }
}
