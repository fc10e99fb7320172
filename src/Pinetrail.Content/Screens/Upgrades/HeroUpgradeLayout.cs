/*
 * Lays out the hero upgrade popup and connects it to a DieUpdatePanel. Fill builds the hero's side
 * first, then the cards for the current and next level, then two price sets, the overlays and the
 * hints, and hands all of these to the panel. Buttons are wired at the end, when the panel's
 * handlers exist. Helper methods return the labels and nodes that the panel must reach later, so
 * the layout itself keeps no state.
 */
namespace Pinetrail.Content;

/// <summary>The hero upgrade offer: the hero on the left, this level and the next on the right, the prices below.</summary>
static class HeroUpgradeLayout
{
    const float HeroX = -262;
    /// <summary>
    /// With widths of 290 and 240, the two buttons span -69 to 221 and 238 to 478, which leaves 17
    /// between them. A change to either width in Offers must respect this.
    /// </summary>
    const float OneLevelX = 76;
    const float AllLevelsX = 358;
    const float ButtonY = -192;
    const int Levels = 5;

    public static DieUpdatePanel Fill(Node root)
    {
        var body = root.Frame("角色升级", new(1040, 610), at: new(0, -14)).DropsIn().Sounding(Sounds.Open);
        var stayLight = body.Glow(new(HeroX, 40), 420);
        body.Rays(new(HeroX, 40), 440);
        body.Stage(new(HeroX, -130), zoom: 1, width: 280);
        body.Group("Heroes", new(HeroX, -130)).Add(new RoleUpCreator { PrefabObj = new("Card", Card) });
        var comeInLight = body.Burst("sparkle", new(HeroX, 20), 190);
        var levelUp = body.Group("LevelUp", new(HeroX, 20)).Sounding(Sounds.Upgrade).Hidden();
        levelUp.Burst("star", default, 250, count: 14);
        levelUp.Burst("heart", default, 170, delay: 0.15f, count: 8);
        var left = body.Arrow(-1, null, new(HeroX - 180, 0));
        var right = body.Arrow(1, null, new(HeroX + 180, 0));

        var now = LevelCard(body, "当前", y: 148, "card");
        var next = LevelCard(body, "升级", y: -8, "card-gold");
        body.Picture("arrow-down", new(226, 70), 48).Node.Bobs(-6, 0.5f);
        var levelsLeft = body.Group("LevelsLeft", new(226, -104));
        // The run of spaces leaves room for the number, a separate label (Morelevel) placed at x =
        // 65. Rewording the sentence means moving that label too.
        levelsLeft.Note("距离满级还差        级", default, 26, 400);
        // Both sets lie on the same coordinates and differ only in the colour of the one-level
        // button. The panel gets their group nodes as btn1 and btn2, and in its arrays index 0 is
        // the first set and index 1 the later one.
        var (first, later) = (Offers(body, Hue.Blue), Offers(body, Hue.Orange));
        var close = body.CloseButton(null);

        // Declared before it is assigned because the gift button's lambda captures it inside the
        // initializer. The lambda reads the variable on the click; a plain method group there
        // would bind to null at once.
        DieUpdatePanel panel = null!;
        panel = new()
        {
            all = body,
            closeObj = close.Node,
            StayLight = stayLight.Node,
            ComeinLight = comeInLight,
            updateEffect = levelUp,
            hurtEffect = new("HeartEffect", HeartEffect),
            roleNameLab = body.Picture("plank", new(HeroX, -218), new Vector2(280, 68))
                .Node.Text("", new(0, 3), 32, 230),
            curLevel = now.Rows,
            nextLevel = next.Rows,
            Morelevel = levelsLeft.Text("", new(65, 0), 36, 44).Tinted(Inks.Gold),
            btn1 = first.Node,
            btn2 = later.Node,
            updateCost = first.OneLevel.Price,
            updateCost2 = later.OneLevel.Price,
            updateCostDes = [first.OneLevel.Description, later.OneLevel.Description],
            fillCost = first.AllLevels.Price,
            fillCost2 = later.AllLevels.Price,
            fillCostDes = [first.AllLevels.Description, later.AllLevels.Description],
            UpdateHintText = [first.OneLevel.Button.Caption, later.OneLevel.Button.Caption],
            updateBuyLabel = next.Caption,
            topMark = TopMark(body),
            lockedCover = LockedCover(body),
            guideObj = body.UpgradeHint(new(OneLevelX, ButtonY)),
            VelmoraGiftObj = body.GiftButton("pack_mage", "星法师礼包", () => panel.OnVelmoraGift(), new(-412, 192)),
        };
        // Both sets lead to the same two handlers, so the panel has to know from its own state
        // which offer was meant.
        foreach (var offers in new[] { first, later })
        {
            offers.OneLevel.Button.OnClick(panel.OnUpdate).WithKeys(Key.Enter);
            offers.AllLevels.Button.OnClick(panel.OnUpdateAll);
        }
        left.OnClick(panel.OnRoleLeft);
        right.OnClick(panel.OnRoleRight);
        close.OnClick(panel.OnClose);
        return panel;
    }

    /// <summary>
    /// The "Model" child starts empty; RoleCreateGrid receives it as the place for the hero.
    /// </summary>
    static Node Card()
    {
        var card = new Node();
        return card.With(new RoleCreateGrid { roleTrans = card.AddChild("Model") });
    }

    static Node HeartEffect()
    {
        var effect = new Node();
        effect.Burst("heart", default, 52, count: 8);
        return effect;
    }

    static (Label Caption, RoleProperty Rows) LevelCard(Node body, string caption, float y, string picture)
    {
        var card = body.Card(new(226, y), new(490, 132), picture);
        var hearts = card.IconRow("heart", Levels, new(64, -24), 50, gap: 10);
        // The tween is added switched off, so a heart keeps its size until something enables it;
        // it then starts from 1.8 times the size and takes half a second.
        foreach (var heart in hearts)
            heart.Node.Add(
                new ScaleTween
                {
                    From = new(1.8f),
                    Duration = 0.5f,
                    IsEnabled = false,
                }
            );
        return (
            card.Note(caption, new(-166, 2), 32, 110),
            new(card.IconRow("star", Levels, new(64, 30), 50, gap: 10), hearts)
        );
    }

    /// <summary>
    /// Centred at y = -176, the mark overlaps the row of buttons at -192, so it is meant to stand
    /// in their place.
    /// </summary>
    static Node TopMark(Node body)
    {
        var mark = body.Group("TopMark", new(226, -176)).PopsIn(0.1f);
        mark.Rays(new(-150, 0), 190);
        mark.Picture("trophy", new(-150, 0), 130);
        mark.Text("已达最高等级！", new(76, 0), 40, 300).Tinted(Inks.Gold);
        return mark;
    }

    static Node LockedCover(Node body)
    {
        // The cover spans y from -127 to 219, which takes in both level cards (-74 to 214) and the
        // line about the levels left, but ends above the buttons, whose top is at -152.
        var cover = body.Card(new(226, 46), new(504, 346));
        cover.Picture("lock", new(0, 36), 150);
        cover.Note("这位英雄还没有加入", new(0, -90), 30, 420);
        return cover;
    }

    static (Node Node, Offer OneLevel, Offer AllLevels) Offers(Node body, Hue hue)
    {
        var offers = body.Group("Offers");
        Offer Priced(string caption, string icon, float x, Hue face, float width)
        {
            var button = offers.Button(caption, icon, null, new(x, ButtonY), face, width, 80);
            // The tag hangs on the button's upper right corner and moves with its width: x is 107
            // for a width of 290 and 82 for 240.
            var price = button
                .Node.Picture("tag", new(width / 2 - 38, 42), new Vector2(84, 40))
                .Node.Text("", new(0, 1), 22, 70);
            return new(button, price, offers.Note("", new(x, ButtonY - 58), 26, width));
        }
        return (
            offers,
            Priced("升级", "upgrade", OneLevelX, hue, 290),
            Priced("一键满级", "crown", AllLevelsX, Hue.Purple, 240)
        );
    }

    sealed record Offer(Button Button, Label Price, Label Description);
}
