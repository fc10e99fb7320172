/*
 * Builds the node tree for a level's tutorial hints: a dimmer, one lesson per taught action and a
 * looping hand hint. Lesson copies a HUD button at the same corner and place, and Say adds its
 * bubble. The constructor then creates one DemoPanel, which takes icons from the finished lessons,
 * and connects the lesson buttons' clicks to its handlers. The properties expose the hidden groups
 * that guide zones are given, and HeldKeyPress clicks the walk button for a key that is already
 * down.
 */
namespace Pinetrail.Content;

/// <summary>A level's tutorial overlay. Each piece is hidden until a guide shows it, and lies over the HUD's own control.</summary>
public sealed class GuideOverlay
{
    static readonly HudLayout.ActionButton Right = new(
        "arrow-right",
        HudLayout.RightArrowPlace,
        Hue.Green,
        112,
        "→",
        [Key.Right, Key.D]
    );

    public GuideOverlay()
    {
        Root = new Node("Guides").With(new Sheet(SheetKind.Bar) { Priority = 1 }, new Widget());
        Dimmer = Root.Dimmer().Hidden().Node;
        var (steering, actions) = (Root.Edge(-1, -1), Root.Edge(1, -1));
        var jump = Lesson(actions, HudLayout.Jump, "再跳一次，跳得更高！");
        var stomp = Lesson(actions, HudLayout.Jump, "跳起来，踩扁它！");
        var attack = Lesson(actions, HudLayout.Throw, "发动攻击，打倒敌人！");
        var bossAttack = Lesson(actions, HudLayout.Throw, "就是现在，攻击首领！");
        var walk = Lesson(steering, Right, "向右前进！");
        // Walking right is the one lesson given this, as its key may well be down already when the
        // hint appears.
        walk.Node.Add(new HeldKeyPress(walk));

        // The panel comes after the lessons because it needs their icons, and the click handlers
        // come after the panel because they are its methods. Jump and stomp share onJump.
        var demo = Root.Add(
            new DemoPanel
            {
                guideObj = Hand(),
                throwSprite = attack.Icon,
                attackImage = bossAttack.Icon,
            }
        );
        (jump.Clicked, stomp.Clicked, walk.Clicked) = (demo.onJump, demo.onJump, demo.onRight);
        (attack.Clicked, bossAttack.Clicked) = (demo.onThrow, demo.onAttackBoss);
        (Jump, Stomp, Walk) = (jump.Node.Parent!, stomp.Node.Parent!, walk.Node.Parent!);
        (Attack, BossAttack) = (attack.Node.Parent!, bossAttack.Node.Parent!);
    }

    /// <summary>
    /// The lesson properties hold each button's parent, the group that Lesson hides. Showing the
    /// button's own node would leave it, its rays, hand and bubble hidden.
    /// </summary>
    public Node Root { get; }
    public Node Dimmer { get; }
    public Node Jump { get; }
    public Node Stomp { get; }
    public Node Walk { get; }
    public Node Attack { get; }
    public Node BossAttack { get; }

    /// <summary>A shining button with a hand on it and a bubble above.</summary>
    static Button Lesson(Node corner, HudLayout.ActionButton control, string text)
    {
        // Place and size come from the HUD's own control, so moving that control moves its lesson
        // too. The sign of the place's x turns the bubble inward: -1 for the actions on the right,
        // 1 for the arrow on the left.
        var (at, size) = (control.Place, control.Size);
        var lesson = corner.Group("Lesson", at).Hidden();
        lesson.Rays(default, size * 2.3f);
        var button = control.AddTo(lesson, at: Vector2.Zero).Named("guide button");
        lesson.Picture("hand", new(size * 0.36f, -size * 0.22f), 84).Node.Bobs(14, 0.35f);
        Say(lesson, text, height: size / 2 + 86, side: MathF.Sign(at.X));
        return button;
    }

    /// <param name="side">Which way the bubble spreads from its tail.</param>
    static void Say(Node owner, string text, float height, int side)
    {
        // Width grows by 30 per character, so five characters give 220. The centre then lies 220 /
        // 2 - 60 = 50 to the chosen side, which leaves the tail 60 in from the bubble's near edge.
        var width = text.Length * 30 + 70;
        var speech = owner.Group("Speech", new(side * (width / 2f - 60), height)).PopsIn();
        speech.Bubble("", default, new(width, 84));
        speech.FindBelow("bubble-tail")!.LocalPosition *= new Vector3(side, 1, 1);
        speech.Note(text, default, 30, width - 40);
    }

    Node Hand()
    {
        var hand = Root.Group("Walk hint").Hidden();
        hand.Picture("hand", new(18, -34), 90)
            .Node.Add(
                new MoveTween
                {
                    From = new(-6, -34, 0),
                    To = new(64, -34, 0),
                    Duration = 0.9f,
                    Repeat = TweenRepeat.Loop,
                }
            );
        Say(hand, "按住 → 向前走", height: 108, side: 1);
        return hand;
    }

    /// <summary>Presses a button for a player who was holding its key before it showed.</summary>
    sealed class HeldKeyPress(Button button) : Component
    {
        const float TimeToRead = 0.7f;

        float shownFor;

        /// <summary>
        /// Restarts the wait, so time counted during an earlier showing does not carry over.
        /// </summary>
        protected override void Enabled() => shownFor = 0;

        protected override void Frame()
        {
            shownFor += Clock.Delta;
            foreach (var key in button.HotKeys)
                if (shownFor > TimeToRead && App.Current.Input.IsHeld(key))
                    button.Clicked?.Invoke();
        }
    }
}
