namespace Pinetrail.Game;

/// <summary>Rebuilds a level's scenery from records, one scenery id a frame, so that the loading screen keeps moving.</summary>
public sealed class DoRecord : TSingletonM<DoRecord>
{
    public const string TAG = "DoRecord";

    /// <summary>The roots that are still to be rebuilt.</summary>
    public List<RecordData> recordDataList { get; init; } = [];

    /// <summary>The descendants of all roots; each is taken out when it is used.</summary>
    public List<RecordData> otherChildDataList { get; init; } = [];

    /// <summary>The number of roots at waking.</summary>
    public int RecordCount { get; private set; }

    public int GetRemainCount() => recordDataList.Count;

    public IEnumerable<Wait> LoadByStep()
    {
        while (recordDataList.Count > 0)
        {
            InstantiatePrefab(recordDataList[0].prefabId);
            yield return Wait.NextFrame;
        }
        if (CameraControl.self is { IsTestGame: true })
            PlayerControl.self?.unstay();
    }

    /// <summary>Rebuilds all remaining roots of one id. If it has no template they are dropped, so that loading ends.</summary>
    public void InstantiatePrefab(int prefabId)
    {
        var records = recordDataList.FindAll(record => record.prefabId == prefabId);
        recordDataList.RemoveAll(record => record.prefabId == prefabId);
        if (records.Count == 0 || TemplateOf(prefabId) is not { } template)
            return;
        for (var i = records.Count - 1; i >= 0; i--)
            Rebuild(template, records[i]);
    }

    public RecordData? GetChildRecordData(int pPrefabUid, int pDepth, int pWidth)
    {
        var found = otherChildDataList.Find(record =>
            (record.prefabUid, record.mDepth, record.mWidth) == (pPrefabUid, pDepth, pWidth)
        );
        if (found != null)
            otherChildDataList.Remove(found);
        return found;
    }

    /// <summary>Records the scenery that stands under the builder, and takes it away.</summary>
    public void SerializeObjects(string sceneName)
    {
        var roots = Node.GetAllBelow<RecordInfo>();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            recordDataList.Add(roots[i].Serialized(i));
            roots[i].Node.DestroyNow();
        }
        WDebug.WLog("加载" + sceneName);
    }

    /// <summary>Rebuilds all roots at once; it stops at one without a template.</summary>
    public void DeserializeObjects()
    {
        foreach (var record in recordDataList)
        {
            if (TemplateOf(record.prefabId) is not { } template)
                break;
            Rebuild(template, record);
        }
        recordDataList.RemoveAll(record => record.isActive);
    }

    /// <summary>Does nothing: the renderer combines small meshes by itself.</summary>
    public void DeserializeObjectsAndUseCombineMeshes() { }

    protected override void Wake()
    {
        Instance = this;
        RecordCount = recordDataList.Count;
        Run(LoadByStep());
    }

    void Rebuild(Template template, RecordData record)
    {
        var copy = template.Spawn(Node);
        copy.Active = true;
        copy.Require<RecordInfo>().Deserialize(record);
        record.isActive = true;
    }

    static Template? TemplateOf(int prefabId)
    {
        var entry = PrefabManager.Intance.GetPrefabByPrefabID(prefabId);
        var template = entry?.prefabPath is { Length: > 0 } path ? App.Current.Catalog.Template(path) : entry?.prefab;
        if (template == null)
            Journal.Error($"prefab and path is Null   prefabID----:{prefabId}");
        return template;
    }
}
