/*
 * Opens a scene of its own, without a level, and fills one screen with samples of the panel kit.
 * Fill places the pieces that stand on the screen itself, then passes the body of a framed panel
 * to FillFrame for those that belong inside one. The values are fixed samples, chosen to show
 * states such as a part-filled bar or an unusable button.
 */
namespace Pinetrail.Dev;

/// <summary>A sampler of the panel kit's pieces.</summary>
sealed class KitSubject() : Subject("panel-kit")
{
    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.App.Scenes.Open(Name, () => [Panels.Screen(Fill)]);
        game.Seconds(staging.Seconds ?? 1);
    }

    static Component? Fill(Node root)
    {
        root.BackButton(null);
        root.Signboard("角色", "hero");
        root.Edge(1, 1).Counter("diamond", new(-370, -52), more: () => { }).Label.Text = "120";
        root.Edge(1, 1).Counter("coin", new(-130, -52), more: () => { }).Label.Text = "1500";
        root.Stage(new(-440, -130), zoom: 36).Showing(HeroModels.Playing(HeroKind.Tavi, HeroClips.Idle));
        root.Bubble("一起出发吧！", new(-400, 200), new(230, 70));
        // Five hearts are made full and the last, at index 4, is then emptied, so both pictures
        // show in one row.
        root.IconRow("heart", 5, new(-440, -225))[4].Picture = "heart-empty";
        root.Button("看视频", "video", null, new(-440, -300), Hue.Purple);
        FillFrame(root.Frame("每日奖励", new(820, 560), at: new(190, -30)));
        return null;
    }

    static void FillFrame(Node body)
    {
        // Seven cards at a step of 130 take 910, more than the 710 of the scroller, so the row
        // runs past its edge.
        var list = body.Well(new(0, 52), new(730, 150)).Scroller(default, new(710, 140), cell: new(130, 0));
        foreach (var icon in new[] { "coins", "diamonds", "chest", "head_Munro", "honey", "gift", "apple" })
            list.Content.Card(default, new(120), icon == "chest" ? "card-gold" : "card").Picture(icon, default, 80);
        body.Sticker("超值", new(-40, 110));
        body.Medal("head_Orrin", new(-310, -90));
        body.Paragraph(
            "集齐本章的全部[e0502a]星星[-]，就能打开藏着钻石的彩蛋。",
            new(-70, -75),
            new(340, 70),
            align: -1
        );
        body.Bar(new(-70, -135), 340).Value = 0.6f;
        body.TextField(new(240, -75), 240, "请输入");
        body.Price("diamond", "200", new(270, -145));
        body.Button("购买", "cart", null, new(-250, -195), Hue.Orange, 190, 68);
        // Switched off after it is built, to show the unusable look beside the usable button on
        // its left.
        body.Button("升级", "upgrade", null, new(250, -205), Hue.Blue, 190, 60).IsUsable = false;
        body.MainButton("领取", "check", null);
        body.CloseButton(null);
    }
}
