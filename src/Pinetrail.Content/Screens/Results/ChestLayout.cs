/*
 * Lays out the two chest screens, one after a level and one in the menu. Both call Scene, which
 * builds the backdrop, the animated chest, the hidden opening effect and gifts, and the BoxControl
 * that runs them; each then adds its open button and fills its own panel component. The animator
 * graph moves between waiting and opening on flags named by BoxControl, and the opening clip calls
 * back into BoxControl to start the effect and show the gift.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>The two screens on which a chest is opened.</summary>
static class ChestLayout
{
    const float LidOpen = -112;

    static readonly Vector2 ChestPlace = new(0, -150);
    static readonly Figure Model = new(Treasures.HingedChest);

    /// <summary>Something inside wants out.</summary>
    static readonly Clip Waiting = Clip.Loop(
        2,
        (pose, t) =>
        {
            // Both movements are multiplied by this bump, so chest and lid are at rest outside it
            // and the loop joins without a jump.
            var fidget = Bump(t, 0.5f, 0.9f);
            pose["chest"].Turn.Z = 3 * fidget * Wave(t, 10);
            pose["lid"].Turn.X = -9 * fidget * Hops(t, 10);
        }
    );

    /// <summary>
    /// The two events tie the effect and the gift to the clip itself, so a change to the lid's
    /// timing needs a matching change to them.
    /// </summary>
    static readonly Clip Opening = new Clip(
        1.3f,
        (pose, t) =>
        {
            pose["chest"].Turn.Z = 7 * Bump(t, 0, 0.5f) * Wave(t, 9);
            pose["chest"].Move.Y = 0.8f * Bump(t, 0.5f, 0.78f);
            // The earlier bump is subtracted, so the chest first squashes as it gathers itself and
            // then stretches as it leaps.
            pose["chest"].Stretch(0.18f * (Bump(t, 0.5f, 0.75f) - Bump(t, 0.3f, 0.52f)));
            // The overshoot carries the lid a little past LidOpen before it settles there.
            pose["lid"].Turn.X = LidOpen * Ramp(t, 0.5f, 0.72f, Ease.Overshoot);
        }
    ).At<BoxControl>(0.52f, chest => chest.BoxOpenEff()).At<BoxControl>(0.62f, chest => chest.ShowGift());

    /// <summary>
    /// Waits in Stand, opens on the Opening flag and fades back on the Close flag. The name "open"
    /// has to be the same in the state and in both transitions.
    /// </summary>
    static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Add(BoxControl.Stand, Waiting)
        .Add("open", Opening)
        .When(BoxControl.Stand, "open", chest => chest.Flag(BoxControl.Opening))
        .When("open", BoxControl.Stand, chest => chest.Flag(BoxControl.Close), fade: 0.2f);

    /// <summary>
    /// Here BuyOpen is the whole offer group, with the open button and the cross inside it, so
    /// hiding it takes both away.
    /// </summary>
    public static GameBoxOpen AfterLevel(Node root)
    {
        var (body, effect, count) = Scene(root, "发现宝箱！");
        var offer = body.Group("Offer");
        var open = OpenButton(offer);
        var panel = new GameBoxOpen
        {
            all = body,
            BoxEff = effect,
            BuyOpen = offer,
            money = open.Label,
            num = count,
            audio = body.Add(new Speaker { Sound = Sounds.Secret }),
        };
        open.Node.Clickable(panel.ClickOpenBox).WithKeys(Key.Enter);
        offer.CloseButton(panel.OnClose, new(330, 292));
        return panel;
    }

    /// <summary>
    /// Unlike the screen after a level, BuyOpen is the button alone, and the cross is a field of
    /// its own that can be shown or hidden separately.
    /// </summary>
    public static BoxOpenPanel InMenu(Node root)
    {
        var (body, effect, count) = Scene(root, "我的宝箱");
        var open = OpenButton(body);
        // Created without an action because the panel needs its node first; the handler follows
        // once the panel exists.
        var close = body.Sounding(Sounds.Open).CloseButton(null, new(330, 292));
        var panel = new BoxOpenPanel
        {
            all = body,
            BoxEff = effect,
            BuyOpen = open.Node,
            BoxCount = count,
            btnClose = close.Node,
        };
        open.Node.Clickable(panel.ClickOpenBox).WithKeys(Key.Enter);
        close.OnClick(panel.OnClose);
        return panel;
    }

    /// <summary>
    /// Builds what both screens share and returns the pieces their panels need. The root must
    /// already carry a Sheet, which is made opaque here.
    /// </summary>
    static (Node Body, Node Effect, Label Count) Scene(Node root, string title)
    {
        root.Picture("backdrop-dusk", default, 0).Node.Add(new WindowFill { Aspect = 16f / 9 });
        root.Require<Sheet>().IsOpaque = true;
        var body = root.Group("all");
        var chest = body.Group("Chest", ChestPlace);
        // Relative to the chest, which stands at -150, so the rays, sparkles and opening effect
        // are centred at y = -20 in the body.
        var middle = new Vector2(0, 130);
        chest.Rays(middle, 620, Inks.Sunlight);
        var effect = chest.Group("Opening", middle).Hidden();
        effect.Rays(default, 1100).Node.PopsIn(0.01f);
        effect.Burst("coin", default, 420, count: 16);
        effect.Burst("sparkle", default, 320, delay: 0.15f, count: 14);
        var slot = chest.Stage(default, zoom: 64, width: 420);
        slot.LocalRotation = Turn.Angles(-16, 0, 0) * Turn.Yaw(166);
        // The animator sits on a node above the built figure. The clips address parts by name, so
        // the model must have a "chest" and a "lid".
        slot.Showing(new Node("Model").With(new Animator(Graph))).AddChild(Model.Build());
        chest.Sparkles(middle, 260, count: 9);

        // The gifts' common parent is read from the first one below, so MostGifts has to be at
        // least 1.
        var gifts = Gifts(chest);
        chest.Add(
            new BoxControl
            {
                GiftParent = gifts[0].Node.Parent!,
                GiftsItem = gifts,
                boxOpen = Sounds.Chest,
            }
        );
        body.Ribbon(title, new(0, 286), 480);
        return (body, effect, body.Text("", new(240, -84), 64, 150).Tinted(Inks.Gold));
    }

    /// <summary>
    /// Prepares MostGifts pictures in one hidden group. The tweens are on the group, so the gifts
    /// rise together from 130 to 318 while they grow, in 0.45 seconds.
    /// </summary>
    static Sprite[] Gifts(Node chest)
    {
        const float Seconds = 0.45f;
        var gifts = chest
            .Group("Gifts")
            .Hidden()
            .Sounding(Sounds.Reward)
            .With(
                new MoveTween
                {
                    From = new(0, 130, 0),
                    To = new(0, 318, 0),
                    Duration = Seconds,
                },
                new ScaleTween
                {
                    From = new(0.1f),
                    Duration = Seconds,
                    Ease = Ease.Overshoot,
                }
            );
        return
        [
            .. Enumerable
                .Range(0, BoxControl.MostGifts)
                .Select(_ =>
                {
                    // All gifts start at the group's origin with a coin and an empty text. The
                    // caller gets just the sprites, so the text is reached through the sprite's
                    // node.
                    var gift = gifts.Picture("coin", default, 124);
                    gift.Node.Sparkles(default, 84, count: 4);
                    gift.Node.Text("", new(0, -76), 46, 160);
                    return gift;
                }),
        ];
    }

    /// <summary>
    /// Returns the face with its coin icon and price label but attaches no click, since each
    /// caller's panel is built from these pieces before its handler can exist.
    /// </summary>
    static IconLabel OpenButton(Node parent)
    {
        var face = parent.Picture("button-green", new(0, -292), new Vector2(350, 92)).Named("开启").Node;
        face.Picture("key", new(-122, 6), 54);
        face.Text("开启", new(-48, 6), 36, 84);
        return new(
            face,
            face.Picture("coin", new(34, 6), 44),
            face.Text($"{BoxControl.Price}", new(104, 6), 34, 90).Tinted(Inks.Gold)
        );
    }
}
