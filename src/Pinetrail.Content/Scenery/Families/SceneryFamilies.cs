/*
 * Turns a family word into a finished shape by handing palette and dice to the builder classes,
 * and names the blend that the word's shape is drawn with. Make runs just the chosen arm, so dice
 * are spent for that family alone. Several arms combine builders, rescale them or pass
 * Heights.Knoll a callback that makes one tree or crystal. Where an arm recolours the palette with
 * "with", the copy goes to the ground and the callback still uses the unchanged palette. Matching
 * is exact, including case as in "TreeRattan" and "BGstone", and an unknown word throws
 * ArgumentException.
 */
namespace Pinetrail.Content;

/// <summary>The families of shapes, by the word that stands in their templates' names.</summary>
static class SceneryFamilies
{
    /// <summary>
    /// Sky and sunbeam are translucent because Skies paints both with colours faded to 0 at their
    /// edges, which a solid blend would not let melt into the background. The word must be the one
    /// given to Make, since nothing in a Shape is consulted here. Unlike Make, this does not reject
    /// unknown words: "cloud", "Sky" with a capital and null are all answered with Solid. A new
    /// family that relies on faded colours therefore needs its word added here as well as an arm in
    /// Make.
    /// </summary>
    public static Blend BlendOf(string family) => family is "sky" or "sunbeam" ? Blend.Translucent : Blend.Solid;

    /// <summary>One member of a family; the dice decide which.</summary>
    public static Shape Make(string family, Palette palette, Dice dice) =>
        family switch
        {
            "bush" or "scrub" => Plants.Bush(palette, dice),
            "fern" => Plants.Fern(palette, dice),
            "flower" => Plants.Flower(palette, dice).Scaled(1.3f),
            "grass" => Plants.Grass(palette.Leaf, dice).Scaled(1.6f),
            "mushroom" => Plants.Mushroom(palette, dice),
            "glowcap" => Plants.Glowcap(palette, dice),
            "TreeRattan" => Plants.Vine(palette, dice).Scaled(2),

            "pine" => Trees.Pine(palette, dice),
            "tree" => Trees.Leafy(palette, dice),
            "palm" => Trees.Palm(palette, dice),
            "cycad" => Trees.Cycad(palette, dice),
            "deadtree" => Trees.Dead(palette, dice),
            "giant" => Trees.Giant(palette, dice),

            "rock" or "stone" => Stones.Rocks(palette, dice),
            "large" or "cave" or "cavern" => Stones.Arch(palette, dice) + Heights.Mesa(palette, dice, 17, palette.Rock),
            "crystal" => Stones.Crystals(palette, dice),
            "stalagmite" => Stones.Stalagmites(palette, dice),
            "stalactite" => Stones.Stalactites(palette, dice),
            "basalt" => Stones.Basalt(palette, dice),
            "fumarole" => Stones.Fumarole(palette, dice),
            "ribs" => Stones.Ribs(palette, dice),
            "eggs" => Stones.Eggs(palette, dice),
            "drift" => Stones.Drift(palette, dice),

            "fence" => Buildings.Fence(palette, dice),
            "log" => Buildings.Log(palette, dice),
            "guanzi" => Buildings.Pipe(palette, dice),
            "guanzitou" => Buildings.PipeHead(palette, dice),
            "lantern" => Buildings.Lantern(palette, dice),
            "pillar" => Buildings.Pillar(palette, dice),
            "statue" => Buildings.Statue(palette, dice),
            "urn" => Buildings.Urn(palette, dice),
            "building" => Buildings.Temple(palette, dice),
            "snowman" => Buildings.Snowman(palette, dice),
            "flag" => Buildings.Flag(palette, dice),
            "hotair" => Buildings.Balloon(palette, dice),
            "bridge" => Buildings.Bridge(palette, dice),

            "grove" => Heights.Knoll(
                palette with
                {
                    Hill = 0x4FAE62,
                    Mist = 0x1E6A64,
                },
                dice,
                3,
                () =>
                    (dice.Next() < 0.6f ? Trees.Leafy(palette, dice, 8) : Trees.Pine(palette, dice, 10)).Scaled(
                        dice.Range(0.7f, 1.05f)
                    )
            ),
            "pinestand" => Heights.Knoll(
                palette.IsSnowy
                    ? palette with
                    {
                        Hill = 0x9DBCEE,
                        Mist = 0x4A68BC,
                    }
                    : palette with
                    {
                        Hill = palette.Needles,
                        Mist = 0x143E42,
                    },
                dice,
                5,
                () => Trees.Pine(palette, dice, 10).Scaled(dice.Range(0.9f, 1.6f))
            ),
            "jungle" => Heights.Knoll(palette, dice, 4, () => Trees.Palm(palette, dice).Scaled(dice.Range(0.9f, 1.5f))),
            "colonnade" => Heights.Mound(palette with { Hill = 0x2E8E78, Mist = 0x1E7A84 }, 18, 2.5f).At(0, 0.6f)
                + Buildings.Colonnade(palette, dice),
            "crystalbank" => Heights.Knoll(
                palette,
                dice,
                4,
                () =>
                    (
                        dice.Next() < 0.5f
                            ? Stones.Crystals(palette, dice).Glowing(0.12f)
                            : Stones.Stalagmites(palette, dice)
                    ).Scaled(dice.Range(1.6f, 3))
            ),
            "lavahill" => Heights.Mesa(palette, dice, 14, palette.Rock)
                + Stones.Basalt(palette, dice).Scaled(2).At(dice.Around(4), 0)
                + Trees.Dead(palette, dice).At(dice.Pick(-9, 9), 0),
            "island" => Heights.Island(palette, dice, dice.Range(9, 13))
                + Trees.Leafy(palette, dice, 8).Scaled(0.8f).At(dice.Around(4), 0),
            "windmill" => Heights.Island(palette, dice, 12) + Buildings.Windmill(palette, dice),
            "background" => palette.IsSnowy
                ? Heights.IceCliff(palette, dice)
                : Heights.Mound(palette, dice.Range(70, 100), dice.Range(25, 40)),
            "terrian" => Heights.Mound(palette, 14, 4),
            "hill" => Heights.Hill(palette, dice),
            "ridge" => Heights.Ridge(palette, dice),
            "mountain" => Heights.Mountain(palette, dice),
            "volcano" => Heights.Volcano(palette, dice),
            "mesa" => Heights.Mesa(palette, dice, dice.Range(16, 36), palette.Hill),
            "longneck" => Heights.Grazer(palette, dice),
            "terrace" => Heights.Terrace(palette with { Rock = 0xA85A4E, Hill = 0x8A9A4A, Mist = 0x6A3A58 }, dice),
            "waterfall" => Heights.Waterfall(palette, dice),
            "column" => Heights.Column(palette, dice),
            "BGstone" => Heights.Wall(palette, dice),
            "crag" => Heights.Spires(palette, dice),

            "cloud" => Skies.Cloud(palette, dice),
            "cloudbank" => Skies.Cloudbank(palette, dice),
            "sky" => Skies.Sun(palette, dice),
            "sunbeam" => Skies.Sunbeam(palette, dice),
            "water" or "waterpool" or "magma" => Skies.Pool(palette, dice),
            _ => throw new ArgumentException($"There is no family of scenery called \"{family}\"."),
        };
}
