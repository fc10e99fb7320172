namespace Pinetrail.Game;

/// <summary>Starts the data layer, and holds the tables and tuning objects for the whole run.</summary>
public sealed partial class ConfigManager : Component
{
    /// <summary>The resource that holds a ready-made manager, for levels that are started without the first scene.</summary>
    public const string TemplatePath = "prefab/ConfigManager";

    const string TuningFolder = "config/";
    const string HeroFolder = "prefab/chr/";

    static readonly PerRun<ConfigManager?> mInstance = new();

    readonly Dictionary<string, object> LevelTuningConfigs = [];
    readonly Queue<Action> loadingSteps = [];

    /// <summary>The run's manager, from the moment the first scene wakes.</summary>
    public static ConfigManager Instance => mInstance.Value!;

    public static bool Exists => mInstance.Value != null;

    /// <summary>Whether all tables have been read. The stores and the item catalogue are ready before that.</summary>
    public bool IsLoaded { get; set; }

    public int RoleMaxLevel { get; init; } = 5;

    /// <summary>The heroes' templates in the order of their ids.</summary>
    public IReadOnlyList<Template> PlayerList_1 { get; init; } = [];

    public Dictionary<string, Template?> PlayerList { get; } = [];

    public T? GetConfig<T>(string key)
        where T : class => LevelTuningConfigs.GetValueOrDefault(key) as T;

    public void LoadPlayer()
    {
        WDebug.WLog("加载角色数据开始");
        foreach (var hero in heroConfigDict.Values)
            PlayerList.TryAdd(hero.prefab, App.Current.Catalog.Template(HeroFolder + hero.prefab));
        WDebug.WLog("加载角色数据结束");
    }

    /// <summary>Reads at once whatever is left, for a start without a loading screen.</summary>
    public void FinishLoading()
    {
        while (loadingSteps.TryDequeue(out var step))
            step();
    }

    protected override void Wake()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }
        Node.KeptAcrossLoads = true;
        mInstance.Value = this;
        InitGlobal();
        PlanLoading();
        Run(InitConfig());
    }

    void InitGlobal()
    {
        DataUtil.Load();
        GameRecordUtil.Init();
        ItemManager.Instance.Init();
        LoadLevelTuningConfig();
    }

    void LoadLevelTuningConfig()
    {
        foreach (var (path, template) in App.Current.Catalog.All<Template>(TuningFolder))
            LevelTuningConfigs[path[TuningFolder.Length..]] = template.Build().Require<Component>();
    }

    void PlanLoading()
    {
        PlanTable("Heros", "heroId", heroConfigDict);
        PlanTable("HeroLevels", "level", heroLevelConfigDict);
        PlanTable("Goodss", "id", goodsConfigDict);
        PlanTable("Suggests", "id", suggestsConfigDict);
        PlanTable("gifts", "id", giftConfigDict);
        PlanTable("Lotterys", "Id", lotteryConfigDict);
        PlanTable("gameLevels", "id", gameLevelConfigDict);
        PlanTable("chapters", "id", levelConfigDict);
        PlanTable("tasks", "id", taskConfigDict);
        PlanTable("Paycosts", "id", payConfigDict);
        PlanTable("Pet", "id", petXmlDataDict);
        PlanTable("PetSearch", "level", petSearchDict);
        PlanTable("RoleChangeLists", "heroId", roleChangeList);
        PlanTable("BossTalk", "missionId", bossTalkList);
        PlanTable("PageConfigs", "id", pageConfigList);
        PlanTable("Rides", "rideID", rideConfigList);
        // Read again where they are used; read here too, so that their faults show at start.
        loadingSteps.Enqueue(PlayerUpdate.ReadXml);
        loadingSteps.Enqueue(Pet_Manager.ReadRewardXml);
        loadingSteps.Enqueue(Pet_Manager.PreloadPet);
        loadingSteps.Enqueue(() => IsLoaded = true);
    }

    void PlanTable<TRecord>(string filename, string keyName, Dictionary<int, TRecord> records)
        where TRecord : class, new() =>
        loadingSteps.Enqueue(() => XmlReader.ReadRows(filename, TableFile.Rows(filename), keyName, records));

    IEnumerable<Wait> InitConfig()
    {
        WDebug.WLog("加载配置表文件");
        while (loadingSteps.TryDequeue(out var step))
        {
            step();
            yield return Wait.NextFrame;
        }
    }
}
