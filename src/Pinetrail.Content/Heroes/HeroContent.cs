/*
 * Assembles playable heroes and registers them, the player's tuning and the joystick in the
 * catalog as factories. Hero makes the node, takes the models from HeroModels, and has Control
 * fill a PlayerControl with helper nodes, weapons, speeds and sounds. The same model nodes go to
 * the control and to BeforeRock, which shifts them for drawing, so both work on one set. The
 * hero's origin is at its feet: collider, hit point and bubbles are placed upwards from there
 * using Height.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The heroes as they play: body, tuning and sounds around their models, and the joystick that steers them.</summary>
public static class HeroContent
{
    /// <summary>
    /// Also feeds the shadow, the attack collider and the reach with which BeforeRock looks for
    /// rock, so a change here moves all of them: 2 gives a shadow of 2.4 and a reach of 3.
    /// </summary>
    public const float Radius = 2;
    /// <summary>
    /// Measured from the feet: the collider's centre lies at 3.5, the hit point at 4.2 and the node
    /// over the head at 9. BeforeRock uses it to choose which rows of cells to test.
    /// </summary>
    public const float Height = 7;

    /// <summary>
    /// Centred at half the height, 3.5, the bubble spans from -1.9 to 8.9 and so encloses the hero
    /// from feet to head with room to spare.
    /// </summary>
    const float BubbleRadius = 5.4f;

    /// <summary>Clear in the middle, so that the hero keeps its colours. A flier faces right, and is seen along its own x.</summary>
    static readonly Figure Bubble = new(
        () =>
            Ball(BubbleRadius, sides: 20)
                .Paint(
                    (_, normal) =>
                        Rgba.Mix(0x2FB4FF, 0xFF8AE0, normal.Y / 2 + 0.5f)
                            .Faded(0.05f + 0.8f * MathF.Pow(1 - MathF.Abs(normal.X), 2))
                )
                .Shiny(1)
                .Glowing(0.5f),
        Blend.Translucent
    );

    /// <summary>
    /// Hands over factories, so no hero is built here; each call of a factory makes a fresh node
    /// tree.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        // Each pass of the loop has its own kind, so every lambda keeps the right one. A new
        // HeroKind gets a path by itself, but HeroModels and Control must be able to handle it.
        foreach (var kind in Enum.GetValues<HeroKind>())
            catalog.Add($"prefab/chr/{kind}", () => Hero(kind));
        catalog.Add(InitPlayer.TestHeroPath, () => Hero(HeroKind.Munro));
        catalog.Add($"config/{Configs.Player}", Tuning);
        catalog.Add(InitPlayer.JoystickPath, Stick);
    }

    /// <summary>
    /// The child nodes come first, since the components are given references to them. Yaw 90 turns
    /// the figure, modelled with its face towards +Z, to look along the level.
    /// </summary>
    static Node Hero(HeroKind kind)
    {
        var hero = new Node { Layer = Layer.playerIndex, LocalRotation = Turn.Yaw(90) };
        var model = HeroModels.ForLevel(kind);
        hero.AddChild(model.Skin);
        hero.AddChild(model.Head);
        hero.AddChild(Shots.WeaponReach());
        // Shared by RiderManager, which uses it as the parent for mounts, and BeforeRock, so that
        // a mount is shifted together with its rider.
        var ride = hero.AddChild("ride");
        return hero.With(
            new Body { UsesGravity = false },
            new ColliderCapsule
            {
                Radius = Radius,
                Height = Height,
                Center = new(0, Height / 2, 0),
            },
            new Speaker(),
            new RiderManager { riderList = RidesInRun.Mounts, riderParent = ride },
            Control(kind, hero, model),
            new BeforeRock(model.Skin, model.Head, ride),
            Shadows.Under(Radius + 0.4f)
        );
    }

    /// <summary>
    /// Besides returning the control, this hangs helper nodes on the hero, so call it once for each
    /// hero; a second call would double them.
    /// </summary>
    static PlayerControl Control(HeroKind kind, Node hero, HeroModel model)
    {
        // Decides both isUseGun and the throwing sound, which keeps the two in step.
        var shoots = kind is HeroKind.Orrin_TZB or HeroKind.Tavi_JJ;
        // A kind without a weapon of its own falls back to the nut and the hammer. The winning
        // voice is picked by kind - 1, wrapped by the number of voices, which relies on kinds that
        // count from 1: with three voices, kind 4 would get the first again.
        return new()
        {
            roleSkin = model.Skin,
            hipHeight = HeroModels.HipHeight(kind),
            roleHead = model.Head,
            bodys = [model.Body],
            gun = model.Gun,
            isUseGun = shoots,
            headTransform = hero.AddChild("over head", new(0, Height + 2, 0)),
            hitPoint = hero.AddChild("hit point", new(0, Height * 0.6f, 0)),
            adsorbedDes = hero.AddChild("mouth"),
            petPosition = hero.AddChild(PetsInRun.Point()),
            petFbx = PetsInRun.Forms,
            tongueGo = RidesInRun.Tongue(hero),
            attackEffect = hero.AddChild(Whirl()),
            stepEffect = Effects.Stomp,
            flight = new()
            {
                flightForce = 19,
                flightGravity = -15,
                fligtObject = hero.AddChild(NewBubble(Height / 2, scale: 1)),
            },
            PaoPao = hero.AddChild("ride bubble").AddChild(NewBubble(Height / 2, scale: 1.06f)),

            force = 26,
            slideForce = 42,
            jumpForce = 64,
            turnSpeed = 22,
            flashFadeTime = 0.08f,
            // As wide as ever: a ball that is narrower would be pushed off a wall's top edge as it grows back.
            attackColliderRadius = Radius,
            velocity = new(0, -40, 0),

            throwPrefab = Shots.WeaponOf(kind) ?? Shots.Nut,
            hammerPrefab = Shots.WeaponOf(kind) ?? Shots.Hammer,
            hammerInterval = 0.8f,
            throwShift = new(2.5f, 4, 0),
            throwDirection = new(1, 0.3f, 0),
            throwForce = 55,
            MechPrefab = Shots.Plasma,
            MechDirection = new(3.5f, 3.6f, 0),
            nutAddTime = 30,
            nutAddLimit = 5,

            throwSound = shoots ? Sounds.Shoot : Sounds.Throw,
            jumpSound = Sounds.Jump,
            secondJumpSound = Sounds.DoubleJump,
            fallGroundSound = Sounds.Land,
            manAttackSound = Sounds.Slide,
            bearAttackSound = Sounds.Slide,
            bearHurtSound = Sounds.Hurt,
            bearDeadSound = Sounds.Die,
            pushSound = Sounds.Scrape,
            winSound = Sounds.HeroVoices[((int)kind - 1) % Sounds.HeroVoices.Count],
            resurrectSound = Sounds.Revive,
            enterSound = Sounds.Teleport,
        };
    }

    /// <summary>
    /// Built rather than spawned, so it has no Lifetime and can be switched on again and again; it
    /// starts inactive at mid-body.
    /// </summary>
    static Node Whirl()
    {
        var whirl = Effects.Glimmer.Build(active: false);
        whirl.LocalPosition = new(0, Height / 2, 0);
        return whirl;
    }

    /// <summary>
    /// Both bubbles start hidden. The one for riding is scaled by 1.06, to a radius of about 5.7,
    /// and sits under a node of its own.
    /// </summary>
    static Node NewBubble(float height, float scale)
    {
        var bubble = Bubble.Build();
        (bubble.Active, bubble.LocalPosition, bubble.LocalScale) = (false, new(0, height, 0), new(scale));
        return bubble;
    }

    static Node Tuning() =>
        new Node().With(
            new PlayerConfig
            {
                magnetLastTime = 10,
                magnetRadius = 22,
                magnetLayer = 1 << Layer.coinIndex,
                invincibleFadeTime = 2.8f,
                comboSounds = [.. Sounds.Combos],
            }
        );

    static Node Stick()
    {
        // Used for the pad's sprite and as OrigenTexture, so the pad at rest looks the same before
        // and after it is used.
        const string AtRest = "stick-pad";
        var root = new Node().With(new Sheet(SheetKind.Bar), new Anchor(new(-1, -1)));
        // Between the HUD's two arrows.
        var middle = HudLayout.StripSize / 2;
        var stick = root.AddChild(MoveController.StickName, new(middle.X, middle.Y, 0));
        var pad = stick.Add(new Sprite(AtRest) { Size = new(112, 56) });
        // With a Radius of 28 the knob's edge gets 28 + 24 = 52 from the middle, within the pad's
        // half width of 56.
        var knob = stick.AddChild("knob").With(new Sprite("round-orange") { Size = new(48, 48) });
        stick.Add(new SeeThrough());
        stick.Add(
            new Joystick
            {
                Pad = pad,
                Knob = knob,
                Radius = 28,
            }
        );
        return root.OnLayer(PlayPanel.ControlLayer)
            .With(
                new MoveController
                {
                    joyStick = stick,
                    OrigenTexture = AtRest,
                    LeftTexture = "stick-pad-left",
                    RightTexture = "stick-pad-right",
                }
            );
    }
}
