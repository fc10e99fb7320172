/*
 * Builds the ride screen and returns its RidePanel. The stage on the left and the card on the
 * right slide in from opposite sides, with tabs and the start button along the bottom. The card
 * holds an Owned and a Locked group in the same space, and the panel gets both to switch between
 * them. Clicks are lambdas over the panel variable, which is filled by the last statement.
 */
namespace Pinetrail.Content;

/// <summary>The ride screen: the ride on a stage, and its card beside it.</summary>
static class RideLayout
{
    public static Component Fill(Node root)
    {
        // Null until the return statement. The buttons' lambdas read it at the click, so they may
        // be created before the panel.
        RidePanel panel = null!;
        var stage = root.Group("Show", new(-300, -134)).Sounding(Sounds.Swish).SlidesIn(from: new(-640, 0));
        stage.Rays(new(0, 190), 560, Rgba.White);
        stage.Picture("stump", new(0, -24), 400);
        // The ride and the hero without one have separate slots on the same stump. The panel is
        // given each slot's parent to show or hide, and the hero on foot starts hidden.
        var slot = stage.ModelSlot(default, zoom: 34, yaw: 136);
        var alone = stage.ModelSlot(new(0, 6), zoom: 34);
        alone.Add(new CurrentHeroFigure(HeroClips.Greet));
        stage.Arrow(-1, () => panel.BtnLeftRide(), new(-270, 150));
        stage.Arrow(1, () => panel.BtnRightRide(), new(270, 150));

        var card = root.Frame("", new(540, 400), new(320, 20)).SlidesIn(from: new(640, 0));
        var name = card.Ribbon("", new(0, 186), 380);
        var icon = card.Medal("ride", new(-170, 76), 116);
        // Alternatives in one place: their wells have the same position and size, so the frame
        // looks steady when one replaces the other. Buy and upgrade both use Key.Up, which also
        // relies on only one group being shown.
        var (owned, locked) = (card.Group("Owned"), card.Group("Locked"));
        locked.Well(new(66, 76), new(330, 104)).Paragraph("", default, new(316, 90), 23);
        locked.Note("骑上坐骑，生命更多，弹药无限！", new(0, -16), 24, 440);
        var buy = locked
            .Button("购买", "cart", () => panel.BtnBuyRide(), new(0, -84), Hue.Orange, 240, 76)
            .WithKeys(Key.Up);

        var stats = owned.Well(new(66, 76), new(330, 104));
        var upgrade = owned
            .Button("升级", "upgrade", () => panel.BtnUpdateRide(), new(-122, -84), Hue.Orange, 200, 76)
            .WithKeys(Key.Up);
        var oneKey = owned.Button("一键满级", "crown", () => panel.BtnOneKeyRide(), new(108, -84), Hue.Blue, 230, 76);
        // Lies across the row of the upgrade and one-key buttons: its text and crown would overlap
        // them. It is handed over separately, as are the two buttons, so that the panel can swap
        // them.
        var top = owned.Group("Top level", new(0, -98));
        top.Picture("crown", new(-96, 4), 84).Node.Bobs(5);
        top.Text("已满级", new(40, 0), 42, 180).Tinted(Inks.Gold);
        owned.Picture("nut", new(-84, -14), 38);
        owned.Note("弹药", new(-26, -14), 26, 70);

        var foot = root.Edge(-1, -1).SlidesIn(from: new(0, -160));
        // The panel gets the tabs' parts as three arrays, each with the dinosaur at 0 and the mech
        // at 1. A new ride must take the same index in all three.
        var dinosaur = Tab(foot, "ride", "长舌龙", new(170, 66), () => panel.BtnChooseRide_1());
        var mech = Tab(foot, "mech", "机甲战神", new(340, 66), () => panel.BtnChooseRide_2());
        // Going without a ride is a plain button and not a tab, so it has no chosen and plain
        // cards. Its state is the tick that is added as noRideMark.
        var onFoot = foot.Button("不带坐骑", "paw", () => panel.BtnNotRide(), new(560, 66), Hue.Wood, 230, 76)
            .WithKeys(Key.Down)
            .WithKeyCap("↓");
        var corner = root.Edge(1, -1).SlidesIn(from: new(0, -160));
        corner
            .Button("出发", "play", () => panel.BtnStartGame(), new(-156, 70), width: 280, height: 96)
            .WithKeys(Key.Enter);
        corner.RoundButton("crown", () => panel.BtnVip(), new(-356, 74), Hue.Purple, 88, "特权");

        root.BackButton(() => panel.BtnBack());
        root.Signboard("坐骑", "ride");
        var balances = root.Edge(1, 1).Balances(() => panel.BtnBuyDia(), () => panel.BtnBuyCoin());
        // Assigns and returns at once. Returning the new panel without the assignment would leave
        // the variable null for every click above. The price notes are children of their buttons,
        // so they vanish with them.
        return panel = new()
        {
            curRideUI = new(
                card,
                name,
                stats.Stat("upgrade", "等级", new(-74, 0)),
                stats.Stat("heart", "生命", new(80, 0)),
                owned.Text("", new(56, -14), 28, 90),
                upgrade.Node,
                icon
            ),
            CoinUI = balances.Coin,
            DiaUI = balances.Diamond,
            rideModelParent = slot,
            rideOnStage = slot.Parent!,
            heroOnFoot = alone.Parent!.Hidden(),
            rideChoose = [dinosaur.Chosen, mech.Chosen],
            rideNoChoose = [dinosaur.Plain, mech.Plain],
            HaveRideHint = [dinosaur.Owned, mech.Owned],
            noRideMark = onFoot.Node.Picture("tick", new(104, 30), 56).Node.PopsIn(),
            rideHave = owned,
            rideNoHave = locked,
            rideHaveMax = top,
            BtnBuy = buy.Node,
            BtnOenKey = oneKey.Node,
            BtnAllRole = corner.OfferButton("pack_heroes", "全部角色", () => panel.BtnAllStar(), new(-468, 74)).Node,
            buyRideBtnHint = buy.Caption,
            buyHintMoney = buy.Node.Note("", new(0, -58), 24, 240),
            oneKeyHintMoney = oneKey.Node.Note("", new(0, -58), 24, 220),
            levelUpHintMoney = upgrade.Node.Price("coin", "", new(-4, -58), 24).Label,
        };
    }

    /// <summary>
    /// Both cards are made in full size on the same spot, and the icon and name come after them, so
    /// either card can serve as the background. The click belongs to the whole tab and works with
    /// both.
    /// </summary>
    static (Node Chosen, Node Plain, Node Owned) Tab(Node row, string icon, string name, Vector2 at, Action choose)
    {
        var size = new Vector2(156, 108);
        var tab = row.Group(name, at, size).Clickable(choose).Node;
        var (chosen, plain) = (tab.Card(default, size, "card-gold"), tab.Card(default, size));
        tab.Picture(icon, new(0, 16), 62);
        tab.Note(name, new(0, -28), 22, 130);
        return (chosen, plain, tab.Sticker("已拥有", new(44, 50)).Node.Parent!);
    }
}
