/*
 * Builds the level select and returns the MissionPanel that runs it. Fill lays down the backdrops,
 * then the pages, bars and arrows, then the prize, and creates the panel once all of these exist.
 * The chapter backdrops share one extra sprite, which Dissolve uses to keep the former place in
 * view during a change. The arrows and the cursor are connected last, since they work on the
 * finished panel.
 */
namespace Pinetrail.Content;

/// <summary>The level select around its pages: the chapter's place behind them, the arrows, the stars and the egg's opening.</summary>
static class LevelSelectLayout
{
    /// <summary>
    /// Fill passes the foot bar in the first slot of AppearConEff, which is why "left" holds a
    /// downward offset of 140. The top has no offset here because its group slides in by itself.
    /// </summary>
    static readonly AppearShow_Miss Entrance = new(
        outTime1: 0.3f,
        outTime2: 0.4f,
        left: new(new(0, -140, 0), default),
        top: default,
        center: new(new(0, -620, 0), default),
        title: new(new(0, 0, 12), default)
    );

    public static Component Fill(Node root)
    {
        // Set near the end of Fill. The lambdas before that only capture the variable and read it
        // when clicked.
        MissionPanel panel = null!;
        root.Sounding(Sounds.Swish).Require<Sheet>().IsOpaque = true;
        // The one sprite that the Dissolve components share. It is made before the places, so that
        // they fade in over it, and it begins with the first place's picture.
        var lastPlace = Backdrop(root, ChapterPages.Places[0]);
        // One hidden backdrop for each entry of ChapterPages.Places, in the same order. The dots
        // in PointShow take their count from this array.
        Node[] places =
        [
            .. ChapterPages.Places.Select(place => Backdrop(root, place).Node.With(new Dissolve(lastPlace)).Hidden()),
        ];

        var center = root.Group("Center");
        // Passed as both sizes of the scroller, so that one page exactly fills the view and paging
        // stops on whole pages.
        var pageSize = new Vector2(ChapterPages.Width, 720);
        var pages = center.Scroller(default, pageSize, pageSize, paged: true);
        pages.Node.Add(
            new BigLevelCreators
            {
                prefablevel = new("World", ChapterPages.Page),
                transRoot = pages.Content,
                gridV = pages.Content.Require<Grid>(),
            }
        );
        var mark = center.Group("Cursor");
        // The arrow bobs inside the mark, so the mark's own position stays free for MissionCursor
        // to set.
        mark.Picture("arrow-down", new(0, 96), 52).Tinted(Inks.Gold).Node.Bobs(12, 0.4f);

        var top = root.Edge(1, 1).SlidesIn(from: new(0, 140));
        top.OfferButton("pack_heroes", "全部角色", () => panel.PayAllHerosLevelUp(), new(-300, -56));
        root.BackButton(() => panel.OnBack());
        // The parent is taken so that the entrance moves the whole sign and not just the part that
        // Signboard returns.
        var sign = root.Signboard("选择关卡", "map").Node.Parent!;
        var foot = root.Edge(0, -1);
        foot.Picture("pill", new(0, 50), new Vector2(340, 48));
        var steps = root.Edge(1, -1);
        Node[] arrows = [Arrow(root, -1, MissionPanel.LeftArrow), Arrow(root, 1, MissionPanel.RightArrow)];

        // Tuple items are built from left to right: the dimmer joins the root after the pages and
        // before the prize and its button, which keeps it between them.
        var (dimmer, count, collect) = (
            root.Dimmer().Node,
            Prize(root),
            root.MainButton("领取", "check", () => panel.OnClickGetEggs(), new(0, -230))
        );
        panel = new()
        {
            starLabel = top.Counter("star", new(-110, -54), 170).Label,
            guideContent = root.Edge(-1, 1)
                .Text("点这里返回，去看看宠物吧！", new(24, -130), 26, 400, align: -1)
                .Hidden()
                .Node,
            AppearEff = Entrance,
            AppearConEff = new(foot, top, center, sign),
            levelScroll = pages,
            LevelEffects = places,
            PointShow = foot.IconRow("kongdiandian", places.Length, new(0, 50), 28, gap: 10),
            leftOrRight = arrows,
            EffOPenBg = dimmer.Hidden(),
            EffOPenGiftCount = count,
            EffOPenGetbtn = collect.Node.PopsIn().Hidden(),
        };
        // Both arrows share one handler, which tells them apart by the node it is given. Each pass
        // of the loop has its own variable, so each click passes its own arrow.
        foreach (var arrow in arrows)
            arrow.Require<Button>().OnClick(() => panel.OnleftOrRight(arrow));

        // The cursor copies the panel's reference now, so this has to follow the panel's creation.
        var cursor = center.Add(new MissionCursor { panel = panel, mark = mark });
        steps.Picture("pill", new(-128, 50), new Vector2(252, 68));
        steps.Text("换一关", new(-192, 50), 22, 90);
        steps.RoundButton("arrow-up", () => cursor.Move(1), new(-112, 50), Hue.Wood, 56).WithKeys(Key.Up);
        steps.RoundButton("arrow-down", () => cursor.Move(-1), new(-50, 50), Hue.Wood, 56).WithKeys(Key.Down);
        return panel;
    }

    static Sprite Backdrop(Node root, string place)
    {
        // The size of 0 is only a start: WindowFill sizes the picture to the window. The aspect
        // needs the float in 16f / 9, as whole numbers would give 1.
        var backdrop = root.Picture(place, default, 0);
        backdrop.Node.Add(new WindowFill { Aspect = 16f / 9 });
        return backdrop;
    }

    /// <summary>
    /// The offset points inwards from either edge: side -1 gives x = 56 from the left, side 1 gives
    /// x = -56 from the right. The click is null because Fill adds it once the panel exists.
    /// </summary>
    static Node Arrow(Node root, int side, string name) =>
        root.Edge(side, 0).Arrow(side, null, new(-side * 56, -60)).Named(name).Node;

    /// <summary>
    /// Returns just the number's label. The badge around it starts hidden, and showing it also
    /// plays the Reward sound.
    /// </summary>
    static Label Prize(Node root)
    {
        var badge = root.Group("Prize", new(0, 46)).Sounding(Sounds.Reward).Hidden();
        badge.Add(new ScaleTween { From = new(0.01f), Ease = Ease.Overshoot });
        badge.Rays(default, 560);
        badge.Picture("egg", new(-120, -10), 170).Node.LocalRotation = Turn.Roll(18);
        badge.Picture("diamonds", new(30, -14), 220);
        badge.Sparkles(default, 220, 10);
        badge.Ribbon("集齐全部星星！", new(0, 150), 560);
        badge.Picture("diamond", new(-56, -170), 68);
        return badge.Text("", new(-10, -170), 56, 160, align: -1);
    }

    /// <summary>Fades a place in over the one before it, which is drawn only for as long as that takes.</summary>
    sealed class Dissolve(Sprite last) : Component
    {
        const float Seconds = 0.35f;

        /// <summary>
        /// Example, going from place 2 to place 3: the shared sprite still holds 2's picture and is
        /// shown, while 3 starts at alpha 0 and fades in over it for 0.35 seconds.
        /// </summary>
        protected override void Enabled()
        {
            last.Node.Active = true;
            Node.Require<Sprite>().Alpha = 0;
            Node.FadeTo(1, Seconds, Settle);
        }

        /// <summary>
        /// Takes over this place's picture for the next change, then hides. Without the copy, the
        /// next fade would begin over an outdated place.
        /// </summary>
        void Settle() => (last.Picture, last.Node.Active) = (Node.Require<Sprite>().Picture, false);
    }
}
