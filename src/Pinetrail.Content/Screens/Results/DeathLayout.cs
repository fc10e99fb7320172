namespace Pinetrail.Content;

/// <summary>The two screens after the hero's death.</summary>
static class DeathLayout
{
    /// <summary>The middle of the last screen's column of buttons, and how wide they are.</summary>
    const float Column = 275,
        ColumnWidth = 300;

    public static DieOverPanel Countdown(Node root)
    {
        // The buttons sit low, under the place where a toast starts to rise through the dial.
        var body = root.Frame("继续冒险吗？", new(690, 590), at: new(0, -21)).PopsIn().Sounding(Sounds.Lose);
        var dial = body.Group("Dial", new(0, 67));
        dial.Picture("disc", default, 324).Tinted(Inks.Outline);
        dial.Picture("disc", default, 310).Tinted(Inks.Faint);
        var ring = dial.Picture("disc", default, 310).Tinted<Sprite>(0x6FD648);
        ring.FillKind = FillKind.Radial;
        // Mirrored, so that it empties behind the pointer.
        ring.Node.LocalScale = new(-1, 1, 1);
        dial.Picture("disc", default, 254).Tinted(Inks.Outline);
        dial.Picture("disc", default, 242).Tinted<Sprite>(0xBFE8FF);
        dial.Glow(default, 250);
        dial.ModelSlot(new(0, -80), zoom: 26).Add(new CurrentHeroFigure(HeroClips.Dazed));
        DizzyStars(dial, new(0, 82), radius: 62);
        var pointer = dial.Group("Pointer");
        pointer.Picture("heart", new(0, 138), 64).Node.Pulses(1.15f);

        var upgrade = body.Button("升级", "upgrade", null, new(-176, -205), Hue.Orange, 220, 88);
        var revive = ReviveButton(body.Beckoning("Revive", new(122, -205)));
        var panel = new DieOverPanel
        {
            CirclePointer = pointer,
            Circlebg = ring,
            Shadow = root.Find("Dimmer")!,
            Free = revive.Node.Sticker("仅此一次", new(112, 48)).Node.Parent!,
            Diam = revive.Node,
            DiamCount = revive.Label,
            DiamPic = revive.Icon,
            updatelab = upgrade.Caption,
            countdownSound = Sounds.Countdown,
        };
        revive.Node.Clickable(panel.OnContinue).WithKeys(Key.Enter);
        upgrade.OnClick(panel.OnUpdate);
        body.CloseButton(panel.OnClose);
        return panel;
    }

    public static DieOverPanel2 LastChance(Node root)
    {
        // The hero on the left and the buttons on the right leave a toast its way up through the middle.
        var body = root.Frame("闯关失败", new(920, 490), at: new(0, -10)).DropsIn().Sounding(Sounds.Lose);
        var figures = body.Stage(new(-235, -110), zoom: 36, width: 290).CharacterFigures(HeroClips.Dazed);
        DizzyStars(body, new(-235, 124), radius: 84);
        var comfort = body.Group("Comfort");
        var comfortLine = comfort.Bubble("", new(Column, 122), new(ColumnWidth, 84));
        // A word of comfort fits on one line of the narrow bubble.
        comfortLine.FontSize = 20;
        var videoAgain = body.Button("看视频复活", "video", null, new(Column, 112), Hue.Purple, ColumnWidth, 88);

        var offer = body.Beckoning("Revive", new(Column, -14));
        var revive = ReviveButton(offer, ColumnWidth);
        var video = offer.Button("看视频复活", "video", null, default, Hue.Purple, ColumnWidth, 88).WithKeys(Key.Enter);
        var upgrade = body.Button("升级", "upgrade", null, new(Column, -134), Hue.Orange, ColumnWidth, 88);

        DieOverPanel2 panel = null!;
        panel = new()
        {
            all = body,
            RolesAnim = figures,
            reSurver = revive.Label,
            relivePic = revive.Icon,
            RelifeTip = revive.Node.Sticker("满血", new(ColumnWidth / 2 - 33, 46)).Node.Parent!,
            videoBtn = video.Node,
            videoAgainBtn = videoAgain.Node,
            comfort = comfort,
            comfortLine = comfortLine,
            updateLab = upgrade.Caption,
            updateTip = upgrade.Node.Badge("!", new(ColumnWidth / 2 - 15, 36)).Node.Parent!.Pulses(1.2f),
            guideObj = body.UpgradeHint(new(Column, -134)),
            SuperGift = body.GiftButton("gift-gold", "首充礼包", () => panel.OnSuperGift(), new(-548, 170)),
        };
        revive.Node.Clickable(panel.OnRePlay).WithKeys(Key.Enter);
        video.OnClick(panel.VideoRelive);
        videoAgain.OnClick(panel.VideoRelive);
        upgrade.OnClick(panel.GoStrong);
        // The panel reads the back key itself, and leaves only when it may: the cross must not take the key first on
        // the frame the panel shows again.
        body.CloseButton(panel.OnClose).WithKeys();
        return panel;
    }

    /// <summary>The face of the revive button, with its price.</summary>
    static IconLabel ReviveButton(Node parent, float width = 330)
    {
        var face = parent.Picture("button-green", default, new Vector2(width, 88)).Named("复活").Node;
        // Laid out for the widest button, and drawn together for a narrower one.
        var x = width / 330;
        face.Picture("heart", new(-116 * x, 6), 50);
        face.Text("复活", new(-46 * x, 6), 34, 80);
        return new(
            face,
            face.Picture("coin", new(22 * x, 6), 42),
            face.Text("", new(92 * x, 6), 32, 96).Tinted(Inks.Gold)
        );
    }

    /// <summary>Three stars that circle a dazed head.</summary>
    static void DizzyStars(Node parent, Vector2 at, float radius)
    {
        const int Count = 3;
        var halo = parent.Group("Dizzy", at);
        string[] names =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i => halo.Picture("star", default, radius * 0.4f).Named($"star{i}").Node.Name),
        ];
        var circling = Clip.Loop(
            1.8f,
            (pose, t) =>
            {
                for (var i = 0; i < Count; i++)
                {
                    var way = Solids.Direction(360 * (t + (float)i / Count));
                    pose[names[i]].Move = new(way.X * radius, way.Y * radius * 0.24f, 0);
                    pose[names[i]].Scale = new(1 - 0.25f * way.Y);
                }
            }
        );
        halo.Add(new ClipPlayer(("circle", circling)) { RealTime = true });
    }
}
