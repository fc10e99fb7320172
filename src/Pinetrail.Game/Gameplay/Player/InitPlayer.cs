namespace Pinetrail.Game;

/// <summary>Puts the chosen hero in place of the scene's "Player", and makes the joystick.</summary>
public static class InitPlayer
{
    public const string PlayerName = "Player";
    public const string JoystickPath = "prefab/JoyStick";
    public const string TestHeroPath = "prefab/chr/Player_Munro";
    public const string MunroTexture = "texture_Munro";
    public const string TaviTexture = "texture_Tavi";

    static readonly PerRun<Node?> spawned = new();
    static readonly PerRun<Node?> joystick = new();
    static readonly PerRun<bool> joystickHidden = new();

    public static Node? curPlayer => spawned.Value;

    /// <summary>The on-screen joystick, which lasts as long as its level.</summary>
    public static Node? touch => joystick.Value;

    /// <summary>Set by a panel that hid the joystick, so that it shows it again when it closes.</summary>
    public static bool hideJoystick
    {
        get => joystickHidden.Value;
        set => joystickHidden.Value = value;
    }

    public static Node? getPlayer() => curPlayer;

    public static void initPlayer()
    {
        var id = GameRecordUtil.RoleID;
        Replace(ConfigManager.Instance.PlayerList_1[id - 1], showsNewJoystick: false);
        if (id == (int)HeroKind.Tavi && Scene.Find("Game Complete")?.Get<GameCompleteTrigger>() is { } goal)
            changeTexture(goal.tavi, TaviTexture, LoadTexture(MunroTexture));
        PlayerControl.self!.SetRideParents();
    }

    public static void InitTestPlayer()
    {
        WDebug.WLog("InitTestPlayer初始化角色");
        Replace(App.Current.Catalog.Template(TestHeroPath)!, showsNewJoystick: true);
    }

    /// <summary>Switches the hero inside a level. The new one keeps the hearts and the pet.</summary>
    public static void ChangeRole(int roleId)
    {
        var pets = PetControl.instance;
        var (petId, petLevel) = (pets?.curPetId ?? 0, pets?.curPetLevel ?? 0);
        pets?.DestroyCurrentPet();

        var run = TmpRecordMgr.Instance;
        (run.OldRoleId, run.OldHp) = (GameRecordUtil.RoleID, PlayerControl.self!.RealHP);
        run.ChangeRoleId = GameRecordUtil.RoleID = roleId;
        initPlayer();

        PlayPanel.self?.ChangeAttackImage();
        if (petId > 0 && petLevel > 0)
            PetControl.instance?.ChangePet(petId, petLevel);
    }

    public static Skin? LoadTexture(string name) => App.Current.Catalog.Find<Skin>($"texture/chr/{name}");

    /// <summary>Replaces a named skin on every piece of a model, hidden or shown: a figure has one on each joint.</summary>
    public static void changeTexture(Node tran, string oldTextureName, Skin? newTexture)
    {
        foreach (var visual in tran.GetAllBelow<Visual>(includeInactive: true))
            if (visual.Skin?.Name == oldTextureName)
                visual.Skin = newTexture;
    }

    static void Replace(Template template, bool showsNewJoystick)
    {
        var old = curPlayer ?? Scene.Find(PlayerName)!;
        var hero = template.Build();
        (hero.Name, hero.Active) = (PlayerName, true);
        (hero.LocalPosition, hero.LocalRotation) = (old.LocalPosition, old.LocalRotation);
        // The old hero lasts to the frame's end, but must take no further step.
        old.Active = false;
        old.Destroy();
        spawned.Value = hero.Enter(old.Parent);

        if (touch == null)
        {
            var stick = App.Current.Catalog.Template(JoystickPath)!.Build();
            stick.Active = showsNewJoystick;
            joystick.Value = stick.Enter();
        }
        CameraControl.self?.SetTarget(hero);
    }
}
