namespace Pinetrail.Game;

/// <summary>Which pets the player owns, how far they have grown, and which goes along on a run.</summary>
public static partial class Pet_Manager
{
    public const int PetCount = 8;
    public const int PetMaxLevel = 8;

    /// <summary>A pet's last form.</summary>
    public const int TopTier = 3;

    const int SecondTierLevel = 5;
    const string CurrentPetKey = "curPetID";
    const string ModelFolder = "prefab/pet/";

    static readonly PerRun<Dictionary<string, Template?>> models = new(() => []);

    /// <summary>What each pet's portrait is called, and its models before the number of the form.</summary>
    public static IReadOnlyList<string> ShortNames { get; } =
    ["huli", "emo", "mao", "lion", "zhu", "gou", "xiongmao", "tuzi"];

    public static IEnumerable<int> PetIds => Enumerable.Range(1, PetCount);

    /// <summary>0 while the pet is not owned.</summary>
    public static int GetPetLevel(int id) => StoredSettings.GetInt(((petName)id).ToString());

    public static bool IsOwned(int id) => GetPetLevel(id) > 0;

    /// <summary>Raises a pet to a level; a level never falls.</summary>
    public static void SetPetLevel(int id, int level)
    {
        if (level > GetPetLevel(id))
            StoredSettings.SetInt(((petName)id).ToString(), level);
    }

    public static int GetPetRelayLevel(int petID) => GetPetRelayLevelByLvele(GetPetLevel(petID));

    /// <summary>The form, 1 to 3, of a pet at a level. One that is not owned shows its last.</summary>
    public static int GetPetRelayLevelByLvele(int level) =>
        level switch
        {
            <= 0 or >= PetMaxLevel => TopTier,
            < SecondTierLevel => 1,
            _ => 2,
        };

    public static int GetPetCurExp(int id) => StoredSettings.GetInt(((PetLevel)id).ToString());

    public static int GetPetNeedExp(int id) => RowOf(id)?.needExp ?? 0;

    public static int GetPetNeedApple(int id) => RowOf(id)?.needApple ?? 0;

    /// <summary>Adds feeding experience and says whether the pet gained a level; what is left over is lost.</summary>
    public static bool PetLevelUP(int id, int addExp)
    {
        var experience = GetPetCurExp(id) + addExp;
        var grows = experience >= GetPetNeedExp(id);
        StoredSettings.SetInt(((PetLevel)id).ToString(), grows ? 0 : experience);
        if (grows)
            SetPetLevel(id, GetPetLevel(id) + 1);
        return grows;
    }

    /// <summary>0 for none, also where the store names a pet that does not exist.</summary>
    public static int GetCurPet() => StoredSettings.GetInt(CurrentPetKey) is var id && PetIds.Contains(id) ? id : 0;

    public static void SetCurPet(int id) => StoredSettings.SetInt(CurrentPetKey, id);

    public static float GetCurPetSkillValue() => RowOf(GetCurPet())?.skillValue ?? 0;

    public static string? GetCurPetSkill() => RowOf(GetCurPet())?.ani;

    public static int GetPetUnlockNum() => PetIds.Count(IsOwned);

    public static int GetPetLockNum() => PetCount - GetPetUnlockNum();

    public static bool IsGetAllPet() => PetIds.All(IsOwned);

    public static void playerPetDataInit() => StoredSettings.SetInt("isPetDataInited", 1);

    public static void changePetUpdateCD() =>
        StoredSettings.SetInt("isPetUpdateCD", StoredSettings.GetInt("isPetUpdateCD") == 0 ? 1 : 0);

    public static void PreloadPet()
    {
        WDebug.WLog("加载宠物模型");
        foreach (var row in ConfigManager.Instance.petXmlDataDict.Values)
            models.Value.TryAdd(row.model, App.Current.Catalog.Template(ModelFolder + row.model));
        WDebug.WLog("加载宠物结束");
    }

    /// <summary>Puts a new copy of a pet's model into the scene.</summary>
    public static Node CreatPet(string modelName)
    {
        WDebug.WLog("CreatPet" + modelName);
        if (!models.Value.TryGetValue(modelName, out var model))
        {
            model = models.Value[modelName] = App.Current.Catalog.Template(ModelFolder + modelName);
            WDebug.WLog(model == null);
        }
        return model?.Spawn() ?? throw new ArgumentException($"There is no pet model \"{modelName}\".");
    }

    public static Node CreatPet(int petId, int level) =>
        CreatPet(ConfigManager.Instance.GetPetConfig(petId, level)?.model ?? "");

    static PetXmlData? RowOf(int id) => ConfigManager.Instance.GetPetConfig(id, GetPetLevel(id));
}
