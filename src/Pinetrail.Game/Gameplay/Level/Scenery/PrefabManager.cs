namespace Pinetrail.Game;

/// <summary>Finds the template of a scenery id.</summary>
public sealed class PrefabManager : Component
{
    public const string TemplatePath = "config/PrefabManager";

    static readonly PerRun<PrefabManager?> instance = new();

    /// <summary>A scene's own manager if there is one, otherwise that of the template, which stays outside the scene.</summary>
    public static PrefabManager Intance =>
        instance.Value ??=
            Scene.Find<PrefabManager>() ?? App.Current.Catalog.Template(TemplatePath)!.Build().Require<PrefabManager>();

    public List<PrefabInfoData> prefabList { get; init; } = [];
    public List<int> prefabIDList { get; } = [];

    /// <summary>Appends an entry for every row of the scenery table.</summary>
    public void Test()
    {
        WDebug.WLog("记录数据");
        foreach (var (id, path) in DoRecordConfig.getInstance().getConfig())
            prefabList.Add(new(id, App.Current.Catalog.Template(path)));
    }

    public void DeleteData()
    {
        prefabList.Clear();
        prefabIDList.Clear();
    }

    public PrefabInfoData? GetPrefabByPrefabID(int prefabid) => prefabList.Find(entry => entry.prefabID == prefabid);

    protected override void Wake() => instance.Value = this;
}
