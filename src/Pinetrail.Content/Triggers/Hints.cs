using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Signposts that explain something in a bubble while the hero is near.</summary>
public static class Hints
{
    /// <summary>Above the head of a jumping hero, whom the bubble would hide.</summary>
    const float BubbleHeight = 19;

    /// <summary>
    /// How far the bubble reaches up from the point it stands over, and its tail down; how far a cross on its corner
    /// stands out; and how deep the HUD's top row reaches into the window, in interface units.
    /// </summary>
    const float BubbleTop = 106,
        TailReach = 11,
        CrossReach = 38,
        TopRow = 84;

    static readonly Figure Signpost = new(() =>
    {
        var post = Cone(0.42f, 0.36f, 6.6f, 8).Paint(0x7A4A22, 0xA8703A).At(0, 0, 0.5f);
        var board =
            Block(5, 3.6f, 0.6f, 0.28f).Shaded(0xA8652E)
            + Block(4.3f, 2.9f, 0.3f, 0.14f).Shaded(0xF7DFA8).Glowing(0.3f).At(0, 0, -0.24f);
        var hook = Tube(
            0.22f,
            0.2f,
            [new(-0.6f, 0.5f, 0), new(-0.1f, 1, 0), new(0.6f, 0.6f, 0), new(0.05f, 0.02f, 0), new(0, -0.3f, 0)],
            6
        );
        var query = (hook + Ball(0.26f, 7).At(0, -0.95f)).Paint(0x2F8F36).Glowing(0.3f).At(0, 0, -0.42f);
        return post + (board + query).Turned(roll: 4).At(0, 4.4f);
    });

    /// <summary>The signpost, standing on the origin, with its zone.</summary>
    /// <param name="icon">A sprite that says the same as the text.</param>
    /// <param name="keys">The keys to show, such as "X"; may be empty.</param>
    public static Node Sign(string text, string icon, string keys, bool once = false, bool pauses = false)
    {
        var sign = new Node("hint");
        sign.AddChild(Signpost.Build()).LocalPosition = new(0, 0, 3.5f);
        var trigger = new TutorialTrigger
        {
            tutorialPrefab = new("hint", () => Bubble(text, icon, keys, pauses)),
            once = once,
        };
        sign.AddChild(new Node("zone") { Layer = Layer.HeroZoneIndex, LocalPosition = new(0, BubbleHeight, 0) })
            .With(
                new ColliderBox { IsTrigger = true, Size = new(4 * Cell.Size, 2 * BubbleHeight, Spot.Depth) },
                trigger
            );
        return sign;
    }

    static Node Bubble(string text, string icon, string keys, bool pauses)
    {
        const float TextSize = 26,
            IconRoom = 78,
            KeyGap = 8,
            Margin = 24;
        var caps = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        static float CapWidth(string key) => 24 + 22 * key.Length;
        var textWidth = TextSize * text.Length + KeyGap;
        var width = IconRoom + textWidth + caps.Sum(key => CapWidth(key) + KeyGap) + Margin;

        // The bubble stands clear of the window's sides and of the HUD's top row, with its tail, and its cross when it
        // has one.
        var cross = pauses ? CrossReach : 0;
        var item = new TutorialItem
        {
            doPause = pauses,
            Reach = new(
                new(-width / 2 - Margin, -TailReach - Margin),
                new(width / 2 + cross + Margin, BubbleTop + cross + TopRow)
            ),
        };
        var hint = new Node().With(item);
        var bubble = hint.Group("bubble", new(0, 64)).PopsIn();
        bubble.Picture("bubble", default, new Vector2(width, 84));
        bubble.Picture("bubble-tail", new(0, -53), 44);
        var left = -width / 2;
        bubble.Picture(icon, new(left + IconRoom / 2 + 4, 0), 52);
        bubble.Note(text, new(left + IconRoom + textWidth / 2, 0), TextSize, textWidth);
        left += IconRoom + textWidth;
        foreach (var key in caps)
        {
            bubble
                .Picture("keycap", new(left + KeyGap + CapWidth(key) / 2, 0), new Vector2(CapWidth(key), 44))
                .Node.Note(key, new(0, 2), 21, CapWidth(key));
            left += CapWidth(key) + KeyGap;
        }
        if (pauses)
            bubble.CloseButton(item.Close, new(width / 2, 42)).WithKeys(Key.Enter, Key.Escape);
        return hint;
    }
}
