using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The heap in front of a secret room, which vanishes when the hero finds the way in.</summary>
static class SecretCovers
{
    const float Spacing = 3.6f;
    const float InFront = -5.5f;

    static readonly Dictionary<string, (Rgba Deep, Rgba Light)> Looks = new()
    {
        ["leaves"] = (0x277F3A, 0x6CCB48),
        ["rocks"] = (0x5E5A70, 0x9A96A8),
        ["sand"] = (0xA8683A, 0xE0A868),
        ["snow"] = (0xA9CCF0, 0xFFFFFF),
    };

    public static Node Build(Spot spot)
    {
        var (deep, light) = Looks[spot.Values.OneOf("cover", Looks.Keys, "leaves")];
        var (columns, rows) = ((int)(spot.Size.X / Spacing) + 1, (int)(spot.Size.Y / Spacing) + 1);
        var dice = new Dice(spot.Cell.Column);
        var heap = Shape.Many(
            columns * rows,
            i =>
                Lump(new Vector3(3, 2.9f, 1.8f) * dice.Range(0.95f, 1.3f), seed: i, sides: 9)
                    .At(dice.Around(0.8f), dice.Around(0.8f))
                    .Paint(deep, light)
                    .At(
                        (i % columns + 0.5f) * spot.Size.X / columns - spot.Size.X / 2,
                        (i / columns + 0.5f) * spot.Size.Y / rows,
                        InFront - i * 7 % 3 * 0.4f
                    )
        );
        return spot.Zone().With(new Visual(heap.Mesh), new SecretRoom { effect = Sounds.Secret });
    }
}
