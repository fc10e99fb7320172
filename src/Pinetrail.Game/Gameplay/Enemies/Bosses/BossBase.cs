namespace Pinetrail.Game;

/// <summary>What all bosses share: waiting for the fight, taking hits, attacking, calling minions and dying.</summary>
public abstract partial class BossBase : Component
{
    protected const string WalkState = "Base Layer.Walk",
        IdleState = "Base Layer.Idle",
        ComeState = "Base Layer.come";
    const float PlatformCheckInterval = 0.5f,
        PlatformCheckReach = 10,
        PlatformOverhead = 1;

    readonly List<Hit> hits = [];
    float checkCapsuleTime;

    public required BossAttribute att { get; init; }

    /// <summary>The hit trigger; the boss lives while it is enabled.</summary>
    public required Collider trigger { get; init; }

    /// <summary>The model, and the part of it that blinks.</summary>
    public required Node monster { get; init; }
    public required Node body { get; init; }

    /// <summary>Walking speed, times the length of a step.</summary>
    public float force { get; set; }

    /// <summary>The upward speed of its hops and of new minions.</summary>
    public int jumpForce { get; set; } = 80;

    /// <summary>+1 faces right, -1 left.</summary>
    public int direction { get; set; } = 1;

    /// <summary>Whether a turn rotates the model, in place of playing an animation.</summary>
    public bool directTurn { get; set; } = true;

    /// <summary>Whether it waits for its entrance in place of starting with the level.</summary>
    public bool isNeedCameraTrigger { get; set; }

    /// <summary>Such a boss stands and watches a hero in view, and its death does not end the level.</summary>
    public bool isNewAI { get; set; }

    public Sound? attackClip { get; set; }
    public Sound? deadClip { get; set; }
    public Sound? effectClip { get; set; }
    public Sound? walkClip { get; set; }

    public bool isStartLogic { get; protected set; }
    public Animator animator { get; private set; } = null!;

    protected Node animatorTrans => animator.Node;
    protected Body mRigidbody { get; private set; } = null!;
    protected ColliderCapsule? bossCollider { get; private set; }
    protected Boss01Weapon? weapon { get; private set; }
    protected Speaker Speaker => Node.Require<Speaker>();

    protected override void Wake()
    {
        animator = Node.GetBelow<Animator>()!;
        mRigidbody = Node.Require<Body>();
        bossCollider = Node.Get<ColliderCapsule>();
        att.hp = att.maxHP;
        weapon = Node.GetBelow<Boss01Weapon>();
        weapon?.IsOut = false;
        PlayerControl.gameStartOverEvent += HandleBossEvent;
        generateTrans = Scene.Find("MonsterManager")?.Children ?? [];
        winCamera = Scene.Find("Game Complete")?.Find("Position");
        drop.deadShow?.Active = false;
        BossTalkPanel.ForetellPictures();
    }

    protected override void Begin()
    {
        animator.Speed = 0;
        canAttack = true;
        generateTime = generateInterval;
    }

    protected override void Destroyed()
    {
        PlayerControl.gameStartOverEvent -= HandleBossEvent;
        UIManager.instance?.ResetBossUI();
    }

    protected sealed override void Step()
    {
        if (!isStartLogic)
            return;
        if (trigger.IsEnabled)
            OnFixedUpdate();
        else
            FadeAway();
    }

    /// <summary>One step of a living boss whose fight has begun.</summary>
    protected virtual void OnFixedUpdate()
    {
        Blink();
        CountDownToMinion();
    }

    public void HandleBossEvent()
    {
        if (!isNeedCameraTrigger)
            StartFighting();
        UIManager.instance?.ShowPanel(UIPanelNames.BossPanel, 0, true);
        BossPanel.self?.UpdateHP(att.hp);
    }

    /// <summary>Lets the boss rise through one-way platforms and land on them.</summary>
    public void CheckCapsule()
    {
        if (checkCapsuleTime > 0)
        {
            checkCapsuleTime -= Clock.Delta;
            return;
        }
        checkCapsuleTime = PlatformCheckInterval;
        if (bossCollider == null)
            return;

        var (middle, half) = (Node.Position + bossCollider.Center, Vector3.UnitY * bossCollider.Height / 2);
        var capsule = Hull.Capsule(middle - half, middle + half, bossCollider.Radius);
        if (
            Physics
                .Cast(capsule, -Vector3.UnitY, PlatformCheckReach, Layer.platform | 1 << Layer.groundIndex, hits)
                .Count > 0
        )
            Node.Layer = Layer.monsterIndex;
        foreach (var hit in Physics.Cast(capsule, Vector3.UnitY, PlatformCheckReach, Layer.platform, hits))
            // The long capsule also starts in the platform that the boss stands on.
            if (hit.Distance < PlatformOverhead && hit.Collider.Bounds.Max.Y > middle.Y)
                Node.Layer = Layer.monsterFlashIndex;
    }

    protected void PlayWalkSound() => GameTools.Play(Speaker, walkClip);

    void StartFighting()
    {
        animator.Speed = 1;
        isStartLogic = true;
    }
}
