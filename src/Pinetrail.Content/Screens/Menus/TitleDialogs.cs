/*
 * Builds the title's small panels, each method returning a finished node for the catalog. Hosted
 * sets a hero on the left and lets a callback fill the rest; Reading and Closable supply the text
 * well and the closing buttons that several of them share. A panel object is created before the
 * buttons that call its methods, because those methods are bound on the spot. Where a panel itself
 * needs a button, the button is made without a click and connected afterwards.
 */
namespace Pinetrail.Content;

/// <summary>The small panels around the title.</summary>
static class TitleDialogs
{
    static readonly Rgba LinkColor = 0x1F78D0;
    static readonly Vector2 HostedSize = new(860, 440);

    /// <summary>
    /// Has no closing cross, unlike the dialogs that go through Closable: the buttons offered are
    /// refuse and agree.
    /// </summary>
    public static Node Consent() =>
        Hosted(
            "用户协议与隐私政策",
            HeroKind.Munro,
            body =>
            {
                var panel = new UserProPriPanel();
                body.Note("欢迎来到松林小径！", new(130, 130), 34, 460);
                body.Paragraph(
                    "开始冒险之前，请仔细阅读下面两份文件。点击“同意”即表示你已阅读并接受它们的全部内容。",
                    new(130, 26),
                    new(460, 130),
                    align: -1
                );
                var links = body.Well(new(130, -94), new(470, 84));
                // Link makes each of the 8 characters 25 wide, so a link is 200 wide. Centred at
                // -112 and 112, the two leave a gap of 24 and fit the well's 470. Longer titles
                // need new positions.
                links.Link("《游戏用户协议》", new(-112, 0), LinkColor).OnClick(panel.ClickUserAgree);
                links.Link("《隐私保护指引》", new(112, 0), LinkColor).OnClick(panel.ClickPrivacy);
                // 14 above the dialog's lower edge: 14 - 440 / 2 = -206. It follows HostedSize if
                // the height changes.
                var buttons = 14 - HostedSize.Y / 2;
                body.Button("拒绝", "exit", panel.ClickRefuse, new(-150, buttons), Hue.Wood);
                body.MainButton("同意", "check", panel.ClickAgree, new(140, buttons));
                return panel;
            }
        );

    /// <summary>
    /// A note at the title's side, which leaves the title usable. It stands left of the column that the settings button
    /// opens, so that the column's buttons stay in sight and in reach while the note is up, and above the agreement line.
    /// </summary>
    public static Node Hint() =>
        Panels.Overlay(root =>
        {
            var guard = root.Group("Bg").With(new WindowFill()).Require<Widget>();
            guard.Blocks = true;
            // Measured from the lower right corner, the card covers x from -420 to -164, which
            // leaves 164 units beside it for the settings column. It starts hidden, and the panel
            // gets it as Center_2.
            var note = root.Edge(1, -1).Card(new(-292, 250), new(256, 206)).SlidesIn(from: new(320, 0)).Hidden();
            note.Picture("leaf", new(-92, 62), 40);
            note.Note("健康游戏忠告", new(4, 62), 24, 160).Tinted(Inks.Green);
            note.Paragraph("适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。", new(2, -24), new(180, 120), 22);
            var panel = new HintPanel { Bg = guard, Center_2 = note };
            note.RoundButton("close", panel.ClickClose, new(118, 88), Hue.Red, 52).WithKeys(Key.Escape);
            return panel;
        });

    public static Node Help() =>
        Hosted(
            "帮助",
            HeroKind.Orrin,
            body =>
            {
                // The text starts empty because the panel holds the label and fills it.
                var panel = new HelpPanel { helpInfo = Reading(body, "") };
                return Closable(body, panel, panel.OnClose);
            }
        );

    public static Node About() =>
        Hosted(
            "关于",
            HeroKind.Munro_FBI,
            body =>
            {
                body.Picture("logo", new(130, 106), new Vector2(290, 124));
                // Uses its own lower well in place of Reading, whose 296 units of height would run
                // into the logo.
                var panel = new AboutPanel
                {
                    aboutInfo = body.Well(new(130, -52), new(480, 184)).Paragraph("", default, new(460, 166), 22),
                };
                return Closable(body, panel, panel.OnClose);
            }
        );

    public static Node Age() =>
        Hosted(
            "适龄提示",
            HeroKind.Tavi_JC,
            body =>
            {
                var panel = new AgePanel();
                // The text is fixed, so the label is not kept and the panel needs no field for it.
                Reading(
                    body,
                    "本游戏是一款卡通风格的横版闯关游戏，适合[2f8f36]年满8周岁[-]的玩家，建议未成年人在家长的陪伴下游玩。\n\n游戏含有付费内容，购买前请先征得家长的同意。\n\n闯关可以锻炼观察力和反应力，也别忘了让眼睛休息一下。"
                );
                return Closable(body, panel, panel.OnClickClose);
            }
        );

    public static Node GiftCodes() =>
        Panels.Dialog(
            "兑换码",
            size: new(640, 420),
            body =>
            {
                body.Rays(new(0, 66), 230);
                body.Picture("gift-gold", new(0, 62), 124).Node.Bobs(6);
                body.Picture("coins", new(-140, 44), 84);
                body.Picture("diamonds", new(140, 44), 84);
                // The text field is created inside the panel's initializer, so it exists before
                // the submit button that reads it can be clicked.
                var panel = new CDKeyPanel
                {
                    inputString = body.TextField(at: new(0, -74), width: 480, hint: "在这里输入"),
                };
                body.MainButton("兑换", icon: "gift", panel.ClickSubmit);
                body.CloseButton(panel.ClickClose);
                return panel;
            }
        );

    public static Node DailyReward() =>
        Panels.Dialog(
            "每日奖励",
            size: new(720, 500),
            body =>
            {
                // Today's card is larger and golden to stand out from tomorrow's; DayCard scales
                // the contents to match.
                var today = DayCard(body, "今天", new(-140, 42), 240, "card-gold");
                var tomorrow = DayCard(body, "明天", new(150, 42), 200, "card");
                var offer = body.Well(new(0, -142), new(620, 76));
                offer.Picture("pack_mage", new(-264, 2), 68);
                var note = offer.Note("拥有星法师礼包，每日奖励翻倍！", new(-36, 0), 24, 380);
                // The click is null for now: the panel needs this button's node, and the click
                // needs the panel. The claim button is treated the same way.
                var look = offer.Button("看看", "gift", null, new(230, -2), Hue.Orange, 140, 58);
                var panel = new LoginRewardPanel
                {
                    todayReward = today.Label,
                    tomorrowReward = tomorrow.Label,
                    todayImage = today.Icon,
                    btnToday = today.Node,
                    btnTomorrow = tomorrow.Node,
                    starEffect = Shower(today.Node, "coin"),
                    diamondEffect = Shower(today.Node, "diamond"),
                    getButton = body.MainButton("领取", "check", null),
                    offerNote = note,
                    offerButton = look.Node,
                };
                // Both handlers are methods of the panel, so they can be attached only now that it
                // exists.
                panel.getButton.OnClick(panel.GetReward);
                look.OnClick(panel.ClicktoVelmoraGift);
                body.CloseButton(panel.close);
                return panel;
            }
        );

    /// <summary>A dialog with a hero on its left, who presents the rest.</summary>
    /// <summary>A dialog over the title, raised so that its buttons clear the title's start button and agreement.</summary>
    static Node Hosted(string title, HeroKind host, Func<Node, Component> fill) =>
        Panels.Dialog(
            title,
            size: HostedSize,
            body =>
            {
                // The hero takes x from about -369 to -139. What the callback adds should stay to
                // the right of that, as Reading's well does, which begins at -124. The callback
                // runs after the hero is placed.
                body.Sounding(Sounds.Open)
                    .Stage(new(-254, -116), zoom: 31, width: 230)
                    .Showing(HeroModels.Playing(host, HeroClips.Greet));
                return fill(body);
            },
            at: new(0, 70)
        );

    /// <summary>
    /// Returns the label so that a panel can set its text later; callers with fixed text may ignore
    /// it.
    /// </summary>
    static Label Reading(Node body, string text)
    {
        var label = body.Well(new(126, 8), new(500, 296)).Paragraph(text, default, new(468, 270), 22);
        label.Align = new(-1, 0);
        return label;
    }

    /// <summary>
    /// The confirm button and the cross run the same action, so closing means the same by either.
    /// Returning the panel lets a callback end with this call.
    /// </summary>
    static Component Closable(Node body, Component panel, Action close)
    {
        body.MainButton("知道了", "check", close);
        body.CloseButton(close);
        return panel;
    }

    /// <summary>
    /// Positions follow the size: at 240 the day stands at y = 86.4 and the amount at -79.2, at 200
    /// they stand at 72 and -66. Text sizes and widths are fixed, so a much smaller card would be
    /// too tight for them.
    /// </summary>
    static IconLabel DayCard(Node body, string day, Vector2 at, float size, string picture)
    {
        var card = body.Card(at, new(size), picture);
        card.Rays(default, size * 0.9f, Rgba.White);
        card.Note(day, new(0, size * 0.36f), 28, 120);
        return new(card, card.Picture("7", default, size * 0.52f), card.Text("", new(0, -size * 0.33f), 36, 160));
    }

    /// <summary>Icons that fly apart.</summary>
    static Node Shower(Node parent, string icon)
    {
        const int Count = 10;
        // Hidden until the reward is taken up by the panel; showing it plays the Reward sound.
        var shower = parent.Group("Shower").Sounding(Sounds.Reward).Hidden();
        // Ten icons leave the centre 36 degrees apart. Even ones travel 150 units and odd ones
        // 210, which makes two rings instead of one plain circle. The 360f keeps the angles exact
        // if Count does not divide 360.
        for (var i = 0; i < Count; i++)
            shower
                .Picture(icon, default, 54)
                .Node.Enters(
                    new MoveTween
                    {
                        To = new(Solids.Direction(360f * i / Count) * (150 + i % 2 * 60), 0),
                        Duration = 0.7f,
                    }
                );
        return shower;
    }
}
