/*
 * Keeps the config tables in memory, one dictionary of rows per table, and answers lookups by key
 * or by a scan of the values. The rest of the class queues a loading step for each table and runs
 * one step per frame, or those left at once in FinishLoading, so a dictionary is empty until its
 * step has run and an earlier lookup finds no row. IsLoaded turns true in the last step. Lookups
 * hand out the stored row objects themselves, so a change to one shows up for later readers.
 */
namespace Pinetrail.Game;

// The tables and their lookups. An absent row reads as null unless a fallback is named.
public sealed partial class ConfigManager
{
    public const int MissionCount = 40;

    const int HeroCount = 8;
    /// <summary>
    /// Pet rows are keyed in blocks of this size, levels 0 to 3 making four. Pet 2 at level 5 is
    /// clamped to 3 and reads key (2 - 1) * 4 + 3 + 1 = 8, the last of its block.
    /// </summary>
    const int RowsPerPet = Pet_Manager.TopTier + 1;

    public Dictionary<int, HeroData> heroConfigDict { get; } = [];
    public Dictionary<int, HeroLevelConfig> heroLevelConfigDict { get; } = [];
    public Dictionary<int, LotteryData> lotteryConfigDict { get; } = [];
    public Dictionary<int, GameLevelData> gameLevelConfigDict { get; } = [];
    public Dictionary<int, ToolsData> goodsConfigDict { get; } = [];
    public Dictionary<int, SuggestsConfig> suggestsConfigDict { get; } = [];
    public Dictionary<int, LevelData> levelConfigDict { get; } = [];
    public Dictionary<int, TaskConfig> taskConfigDict { get; } = [];
    public Dictionary<int, PayCost> payConfigDict { get; } = [];
    public Dictionary<int, PetXmlData> petXmlDataDict { get; } = [];
    public Dictionary<int, PetSearch> petSearchDict { get; } = [];
    public Dictionary<int, GiftConfig> giftConfigDict { get; } = [];
    public Dictionary<int, RoleChangeList> roleChangeList { get; } = [];
    public Dictionary<int, BossTalk> bossTalkList { get; } = [];
    public Dictionary<int, PageConfig> pageConfigList { get; } = [];
    public Dictionary<int, RideXML> rideConfigList { get; } = [];

    /// <summary>
    /// The first read filters the rows and keeps the list, even an empty one, so the "Lotterys"
    /// step must have run before it.
    /// </summary>
    public List<LotteryData> Juniorlottery => field ??= GetLotteryConfig(LotteryUI.LotteryType.Junior);
    public List<LotteryData> Secondarylottery => field ??= GetLotteryConfig(LotteryUI.LotteryType.Secondary);
    public List<LotteryData> Seniorlottery => field ??= GetLotteryConfig(LotteryUI.LotteryType.Senior);

    /// <summary>
    /// Falls back to the fixed count while the hero table has no rows.
    /// </summary>
    public int RoleCount => heroConfigDict.Count > 0 ? heroConfigDict.Count : HeroCount;

    /// <summary>The number of missions.</summary>
    public int LevelSize
    {
        get
        {
            // Before the last loading step the table may be missing or partial, so the fixed count
            // is given and an error logged.
            if (IsLoaded)
                return levelConfigDict.Count;
            Log.Error("ConfigManager doesn't load sucess");
            return MissionCount;
        }
    }

    public Dictionary<int, HeroData> GetHeroConfig() => heroConfigDict;

    public HeroData? GetHeroConfig(int id) => heroConfigDict.GetValueOrDefault(id);

    public string GetHeroHead(int id) => GetHeroConfig(id)?.headImage ?? "";

    public string GetHeroPrefab(int id) => GetHeroConfig(id)?.prefab ?? "";

    public HeroLevelConfig? GetHeroLevelConfig(int level) => heroLevelConfigDict.GetValueOrDefault(level);

    public ToolsData? GetGoodsConfig(int id) => goodsConfigDict.GetValueOrDefault(id);

    public List<ToolsData> GetGoodsList() => [.. goodsConfigDict.Values];

    public List<SuggestsConfig> GetSuggestGoodsList() => [.. suggestsConfigDict.Values];

    /// <summary>
    /// Scans the values because the dictionary is keyed by the row's id and not by its payID; the
    /// first match wins.
    /// </summary>
    public SuggestsConfig? GetSuggestsConfig(int payId) =>
        suggestsConfigDict.Values.FirstOrDefault(row => row.payID == payId);

    public GiftConfig? GetGiftConfig(GiftBagPanel.GiftType type) => giftConfigDict.GetValueOrDefault((int)type);

    /// <summary>A wheel's prizes among the keys from 1 to the number of rows, in key order.</summary>
    public List<LotteryData> GetLotteryConfig(LotteryUI.LotteryType type) =>
        [
            .. Enumerable
                .Range(1, lotteryConfigDict.Count)
                .Select(key => lotteryConfigDict.GetValueOrDefault(key))
                .OfType<LotteryData>()
                .Where(row => row.prop == (int)type),
        ];

    public Dictionary<int, GameLevelData> GetGameLevelsConfig() => gameLevelConfigDict;

    public LevelData? GetLevelConfig(int missionId) => levelConfigDict.GetValueOrDefault(missionId);

    /// <summary>
    /// Goes from mission to taskId to task, and is null when either row is absent;
    /// TmpRecordMgr.isTaskComplete then answers false.
    /// </summary>
    public TaskConfig? GetTaskConfig(int missionId) =>
        GetLevelConfig(missionId) is { } mission ? taskConfigDict.GetValueOrDefault(mission.taskId) : null;

    public PayCost? GetPayConfig(ChargeID id) => payConfigDict.GetValueOrDefault((int)id);

    /// <summary>Each pet has rows for the levels 0 to 3; a higher level uses the last.</summary>
    public PetXmlData? GetPetConfig(int petid, int petLevel) =>
        petXmlDataDict.GetValueOrDefault((petid - 1) * RowsPerPet + Math.Clamp(petLevel, 0, Pet_Manager.TopTier) + 1);

    /// <summary>The heroes that a hero may turn into; none when the table has no row for it.</summary>
    public List<int> GetRoleChangeList(int id) => roleChangeList.GetValueOrDefault(id)?.idLists ?? [];

    public BossTalk? GetBossTalkData(int id) => bossTalkList.GetValueOrDefault(id);

    public bool IsHaveBossTalk(int id) => bossTalkList.ContainsKey(id);

    /// <summary>
    /// Gives -1 when no page has that prefab name.
    /// </summary>
    public int GetPageIdByName(string name) =>
        pageConfigList.Values.FirstOrDefault(row => row.prefabName == name)?.id ?? -1;

    public string? GetPageNameById(int id) => pageConfigList.GetValueOrDefault(id)?.prefabName;

    public RideXML? GetRideInfo(int id) => rideConfigList.GetValueOrDefault(id);

    public int GetRideCount() => rideConfigList.Count;

    /// <summary>
    /// Builds a new list on each call, so reordering it leaves the table as it was.
    /// </summary>
    public List<RideXML> GetRdieBaseList() => [.. rideConfigList.Values];
}
