namespace Pinetrail.Content;

/// <summary>One kind of monster: its model and its tuning.</summary>
/// <param name="Speed">Units a second.</param>
public sealed record MonsterKind(string Name, MonsterModel Model, float Speed)
{
    const float BodyRadius = 1.9f;

    /// <summary>How near a hunter notices the hero.</summary>
    public const float Sight = 24;

    /// <summary>Its character in every level file, if it is common enough to have one.</summary>
    public char? Symbol { get; init; }
    public Gait Gait { get; init; }
    public int HitPoints { get; init; } = 1;
    public bool DropsBigCoin { get; init; }

    /// <summary>How far off it attacks; at 0 it only hurts by touch.</summary>
    public float Range { get; init; }

    /// <summary>What it shoots; without one it strikes.</summary>
    public Template? Shot { get; init; }

    /// <summary>Whether it goes back and forth, and so needs turn markers.</summary>
    public bool Patrols => Speed > 0 && Gait != Gait.Hunts;

    /// <summary>The monster with its feet at the origin.</summary>
    /// <param name="facing">1 for right, -1 for left.</param>
    public Node Build(int facing = -1)
    {
        var hunts = Gait == Gait.Hunts;
        var root = new Node(Name) { Layer = Layer.monsterIndex, LocalRotation = Turn.Yaw(hunts ? 90 * facing : 90) };
        var model = root.AddChild(Model.Build()).With(Shadows.Under(2.4f));
        var middle = root.AddChild("middle", new(0, 2.4f, 0));
        var monster = new Monster
        {
            monster = model,
            bodys = [model.Children[0]],
            hitPoint = middle,
            effectPivotTrans = middle,
            effect = root.AddChild(Effects.Poof.Build(active: false)),

            // The part that takes hits stands well above the part that hurts, so a stomp is never punished.
            trigger = Zone(root, Layer.MonsterTriggerIndex, new MonsterTrigger(), width: 4.6f, height: 4.8f),
            triggerAttack = Zone(root, Layer.MonsterAttackIndex, new MonsterAttackTrigger(), width: 2.8f, height: 2.8f),

            force = Speed / Clock.StepLength,
            direction = hunts ? 0 : facing,
            turnTime = facing > 0 ? 1 : 0,
            doTurn = !hunts,
            doChase = hunts,
            watchRadius = Sight,

            maxHP = HitPoints,
            score = 50 * HitPoints,
            dropBigCoin = DropsBigCoin,

            // The bounce outlasts the protection, so the hero can come down for a second stomp.
            bounceForce = 56,
            hurtTime = 0,
            hurtLastTime = 0.5f,
            hurtflashFadeTime = 0.06f,
            backTime = 0.3f,
            backAddForce = Gait == Gait.Walks ? new(16, 18, 0) : new(16, 0, 0),

            isShootMonster = Range > 0,
            attackRange = Range,
            shootCD = Shot == null ? 1.6f : 2.6f,
            startAttackTime = MonsterModels.BlowAfter,
            shootPrefab = Shot,
            shootSwift = new(2.8f, 3, 0),

            shootSound = Shot == null ? Sounds.MonsterAttack : Sounds.MonsterShoot,
            walkClip = hunts ? Sounds.Buzz : null,
            hurtClip = Sounds.MonsterHit,
            headHitClip = Sounds.MonsterHit,
            deadClip = Sounds.Stomp,
            effectClip = Sounds.MonsterDie,
        };
        root.With(
            new Body { UsesGravity = Gait == Gait.Walks },
            new ColliderSphere { Radius = BodyRadius, Center = new(0, BodyRadius, 0) },
            new Speaker { Range = 70 },
            new AdsorbedItem(),
            monster
        );

        // A blow that leaves it hit points shows on it, so that nobody takes it for beaten and walks into it.
        if (model.FindBelow(MonsterModels.Crack) is { } crack)
        {
            crack.Active = false;
            root.Add(new Watcher(() => monster.hp > 0 && monster.hp < monster.maxHP, hurt => crack.Active = hurt));
        }
        return root;
    }

    static Collider Zone(Node root, int layer, Component role, float width, float height) =>
        root.AddChild(new Node(role.GetType().Name) { Layer = layer })
            .With(role)
            .Add(
                new ColliderBox
                {
                    Size = new(width, height, width),
                    Center = new(0, height / 2, 0),
                    IsTrigger = true,
                }
            );
}
