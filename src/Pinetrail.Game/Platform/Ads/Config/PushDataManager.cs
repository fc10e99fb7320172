/*
 * Holds the configured ad units by pool, and one rule for each position. Units go in through
 * addAdPoolDatas, sort then orders every pool by ECPM, and ILoader works on its own lists from
 * copyAds. The loader stops copying once it has any pools, so units added or sorted after that do
 * not reach it.
 */
namespace Pinetrail.Game;

/// <summary>The ad configuration in force: the pools and the positions' rules.</summary>
public static class PushDataManager
{
    static readonly PerRun<Dictionary<int, AdCoverParam>> mConvertParams = new(() => []);
    static readonly PerRun<PoolLists> mAdMap = new(() => []);
    static readonly PerRun<Dictionary<AdType, string>> mPosControl = new(() => []);

    static PoolLists Pools => mAdMap.Value;

    /// <summary>
    /// A second rule for the same position replaces the first.
    /// </summary>
    public static void addConvertItem(AdCoverParam rule) => mConvertParams.Value[rule.position] = rule;

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.Value.GetValueOrDefault(position);

    public static void addAdPoolDatas(AdType pool, List<AdDetail> items, string pos)
    {
        Pools.Append(pool, items);
        mPosControl.Value[pool] = pos;
    }

    public static void sort()
    {
        // The loop runs over a copy of the keys, so the sort may write to the pools meanwhile.
        foreach (var pool in Pools.Keys.ToList())
        {
            Pools.SortByEcpm(pool);
            LogHelper.logI($"广告池[{pool}]的排序为： ");
            Pools[pool].ForEach(unit => LogHelper.logI($"\t{unit}"));
        }
    }

    public static AdDetail? findAdDetail(AdType pool, string plat, string unit) =>
        Pools.Of(pool).Find(found => found.mAdPlat == plat && found.mAdUnitID == unit);

    /// <summary>
    /// Gives -1 when the pool does not hold the unit.
    /// </summary>
    public static int findAdDetailIndex(AdType pool, AdDetail unit) => Pools.Of(pool).IndexOf(unit);

    public static bool HasData() => Pools.Count > 0;

    /// <summary>New lists that hold the same units.</summary>
    public static PoolLists copyAds()
    {
        var copy = new PoolLists();
        foreach (var (pool, units) in Pools)
            copy.Append(pool, units);
        return copy;
    }
}
