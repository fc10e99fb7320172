/*
 * Makes the templates of coins and props, registers them, and builds the star that the camera
 * shows. NewCoin and Prop wrap a shape from Treasures in a trigger node with a floating mesh and
 * the component that handles the pick-up; Register walks All, and Placed sets a built pick-up on
 * its spot in a level. Static members are initialised from top to bottom, so StarFigure and the
 * three coins have to stand above All, which reads them.
 */
namespace Pinetrail.Content;

/// <summary>The templates of coins and all other pick-ups, each about its middle.</summary>
public static class Pickups
{
    public const string Folder = "prefab/pickups/";

    const float Reach = 2.4f;
    const float CoinSpin = 0.55f;

    /// <summary>Keeps what lies in the lowest row clear of the grass.</summary>
    const float Lift = 0.6f;

    /// <summary>
    /// The keys must equal template names, since Register looks them up by name. A template without
    /// an entry, such as "silver-coin", is registered with a null symbol.
    /// </summary>
    static readonly Dictionary<string, char> Symbols = new()
    {
        ["coin"] = 'o',
        ["big-coin"] = '$',
        ["star"] = '*',
        ["nut"] = 'n',
        ["nuts"] = 'N',
        ["heart"] = 'h',
        ["honey"] = 'y',
    };

    /// <summary>
    /// The colour fades from an alpha of 0.6 to 0, which is why the disc needs the translucent
    /// blend.
    /// </summary>
    static readonly Figure Halo = new(
        () => Solids.Disc(4, new(1, 0.95f, 0.7f, 0.6f), new(1, 0.9f, 0.5f, 0)).At(0, 0, 1.6f),
        Blend.Translucent
    );
    static readonly Figure StarFigure = new(Treasures.LevelStar);

    /// <summary>The star swells and twirls in front of the camera, and is then sent off to the HUD.</summary>
    static readonly Clip StarTwirl = new Clip(
        0.7f,
        (pose, t) =>
        {
            // The first ramp swells the star until 0.4 and the second shrinks it from 0.85 on. The
            // added 0.01 keeps the scale above zero at both ends, where the product is 0.
            pose["model"].Scale = new(Motion.Ramp(t, 0, 0.4f, Ease.Overshoot) * (1 - Motion.Ramp(t, 0.85f, 1)) + 0.01f);
            pose["model"].Turn.Y = 360 * Motion.Ramp(t, 0, 0.7f, Ease.Out);
        }
    ).At<PropTrigger>(0.95f, star => star.show());

    public static Template Coin { get; } = NewCoin("coin", eCoinType.gold, Treasures.GoldCoin, score: 10);
    public static Template SilverCoin { get; } =
        NewCoin("silver-coin", eCoinType.silver, Treasures.SilverCoin, score: 5);
    public static Template BigCoin { get; } = NewCoin("big-coin", eCoinType.big_coin, Treasures.BigCoin, score: 100);

    /// <summary>
    /// "nut" and "nuts" share one prop type and differ in shape and count, 1 against 5. Whatever is
    /// missing from this list is neither registered nor found by Named.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Coin,
        SilverCoin,
        BigCoin,
        Prop("star", eProp.star, StarFigure, Sounds.Star, precious: true),
        Prop("heart", eProp.heart, new(Treasures.Heart), Sounds.Heart),
        Prop("doughnut", eProp.doughnut, new(Treasures.Doughnut), Sounds.Heart),
        Prop("nut", eProp.nut, new(Treasures.Nut), Sounds.Nut),
        Prop("nuts", eProp.nut, new(Treasures.NutPile), Sounds.Nut, nuts: 5),
        Prop("honey", eProp.Honey, new(Treasures.Honey), Sounds.Fruit, precious: true),
        Prop("pineapple", eProp.apple, new(Treasures.Pineapple), Sounds.Fruit),
        Prop("strawberry", eProp.orange, new(Treasures.Strawberry), Sounds.Fruit),
        Prop("banana", eProp.banana, new(Treasures.Banana), Sounds.Fruit),
        Prop("watermelon", eProp.watermelon, new(Treasures.Watermelon), Sounds.Fruit),
        Prop("lucky-coin", eProp.luckyCoin, new(Treasures.LuckyCoin), Sounds.Diamond),
        Prop("chest", eProp.Chest, new(Treasures.Chest), Sounds.Chest, precious: true),
        Prop("boss-chest", eProp.baoxiangBoss, new(Treasures.RoyalChest), Sounds.Chest, precious: true),
        Prop("magnet", eProp.magnet, new(Treasures.Magnet), Sounds.Magnet, precious: true),
        Prop(Flights.Kind, eProp.flight, new(Treasures.WingedBubble), Sounds.Bubble, precious: true),
        Prop("red-packet", eProp.hongbao, new(Treasures.RedPacket), Sounds.Reward, precious: true),
        Prop("hammer", eProp.hammer, new(Treasures.Hammer), Sounds.PowerUp, precious: true),
        Prop("ride", eProp.坐骑, new(Treasures.RideEgg), Sounds.PowerUp, precious: true),
        Held(Prop("staff", eProp.JinGubang, new(Treasures.Staff), Sounds.Transform, precious: true)),
        Held(Prop("helmet", eProp.JiJiaMao, new(Treasures.Helmet), Sounds.Transform, precious: true)),
    ];

    /// <summary>
    /// Single throws if no template has the name or if two share it, so names in All must be
    /// distinct and callers must pass an existing one.
    /// </summary>
    public static Template Named(string name) => All.Single(template => template.Name == name);

    public static void Register(Catalog catalog)
    {
        foreach (var template in All)
        {
            // Each template goes in twice: as a resource under its path, for code that creates it
            // by name, and as a kind that level spots can ask for.
            catalog.AddResource(Folder + template.Name, template);
            catalog.AddKind(
                template.Name,
                spot => Placed(template, spot),
                Symbols.TryGetValue(template.Name, out var symbol) ? symbol : null
            );
        }
    }

    /// <summary>What a level's camera shows when a star is picked up; a child of that camera.</summary>
    public static Node StarDisplay()
    {
        // Starts inactive, so the twirl waits until the node is switched on. The clip's event at
        // 0.95 looks for a PropTrigger, which is why one sits on this node beside the ClipPlayer.
        var display = new Node("Star") { Active = false, LocalPosition = new(0, 4, 24) };
        // AddChild returns the child, so the sparkle hangs under the star and swells and shrinks
        // with it.
        display.AddChild(StarFigure.Build()).AddChild(Effects.Sparkle.Build());
        return display.With(new PropTrigger { type = eProp.star }, new ClipPlayer(("twirl", StarTwirl)));
    }

    static Node Placed(Template template, Spot spot)
    {
        // The flight bubble is the one kind that isn't built straight from its template;
        // Flights.Source turns the template into what is placed.
        var pickup = template.Name == Flights.Kind ? Flights.Source(template) : template.Build();
        pickup.LocalPosition = spot.Middle + new Vector3(0, Lift, 0);
        return pickup;
    }

    static Template NewCoin(string name, eCoinType type, Func<Shape> shape, int score)
    {
        // Evaluated once for each template and captured, so the coins built from it share one
        // Figure. The single test for the big coin widens its collider from 3.4 to 5 and picks its
        // sound.
        var (figure, isBig) = (new Figure(shape), type == eCoinType.big_coin);
        return new(
            name,
            () =>
                new Node { Layer = Layer.coinIndex }.With(
                    new ColliderBox { Size = new(isBig ? 5 : 3.4f), IsTrigger = true },
                    new Floating(figure.Mesh) { Spin = CoinSpin, Bob = 0.15f },
                    new CoinControl
                    {
                        type = type,
                        score = score,
                        soundEffect = isBig ? Sounds.BigCoin : Sounds.Coin,
                        vanishEffect = Effects.Sparkle,
                    }
                )
        );
    }

    /// <summary>
    /// The nut count is set on all props and defaults to 1; the type tells PropTrigger what was
    /// picked up. The trigger sphere has the same reach whatever the size of the figure.
    /// </summary>
    static Template Prop(string name, eProp type, Figure figure, Sound sound, bool precious = false, int nuts = 1) =>
        new(
            name,
            () =>
            {
                var prop = new Node { Layer = Layer.PropIndex }.With(
                    new ColliderSphere { Radius = Reach, IsTrigger = true },
                    new Floating(figure.Mesh),
                    new PropTrigger
                    {
                        type = type,
                        soundEffect = sound,
                        vanishEffect = Effects.Sparkle,
                        AddNutCount = nuts,
                    }
                );
                // The glimmer becomes a child of the halo, not of the prop, because AddChild
                // returns what it added.
                if (precious)
                    prop.AddChild(Halo.Build()).AddChild(Effects.Glimmer.Build());
                return prop;
            }
        );

    /// <summary>A costume takes its parent along when it is picked up, so it gets one of its own.</summary>
    static Template Held(Template costume) => new(costume.Name, () => costume.Build().Enter(new Node()).Parent!);
}
