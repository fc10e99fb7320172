/*
 * Builds a lookup from scenery id to template path, once, on the first call of getInstance. The
 * constructor runs initConfig, which passes each folder's compact name list to AddGroup; Expand
 * unfolds the numbered names, and AddGroup gives them consecutive ids. After that the table is
 * only read.
 */
namespace Pinetrail.Game;

/// <summary>The fixed table of scenery ids and the paths of their templates.</summary>
public sealed class DoRecordConfig
{
    /// <summary>
    /// Lazy keeps an exception from the constructor, so one bad entry in the lists makes each later
    /// getInstance call throw too.
    /// </summary>
    static readonly Lazy<DoRecordConfig> instance = new(() => new());

    readonly Dictionary<int, string> mapConfig = [];

    DoRecordConfig() => initConfig();

    public static DoRecordConfig getInstance() => instance.Value;

    /// <summary>
    /// This is the live dictionary behind a read-only interface, not a copy.
    /// </summary>
    public IReadOnlyDictionary<int, string> getConfig() => mapConfig;

    /// <summary>The path of an id, or the empty text.</summary>
    public string GetPrefabName(int index) => mapConfig.GetValueOrDefault(index, "");

    /// <summary>
    /// Ids follow from position alone, so a name put in the middle of a list, or a raised count,
    /// shifts the ids of all names after it in that group. Adding at the end keeps the existing
    /// ids.
    /// </summary>
    void initConfig()
    {
        // These words unfold to 91 names, ids 301 to 391: scn_background01 is 301, scn_bush01 is
        // 310 and scn_TreeRattan_phy01 is 388. The group can grow by nine names before it meets
        // 401.
        AddGroup(
            301,
            "plant",
            """
            scn_background:9 scn_bush:14 scn_fern:8 scn_flower:16 scn_grass:8 scn_mushroom:8 scn_pine:14 scn_tree:10
            scn_TreeRattan_phy01 scn_TreeRattan_phy01snow scn_TreeRattan_phy02 scn_TreeRattan_phy02snow
            """
        );
        AddGroup(
            401,
            "stone",
            """
            scn_large_cave:4 scn_rock:12 scn_stone02a scn_stone02a_snow scn_stone02b scn_stone02b_snow
            scn_stone02c scn_stone02c_snow scn_stone02d scn_stone02d_snow scn_stone02e scn_stone02e_snow
            """
        );
        AddGroup(
            1001,
            "scn01prefab",
            """
            fx_waterfall:4 scn_cloud:8 scn_fence:4 scn_giant:6 scn_grove:10 scn_hill:8 scn_log:4 scn_mountain:8
            scn_pinestand:10 scn_ridge:6 scn_sky01 scn_sunbeam:3 scn_terrian02a scn_terrian02b guanzi guanzitou
            """
        );
        // The 115 names here take ids 1201 to 1315, well short of the next group at 1401.
        AddGroup(
            1201,
            "scn02prefab",
            """
            scn02_BGstone:14 scn02_column:12 scn02_crystal:20 scn02_crystalbank:12 scn02_glowcap:14 scn02_lantern:6
            scn02_rock:12 scn02_stalactite:10 scn02_stalagmite:14 scn_waterpool01_static
            """
        );
        AddGroup(
            1401,
            "scn03prefab",
            """
            scn03_building:12 scn03_cloud:6 scn03_colonnade:12 scn03_fern:8 scn03_hill:6 scn03_jungle:8 scn03_palm:8
            scn03_pillar:12 scn03_sky01 scn03_statue:6 scn03_urn:5 scn_waterpool01_3-1
            """
        );
        AddGroup(
            1601,
            "scn04prefab",
            """
            scn04_cave01C scn04_cavern:5 scn04_cloud:6 scn04_cycad:10 scn04_eggs:5 scn04_longneck:4 scn04_mesa:10 scn04_ribs:6
            scn04_rock:10 scn04_scrub:6 scn04_terrace:12 scn_sky04
            """
        );
        AddGroup(
            1801,
            "scn05prefab",
            """
            scn05_background_glass:12 scn05_cloud:8 scn05_crystal:14 scn05_drift:10 scn05_hill:8 scn05_mountain:10
            scn05_pine:16 scn05_pinestand:10 scn05_rock:8 scn05_snowman:5 scn_sky05 scn_water_boss05
            """
        );
        AddGroup(
            2001,
            "scn06prefab",
            """
            scn06_bridge:8 scn06_cloud:10 scn06_cloudbank:10 scn06_flag:8 scn06_flower:8 scn06_hotair:8
            scn06_island:14 scn06_tree:7 scn06_windmill:6 scn_sky06
            """
        );
        AddGroup(
            2201,
            "scn07prefab",
            """
            fx_waterfall07 scn07_basalt:16 scn07_cloud:10 scn07_crag:16 scn07_crystal:14 scn07_deadtree:14
            scn07_fumarole:12 scn07_lavahill:14 scn07_magma01 scn07_magma02_boss scn07_volcano:8 scn_sky07
            """
        );
    }

    /// <param name="names">In the order of their ids; "scn_bush:14" stands for scn_bush01 to scn_bush14.</param>
    void AddGroup(int firstId, string folder, string names)
    {
        var words = names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // The index runs on across the whole group, not afresh for each word. Add throws on an id
        // already in use, so overlapping groups fail at once instead of replacing a path.
        foreach (var (index, name) in words.SelectMany(Expand).Index())
            mapConfig.Add(firstId + index, $"prefab/{folder}/{name}");
    }

    /// <summary>
    /// A word without a colon is kept as it is, so scn_sky01 stays one name. Numbers start at 1 and
    /// have at least two digits; a count that is not a number makes int.Parse throw.
    /// </summary>
    static IEnumerable<string> Expand(string word) =>
        word.Split(':') is [var stem, var count]
            ? Enumerable.Range(1, int.Parse(count)).Select(number => $"{stem}{number:00}")
            : [word];
}
