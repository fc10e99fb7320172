namespace Pinetrail.Content;

/// <summary>What a beaten boss bursts into.</summary>
static class BossLoot
{
    /// <summary>Long enough to be seen, and short enough to arrive within the slow motion.</summary>
    const float CoinHangs = 0.35f;

    public static Effect Blast { get; } =
        new(
            "boss blast",
            () =>
                [
                    Effects.Flash(20, 0xFFF3B8),
                    Effects.Wave(18, 0xFFFFFF),
                    Effects.Cloud(18, 3, 30, 0xFFFFFF, 0xFFE9C8) with
                    {
                        Spread = 100,
                    },
                    Effects.Stars(24, 42) with
                    {
                        Spread = 80,
                        Size = 1.3f,
                        Life = 1.2f,
                    },
                ]
        );

    /// <summary>Flies to the hero by itself, who may not move once the level is won.</summary>
    public static Template Coin { get; } =
        new(
            "boss coin",
            () =>
            {
                var coin = Pickups.BigCoin.Build();
                var control = coin.Require<CoinControl>();
                control.After(CoinHangs, control.OnMagnet);
                return coin.With(new Body { UsesGravity = false });
            }
        );
}
