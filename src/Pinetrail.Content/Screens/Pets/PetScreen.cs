/*
 * Builds the pet screen as one node tree driven by two components, a manager and a Pet_Panel.
 * Build first creates Shared, which draws the list, the cards, the offer and the currency
 * counters; Manager and Care then both work on those same nodes. Care draws the pet's stage and
 * chore buttons and fills the Pet_Panel that Build returns. The order matters: both components
 * take pieces out of Shared, and the arrows, back, buy and gift buttons can be wired after the
 * manager exists.
 */
namespace Pinetrail.Content;

/// <summary>The pet screen: the chosen pet on a stage with its care, its forms on cards, and the list of all eight.</summary>
static partial class PetScreen
{
    static readonly Vector2 StageAt = new(-440, -72);

    public static Node Build() =>
        Panels.Screen(root =>
        {
            // Made before the manager and Care, because both take finished nodes from it.
            var shared = new Shared(root);
            var manager = root.Add(Manager(shared));
            var care = Care(root, shared);
            root.Signboard("宠物", "pet");
            root.BackButton(manager.BtnBack);
            // The arrows sit at equal distances left and right of the middle, at the height of the
            // list, and call the manager directly.
            root.Arrow(-1, manager.OnClickLeft, new(-556, ListY));
            root.Arrow(1, manager.OnClickRight, new(556, ListY));
            shared.Buy.OnClick(manager.BtnBuyPet);
            shared.Gift.OnClick(manager.BtnAllPet);
            return care;
        });

    /// <summary>
    /// Draws the stage and the chores, then hands their nodes to a new Pet_Panel. Pieces that
    /// belong to the offer, the cards or the corner come from Shared, so they have to be there
    /// already.
    /// </summary>
    static Pet_Panel Care(Node root, Shared shared)
    {
        var stage = root.Group("stage", StageAt).SlidesIn(from: new(-420, 0));
        stage.Rays(new(0, 120), 430, Rgba.White).Alpha = 0.7f;
        var holder = stage.Stage(default, zoom: 42, width: 290).PetHolder();
        // The name, level and experience bar hang from this plank, which hangs from the stage, so
        // they slide in together with the pet.
        var plate = stage.Picture("plank", new(0, -78), new Vector2(340, 92)).Node;
        var bar = plate.Bar(new(0, -20), 270, height: 30);
        var speech = stage.Bubble("", new(10, 290), new(360, 62));
        speech.FontSize = 24;

        var chores = root.Group("chores", new(-186, 0)).PopsIn(delay: 0.15f);
        // Shares its place with the "summoned" button below, so the two are alternatives for one
        // spot. Both nodes go to Pet_Panel separately.
        var summon = chores.RoundButton("flag", null, new(0, 122), Hue.Orange, 92, "召唤");
        var summoned = chores.RoundButton("check", null, new(0, 122), Hue.Wood, 92, "已出战");
        // Shows a state and is not meant to be pressed: it is disabled and gets no click handler.
        summoned.IsEnabled = false;
        var feed = chores.RoundButton("strawberry", null, new(0, 4), Hue.Green, 92, "喂养");
        // Search, hurry and collect all stand at (0, -114), as three faces of one treasure hunt
        // button. Pet_Panel gets a node for each, and a change to one position must be made to all
        // three.
        var search = chores.RoundButton("search", null, new(0, -114), Hue.Blue, 92, "寻宝");
        var hurry = chores.RoundButton("diamond", null, new(0, -114), Hue.Purple, 92, "加速");
        hurry.Node.Text($"{PetShop.SpeedUpPrice}", new(20, -10), 32, 40);
        var collect = chores.RoundButton("wheel", null, new(0, -114), Hue.Red, 92, "获得");
        collect.Node.Pulses(1.12f);
        var countdown = chores.Picture("pill", new(0, -191), new Vector2(112, 32)).Node;
        countdown.Picture("clock", new(-48, 0), 36);

        // Declared before it is built because the fruit counter's click lambda, inside the
        // initializer, captures this variable. The lambda reads it when clicked, by which time the
        // assignment below has run.
        Pet_Panel care = null!;
        // Some fields depend on how the helpers nest their nodes: petExpProcess needs a Sprite on
        // the bar's first child, and dialogContent is the parent of the speech label, so that the
        // whole bubble is switched and not just its text.
        care = new()
        {
            petFbx = PetPieces.Figures,
            scrollview = shared.List,
            petConcent = holder,
            petName = plate.Text("", new(-134, 18), 28, 160, align: -1),
            levelLabel = plate.Text("", new(134, 17), 24, 110, align: 1).Tinted(Inks.Gold),
            petSkillDescript = shared.PresentForm.petSkill,
            petExpProcess = bar.Node.Children[0].Require<Sprite>(),
            petExpNum = bar.Node.Text("", new(0, 1), 19, 200),
            coinLabel = shared.Coins,
            diamondsLabel = shared.Diamonds,
            appleLabel = shared.Corner.Counter("watermelon", new(-590, -44), 170, () => care.OnApplePay()).Label,
            timeContent = countdown,
            timeLabel = countdown.Text("", new(10, 1), 22, 80),
            dialogContent = speech.Node.Parent!.PopsIn(),
            dialogLabel = speech,
            buttonGouMai = shared.Buy.Node,
            buttonZhaoHuan = summon.Node,
            butttonZhanHuanDisable = summoned.Node,
            buttonWeiYang = feed.Node,
            buttonXunBao = search.Node,
            buttonJiaSu = hurry.Node,
            buttonHuoDe = collect.Node,
            diamondSprite = shared.CoinPrice.Node,
            diamondNum = shared.CoinPrice.Label,
            rmbLabel = shared.MoneyPrice,
            costDesLabel = shared.Offer.Note("", new(165, -96), 17, 310),
        };
        // These are method groups, which bind to the instance at once, so they have to come after
        // care is assigned.
        summon.OnClick(care.SetCurPet);
        feed.OnClick(care.OnLevelUp);
        search.OnClick(care.OnStartSearch);
        hurry.OnClick(care.OnSpeedUp);
        collect.OnClick(care.OnOpenZhuanPan);
        return care;
    }

    /// <summary>What both of the screen's components write to, so that nothing is on it twice.</summary>
    sealed class Shared
    {
        /// <summary>
        /// Runs before either component exists, so nothing here may use the manager directly.
        /// </summary>
        public Shared(Node root)
        {
            List = PetList(root);
            // Clear of the window's right edge with its corner leaves, and of the chores' buttons on its left.
            var frame = root.Frame("出战形态", new(712, 430), new(246, 14)).SlidesIn(from: new(760, 0));
            (Owned, Offer) = (frame.Group("owned"), frame.Group("offer"));
            // Shifts the row left by LastCardAlone, scaled, so that a card at that x in the row
            // lands on the middle of the owned group. The factor is needed because the row's own
            // scale applies to its children but not to its position.
            CardRow = Owned.Group("cards", new(-PetPanelManager.LastCardAlone * CardRowScale, 2));
            CardRow.LocalScale = new(CardRowScale);
            // The mirror image of LastCardBeside about LastCardAlone, which keeps a pair of cards
            // centred. With 300 alone and 200 beside, for example, this gives 2 * 300 - 200 = 400,
            // and both are 100 from the middle.
            PresentForm = FormCard(CardRow, 2 * PetPanelManager.LastCardAlone - PetPanelManager.LastCardBeside, "card");

            Offer.Well(new(165, 12), new(310, 256));
            // The coin price and the money price below occupy nearly the same spot, since an offer
            // has one or the other. Pet_Panel receives them as separate fields.
            CoinPrice = Offer.Price("coin", "", new(150, -52), 38);
            MoneyPrice = Offer.Text("", new(165, -48), 38, 280).Tinted(Inks.Gold);
            Buy = Offer.MainButton("购买", "cart", null, new(165, -164), Hue.Orange, 280);

            // The counters are placed from this corner with negative offsets. Care adds a third,
            // for fruit, at -590, to the left of the two made here.
            Corner = root.Edge(1, 1);
            // Looks the manager up at the moment of the click: Build creates it from this very
            // object, so it does not exist yet.
            Diamonds = Corner
                .Counter("diamond", new(-370, -44), more: () => PetPanelManager.instance!.BtnBuyDia())
                .Label;
            Coins = Corner.Counter("coin", new(-135, -44), more: () => PetPanelManager.instance!.BtnBuyCoin()).Label;
            Gift = root.RoundButton("pack_pets", null, new(-186, 290), Hue.Purple, 92, "宠物礼包");
            Gift.Node.Pulses();
        }

        public Node List { get; }
        public Node Owned { get; }
        public Node Offer { get; }
        public Node CardRow { get; }
        public Node Corner { get; }
        public PetUI PresentForm { get; }
        public IconLabel CoinPrice { get; }
        public Label MoneyPrice { get; }
        public Label Coins { get; }
        public Label Diamonds { get; }
        public Button Buy { get; }
        public Button Gift { get; }
    }
}
