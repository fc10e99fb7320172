/*
 * Builds the title screen under a given root node and returns the OpeningScene component that its
 * buttons call. Fill places the buttons first, hands their nodes and labels to the new scene, and
 * only then connects the clicks, because the handlers are methods of that scene. Logo, Corner and
 * AgeBadge make the separate pieces. The labels for the mail count and Uid start out empty and are
 * handed to the scene.
 */
namespace Pinetrail.Content;

/// <summary>The title's logo and buttons, over the meadow.</summary>
static class TitleLayout
{
    static readonly Rgba LinkColor = 0x8CF4FF;

    public static Component Fill(Node root)
    {
        Logo(root.Edge(0, 1));
        var (left, right, foot) = (root.Edge(-1, 1), root.Edge(1, 1), root.Edge(0, -1));
        var (lowerLeft, lowerRight) = (root.Edge(-1, -1), root.Edge(1, -1));
        // Each group enters from outside its own edge, the foot 0.1 before the sides. The two
        // lower corners get no slide here.
        left.SlidesIn(from: new(-240, 0), delay: 0.2f);
        right.SlidesIn(from: new(240, 0), delay: 0.2f);
        foot.SlidesIn(from: new(0, -240), delay: 0.1f);

        var daily = Corner(left, "calendar", "每日奖励", new(70, -58), Hue.Orange);
        var mail = Corner(left, "mail", "邮件", new(180, -58));
        var activity = Corner(left, "trophy", "活动", new(70, -172), Hue.Purple);
        var codes = Corner(left, "ticket", "兑换码", new(180, -172), Hue.Green);
        var more = Corner(left, "levels", "更多游戏", new(70, -286));
        var service = Corner(left, "help", "客服", new(180, -286));
        var exit = Corner(right, "exit", "退出", new(-66, -58), Hue.Red);
        var restore = Corner(right, "restart", "恢复购买", new(-66, -58));
        var storeLogin = Corner(right, "key", "登录", new(-66, -172)).Named("Login360");

        // Music, help and about are children of this plank, so hiding or showing this one node,
        // which the scene gets as settingHide, covers all three. Centred at y 284 and 340 high, it
        // spans 114 to 454 and so clears the gear, which is 84 high around y 70 and ends at 112.
        var settings = lowerRight.Picture("plank", new(-66, 284), new Vector2(112, 340)).Node.PopsIn().Hidden();
        var music = Corner(settings, "music", "音乐", new(0, 112), Hue.Green, 72).Silent();
        var help = Corner(settings, "help", "帮助", new(0, 10), size: 72);
        var about = Corner(settings, "info", "关于", new(0, -92), size: 72);
        var gear = Corner(lowerRight, "settings", "设置", new(-66, 70), Hue.Wood);
        var age = AgeBadge(lowerLeft);

        var start = foot.Group("Start", new(0, 122))
            .Pulses(1.05f)
            .Button("开始游戏", "play", null, default, width: 330, height: 92);
        var agreement = foot.Picture("pill", new(0, 40), new Vector2(620, 54)).Node;
        // The variable holds the box, which takes the click; the mark inside it is a separate
        // child that goes to the scene as userAgreeMark, so it can be switched while the box
        // stays.
        var tick = agreement.Picture("field", new(-272, 0), 44).Named("Checkbox").Node;
        // These texts leave room at x 18 and 206 for the links, which come later because their
        // handlers need the scene.
        agreement.Text("我已阅读并同意", new(-150, 0), 24, 190);
        agreement.Text("和", new(112, 0), 24, 40);

        var title = new OpeningScene
        {
            settingHide = settings,
            musicOff = music.Node.Picture("close", new(20, -14), 40).Tinted(Inks.Red).Node,
            MoreGame = more.Node,
            KefuObj = service.Node,
            mailCntLbl = mail.Node.Picture("round-red", new(32, 30), 38).Node.Text("", new(0, 2), 20, 34),
            Login360 = storeLogin.Node,
            Uid = lowerLeft.Text("", new(16, 20), 18, 300, align: -1),
            BtnClose = exit.Node,
            BtnCDKey = codes.Node,
            BtnReply = restore.Node,
            userAgreeMark = tick.Picture("tick", new(4, 5), 48).Node,
            policyTut = agreement.Pointer("请勾选", new(-272, 76)),
        };
        start.WithKeys(Key.Enter).OnClick(title.OnLoading);
        tick.Clickable(title.ClickUserChangeMark).Silent().WithKeys(Key.Space);
        agreement.Link("游戏用户协议", new(18, 0), LinkColor, outlined: true).Silent().OnClick(title.ClickUserAgree);
        agreement.Link("隐私保护指引", new(206, 0), LinkColor, outlined: true).Silent().OnClick(title.ClickPrivacy);
        daily.OnClick(title.showLogin);
        mail.OnClick(title.OnOpenMail);
        activity.OnClick(title.OnAction);
        codes.OnClick(title.OnCDKey);
        more.OnClick(title.OnMoreGame);
        service.OnClick(title.OnKefu);
        exit.OnClick(title.OnClose);
        restore.Silent().OnClick(title.ClickRecovery);
        storeLogin.OnClick(title.OnLogin360);
        music.OnClick(title.OnMusic);
        help.OnClick(title.OnHelp);
        about.OnClick(title.OnAbout);
        gear.OnClick(title.OnSetting);
        age.Silent().OnClick(title.OnClickAge);
        return title;
    }

    static void Logo(Node top)
    {
        // The group slides while the picture inside it bobs, so the two motions act on different
        // nodes. The sparkles hang on the group and do not bob.
        var logo = top.Group("Logo", new(0, -152)).SlidesIn(from: new(0, 320));
        logo.Picture("logo", default, new Vector2(640, 274)).Node.Bobs(7, 1.6f);
        logo.Sparkles(new(-200, 10), 110, 4);
        logo.Sparkles(new(210, 10), 110, 5);
    }

    /// <summary>
    /// Passes no click handler, since the scene that owns the handlers does not exist yet; Fill
    /// adds one with OnClick.
    /// </summary>
    static Button Corner(Node parent, string icon, string caption, Vector2 at, Hue hue = Hue.Blue, float size = 84) =>
        parent.RoundButton(icon, null, at, hue, size, caption);

    static Button AgeBadge(Node corner)
    {
        var badge = corner.Card(new(66, 92), new(100, 100));
        badge.Text("8+", new(0, 14), 42, 80).Tinted(Inks.Gold);
        badge.Note("适龄提示", new(0, -24), 18, 84);
        return badge.Clickable();
    }
}
