using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>Stages a boss fight on a stretch of floor: the boss, its entrance, a checkpoint, and doors or the place of the win.</summary>
sealed class Arena(Spot spot, Catalog catalog)
{
    const int LeastColumns = 16;
    const float Height = 60,
        GateHeight = 40,
        WayIn = 15,
        Landing = 5,
        BossWall = 25,
        StandingRoom = 15;

    static readonly Figure Gate = new(() =>
        Shape.Many(
            4,
            i =>
                Lathe(8, (1.5f, 0), (1.5f, GateHeight - 3), (0, GateHeight))
                    .Paint(0x8A5528, 0xD49A58)
                    .At(0, 0, 2.2f * i - 1.7f)
        ) + Shape.Many(4, i => Block(3.5f, 1.3f, 10).Shaded(0x5A6480).Shiny().At(0, 5 + 9 * i, 1.6f))
    );

    static readonly Figure Sill = new(() =>
        Block(4.6f, 1, 13).Shaded(0x9AA0AC).At(0, -0.2f) + Ball(0.55f).Paint(0xFF3B2E).Glowing(0.7f).At(0, -0.2f, -6.5f)
    );

    readonly Node root = new("arena");

    float Half => spot.Size.X / 2;

    public Node Build()
    {
        if (spot.Size.X < LeastColumns * Cell.Size)
            throw spot.Error($"An arena is a row of at least {LeastColumns} cells.");
        var name = spot.Values.OneOf("boss", BossBreed.All.Select(breed => breed.Name));
        var breed = BossBreed.All.Single(breed => breed.Name == name);
        var boss = BossBuilder.Build(breed, spot.Values.Whole("hp", breed.HitPoints));
        var hasDoors = spot.Values.Flag("doors");

        // The checkpoint and the entrance, where the hero stands through the talk, lie behind the boss's wall, out of reach
        // of the boss and of the minions that it calls meanwhile; so does a revived hero.
        var checkpoint = Tripwire("checkpoint", new ResurrectPoint { resurrectId = spot.Cell.Column }, Landing);
        boss.isNeedCameraTrigger = true;

        // Where the boss stands well inside a wide arena, the entrance may lie before it, so that the boss comes into
        // the picture with its introduction and not before, when nothing can hurt it yet.
        Tripwire(
            "entrance",
            new BossEnter { mBoss = boss, isNeedTalk = spot.Values.Flag("talk", fallback: true) },
            spot.Values.Number("entrance", WayIn / Cell.Size) * Cell.Size
        );
        var home = new Vector3(MathF.Min(Half - 18, 60 - Half), 0, 0);
        Fence(BossWall - Half);

        // A boss that stands where it is is only moved by the hero's blows, and kept from being driven far off, out
        // of reach and out of the picture.
        var farWall = breed.Model.Walks ? Half - 1 : MathF.Min(Half - 1, home.X + StandingRoom);
        Fence(farWall);
        AddMinions(boss, breed, farWall);
        boss.drop = new()
        {
            coinCnt = 7,
            coinPrefab = BossLoot.Coin,
            blastParitcle = BossLoot.Blast,
            chestPrefab = hasDoors ? Pickups.Named("chest") : null,
        };
        if (hasDoors)
            boss.bossDoor = Doors();
        else
            AddPodium();

        if (spot.Values.Flag("preview"))
            root.AddChild(
                ArenaPreview.Build(spot.Level.OfKind(LevelsContent.SpawnKind).First().Feet - spot.Feet - home)
            ).LocalPosition = home;
        if (boss is Boss07 swooper)
            SwoopingGround.Build(root, swooper, home, Half, checkpoint);
        else
            root.AddChild(boss.Node).LocalPosition = home;
        if (breed.Hazard != null)
        {
            // Never onto the boss itself: a hero who comes close to strike it has its blows to mind.
            var places = Enumerable
                .Range(1, 6)
                .Select(i => Half * (2 * i - 6) / 7)
                .Where(x => MathF.Abs(x - home.X) > 2 * Cell.Size)
                .Select(x => spot.Feet + new Vector3(x, 0, 0));
            var hazard = root.AddChild(FallingHazards.Spike(breed.Hazard, [.. places]));
            root.Add(new EndsWith(boss, hazard));
        }
        return root;
    }

    /// <summary>A trigger across the arena, just inside its way in.</summary>
    T Tripwire<T>(string name, T rules, float inside = WayIn)
        where T : Component
    {
        var wire = root.AddChild(
            new Node(name) { Layer = Layer.HeroZoneIndex, LocalPosition = new(inside - Half, 0, 0) }
        );
        return wire.With(Upright(width: 4, isTrigger: true)).Add(rules);
    }

    /// <summary>A wall for the boss and its minions alone.</summary>
    void Fence(float x)
    {
        var at = new Vector3(x, 0, 0);
        root.AddChild(
            new Node("fence")
            {
                Layer = Layer.TurnTriggerIndex,
                Tag = "Wall",
                LocalPosition = at,
            }.With(Upright(width: 4))
        );
        root.AddChild(
            new Node("turn") { Layer = Layer.TurnTriggerIndex, LocalPosition = at }.With(
                Upright(width: 4.6f, isTrigger: true)
            )
        );
    }

    void AddMinions(BossBase boss, BossBreed breed, float farWall)
    {
        var points = root.AddChild("MonsterManager");
        if (breed.Minion == null)
            return;
        // Both well inside the boss's walls, so that none is made at the hero who comes in or is revived.
        foreach (var x in new[] { -0.3f * Half, MathF.Min(0.75f * Half, farWall - Cell.Size) })
            points.AddChild("point", new(x, 0.5f, 0));
        boss.monsters = [new(1, catalog.Template(Monsters.Folder + breed.Minion)!)];
    }

    BossDoorTrigger Doors()
    {
        Node Leaf(int side)
        {
            var at = new Vector3(side * (Half - Cell.Size / 2), 0, 0);
            root.AddChild(Sill.Build()).LocalPosition = at;
            var leaf = root.AddChild(new Node("gate") { Layer = Layer.CannotThroughIndex, LocalPosition = at });
            leaf.With(new ColliderBox { Size = new(3, GateHeight, Spot.Depth), Center = new(0, GateHeight / 2, 0) })
                .AddChild(Gate.Build());
            return leaf;
        }

        var doors = Tripwire(
            "doors",
            new BossDoorTrigger
            {
                start = root.AddChild("open", new(0, -GateHeight - 0.5f, 0)),
                end = root.AddChild("shut"),
                door = Leaf(-1),
                door1 = Leaf(1),
                moveSpeed = 36,
                moveSound = Sounds.Door,
            }
        );
        doors.Node.Add(new Speaker());
        return doors;
    }

    /// <summary>Where the winner is put, with a camera of its own.</summary>
    void AddPodium()
    {
        var position = root.AddChild("Game Complete").AddChild(new Node("Position") { Active = false });
        position
            .AddChild(new Node("Win Camera") { LocalPosition = new(0, 10, -36), LocalAngles = new(6, 0, 0) })
            .Add(new Camera { Priority = 1 });
        position.AddChild(Effects.Confetti.Build());
    }

    static ColliderBox Upright(float width, bool isTrigger = false) =>
        new()
        {
            IsTrigger = isTrigger,
            Size = new(width, Height, Spot.Depth),
            Center = new(0, Height / 2, 0),
        };

    /// <summary>Takes its node away once the boss is beaten.</summary>
    sealed class EndsWith(BossBase boss, Node part) : Component
    {
        protected override void Frame() => part.Active = boss.att.hp > 0;
    }
}
