/*
 * Chooses units by walking each pool's list in its stored order and skipping those that
 * checkCanLoad rules out: spent for the day, blocked, loading, ready, or failed too often.
 * NeedCacheNext decides whether to ask at all, and getNextLoadItems decides for how many. Both
 * rest on the lists that ILoader keeps, so the answers change with each request and result. The
 * order of Items comes from PushDataManager, while addReady sorts the ready units itself.
 */
namespace Pinetrail.Game;

/// <summary>Loads and shows the best-paying units first.</summary>
public sealed class Loader_ECPM : ILoader
{
    /// <summary>The network that is given up sooner, and asked again without a wait.</summary>
    public const string ImpatientNetwork = "huaweiad";

    /// <summary>
    /// After 0 or 1 failures the unit may be asked for again, after 2 it may not, until a success
    /// clears its count.
    /// </summary>
    const int ImpatientRetries = 2;
    /// <summary>
    /// Ready and loading units together: 1 ready and 1 loading still call for more, 1 ready and 2
    /// loading do not.
    /// </summary>
    const int UnitsInStock = 3;

    public int getBatchSize(AdType pool) => DataHelper.GetInt($"batchSize_{(int)pool}", AdHelper.DefaultPoolSetting);

    /// <summary>Whether the unit may still fail again.</summary>
    public bool checkIsFailTimeLimit(AdType pool, AdDetail unit) =>
        getLoadFailTimes(unit)
        < (
            unit.mAdPlat == ImpatientNetwork
                ? ImpatientRetries
                : DataHelper.GetInt($"retryTimes_{(int)pool}", AdHelper.DefaultPoolSetting)
        );

    // A unit with no plays left never becomes ready, so asking for it, even for a banner, would go on without end.
    public bool checkCanLoad(AdType pool, AdDetail unit) =>
        AdHelper.isPushItemHasPlayTimeToday(unit)
        && !isInFailList(pool, unit)
        && !isInLoadings(pool, unit)
        && !isInReadyList(pool, unit)
        && checkIsFailTimeLimit(pool, unit);

    /// <summary>
    /// Null means that the pool has no units at all, an empty list that none can be asked for now.
    /// </summary>
    public override List<AdDetail>? getNextLoadItems(AdType pool)
    {
        if (!HasUnits(pool))
            return null;
        // A stored size of 0 or less still gives one unit. The batch is not cut to the free
        // places, so 2 in stock and a batch of 3 can make 5.
        var batch = Loadable(pool).Take(Math.Max(1, getBatchSize(pool))).ToList();
        LoaderManager.notifyLog(
            batch is [var first, ..]
                ? $"{pool} 存在可请求广告 {first.mAdUnitID}"
                : $"{pool} 广告池暂时没有可以缓存的广告"
        );
        return batch;
    }

    /// <summary>
    /// Leaves the unit in the list, so the same one comes back until RemoveReady is called.
    /// </summary>
    public override AdDetail? getNextReadyAd(AdType pool) => Readys.Of(pool).FirstOrDefault();

    /// <summary>
    /// A pool without units never needs more, which keeps startLoad from setting retry timers for
    /// it. Open-screen and banner pools hold a single unit.
    /// </summary>
    public override bool NeedCacheNext(AdType pool) =>
        HasUnits(pool)
        && Readys.Of(pool).Count + Loadings.Of(pool).Count
            < (pool is AdType.OpenScreen or AdType.Banner ? 1 : UnitsInStock);

    public override bool CheckCanLoadAd(AdType pool) => Loadable(pool).Any();

    public override void printStatus(AdType pool)
    {
        foreach (var line in StatusLines(pool))
            LoaderManager.notifyLog(line);
    }

    bool HasUnits(AdType pool) => Items.Of(pool).Count > 0;

    IEnumerable<AdDetail> Loadable(AdType pool) => Items.Of(pool).Where(unit => checkCanLoad(pool, unit));

    string[] StatusLines(AdType pool)
    {
        string[] gap = ["", "", ""];
        var heading = $">>>>>>>>>> 广告池 {pool} 的当前状态开始 <<<<<<<<<<";
        if (!HasUnits(pool))
            return [.. gap, heading, $"广告池 {pool}没有广告配置数据"];
        var units = Items[pool]
            .Select(unit => $"[{unit.mAdPlat}, {unit.mAdUnitID}, {unit.mAdUnitECPM}] {StateOf(pool, unit)}");
        string[] warning = getNextReadyAd(pool) == null ? [$"广告池{pool}没有加载好的广告位"] : [];
        return [.. gap, heading, .. units, .. warning, $">>>>>>>>>> 广告池 {pool} 的当前状态结束 <<<<<<<<<<", .. gap];
    }

    /// <summary>
    /// A unit that was never asked for falls to the last case, with 0 failures and no block.
    /// </summary>
    string StateOf(AdType pool, AdDetail unit) =>
        isInReadyList(pool, unit) ? "缓存成功"
        : isInLoadings(pool, unit) ? "缓存中"
        : $"失败: {getLoadFailTimes(unit)}, 失败列表? {isInFailList(pool, unit)}";
}
