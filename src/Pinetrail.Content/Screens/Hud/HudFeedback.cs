/*
 * Supplies the score popups, flying pickups, fruit and heart bursts used over the HUD. AddTo hangs
 * a ScoreList and a ScoreManager on a new group and gives the manager templates, which hold a
 * builder for each piece. Fliers are aimed at nodes of the PlayPanel, so that panel's fields must
 * be filled before AddTo is called; HudLayout.Fill calls it last.
 */
namespace Pinetrail.Content;

/// <summary>The small things that fly and float over the HUD.</summary>
static class HudFeedback
{
    const float FloatSeconds = 0.7f;
    const float BurstSeconds = 0.55f;
    const int Shards = 7;

    /// <summary>
    /// Reads stars[1] and bloods[0], so the panel needs at least two stars and one heart, or this
    /// throws.
    /// </summary>
    public static void AddTo(Node root, PlayPanel hud) =>
        root.Group("Feedback")
            .With(
                new ScoreList(),
                new ScoreManager
                {
                    scoreLabel = new("Score", Score),
                    coinIcon = Flier("coin", 44, hud.coinSprite),
                    starIcon = Flier("star", 80, hud.stars[1]),
                    heartIcon = Flier("heart", 56, hud.bloods[0]),
                    nutIcon = Flier("nut", 56, hud.throwButton),
                    fruit = new(
                        Fruit("pineapple"),
                        Fruit("strawberry"),
                        Fruit("banana"),
                        Fruit("watermelon"),
                        Fruit("energy")
                    ),
                }
            );

    /// <summary>Little hearts that scatter from a lost one.</summary>
    public static Node Heartbreak() =>
        new Node().With(new Widget()).Bursts("heart", Shards, BurstSeconds, _ => (64, 24));

    /// <summary>
    /// The label rises from 20 to 100 over 0.7 s. Its fade waits 0.35 s and lasts 0.35 s, so both
    /// end together and OnShowOver runs once the text is gone. Keep the fade's delay plus duration
    /// equal to FloatSeconds, or the popup ends before or after its rise.
    /// </summary>
    static Node Score()
    {
        var node = new Node().Hidden();
        var label = node.Text("", size: 34, width: 140).Tinted(Inks.Gold);
        var score = node.Add(new ScoreLabel { label = label });
        label
            .Node.Enters(
                new MoveTween
                {
                    From = new(0, 20, 0),
                    To = new(0, 100, 0),
                    Duration = FloatSeconds,
                }
            )
            .Enters(
                new FadeTween
                {
                    From = 1,
                    To = 0,
                    Delay = FloatSeconds / 2,
                    Duration = FloatSeconds / 2,
                    Finished = score.OnShowOver,
                }
            );
        return node;
    }

    /// <summary>
    /// Starts hidden and carries a CoinEffect with its target node, timed by the ScoreManager's own
    /// ArrivalSeconds. Fruit has neither and simply pops in.
    /// </summary>
    static Template Flier(string picture, float size, Node target) =>
        new(
            picture,
            () =>
                Glowing(picture, size)
                    .Hidden()
                    .With(new CoinEffect { target = target, duration = ScoreManager.ArrivalSeconds })
        );

    static Template Fruit(string picture) => new(picture, () => Glowing(picture, 84).PopsIn());

    /// <summary>
    /// The glow is 1.8 times the picture's size, so a fruit of 84 gets a glow of about 151.
    /// </summary>
    static Node Glowing(string picture, float size)
    {
        var node = new Node();
        node.Glow(default, size * 1.8f);
        node.Picture(picture, default, size);
        return node;
    }
}
