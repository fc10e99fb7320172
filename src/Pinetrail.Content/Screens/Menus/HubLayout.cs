/*
 * Builds the hub's node tree under a given root and returns the RoleRelatePanel that drives it.
 * Fill makes the groups and buttons first, hands them to the panel in one initializer, and last
 * connects the clicks that bind to the finished panel. Cell is a recipe that RoleCreator receives
 * as a template, so the carousel's entries are not built by Fill itself. Small components keep the
 * pointers and the side names in step with what is shown.
 */
namespace Pinetrail.Content;

/// <summary>The hero hub: the carousel under a spotlight, the hero's card and the offers.</summary>
static class HubLayout
{
    /// <summary>
    /// Shared by the carousel and StayLight, so that the light stays centred on the row when the
    /// height changes.
    /// </summary>
    const float StageHeight = -68;
    /// <summary>
    /// One length for a cell's move, scale and fade, so that the three end together when the
    /// carousel steps.
    /// </summary>
    const float StepSeconds = 0.28f;

    /// <summary>
    /// Each part pairs an offset with zero: the bottom group is set 320 down, the left 560 to the
    /// left, the right 460 to the right. Fill lists its nodes in AppearConEff in this same order,
    /// so change both together.
    /// </summary>
    static readonly AppearShow Entrance = new(
        outTime1: 0.3f,
        outTime2: 0.2f,
        outTime3: 0.2f,
        bottom: new(new(0, -320, 0), default),
        left: new(new(-560, 0, 0), default),
        right: new(new(460, 0, 0), default),
        Title: new(new(0, 0, -6), default),
        Rotate: new(new(0, 0, 7), default)
    );

    /// <summary>
    /// The returned panel is the only link to what is built here: a node that the panel must show,
    /// hide or fill has to be given to it in the initializer below.
    /// </summary>
    public static Component Fill(Node root)
    {
        var swipes = root.Group("Swipes").With(new WindowFill()).Add(new DragArea());
        root.Picture("white", default, 0).Tinted(new Rgba(0.02f, 0.1f, 0.14f, 0.3f)).Node.Add(new WindowFill());
        root.Picture("spotlight", new(0, 154), new Vector2(440, 620));
        root.Group("Carousel", new(0, StageHeight)).Add(new RoleCreator { PrefabObj = new("RoleCell", Cell) });
        // Starts hidden. Showing the node is what plays the Upgrade sound, through Sounding, so
        // the panel needs no sound call of its own for it.
        var celebration = root.Sparkles(new(0, 70), 190, 12).PopsIn(delay: 0.01f).Sounding(Sounds.Upgrade).Hidden();

        var title = root.Edge(0, 1).Group("Title", new(0, -62));
        var (left, right, bottom) = (root.Edge(-1, 1), root.Edge(1, 1), root.Edge(0, -1));
        var card = bottom.Card(new(0, 176), new(440, 84));
        var level = card.Picture("plank", new(0, 56), new Vector2(150, 44)).Node.Text("", new(0, 2), 24, 110);

        var (locked, owned, followUp) = (
            bottom.Group("Locked", new(0, 80)),
            bottom.Group("Owned", new(-112, 80)),
            bottom.Group("Full", new(112, 80))
        );
        // Buy and upgrade both take Key.Up. They stand in separate groups, Locked and Owned, so
        // that the key can follow whichever group is shown. Neither has a click yet, because the
        // panel that handles it needs these buttons first.
        var buy = locked.Button("购买", "cart", null, default, Hue.Orange, 240).WithKeys(Key.Up);
        var upgrade = owned
            .Group("Pulse")
            .Pulses(1.05f)
            .Button("升级", "upgrade", null, default, Hue.Orange, 196)
            .WithKeys(Key.Up);
        var full = followUp.Button("一键满级", "crown", null, default, Hue.Blue, 216);
        var price = buy.Node.Price("coin", "", new(-14, -56), 26);
        // Moves the number 10 units left of where Price puts it; the icon stays.
        price.Label.Node.LocalPosition -= Vector3.UnitX * 10;
        upgrade.Caption.Named("Label");

        // The five offers made in here get no position, so they all lie at this group's origin,
        // one on another. The panel receives them together with the places Gift 1 and Gift 2,
        // which are 110 apart.
        var parked = right.Group("Parked");
        var pointers = root.Edge(-1, -1);
        var petGuide = pointers.Pointer("来看看新宠物", new(70, 176)).Hidden();
        // Declared ahead of its value because the lambdas in the initializer capture the variable.
        // They read it at the click, when it is set; calling one during the building would meet
        // null.
        RoleRelatePanel hub = null!;
        hub = new()
        {
            RoleNameLabel = title.Ribbon("", default, 350),
            levelshow = level,
            curLevel = card.Stat("upgrade", "等级", new(-140, -2)),
            curLife = card.Stat("heart", "生命", new(0, -2)),
            curBullet = card.Stat("nut", "弹药", new(134, -2)),
            Morelevel = upgrade.Node.Picture("round-red", new(88, 32), 40).Node.Text("", new(0, 2), 22, 30),
            paybtns = new(buy, price.Label, full, upgrade, full.Node.Text("", new(0, -56), 20, 200)),
            CostIcon = price.Icon,
            CostLabel = buy.Caption,
            costDesLabel = buy.Node.Text("", new(0, -56), 26, 240),
            weaponEff = celebration,
            ToBox = ChestCall(pointers, () => hub.OnBoxOpen()),
            ToSuperGift = parked.OfferButton("gift-gold", "首充礼包", () => hub.OnSuperGift()).Node,
            ToRoleGift = parked.OfferButton("pack_heroes", "角色礼包", () => hub.OnRoleGift()).Node,
            ToMunroGift = parked.OfferButton("pack_mage", "法师礼包", () => hub.OnMunroGift()).Node,
            PetGift = parked.OfferButton("pack_pets", "宠物礼包", () => hub.OnPetGift()).Node,
            ToTaviGift = parked.OfferButton("pack_mecha", "机甲礼包", () => hub.OnTaviGift()).Node,
            GiftTrans1 = left.Group("Gift 1", new(180, -58)),
            GiftTrans2 = left.Group("Gift 2", new(290, -58)),
            topRight = parked,
            BtnAllRole = left.OfferButton("hero", "全部角色", () => hub.OnRoleGift(), new(398, -58)).Node,
            BtnAllPet = left.OfferButton("pet", "全部宠物", () => hub.OnPetGift(), new(398, -58)).Node,
            BtnPlayVideo = right
                .Button("+10钻石", "video", () => hub.PlayVideo(), new(-272, -116), Hue.Purple, 190, 56)
                .Node,
            Guide = Fleeting(pointers.Pointer("宠物在等你！", new(70, 176)).Hidden()),
            petGuideContent = Fleeting(petGuide),
            petSprite = petGuide.Picture("paw", new(-44, 32), 40),
            petlabel = petGuide.Sticker("新", new(140, 32)),
            ComeINLight = root.Glow(new(0, 60), 420).Hidden().Node,
            StayLight = root.Glow(new(0, StageHeight), 320).Hidden().Node,
            AppearEff = Entrance,
            AppearConEff = new(bottom, left, right, title, [locked, owned, followUp]),
        };
        // These pass methods of the panel itself, not lambdas, so the panel is read right here.
        // Moving the lines above the initializer would bind them to null.
        swipes.DragEnded = hub.OnSwipe;
        buy.OnClick(hub.OnRoleBuy);
        upgrade.OnClick(hub.OnlevelUp);
        full.OnClick(hub.OnlevelOver);
        root.Arrow(-1, hub.OnLeftClick, new(-250, 40)).WithKeys(Key.Left, Key.K);
        root.Arrow(1, hub.OnRightClick, new(250, 40)).WithKeys(Key.Right, Key.J);
        return hub;
    }

    /// <summary>
    /// The tweens start disabled, so a new cell rests until something enables them. The empty Hero
    /// node is where the figure goes, apart from the stump and the glow.
    /// </summary>
    static Node Cell()
    {
        var cell = new Node().With(
            new MoveTween { Duration = StepSeconds, IsEnabled = false },
            new ScaleTween { Duration = StepSeconds, IsEnabled = false }
        );
        var glow = cell.Glow(new(0, 130), 400);
        glow.Node.Add(new FadeTween { Duration = StepSeconds, IsEnabled = false });
        var stump = cell.Picture("stump", new(0, -18), 300).Node;
        // Arguments run from left to right: the grid's initializer creates the name label under
        // the stump, and only then can GetBelow find it. Swapping the two components would leave
        // SideCaption without a label.
        return cell.With(
            new RoleCreateGrid
            {
                bg = glow,
                stageObj = stump,
                roleTrans = cell.AddChild("Hero"),
                name = stump.Text("", new(0, -34), 26, 220),
            },
            new SideCaption(stump.GetBelow<Label>()!)
        );
    }

    /// <summary>
    /// Returns the button's node, not the bobbing group around it. Hiding the result hides the
    /// button while the group stays active, and moving it does not disturb the bobbing.
    /// </summary>
    static Node ChestCall(Node corner, Action open)
    {
        var call = corner.Group("Chests", new(356, 164)).Bobs(8, 0.5f);
        return call.Button("可开启", "chest-gold", open, new(-24, 0), Hue.Red, 150, 52).Node;
    }

    static Node Fleeting(Node pointer) => pointer.With(new UntilHidden());

    /// <summary>A pointer is for one visit.</summary>
    sealed class UntilHidden : Component
    {
        /// <summary>
        /// Clears the pointer's own flag when it goes out of sight with a parent. Without this,
        /// showing the parent again would bring the pointer back unasked.
        /// </summary>
        protected override void Disabled() => Node.Active = false;
    }

    /// <summary>Fades a cell's name out as the cell reaches the middle, where the ribbon says it.</summary>
    sealed class SideCaption(Label name) : Component
    {
        const float FadeWidth = 300;

        /// <summary>
        /// The alpha follows the cell's distance from the middle, so it needs no tween: 0 at x = 0,
        /// 0.5 at x = 150 or -150, and 1 from 300 outwards, where the clamp holds it.
        /// </summary>
        protected override void LateFrame() => name.Alpha = Maths.Clamp01(MathF.Abs(Node.LocalPosition.X) / FadeWidth);
    }
}
