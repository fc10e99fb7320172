/*
 * Builds the nodes for the kinds of box, the solid block and the bag, and registers them with the
 * two shapes that Box and BoxDebug find by path. Cube gives a box its look, collider and a bump
 * tween, and Struck adds a kinematic body. The kinds then differ in the Box component that they
 * add. Charge sets up the two that explode, Dial gives them their countdown, and Gifts decides
 * what the others that hold something give away.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The six kinds of box, the block that nothing breaks, and the bag.</summary>
static class Boxes
{
    const float WoodBlast = 9;
    const float StoneBlast = 10;
    /// <summary>
    /// A bit mask. The shifts bind before the |, so each index becomes one bit, while Layer.player
    /// goes in as it is.
    /// </summary>
    const int Blastable = Layer.player | 1 << Layer.groundIndex | 1 << Layer.obstacleIndex | 1 << Layer.monsterIndex;

    /// <summary>
    /// Leaves 0, peaks at 0.4 of the time and returns to 0, so a bumped box ends where it began.
    /// </summary>
    static readonly Curve UpAndDown = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));

    static readonly Effect Reach = new(
        "blast reach",
        () =>
            [
                new(Ring(1, 0.022f, 32).Turned(pitch: 90).Glowing().Mesh)
                {
                    // The ring takes its size from WoodBlast, the radius that Explosive also uses,
                    // so changing the constant moves both. It starts at half size and is full
                    // after 0.4 of its 0.6 seconds, which is 0.24, then fades from 0.6 of its life
                    // on.
                    Burst = 1,
                    Rate = 2,
                    Life = 0.6f,
                    Size = WoodBlast,
                    Variety = 0,
                    Colors = [0xFF4A2A],
                    Blend = Blend.Translucent,
                    SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1)),
                    OpacityOverLife = Curve.Straight((0.6f, 1), (1, 0)),
                },
            ]
    );

    static readonly Figure Sphere = new(() => Ball(0.5f, 16).Paint(Rgba.White.Faded(0.4f)), Blend.Translucent);

    public static void Register(Catalog catalog)
    {
        catalog.Add(Box.MarkerPath, () => Reach.Build());
        catalog.Add(BoxDebug.SpherePath, Sphere.Build);
        catalog.AddKind("crate", Crate, 'b');
        catalog.AddKind("prize-box", Prize, '?');
        catalog.AddKind("explosive", Explosive, 'X');
        catalog.AddKind("stone-box", StoneBox, '%');
        catalog.AddKind("coin-stone", CoinStone, '!');
        catalog.AddKind("bomb-stone", BombStone);
        catalog.AddKind("block", spot => Cube(spot, BoxModels.Iron).With(new Stone()));
        catalog.AddKind("bag", Bag);
    }

    /// <summary>On the ground's layer: an obstacle would crush a rider who passes close under it.</summary>
    static Node Cube(Spot spot, Figure figure) =>
        new Node(spot.Kind.Name) { Layer = Layer.groundIndex, LocalPosition = spot.Middle }.With(
            new Visual(figure.Mesh),
            Fittings.Solid(BoxModels.Side, BoxModels.Side),
            new MoveTween
            {
                Curve = UpAndDown,
                Duration = 0.18f,
                RealTime = false,
                IsEnabled = false,
            }
        );

    /// <summary>A ball tells only what has a body.</summary>
    static Node Struck(Spot spot, Figure figure) => Cube(spot, figure).With(new Body { IsKinematic = true });

    /// <summary>
    /// Made with Cube and not Struck, so unlike the prize box and the stones it has no Body.
    /// </summary>
    static Node Crate(Spot spot) =>
        Cube(spot, BoxModels.Crate)
            .With(
                new Box
                {
                    type = BoxType.breakableBox,
                    explodeFx = Effects.WoodChips,
                    directSound = Sounds.BoxBreak,
                    prop = Gifts(spot, ("coin", 2)),
                }
            );

    /// <summary>
    /// Offers three gifts with a count of their own. A "count" in the legend replaces all three:
    /// with 2, it is 2 coins, 2 nuts or 2 hearts.
    /// </summary>
    static Node Prize(Spot spot) =>
        Struck(spot, BoxModels.Prize)
            .With(
                new Box
                {
                    type = BoxType.randomBox,
                    explodeFx = Effects.WoodChips,
                    directSound = Sounds.BoxPrize,
                    prop = Gifts(spot, ("coin", 6), ("nuts", 1), ("heart", 1)),
                }
            );

    /// <summary>
    /// Has no prop and doesn't read "gives" or "count", so those keys stay unread in its legend
    /// entry.
    /// </summary>
    static Node StoneBox(Spot spot) =>
        Struck(spot, BoxModels.Stone.For(spot))
            .With(
                new Box
                {
                    type = BoxType.stone,
                    explodeFx = Effects.StoneChips,
                    directSound = Sounds.StoneBreak,
                }
            );

    /// <summary>
    /// The box itself wears the spent look from the start, and the gilding is a child laid over it
    /// and handed to Box as hideObject. The gifts' movement of 5 + 0.6 upwards clears the top of
    /// the box.
    /// </summary>
    static Node CoinStone(Spot spot)
    {
        var box = Struck(spot, BoxModels.Spent.For(spot));
        return box.With(
            new Box
            {
                type = BoxType.headOnlyStone,
                hideObject = box.AddChild(BoxModels.Gilding.Build()),
                directSound = Sounds.BoxPrize,
                prop = Gifts(spot, ("coin", 5)),
                propMovement = new(0, BoxModels.Side + 0.6f, 0),
            }
        );
    }

    /// <summary>
    /// The label lies over the dial and goes to Box as the cover. The digits are on the node
    /// beneath it from the start, showing the blank.
    /// </summary>
    static Node Explosive(Spot spot)
    {
        var box = Cube(spot, BoxModels.Explosive);
        box.AddChild(Dial());
        return box.With(
            Charge(BoxType.explodableBox, ExplodeType.woodExplode, WoodBlast, box.AddChild(BoxModels.Label.Build()))
        );
    }

    static Node BombStone(Spot spot)
    {
        var stone = Struck(spot, BoxModels.BombStone.For(spot));
        // Added before the dial, because ShownWhileLit needs this very Box to watch. There is no
        // cover to hide here.
        var charge = stone.Add(Charge(BoxType.bombStone, ExplodeType.stoneExplode, StoneBlast, cover: null));
        // The picture of the bomb stays, so the digits stand in front of it.
        stone.AddChild(Dial().With(new ShownWhileLit(charge))).LocalPosition = new(0, 0, -1);
        return stone;
    }

    /// <summary>
    /// Begins with the blank as its mesh and gives AnimateTexture all four meshes as cells, in the
    /// order of Countdown.
    /// </summary>
    static Node Dial() =>
        BoxModels
            .Countdown[^1]
            .Build()
            .With(new AnimateTexture { cells = Array.ConvertAll(BoxModels.Countdown, digit => digit.Mesh) });

    /// <summary>
    /// What both exploding boxes have in common. They differ in type, kind of blast, radius and
    /// cover, where null means that nothing is there to hide.
    /// </summary>
    static Box Charge(BoxType type, ExplodeType blast, float radius, Node? cover) =>
        new()
        {
            type = type,
            explodeType = blast,
            explodeRadius = radius,
            explodeLayer = Blastable,
            explodeSpeed = 0.8f,
            hideObject = cover,
            countdownSound = Sounds.Fuse,
            // The blast's sound goes with its picture, since a box itself sounds only after a short fuse.
            explodeFx = new(
                "blast",
                () =>
                    Effects
                        .Explosion.Template.Build()
                        .With(
                            new Speaker
                            {
                                Sound = Sounds.Explosion,
                                Volume = GameRecordUtil.EffectVolumn,
                                PlaysWhenEnabled = true,
                            }
                        )
            ),
            directSound = Sounds.BoxBreak,
        };

    /// <summary>
    /// Placed 2.2 above the spot's origin, half its collider's height of 4.4, so it starts out
    /// resting on the ground. Its Body isn't set to kinematic, unlike the one in Struck.
    /// </summary>
    static Node Bag(Spot spot) =>
        new Node("bag") { Layer = Layer.obstacleIndex, LocalPosition = new(0, 2.2f, 0) }.With(
            new Visual(BoxModels.Sack.Mesh),
            new Body(),
            Fittings.Solid(4, 4.4f),
            new Bag
            {
                fxPrefab = Effects.Poof,
                sound = Sounds.Pop,
                prop = Gifts(spot, ("coin", 10)),
                propMovement = Vector3.UnitY,
            }
        );

    /// <summary>"gives" names a pick-up or several to choose from, and "count" says how many.</summary>
    static Prop[] Gifts(Spot spot, params (string Name, int Count)[] usual)
    {
        // Looks the name up among the pick-ups and refuses an unknown one. Names that end in
        // "coin" are swapped for a tossed version, except "lucky-coin". The count passed in is a
        // fallback for the legend's "count".
        Prop Gift(string name, int count) =>
            Pickups.All.FirstOrDefault(pickup => pickup.Name == name) is { } pickup
                ? new(
                    name.EndsWith("coin") && name != "lucky-coin" ? TossedCoin.Of(pickup) : pickup,
                    spot.Values.Whole("count", count)
                )
                : throw spot.Values.Error("gives", $"\"{name}\" is no pick-up.");
        // Named gifts replace the usual ones entirely and come one at a time unless "count" is
        // given: "gives: [coin, heart]" with "count: 3" makes two props of 3. An empty list still
        // counts as given, so the box then holds nothing.
        return spot.Values.Has("gives")
            ? [.. spot.Values.Texts("gives").Select(item => Gift(item.Text, 1))]
            : Array.ConvertAll(usual, item => Gift(item.Name, item.Count));
    }

    /// <summary>
    /// Keeps the bomb stone's digits out of sight until the box is triggered. It has to sit on a
    /// node with a Visual, as Dial's is, because Require asks for one each frame.
    /// </summary>
    sealed class ShownWhileLit(Box box) : Component
    {
        protected override void Frame() => Node.Require<Visual>().IsEnabled = box.isTriggered;
    }
}
