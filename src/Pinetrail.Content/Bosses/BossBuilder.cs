/*
 * Turns a breed record into a complete boss node: a body and capsule at the root, trigger zones
 * that take and deal hits, the model as a child, and one rules component picked by fighting style.
 * Build must keep its order: Rules needs the trigger and the model's "view" node, and Arm and Tune
 * need the component that Rules made. Arm adds the weapon, warning and slam to the styles that
 * strike, and Tune sets the values that all styles share.
 */
namespace Pinetrail.Content;

/// <summary>Gives a breed of boss its body, its colliders and its tuning.</summary>
static class BossBuilder
{
    /// <summary>
    /// The weapon zone's middle lies Reach - 6 = 4 ahead of the model's origin, so with a length of
    /// 17 it runs from 4.5 behind to 12.5 ahead.
    /// </summary>
    const float Radius = 4.5f,
        Reach = 10,
        WeaponLength = 17,
        HeadRoom = 2.5f,
        ThrowSpeed = 32;
    /// <summary>
    /// Dividing the clip's length by its playback speed gives real seconds; Blow and BlowOver are
    /// shares of the clip, so they follow any change of speed.
    /// </summary>
    const float AttackSeconds = BossClips.AttackLength / BossBase.AttackSpeed,
        BlowSeconds = AttackSeconds * BossClips.Blow,
        BlowOverSeconds = AttackSeconds * BossClips.BlowOver;

    public static BossBase Build(BossBreed breed, int hitPoints)
    {
        var root = new Node(breed.Style == BossStyle.Swooper ? "boss 07" : "Boss")
        {
            Layer = Layer.monsterIndex,
            LocalRotation = Turn.Yaw(90),
        };
        // Only a swooper is kinematic, so forces do not push it; Tune gives it no back force to
        // match.
        root.With(
            new Body
            {
                Mass = 20,
                Friction = 0,
                IsKinematic = breed.Style == BossStyle.Swooper,
            },
            new ColliderCapsule
            {
                Radius = Radius,
                Height = breed.Height,
                Center = new(0, breed.Height / 2, 0),
            },
            new Speaker(),
            new AdsorbedItem { mType = AdsorbedItemType.Boss },
            Shadows.Under(6.5f)
        );
        var model = root.AddChild(breed.Model.Build());
        model.LocalRotation = Turn.Yaw(180);

        // The harmful parts lie within the part that takes hits, so that a stomp always comes first.
        var trigger = Zone(
            root,
            Layer.MonsterTriggerIndex,
            new(10.6f, breed.Height, 10.6f),
            new BossTrigger { boss = root }
        );
        // Ends 1.1 further in on each side and 2.5 lower than the trigger above: a toad of height
        // 9.1 takes hits up to 9.1 but harms only up to 6.6.
        Zone(root, Layer.MonsterAttackIndex, new(8.4f, breed.Height - HeadRoom, 8.4f));

        var att = new BossAttribute
        {
            maxHP = hitPoints,
            attackFadeTime = AttackSeconds - 0.05f,
            invincibleFadeTime = breed.Rest,
        };
        var boss = root.Add(Rules(breed, att, trigger, model, model.Find("view")!));
        Arm(boss, breed, model);
        Tune(boss, breed);
        return boss;
    }

    /// <summary>
    /// The last arm takes the swooper, and would take any style added later. Throwers and swoopers
    /// need a breed with a Missile, because the ! does not check for one.
    /// </summary>
    static BossBase Rules(BossBreed breed, BossAttribute att, Collider trigger, Node model, Node view) =>
        breed.Style switch
        {
            BossStyle.Charger => new Boss01
            {
                att = att,
                trigger = trigger,
                monster = model,
                body = view,
                doAttack = true,
                eyeRadius = 45,
                watchDistance = 10,
                watchRadius = 5.5f,
            },
            BossStyle.Thrower => new Boss04
            {
                att = att,
                trigger = trigger,
                monster = model,
                body = view,
                doAttack = true,
                watchDistance = 17,
                watchRadius = 21,
                ballPrefab = breed.Missile!,
                ballForce = ThrowSpeed,
                throwBallDelay = BlowSeconds,
            },
            BossStyle.Summoner => new Boss02
            {
                att = att,
                trigger = trigger,
                monster = model,
                body = view,
            },
            _ => new Boss07
            {
                att = att,
                trigger = trigger,
                monster = model,
                body = view,
                doAttack = true,
                fireBallPrefab = breed.Missile!,
            },
        };

    static void Arm(BossBase boss, BossBreed breed, Node model)
    {
        // A summoner leaves here without weapon, warning, slam or steam, and only turns on the
        // spot.
        if (breed.Style == BossStyle.Summoner)
        {
            model.Add(new FacesHero());
            return;
        }
        // The blow stays under the head as well: a hero who comes down on the head during an attack stomps it.
        var weapon = Zone(
            model,
            Layer.HeroZoneIndex,
            new(6, breed.Height - HeadRoom, WeaponLength),
            new Boss01Weapon { mBoss = boss, hitParitcle = Effects.Hit }
        ).Node;
        (weapon.Name, weapon.LocalPosition) = ("weapon", new(0, -BossModel.WeaponDepth, Reach - 6));
        // From the second chapter on, a hero who stays on a charger's head is thrown off.
        if (boss is Boss01 charger && breed.Minion != null)
            Zone(model, Layer.HeroZoneIndex, new(6, breed.Height + 2, 8), new Boss01Observer { boss = charger });

        // The warning reaches just as far as the weapon, 4 + 8.5 = 12.5 ahead, while a thrower's
        // lane is 32 * 3 = 96 long.
        boss.attakAnimLen = BossClips.AttackLength;
        // A thrower's blow is the missile, so its warning marks the missile's way.
        boss.attEarlyWarning = new(
            0,
            default,
            boss is Boss04
                ? BossEffects.Lane(breed.Height, ThrowSpeed * BossEffects.MissileSeconds, BlowSeconds)
                : BossEffects.Warning(breed.Height, weapon.LocalPosition.Z + WeaponLength / 2, BlowOverSeconds)
        );
        (boss.attParitcle, boss.attParitcleDelay, boss.attParitcleDelta) = (
            BossEffects.Slam,
            BossClips.AttackLength * BossClips.Blow,
            new(Reach, 1, 0)
        );
        boss.invincibleFlag = model.AddChild(BossEffects.Steam.Build());
        boss.invincibleFlag.LocalPosition = new(0, breed.Height, 1);
    }

    /// <summary>
    /// A breed that sets no Speed, such as the mole, gets a force of zero here. The cast finds no
    /// WalkingBoss in some styles, and then the summon clip is skipped.
    /// </summary>
    static void Tune(BossBase boss, BossBreed breed)
    {
        (boss.direction, boss.force, boss.jumpForce) = (-1, breed.Speed / Clock.StepLength, 34);
        (boss.backTime, boss.backAddForce, boss.bounceForce) =
            breed.Style == BossStyle.Swooper ? (0, default, 58) : (0.5f, new Vector3(26, 10, 0), 58);
        (boss.hurtFlashLastTime, boss.flashInterval) = (1.7f, 0.07f);
        (boss.attackClip, boss.effectClip, boss.deadClip) = (Sounds.MonsterAlert, Sounds.BossHurt, Sounds.BossDie);
        (boss as WalkingBoss)?.summonClip = Sounds.BossRoar;
        (boss.generateInterval, boss.generateLimited) = breed.Style == BossStyle.Summoner ? (5, 2) : (10, 1);

        boss.hitPoint = boss.effectPivotTrans = boss.Node.AddChild("middle", new(0, breed.Height / 2, 0));
        boss.effect = boss.Node.AddChild(Effects.Confetti.Build(active: false));
    }

    /// <summary>
    /// The box stands on its node's origin instead of being centred there, so callers place a zone
    /// by its foot. The collider comes back, and its Node leads to the zone.
    /// </summary>
    static ColliderBox Zone(Node parent, int layer, Vector3 size, params ReadOnlySpan<Component> rules) =>
        parent
            .AddChild(new Node("zone") { Layer = layer }.With(rules))
            .Add(
                new ColliderBox
                {
                    IsTrigger = true,
                    Size = size,
                    Center = new(0, size.Y / 2, 0),
                }
            );

    /// <summary>Keeps a standing boss's model turned to the hero.</summary>
    sealed class FacesHero : Component
    {
        protected override void Frame()
        {
            // The two targets lie 178 degrees apart, not 180, so the shorter way round is never in
            // doubt and leads through 90. Without a hero the model keeps its last turn.
            if (PlayerControl.self is { } hero)
                Node.LocalRotation = Maths.Lerp(
                    Node.LocalRotation,
                    Turn.Yaw(hero.Node.Position.X < Node.Position.X ? 179 : 1),
                    5 * Clock.Delta
                );
        }
    }
}
