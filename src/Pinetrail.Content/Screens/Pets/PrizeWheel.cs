/*
 * Builds the prize wheel screen and hands its nodes to one LotteryUI, which the clicks then call.
 * The wheel face carries the needle and eight slots, the cards on the left choose the kind of
 * wheel, and the stage on the right holds the pig or, while it is empty, an open chest. Kinds sets
 * one order for the cards, their highlight marks and their click handlers. Buttons are wired after
 * the panel is created, because their handlers are its methods.
 */
namespace Pinetrail.Content;

/// <summary>The prize wheel, with its three kinds on the left and the lucky pig's stage on the right.</summary>
static class PrizeWheel
{
    const int Slots = 8;
    /// <summary>
    /// Counted from one, so the arrays of figures and short names are read at Pig - 1, which is
    /// index 4.
    /// </summary>
    const int Pig = 5;
    const float Diameter = 660;
    /// <summary>
    /// Measured from the wheel's centre; the face itself reaches 660 / 2 = 330, so the slots stay
    /// well inside its rim.
    /// </summary>
    const float SlotRadius = 208;

    /// <summary>
    /// The position in this array is the card's row, the index in kindMarks and the partner in the
    /// click loop, so reordering it moves all three together.
    /// </summary>
    static readonly (LotteryUI.LotteryType Type, string Name, string Chest)[] Kinds =
    [
        (LotteryUI.LotteryType.Junior, "初级转盘", "chest"),
        (LotteryUI.LotteryType.Secondary, "中级转盘", "chest-silver"),
        (LotteryUI.LotteryType.Senior, "高级转盘", "chest-gold"),
    ];

    static readonly AppearShow_Lot Entrance = new(
        outTime1: 0.6f,
        outTime2: 0.35f,
        centerA: new(0, 1),
        centerS: new(new(0.3f), Vector3.One),
        centerR: new(new(0, 0, 200), Vector3.Zero),
        rotateBtn: new(new(0.1f), Vector3.One)
    );

    public static Node Build() =>
        Panels.Screen(
            root =>
            {
                var center = root.Group("center", new(0, -18));
                center.Rays(default, 1050);
                // The needle and the slots are children of the wheel, so they follow its scale and
                // turn.
                var wheel = center.Picture("wheel-face", default, Diameter).Node;
                var needle = wheel.Picture("wheel-needle", default, Diameter).Node;
                Node[] slots = [.. Enumerable.Range(0, Slots).Select(index => Slot(wheel, index))];
                var start = center.Picture("round-red", default, 164).Named("start").Node;
                start.Add(new ScaleTween { Ease = Ease.Overshoot });

                // Uses the row alone, as KindCard reads the entry from Kinds itself. The array
                // keeps both the card to click and the mark that the panel gets.
                var kinds = Kinds.Select((kind, row) => KindCard(root, row)).ToArray();
                var (coins, diamonds) = (
                    Balance(root, "money", "coin", -44),
                    Balance(root, "diamond", "diamond", -112)
                );
                var (pigStage, doubled) = PigStage(root);
                var price = start.Price("coin", "", new(4, -24), 26);
                var panel = new LotteryUI
                {
                    needle = needle,
                    awardObjects = slots,
                    kindMarks = [.. kinds.Select(kind => kind.Mark)],
                    coinLabel = coins,
                    diamontLabel = diamonds,
                    costIcon = price.Icon,
                    costLabel = price.Label,
                    startLabel = start.Text("", new(0, 18), 42, 130).Named("Caption"),
                    petContent = pigStage,
                    zhuFbx = PetPieces.Figures[Pig - 1],
                    doubleSprite = doubled,
                    AppearEff = Entrance,
                    AppearConEff = new(center, center, wheel, start),
                    tickSound = Sounds.Tick,
                    prizeSound = Sounds.Reward,
                };
                start.Clickable(panel.OnStart).WithKeys(Key.Enter);
                // Pairs each card with the entry it was built from. Every pass has its own kind,
                // so each click keeps the right type.
                foreach (var (card, kind) in kinds.Zip(Kinds))
                    card.Node.Clickable(() => panel.InitConfig(kind.Type));
                // Balance had to give these buttons an empty action, as the panel did not exist
                // yet. The button is found again below the label's parent; without one there, this
                // would fail on null while the screen is built.
                foreach (
                    var more in new[] { coins, diamonds }.Select(balance =>
                        balance.Node.Parent!.GetBelow<Button>(true)!
                    )
                )
                    more.OnClick(() => panel.ClickBuyCurrency(more.Node));
                root.Signboard("幸运转盘", "wheel");
                root.BackButton(panel.OnClose);
                return panel;
            },
            "backdrop-dusk"
        );

    /// <summary>
    /// Places a slot on the circle, clockwise from the top. SinCos returns the sine first, so x is
    /// the sine and y the cosine: index 0 is at (0, 208), index 1 at about (147, 147) and index 2
    /// at (208, 0).
    /// </summary>
    static Node Slot(Node wheel, int index)
    {
        var (x, y) = MathF.SinCos(index * MathF.Tau / Slots);
        var slot = wheel.Group($"slot{index}", new Vector2(x, y) * SlotRadius);
        // Enlarges the offsets below as well as the sizes: the coin of 66 at height 12 shows as
        // 82.5 at height 15.
        slot.LocalScale = new(1.25f);
        slot.Picture("coin", new(0, 12), 66).Named("Img");
        slot.Text("", new(0, -33), 22, 90).Named("count");
        return slot;
    }

    /// <summary>
    /// Builds the card for one row of Kinds. Rows lie 148 apart, at y = 130, -18 and -166, which
    /// leaves a gap of 18 between cards 130 high, and each slides in 0.08 later than the one above.
    /// </summary>
    static (Node Node, Node Mark) KindCard(Node root, int row)
    {
        var (size, (type, name, chest)) = (new Vector2(260, 130), Kinds[row]);
        var (currency, count) = LotteryUI.PriceOf(type);
        var card = root.Picture("card", new(-486, 130 - 148 * row), size)
            .Named(name)
            .Node.SlidesIn(new(-300, 0), 0.08f * row);
        card.Picture(chest, new(-70, 4), 92);
        card.Note(name, new(48, 26), 30, 136);
        // Every currency other than Coin gets the diamond icon.
        card.Price(currency == UICurrencyType.Coin ? "coin" : "diamond", $"{count}", new(48, -20), 28);
        // The highlight is 14 larger than the card both ways, so it shows as a rim of 7 on each
        // side.
        return (card, card.Picture("highlight", default, size + new Vector2(14)).Node);
    }

    /// <summary>
    /// Returns just the label, which is why Build goes through the label's parent to reach the
    /// button.
    /// </summary>
    static Label Balance(Node root, string name, string icon, float y)
    {
        var counter = root.Edge(1, 1).Counter(icon, new(-135, y), more: () => { });
        counter.Node.Name = name;
        return counter.Label;
    }

    /// <summary>
    /// Returns the holder, in which the panel stands the pig, and the hidden "x2" sign, which the
    /// panel receives as doubleSprite.
    /// </summary>
    static (Node Holder, Node Doubled) PigStage(Node root)
    {
        var side = root.Group("pig", new(486, -90)).SlidesIn(new(300, 0));
        var holder = side.Stage(default, zoom: 32, width: 240).PetHolder();
        var chest = side.Picture("chest-open", new(0, 66), 170).Node;
        side.Add(new GivesWay(chest, holder));
        var hint = side.Card(new(0, -122), new(260, 104));
        hint.Picture(Pet_Manager.ShortNames[Pig - 1], new(-80, 4), 84);
        hint.Paragraph("带上宠物猪\n奖励能翻倍", new(42, 3), new(150, 76), 25);
        var doubled = side.Group("doubled", new(-96, 210)).PopsIn();
        doubled.Rays(default, 220);
        doubled.Text("x2", default, 84, 160).Tinted(Inks.Gold);
        return (holder, doubled.Hidden());
    }

    /// <summary>Takes an ornament off the stage while a pet stands there.</summary>
    sealed class GivesWay(Node ornament, Node holder) : Component
    {
        /// <summary>
        /// Set anew on each late frame, so the ornament returns once the holder is empty, and a
        /// value set elsewhere does not last.
        /// </summary>
        protected override void LateFrame() => ornament.Active = holder.Children.Count == 0;
    }
}
