/*
 * Holds the eight looks that a level can have, as data that other classes turn into scenery.
 * Theme.Dress hands light, motes and terrain style to their nodes, and Dresser looks up the family
 * words under the theme's Group. Tuft, Inlay and Hanger are recipes: TerrainMesher runs each
 * twelve times, with dice seeded 0 to 11 and perhaps on another thread, so they should depend on
 * nothing that changes but those dice. ByName has to stay below the themes, because static
 * initialisers run from top to bottom and it would otherwise hold nulls.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The places of the campaign.</summary>
public static class Themes
{
    /// <summary>
    /// What the daylight does not set here, such as Nadir, stays as in Daylight.Noon. Dresser
    /// splits the prop words at single spaces and picks one, so bush, with three words of eight, is
    /// three times as likely as flower; a double space would add an empty name. Only the grove, at
    /// depth 42, is nearer than 60 and follows the floor up and down. The bands behind it keep to
    /// the level's usual floor.
    /// </summary>
    public static Theme Meadow { get; } =
        new()
        {
            Group = 1,
            Tune = Music.Meadow,
            Motes = new(0xFFFBD0, new(2, 0.4f), Count: 24),
            Daylight = Daylight.Noon with
            {
                Zenith = 0x3C9CF2,
                Horizon = 0xE6F6F2,
                Fog = 0xC4E8F4,
                FogStart = 52,
                FogDepth = 230,
                FogMost = 0.74f,
            },
            Sun = new(-420, 400),
            Terrain = new()
            {
                Turf = 0x7FD23C,
                BacksOverhangs = true,
                Trail = 0xC8D868,
                Strata = [0xC98546, 0xC47F42, 0xB8733C, 0xC98546, 0xD29252],
                Deep = 0x6A3C2A,
                Tuft = dice =>
                    dice.Next() < 0.35f
                        ? Plants.Flower(Palette.Green, dice).Scaled(0.8f)
                        : Plants.Grass(0x66C234, dice),
                Inlay = dice => Pebbles(0xD2A878, dice),
                Hanger = dice => Plants.Vine(Palette.Green, dice),
            },
            LowProps = "bush bush bush fence fence mushroom flower stone",
            TallProps = "tree tree pine",
            Backdrop =
            [
                new("grove", 42, 52, -5),
                new("hill", 125, 92, 10) { Scatter = 8 },
                new("background", 220, 130, 26) { Scatter = 10 },
                new("mountain", 420, 210, 0) { Size = 1.25f },
                Clouds(300, 105),
            ],
        };

    /// <summary>
    /// No Sun is set, so Dresser places no piece of the sky family. The sunbeams have a Storey of
    /// 90 and are stacked until they pass the level's height plus (22 + 47) * 0.6 = 41.4. Over a
    /// floor at 0, in a level 60 high, they stand at about 0 and 90, since 180 is past 101.4. Both
    /// giant bands show the same few pieces, because Dresser chooses up to three ids per family
    /// once for the whole level.
    /// </summary>
    public static Theme PineWood { get; } =
        new()
        {
            Group = 1,
            Tune = Music.PineWood,
            Motes = new(0xE8FF9A, new(0.6f, 0.5f), Size: 0.36f),
            Daylight = new()
            {
                Zenith = 0x4FA8A0,
                Horizon = 0xD6F0C0,
                Nadir = 0x4A9A8A,
                Fog = 0x7CC4AC,
                FogStart = 48,
                FogDepth = 130,
                FogMost = 0.86f,
                Key = new(0.56f, 0.5f, 0.3f),
                SkyLight = new(0.54f, 0.66f, 0.68f),
                GroundLight = new(0.46f, 0.52f, 0.52f),
            },
            Terrain = new()
            {
                Turf = 0x62BE46,
                BacksOverhangs = true,
                Trail = 0xB0A858,
                Strata = [0x96643E, 0x8A5A3A, 0x7E5238, 0x96643E],
                Deep = 0x38282A,
                Fringe = 1.5f,
                Relief = 0.9f,
                Tuft = dice =>
                    dice.Next() < 0.2f
                        ? Plants.Mushroom(Palette.Green, dice).Scaled(0.4f)
                        : Plants.Grass(0x4AAE3C, dice),
                Inlay = dice => Pebbles(0x8E9690, dice),
                Hanger = dice => Plants.Vine(Palette.Green, dice),
            },
            LowProps = "fern fern fern log mushroom mushroom rock bush",
            TallProps = "pine",
            Backdrop =
            [
                new("sunbeam", 22, 46, 0) { Storey = 90 },
                new("giant", 30, 74, 0),
                new("pinestand", 46, 54, -9),
                new("waterfall", 95, 150, 34) { Scatter = 10, Size = 1.2f },
                new("giant", 125, 70, 10) { Scatter = 14 },
                new("ridge", 170, 105, 14) { Scatter = 12 },
                new("mountain", 380, 230, 10) { Size = 1.3f },
            ],
        };

    /// <summary>
    /// Without BacksOverhangs, Dresser lets props stand under a roof too, though a tall one still
    /// needs three by four cells of air. The last band forms a wall: Spacing and Storey are both
    /// 88, and it starts 190 below the usual floor. With that floor at 0 and a level 60 high, its
    /// rows lie near -190, -102, -14, 74 and 162, as the next, 250, is past 60 + (175 + 47) * 0.6 =
    /// 193.2.
    /// </summary>
    public static Theme Caves { get; } =
        new()
        {
            Group = 2,
            Tune = Music.Caves,
            Motes = new(0x8AF2FF, new(0, 0.8f)),
            Daylight = new()
            {
                Zenith = 0x1A2668,
                Horizon = 0x24357E,
                Nadir = 0x16205A,
                Fog = 0x1E3C86,
                FogStart = 50,
                FogDepth = 120,
                FogMost = 0.72f,
                Key = new(0.46f, 0.44f, 0.42f),
                SkyLight = new(0.62f, 0.66f, 0.84f),
                GroundLight = new(0.56f, 0.5f, 0.72f),
                Rim = new(0.15f, 0.35f, 0.5f),
            },
            Terrain = new()
            {
                Turf = 0x58D6C4,
                Trail = 0x9CE8DC,
                Strata = [0x8672C4, 0x7A66B8, 0x6E5CAC, 0x7A66B8],
                Heap = 0x9A86E0,
                Deep = 0x261E52,
                Relief = 1.3f,
                Fringe = 0.8f,
                Tuft = dice =>
                    dice.Next() < 0.25f
                        ? Plants.Glowcap(Palette.Caves, dice).Scaled(0.35f)
                        : Plants.Grass(0x3FC9B8, dice).Scaled(0.7f),
                Inlay = dice =>
                    dice.Next() < 0.4f
                        ? Stones.Crystals(Palette.Caves, dice).Scaled(0.42f).Turned(pitch: -35, roll: dice.Around(50))
                        : Pebbles(0x6E62A8, dice),
                Hanger = dice => Stones.Stalactites(Palette.Caves, dice).Scaled(0.5f),
            },
            LowProps = "crystal crystal glowcap glowcap rock stalagmite",
            TallProps = "lantern lantern stalagmite",
            Backdrop =
            [
                new("crystalbank", 40, 50, -7),
                new("column", 72, 84, 0) { Scatter = 20 },
                new("crystalbank", 110, 95, 2) { Size = 2, Scatter = 10 },
                new("BGstone", 175, 88, -190)
                {
                    Storey = 88,
                    Scatter = 8,
                    Size = 1.15f,
                },
            ],
        };

    /// <summary>
    /// IsTiled keeps the pools from being moved or resized, so their spacing of 130 has to fit the
    /// width of a piece. Place still mirrors them at random, so their edges have to meet either way
    /// round. The two rows are also 215 - 85 = 130 apart in depth. A vine set into the face is
    /// raised by 1.5 and brought 0.4 forwards: with Relief at its default of 0.7, its depth is -4 -
    /// 0.35 - 0.4 = -4.75.
    /// </summary>
    public static Theme Ruins { get; } =
        new()
        {
            Group = 3,
            Tune = Music.Ruins,
            Motes = new(0xFFFFE0, new(-1, 0.8f), Count: 24),
            Daylight = Daylight.Noon with
            {
                Zenith = 0x27B4C8,
                Horizon = 0xF4F8CE,
                Nadir = 0x7AD8CC,
                Fog = 0xAEE8D6,
                FogStart = 50,
                FogDepth = 190,
                FogMost = 0.76f,
            },
            Sun = new(-300, 330),
            Terrain = new()
            {
                Turf = 0x6CCB62,
                Trail = 0xD8D8A0,
                Strata = [0xD8C696, 0xC8B888, 0xB8B48A, 0xE0D0A4, 0xA4B48A],
                Heap = 0x58C078,
                Deep = 0x34524E,
                IsMasonry = true,
                BacksOverhangs = true,
                Fringe = 1.1f,
                Tuft = dice => Plants.Grass(0x48B85C, dice),
                Inlay = dice => Plants.Vine(Palette.Ruins, dice).At(0, 1.5f, -0.4f),
                Hanger = dice => Plants.Vine(Palette.Ruins, dice),
            },
            LowProps = "fern fern urn statue bush",
            TallProps = "pillar pillar palm",
            Backdrop =
            [
                new("waterpool", 85, 130, -17) { IsTiled = true },
                new("waterpool", 215, 130, -17) { IsTiled = true },
                new("colonnade", 44, 66, -6) { Scatter = 5 },
                new("jungle", 92, 105, -2),
                new("building", 190, 210, -6) { Size = 1.3f },
                new("hill", 320, 160, 34) { Size = 1.8f, Scatter = 16 },
                Clouds(330, 130),
            ],
        };

    /// <summary>
    /// Bands need not be listed by depth, but their order matters: Dresser places the props and
    /// then the bands with one run of dice, so a band that is added or moved changes the ones after
    /// it and leaves the props alone. One word in four of the nearest band is cavern, so terraces
    /// prevail. The three bands that name mesa share its few ids and differ by size and height; the
    /// farthest stands 50 - 44 = 6 to 50 + 44 = 94 above the usual floor.
    /// </summary>
    public static Theme Canyon { get; } =
        new()
        {
            Group = 4,
            Tune = Music.Canyon,
            Motes = new(0xFFE8C0, new(-9, 0.3f), Size: 0.24f),
            Daylight = new()
            {
                Zenith = 0x4FB2E4,
                Horizon = 0xFFDCA0,
                Nadir = 0xF6B884,
                Fog = 0xF4CCBC,
                FogStart = 50,
                FogDepth = 210,
                FogMost = 0.8f,
                Key = new(0.58f, 0.47f, 0.3f),
                SkyLight = new(0.66f, 0.65f, 0.72f),
                GroundLight = new(0.62f, 0.52f, 0.52f),
            },
            Sun = new(-260, 250),
            Terrain = new()
            {
                Turf = 0xF0C868,
                BacksOverhangs = true,
                Trail = 0xF8DE98,
                Strata = [0xC85A36, 0xC85A36, 0xE08650, 0xB04A32, 0xD87444, 0xEAA468, 0xB04A32],
                Heap = 0xF0B070,
                Deep = 0x642A2A,
                Relief = 1.1f,
                Fringe = 0.55f,
                Tuft = dice => dice.Next() < 0.4f ? Pebbles(0xD08A58, dice).Scaled(0.6f) : Plants.Grass(0xC4A848, dice),
                Inlay = dice => dice.Next() < 0.25f ? Bone(dice) : Pebbles(0xC87850, dice),
                Hanger = dice => Stones.Stalactites(Palette.Canyon, dice).Scaled(0.7f, 0.3f, 0.7f),
            },
            LowProps = "scrub rock rock eggs ribs cycad",
            TallProps = "cycad",
            Backdrop =
            [
                new("terrace terrace terrace cavern", 52, 88, -26) { Scatter = 3 },
                new("terrace", 80, 120, 20) { Scatter = 4 },
                new("mesa", 230, 85, -14) { Size = 1.7f, Scatter = 8 },
                new("mesa longneck", 135, 115, 8) { Scatter = 10 },
                new("mesa", 330, 165, 50) { Size = 1.6f, Scatter = 44 },
                Clouds(340, 135),
            ],
        };

    /// <summary>
    /// The star is brought 0.7 forwards because TerrainMesher sets an inlay only half of Relief in
    /// front of Front: 1.4 * 0.5 + 0.7 = 1.4, which is the whole Relief. Change the two together,
    /// or the star may sink into the bulging ice. For the hangers, the with expression makes a
    /// changed copy of Palette.Glacier, so the crystals in the tufts keep the palette's own Rock.
    /// </summary>
    public static Theme Glacier { get; } =
        new()
        {
            Group = 5,
            Tune = Music.Glacier,
            Motes = new(0xFFFFFF, new(-3, -6), Count: 110, Size: 0.4f),
            Daylight = new()
            {
                Zenith = 0x4468CC,
                Horizon = 0xFAD8E6,
                Nadir = 0xB4CCF4,
                Fog = 0xA4B6F0,
                FogStart = 48,
                FogDepth = 150,
                FogMost = 0.68f,
                Key = new(0.42f, 0.36f, 0.28f),
                SkyLight = new(0.66f, 0.72f, 0.84f),
                GroundLight = new(0.56f, 0.62f, 0.78f),
            },
            Sun = new(-380, 240),
            Terrain = new()
            {
                Turf = 0xFFFFFF,
                BacksOverhangs = true,
                Trail = 0xDCEEFF,
                Strata = [0x62BCEE, 0x56AEE8, 0x7CD0F6, 0x56AEE8],
                Heap = 0xFFFFFF,
                Deep = 0x24489A,
                Relief = 1.4f,
                Fringe = 1.4f,
                Tuft = dice =>
                    dice.Next() < 0.25f
                        ? Stones.Crystals(Palette.Glacier, dice).Scaled(0.3f)
                        : Dome(new(dice.Range(0.6f, 1.2f), 0.45f, 0.6f), sides: 6).Paint(Palette.Snow),
                Inlay = dice => Star(dice.Range(0.5f, 1), 0.2f, 6, 0.3f).Paint(0xD8F4FF).Glowing(0.4f).At(0, 0, -0.7f),
                Hanger = dice =>
                    Stones
                        .Stalactites(Palette.Glacier with { Rock = 0xBCEBFF }, dice)
                        .Scaled(0.45f, 0.55f, 0.45f)
                        .Glowing(0.3f),
            },
            LowProps = "drift drift crystal rock rock snowman",
            TallProps = "pine",
            Backdrop =
            [
                new("pinestand", 48, 58, -9),
                new("background", 115, 120, 14) { Scatter = 8 },
                new("hill", 180, 110, 14) { Scatter = 10 },
                new("mountain", 380, 190, 0) { Size = 1.4f },
                Clouds(310, 135),
            ],
        };

    /// <summary>
    /// Three bands, the Clouds among them, have both a Storey and a Scatter above 10. For those
    /// Dresser widens the sideways stray from 0.22 to 0.45 of the spacing, which hides the grid
    /// they are laid on: the nearer islands stray by 85 * 0.45 = 38.25, but would stray by only
    /// 18.7 if Scatter were 10. With the usual floor at 0 and a level 60 high, those islands float
    /// around 14 and 89, as 164 is past 60 + (85 + 47) * 0.6 = 139.2.
    /// </summary>
    public static Theme Sky { get; } =
        new()
        {
            Group = 6,
            Tune = Music.Sky,
            Motes = new(0xFFB0D4, new(-7, -1.5f), Size: 0.42f),
            Daylight = Daylight.Noon with
            {
                Zenith = 0x5A8CF4,
                Horizon = 0xFFE4EE,
                Nadir = 0xD8CCFA,
                Fog = 0xDCDCFC,
                FogStart = 48,
                FogDepth = 190,
                FogMost = 0.75f,
            },
            Sun = new(-350, 300),
            Terrain = new()
            {
                Turf = 0x84DE7C,
                Trail = 0xF0ECB4,
                Strata = [0xEAD8C8, 0xDCC4C4, 0xC8B0CC, 0xDCC4C4],
                Heap = 0xFFC0DA,
                Deep = 0x7460A8,
                Relief = 1,
                Plank = 0xE8B070,
                Tuft = dice =>
                    dice.Next() < 0.4f ? Plants.Flower(Palette.Sky, dice).Scaled(0.8f) : Plants.Grass(0x6CCE6C, dice),
                Inlay = dice => Pebbles(0xC4B4E0, dice),
                Hanger = dice => Stones.Stalactites(Palette.Sky, dice).Scaled(1, 0.5f, 0.8f),
            },
            LowProps = "flower flower bush",
            TallProps = "tree flag",
            Backdrop =
            [
                new("cloudbank", 55, 76, -40),
                new("island windmill hotair", 85, 95, 14) { Storey = 75, Scatter = 16 },
                new("cloudbank", 150, 115, -48) { Size = 1.5f, Scatter = 8 },
                new("bridge island hotair", 200, 170, 50)
                {
                    Storey = 120,
                    Scatter = 30,
                    Size = 1.3f,
                },
                new("cloudbank", 340, 200, -36) { Size = 2.8f, Scatter = 14 },
                Clouds(380, 150),
            ],
        };

    /// <summary>
    /// The lava hills stand at 62, just beyond the depth of 60 within which bands follow the floor.
    /// They therefore keep to the same usual floor as the magma, 26 - 19 = 7 above it, give or take
    /// their Scatter of 3. Moved nearer than 60, they would climb with the terrain and leave the
    /// magma behind. The first draw decides between an Ember and pebbles, and the same dice then go
    /// on to shape whichever it is.
    /// </summary>
    public static Theme Volcano { get; } =
        new()
        {
            Group = 7,
            Tune = Music.Volcano,
            Motes = new(0xFFB43A, new(2, 7), Count: 60),
            Daylight = new()
            {
                Zenith = 0x2A1430,
                Horizon = 0xD8502E,
                Nadir = 0xA82A1E,
                Fog = 0xB8442E,
                FogStart = 50,
                FogDepth = 220,
                FogMost = 0.62f,
                Key = new(0.56f, 0.47f, 0.36f),
                SkyLight = new(0.62f, 0.58f, 0.68f),
                GroundLight = new(0.86f, 0.54f, 0.42f),
                Rim = new(0.55f, 0.22f, 0.06f),
            },
            Terrain = new()
            {
                Turf = 0xC8BCB8,
                Trail = 0xD8C8BC,
                Strata = [0x5E4A56, 0x52404C, 0x6A525A, 0x52404C],
                Heap = 0x9A8088,
                Deep = 0x22141E,
                Relief = 1.4f,
                Fringe = 0.6f,
                Plank = 0xB88A62,
                Tuft = dice =>
                    dice.Next() < 0.2f
                        ? Stones.Crystals(Palette.Volcano, dice).Scaled(0.25f)
                        : Pebbles(0x6A5660, dice).Scaled(0.6f),
                Inlay = dice => dice.Next() < 0.45f ? Ember(dice) : Pebbles(0x4C3A46, dice),
                Hanger = dice => Stones.Stalactites(Palette.Volcano, dice).Scaled(0.6f, 0.4f, 0.6f),
            },
            LowProps = "basalt basalt fumarole crystal",
            TallProps = "deadtree",
            Backdrop =
            [
                new("magma", 85, 130, -26) { IsTiled = true },
                new("magma", 215, 130, -26) { IsTiled = true },
                new("lavahill", 62, 62, -19),
                new("crag crag waterfall", 130, 100, 12) { Scatter = 10 },
                new("volcano", 340, 290, -20) { Size = 1.15f },
                Clouds(300, 150),
            ],
        };

    /// <summary>By the names that level files use.</summary>
    public static IReadOnlyDictionary<string, Theme> ByName { get; } =
        new Dictionary<string, Theme>
        {
            ["meadow"] = Meadow,
            ["pinewood"] = PineWood,
            ["caves"] = Caves,
            ["ruins"] = Ruins,
            ["canyon"] = Canyon,
            ["glacier"] = Glacier,
            ["sky"] = Sky,
            ["volcano"] = Volcano,
        };

    /// <summary>
    /// All these depths are beyond 60, so clouds are measured from the usual floor and do not
    /// follow the terrain. Rows are 130 apart and a cloud strays up to 38 up or down, so 130 - 76 =
    /// 54 is left between the positions of two rows at the least. As Scatter is above 10 and Storey
    /// is set, clouds also stray sideways by up to 200 * 0.45 = 90, which keeps them from standing
    /// in columns.
    /// </summary>
    static Band Clouds(float depth, float rise) =>
        new("cloud", depth, 200, rise)
        {
            Scatter = 38,
            Storey = 130,
            Size = 1.5f,
        };

    /// <summary>
    /// Makes one stone, or two in two cases out of three, as 2 is listed twice. Dividing by 1 + i
    /// halves the second stone, and multiplying by i leaves the first at the origin, so a caller
    /// places the group by its big stone. The second lies 1.3 to the side and strays up or down.
    /// Each lump takes its own seed from the dice, so equal dice give equal stones.
    /// </summary>
    static Shape Pebbles(Rgba color, Dice dice) =>
        Shape.Many(
            dice.Pick(1, 2, 2),
            i =>
                Lump(
                        new Vector3(dice.Range(0.8f, 1.2f), dice.Range(0.55f, 0.8f), 0.7f) / (1 + i),
                        (int)dice.Range(0, 999),
                        sides: 6
                    )
                    .Paint(color.Darker(0.3f), color)
                    .At(i * 1.3f, i * dice.Around(0.6f))
        );

    /// <summary>
    /// The shaft runs from -1 to 1, and two knobs are set at 1.1, a quarter above and below its
    /// axis, before Paired is applied to them. Paint comes after the parts are joined, so one
    /// colour covers the whole bone. The roll varies how it lies, and -0.4 brings it out of the
    /// face, as the front is towards negative Z.
    /// </summary>
    static Shape Bone(Dice dice) =>
        (
            Limb(new(-1, 0, 0), new(1, 0, 0), 0.24f, 0.24f, 5)
            + Shape.Many(2, i => Ball(0.36f, 5).At(1.1f, i * 0.5f - 0.25f)).Paired()
        )
            .Paint(0xF2E0BC)
            .Turned(roll: dice.Around(50))
            .At(0, 0, -0.4f);

    /// <summary>A glowing crack.</summary>
    static Shape Ember(Dice dice) =>
        Tube(0.2f, 0.05f, [.. Enumerable.Range(0, 4).Select(i => new Vector3(dice.Around(0.6f), i - 1.5f, -0.55f))], 4)
            .Paint(0xFFB43A, 0xE8401A)
            .Glowing()
            .Turned(roll: dice.Around(70));
}
