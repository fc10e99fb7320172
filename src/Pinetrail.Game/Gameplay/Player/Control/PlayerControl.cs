namespace Pinetrail.Game;

/// <summary>The hero of a level. Its node also carries a body, a capsule and a speaker, and an animated model below.</summary>
public sealed partial class PlayerControl : Component
{
    /// <summary>How long a freeze, a revive or the armour protects.</summary>
    public const float ShieldTime = 5;

    const float CloseUpDistance = -30;

    static readonly PerRun<PlayerControl?> live = new();
    static readonly PerRun<Listeners> listeners = new(() => new());

    Speaker speaker = null!;

    public static PlayerControl? self => live.Value;

    /// <summary>Raised once, when play first starts in a scene.</summary>
    public static event Action? gameStartOverEvent
    {
        add => listeners.Value.GameStartOver += value;
        remove => listeners.Value.GameStartOver -= value;
    }

    public static event Action? beforeFixedUpdate
    {
        add => listeners.Value.BeforeStep += value;
        remove => listeners.Value.BeforeStep -= value;
    }

    public static event Action? afterFixedUpdate
    {
        add => listeners.Value.AfterStep += value;
        remove => listeners.Value.AfterStep -= value;
    }

    public Animator animator { get; private set; } = null!;
    public Body mRigidbody { get; private set; } = null!;
    public ColliderCapsule playerCollider { get; private set; } = null!;
    public PlayerConfig playerConfig { get; private set; } = null!;
    public Node tr => Node;

    /// <summary>Frozen by <see cref="stay"/>.</summary>
    public bool dontmove { get; set; }

    /// <summary>Whether a collider is the hero's own.</summary>
    public static bool Is(Collider collider) => collider.Node == self?.Node;

    /// <summary>Freezes and shields the hero for a talk or a cut-scene.</summary>
    public void stay()
    {
        (moveSpeed, speed, slideStopTime) = (default, 0, 0);
        invincibleStopTime = ShieldTime;
        animator.Set(slideTimeHash, 0);
        animator.Set(speedHash, 0);
        animator.Set(groundedHash, true);
        animator.Set(pushHash, false);
        animator.Set(isFlight, false);
        animator.Set(jumpHash, false);
        animator.Advance(2);
        dontmove = true;
    }

    public void unstay() => dontmove = false;

    protected override void Wake()
    {
        live.Value = this;
        mRigidbody = Node.Require<Body>();
        playerCollider = Node.Require<ColliderCapsule>();
        speaker = Node.Require<Speaker>();
        animator = roleSkin.GetBelow<Animator>()!;
        setGunVisible(false);
        attackEffect?.Active = false;
        GameState.state = eGameState.init;
        currentColliderRadius = normalColliderRadius = playerCollider.Radius;
        currentColliderHeight = normalColliderHeight = playerCollider.Height;
        playerConfig = ConfigManager.Instance?.GetConfig<PlayerConfig>(Configs.Player) ?? PlayerConfig.Load();
        curHp = GetRealMaxHp();
        PlayerUpdate.ReadXml();
    }

    protected override void Begin()
    {
        Play(enterSound);
        CameraControl.self?.SetDistance(CloseUpDistance);
        tongueGo?.Node.Active = false;
    }

    protected override void Enabled()
    {
        GameRecordUtil.EffectEvent += SetVolume;
        SetVolume(GameRecordUtil.EffectVolumn);
    }

    protected override void Disabled() => GameRecordUtil.EffectEvent -= SetVolume;

    protected override void Destroyed()
    {
        // A change of hero never outlasts the level.
        if (TmpRecordMgr.Instance.OldRoleId > 0)
            GameRecordUtil.RoleID = TmpRecordMgr.Instance.OldRoleId;
    }

    void SetVolume(float volume) => speaker.Volume = volume;

    void Play(Sound? sound) => speaker.PlayOnce(sound);

    static bool IsOpen(string panel) => UIManager.instance?.IsPanelActive(panel) ?? false;

    static bool IsOfferOpen =>
        IsOpen(UIPanelNames.NutPayPanel) || IsOpen(UIPanelNames.HongBaoPanel) || IsOpen(UIPanelNames.GiftBagPanel);

    static void RaiseGameStartOver()
    {
        var waiting = listeners.Value.GameStartOver;
        listeners.Value.GameStartOver = null;
        // A scene that was left before its play started leaves its listeners behind.
        foreach (var listener in Delegate.EnumerateInvocationList(waiting))
            if (listener.Target is not SceneItem { IsDestroyed: true })
                listener();
    }

    sealed class Listeners
    {
        public Action? GameStartOver { get; set; }
        public Action? BeforeStep { get; set; }
        public Action? AfterStep { get; set; }
    }
}
