namespace Pinetrail.Content;

/// <summary>
/// The HUD's template: the run along the top, steering in the lower left and actions in the lower right. All of it keeps
/// to the window's edges and corners, below the line where the hero and the foes it meets walk, and clears where the play
/// passes behind it. The buttons used now and then lie low along the foot of the window, under the hero's floor: not up
/// the right edge, where every foe that walks or flies at the hero comes in.
/// </summary>
static class HudLayout
{
    const int MostHearts = 6;
    const float ArrowX = 100;
    const float ArrowSize = 76;
    const float SmallButton = 60;

    /// <summary>
    /// The row of buttons used now and then, along the foot of the window left of the throw button: where the nearest
    /// one sits, and how far apart they stand.
    /// </summary>
    const float SmallButtonsFrom = -292,
        SmallButtonsY = 40,
        SmallButtonsGap = 72;

    public static readonly Vector2 StripSize = new(300, 108);

    public static readonly ActionButton Jump = new(
        "arrow-up",
        new(-60, 60),
        Hue.Green,
        100,
        "空格",
        [Key.Space, Key.Up, Key.W]
    );
    public static readonly ActionButton Throw = new("nut", new(-200, 62), Hue.Orange, 90, "X", [Key.X]);

    static readonly ActionButton PetSkill = new("pet", SmallButtonPlace(2), Hue.Purple, SmallButton, "C", [Key.C]);

    /// <summary>
    /// Where the buttons used now and then stand, nearest the corner first: the magnet, which always shows, then the
    /// armour and the pet's, which show in some runs.
    /// </summary>
    static Vector2 SmallButtonPlace(int index) => new(SmallButtonsFrom - index * SmallButtonsGap, SmallButtonsY);

    /// <summary>Where the right arrow lies in the lower-left corner.</summary>
    public static Vector2 RightArrowPlace => StripSize / 2 + new Vector2(ArrowX, 0);

    public static PlayPanel Fill(Node root)
    {
        var (topLeft, top, topRight, actions) = (root.Edge(-1, 1), root.Edge(0, 1), root.Edge(1, 1), root.Edge(1, -1));
        var strip = Strip(root.Edge(-1, -1));
        var hearts = Hearts(topLeft);
        var stars = Stars(top);
        var coins = topRight.Counter("coin", new(-188, -38), 180);
        coins.Icon.Node.Add(Throb(1.3f, 0.2f));
        // The timers keep to the top row, in the gaps either side of the stars, so that no second row reaches down
        // into the play.
        var magnetTimer = Timer(topLeft, "magnet", new(439, -38));
        var armorTimer = Timer(topRight, "armor", new(-419, -38));

        var pause = topRight.RoundButton("pause", null, new(-42, -38), size: 60).WithKeyCap("Esc");
        var jump = Jump.AddTo(actions).Named("jump");
        var attack = Throw.AddTo(actions).Named("throw");
        var ride = (Throw with { Icon = "ride" }).AddTo(actions).Named("ride attack").Hidden();
        var magnet = (PetSkill with { Icon = "magnet", Hue = Hue.Blue, KeyName = "V", Keys = [Key.V] })
            .AddTo(actions, SmallButtonPlace(0))
            .Named("magnet");
        var armor = (PetSkill with { Icon = "armor", Hue = Hue.Blue, KeyName = "S", Keys = [Key.S] })
            .AddTo(actions, SmallButtonPlace(1))
            .Named("armor");
        var skill = PetSkill.AddTo(actions).Named("pet skill");
        var offer = (PetSkill with { Icon = "paw" }).AddTo(actions).Named("pet offer");
        offer.Node.Picture("badge", new(32, 32), 30).Node.Pulses(1.2f);
        var cooldown = attack.Node.Picture("disc", new(0, 1), Throw.Size * 1.06f).Tinted(Inks.Dimming);
        cooldown.FillKind = FillKind.Radial;

        var hud = new PlayPanel
        {
            bloods = hearts,
            stars = stars,
            coinLabel = coins.Label,
            coinSprite = coins.Icon.Node,
            MagnetCDbutton = magnetTimer.Node,
            MagentTime = magnetTimer.Label,
            AmourObject = armorTimer.Node,
            AmourTime = armorTimer.Label,
            leftButton = strip.left.Node,
            rightButton = strip.right.Node,
            jumpButton = jump.Node,
            throwButton = attack.Node,
            AttackImage = attack.Icon,
            AttackCD = cooldown,
            attackEffect = attack.Node.Sparkles(default, 66).Hidden(),
            tsAttack = attack.Icon.Node.Add(
                new ScaleTween
                {
                    To = new(1.25f),
                    Duration = 0.2f,
                    Repeat = TweenRepeat.BackAndForth,
                    IsEnabled = false,
                }
            ),
            nutCountLabel = Count(attack),
            BtnRideAttack = ride.Node,
            RideIcon = ride.Icon,
            magnetCountLabel = Count(magnet),
            armorButton = armor.Node,
            armorCountLabel = Count(armor),
            petSkillButton = skill.Node,
            petSkillIcon = skill.Icon,
            petSkillNum = Count(skill),
            NoPetAttackButton = offer.Node,
            hurtEffect = new("Heartbreak", HudFeedback.Heartbreak),
        };
        pause.Clicked = hud.OnPause;
        (jump.Pressed, jump.Released) = (hud.OnJump, hud.OnJumpRelese);
        (attack.Pressed, ride.Pressed, skill.Pressed) = (hud.OnThrow, hud.PlayerDoLickingTongue, hud.OnPetSkill);
        (magnet.Clicked, armor.Clicked, offer.Clicked) = (
            hud.ActiveMagnet,
            hud.ActiveArmor,
            hud.ClickButtonNoPetAttack
        );
        foreach (var piece in (Node[])[coins.Node, pause.Node, magnetTimer.Node, armorTimer.Node, strip.Node])
            piece.SeesThrough();
        foreach (
            var piece in (Node[])[jump.Node, attack.Node, ride.Node, magnet.Node, armor.Node, skill.Node, offer.Node]
        )
            piece.SeesThrough();
        foreach (var socket in stars.Select(star => star.Parent!))
            socket.SeesThrough(HeartClear);
        HudFeedback.AddTo(root, hud);
        return hud;
    }

    /// <summary>The joystick, which belongs to the level, lies between the two arrows.</summary>
    static OnPlayerControlBtnPress Strip(Node corner)
    {
        var strip = corner.Group("Strip", StripSize / 2, StripSize);
        return strip.Add(
            new OnPlayerControlBtnPress
            {
                touchArea = StripSize,
                left = Arrow("arrow-left", -ArrowX),
                right = Arrow("arrow-right", ArrowX),
            }
        );

        Sprite Arrow(string icon, float x)
        {
            var face = strip.Picture("round-wood", new(x, -8), ArrowSize).Named(icon);
            face.Node.Picture(icon, new(0, 3), ArrowSize * 0.54f);
            return face;
        }
    }

    /// <summary>
    /// The hearts, red, each over a socket that shows in its place once it is lost. The socket is a dark rim, hollow inside,
    /// and a kept heart clears only so far that it stays plainly red, so the two can't be mistaken whatever is behind.
    /// </summary>
    static Node[] Hearts(Node corner)
    {
        var (at, size) = (new Vector2(146, -36), 42f);
        var sockets = corner
            .IconRow("heart-socket", MostHearts, at, size, gap: 0)
            .Select(socket => socket.Node)
            .ToArray();
        var hearts = corner
            .IconRow("heart", MostHearts, at, size, gap: 0)
            .Select(heart => heart.Node.With(Throb(1.5f, 0.5f)))
            .ToArray();
        foreach (var piece in sockets.Concat(hearts))
            piece.SeesThrough(HeartClear);
        sockets[0].Parent!.Add(new HeartSockets { Sockets = sockets, Hearts = hearts });
        return hearts;
    }

    /// <summary>
    /// How opaque the hearts, the stars and their sockets are with the play behind them: enough that a kept one keeps its
    /// colour, while the hollow sockets let the play show through anyway.
    /// </summary>
    const float HeartClear = 0.72f;

    static Node[] Stars(Node top) =>
        [
            .. top.IconRow("star-socket", TmpRecordMgr.MaxStars, new(0, -38), 52)
                .Select(socket => socket.Node.Picture("star", default, 52).Node.PopsIn()),
        ];

    static IconLabel Timer(Node corner, string icon, Vector2 at)
    {
        var timer = corner.Counter(icon, at, 140);
        timer.Node.Name = $"{icon} timer";
        timer.Icon.Size = new(52);
        timer.Node.Hidden();
        return timer;
    }

    static Node SeesThrough(this Node piece) => piece.With(new SeeThrough());

    static Node SeesThrough(this Node piece, float clear) => piece.With(new SeeThrough { Clear = clear });

    static Label Count(Button button) => button.Node.Text("", button.Box.Size * 0.36f, 28, 64);

    static ScaleTween Throb(float scale, float seconds) =>
        new()
        {
            To = new(scale),
            Duration = seconds,
            Curve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
            IsEnabled = false,
        };

    /// <summary>A round action button: its look, its place in its corner and the keys that press it.</summary>
    public sealed record ActionButton(string Icon, Vector2 Place, Hue Hue, float Size, string KeyName, Key[] Keys)
    {
        /// <param name="at">Where in the corner, if not at its own place.</param>
        public Button AddTo(Node corner, Vector2? at = null) =>
            corner.RoundButton(Icon, null, at ?? Place, Hue, Size).WithKeys(Keys).WithKeyCap(KeyName);
    }
}
