/*
 * Makes the templates of thrown, shot and staff weapons, registers them, and picks a hero's own
 * weapon. Flying gives a figure a parent with a layer and a looping or single clip; Bullet adds a
 * kinematic trigger body; Thrown, Straight, Hostile and StaffStrike add the behaviour and what a
 * hit does. The clips turn, stretch or shift the child "model", while the parent is left for the
 * flight itself. Layer masks decide what ends a shot.
 */
namespace Pinetrail.Content;

/// <summary>The templates of what heroes and monsters throw and shoot.</summary>
public static class Shots
{
    public const string Folder = "prefab/shots/";

    /// <summary>
    /// The first two are layer numbers and must be shifted into bits, whereas CannotThrough is
    /// already a mask and is joined as it is.
    /// </summary>
    const int Walls = 1 << Layer.groundIndex | 1 << Layer.obstacleIndex | Layer.CannotThrough;
    const int Blastable = Walls | 1 << Layer.monsterIndex;
    const float StaffReach = 30;
    const float StaffWaveTime = 0.35f;

    /// <summary>
    /// A full turn in each loop, so the end meets the start without a jump; the minus sign makes
    /// the shot roll forwards as it flies towards +x.
    /// </summary>
    static readonly Clip Tumble = Clip.Loop(0.45f, (pose, t) => pose["model"].Turn.Z = -360 * t);
    static readonly Clip Throb = Clip.Loop(0.2f, (pose, t) => pose["model"].Stretch(0.14f * Motion.Wave(t)));

    static readonly Clip Sweep = new(
        StaffWaveTime,
        (pose, t) =>
        {
            pose["model"].Move.X = StaffReach * Motion.Ramp(t, 0, 1, Ease.Out);
            // Grows until 0.15, holds, and shrinks from 0.7 on. The added 0.001 keeps the scale
            // from reaching zero at either end.
            pose["model"].Scale = new(Motion.Hold(t, 0, 0.15f, 0.7f, 1) + 0.001f);
        }
    );

    static readonly Effect NutBurst = new(
        "nut burst",
        () =>
            [
                Effects.Flash(9, 0xFFD98A),
                Effects.Wave(7, 0xFFF0C8),
                Effects.Cloud(9, 1.8f, 17, 0xFFD23F, 0xFF9A3A, 0xFFF3D6),
                Effects.Stars(6, 24),
            ]
    );

    static readonly Effect Stardust = new(
        "stardust",
        () =>
            [
                new(Specks.Twinkle)
                {
                    Rate = 90,
                    Size = 1,
                    Speed = 4,
                    Area = new(1, 4, 1),
                    Life = 0.4f,
                    LeftBehind = true,
                    Colors = [0xFFF6B0, 0xC9A8FF, 0x8FF0FF],
                },
            ]
    );

    public static Template Nut { get; } = Thrown("nut", ShotModels.Nut, fuse: 1.5f);
    public static Template Hammer { get; } = Thrown("hammer", ShotModels.Hammer, fuse: 0.8f);
    public static Template Staff { get; } = new("staff", StaffStrike);
    public static Template Cork { get; } = Straight("cork", ShotModels.Cork, 0xE5B06A, speed: 70);
    public static Template Plasma { get; } = Straight("plasma", ShotModels.Plasma, 0x6FE0FF, speed: 80);

    /// <summary>
    /// Hostile takes its clip as an argument while the class is being initialised, so Tumble and
    /// Throb must be declared above these templates; further down they would still be null.
    /// </summary>
    public static Template Seed { get; } = Hostile("seed", ShotModels.Seed, Tumble, 0xC22E86, speed: 20);
    public static Template Needle { get; } = Hostile("needle", ShotModels.Needle, Throb, 0x7AD65A, speed: 28);
    public static Template Snowball { get; } = Hostile("snowball", ShotModels.Snowball, Tumble, 0xDFF1FF, speed: 22);
    public static Template Fireball { get; } = Hostile("fireball", ShotModels.Fireball, Throb, 0xFF8A1F, speed: 26);

    public static void Register(Catalog catalog)
    {
        // A new shot has to be added to this list as well, or the catalog won't know its path.
        foreach (var shot in (Template[])[Nut, Hammer, Staff, Cork, Plasma, Seed, Needle, Snowball, Fireball])
            catalog.AddResource(Folder + shot.Name, shot);
    }

    /// <summary>A hero's own weapon; the others throw nuts and hammers.</summary>
    public static Template? WeaponOf(HeroKind hero) =>
        hero switch
        {
            HeroKind.Munro_SX => Staff,
            HeroKind.Orrin_TZB => Cork,
            HeroKind.Tavi_JJ => Plasma,
            _ => null,
        };

    /// <summary>The zone in front of a hero in which a monster makes the throw button pulse; a child of the hero.</summary>
    public static Node WeaponReach() =>
        new Node("weaponTrigger") { Layer = Layer.MonsterZoneIndex }.With(
            new ColliderBox
            {
                Size = new(6, 10, 28),
                Center = new(0, 4, 16),
                IsTrigger = true,
            },
            new WeaponTrigger()
        );

    /// <summary>
    /// Unlike a bullet, it has a body that physics moves and a solid collider, so it can bounce off
    /// the ground until the fuse runs out. Blastable holds the walls and the monsters.
    /// </summary>
    static Template Thrown(string name, Figure figure, float fuse) =>
        new(
            name,
            () =>
                Flying(figure, Tumble, Layer.HeroShotIndex)
                    .With(
                        new Body { Bounciness = 0.45f, Friction = 0.35f },
                        new ColliderSphere { Radius = 1.1f },
                        new ThrowItem
                        {
                            destroyTime = fuse,
                            explodeLayer = Blastable,
                            explodeFx = NutBurst,
                            directSound = Sounds.Pop,
                            hitParitcle = Effects.Hit,
                        }
                    )
        );

    static Template Straight(string name, Figure figure, Rgba color, float speed)
    {
        // Made once for each template and captured, so shots of a kind share one burst effect.
        var burst = Effects.Sparkles($"{name} burst", color, Rgba.White);
        return new(
            name,
            () =>
                Bullet(figure, Throb, Layer.HeroShotIndex, radius: 1.5f)
                    .With(
                        new Speaker { Sound = Sounds.Shoot, PlaysWhenEnabled = GameRecordUtil.EffectVolumn > 0 },
                        new BulletItem
                        {
                            moveSpeed = PerStep(speed),
                            destroyTime = 0.7f,
                            destoryLayer = Blastable | 1 << Layer.MonsterTriggerIndex,
                            destorySound = Sounds.Pop,
                            destoryExplode = burst,
                            hitParitcle = Effects.Hit,
                        }
                    )
        );
    }

    /// <summary>
    /// Differs from a hero's bullet in its smaller trigger, 0.8 against 1.5, its layer, and a mask
    /// of walls alone, so monsters don't stop each other's shots by that mask. The clip is a
    /// parameter because some of these tumble and others throb.
    /// </summary>
    static Template Hostile(string name, Figure figure, Clip motion, Rgba color, float speed)
    {
        var burst = new Effect($"{name} burst", () => [Effects.Cloud(6, 0.9f, 12, color, Rgba.White)]);
        return new(
            name,
            () =>
                Bullet(figure, motion, Layer.MonsterShotIndex, radius: 0.8f)
                    .With(
                        new MonsterBullet
                        {
                            moveSpeed = PerStep(speed),
                            destoryLayer = Walls,
                            destorySound = Sounds.Pop,
                            destoryExplode = burst,
                            hitParitcle = Effects.Hit,
                        }
                    )
        );
    }

    static Node StaffStrike()
    {
        // Sweep carries the model 30 units ahead while the parent stays where the strike began.
        var strike = Flying(ShotModels.Crescent, Sweep, Layer.HeroShotIndex);
        // Hung under the model so that the dust travels with the wave. The name is the one that
        // Figure.Build gives and the clips use, hence the "!".
        var dust = strike.Find("model")!.AddChild(Stardust.Build());
        // Twice the sweep's time, 0.7, so the dust outlasts the wave instead of being cut off with
        // it.
        dust.Add(new Lifetime(2 * StaffWaveTime));
        // The attack radius and the clip's travel come from the same constant, so what is hit
        // agrees with what is seen; change them together.
        return strike.With(
            new WeaponJGB
            {
                attRadius = StaffReach,
                destoryLayer = Blastable,
                destorySound = Sounds.Magic,
                hitParitcle = Effects.Hit,
            }
        );
    }

    /// <summary>
    /// Kinematic and a trigger: the shot is moved by its script and reports what it touches without
    /// being pushed or deflected.
    /// </summary>
    static Node Bullet(Figure figure, Clip motion, int layer, float radius) =>
        Flying(figure, motion, layer)
            .With(new Body { IsKinematic = true }, new ColliderSphere { Radius = radius, IsTrigger = true });

    /// <summary>
    /// Layer and clip player go on a new parent, which is what gets returned. The clip can then
    /// move "model" freely without touching the position that the flight changes.
    /// </summary>
    static Node Flying(Figure figure, Clip motion, int layer) =>
        figure.Build().Enter(new Node { Layer = layer }).Parent!.With(new ClipPlayer(("fly", motion)));

    /// <summary>
    /// Turns units per second into units per fixed step along +x: with a step of 0.02, a speed of
    /// 70 would give 1.4. The bullets' moveSpeed expects this, so a raw speed would be far too
    /// fast.
    /// </summary>
    static Vector3 PerStep(float speed) => new(speed * Clock.StepLength, 0, 0);
}
