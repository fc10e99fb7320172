/*
 * Tracks each unit's way through the lists of its pool: AddLoading enters it as loading, and
 * loadResult takes it out again and either clears its failures or blocks it for 30 seconds. A
 * loaded unit becomes ready only through addReady, which the caller must call separately.
 * Subclasses read these lists to choose what to load and what to show.
 */
namespace Pinetrail.Game;

/// <summary>Keeps which units of each pool are loading, ready or blocked after a failure.</summary>
public abstract class ILoader
{
    const int BlockMilliseconds = 30_000;

    /// <summary>
    /// Failures in a row, kept by NetworkKey and not by pool, so units with the same key share one
    /// count. Only a success clears it; the end of a block does not.
    /// </summary>
    readonly Dictionary<string, int> LoadFailTimesMap = [];
    /// <summary>
    /// While this is empty, each use of Items copies the pools again, so a loader made before the
    /// configuration arrives still gets its units.
    /// </summary>
    PoolLists _items = [];

    /// <summary>The loader's copy of the pools, taken once there are any.</summary>
    public PoolLists Items => _items.Count > 0 ? _items : _items = PushDataManager.copyAds();

    protected PoolLists Readys { get; } = [];
    protected PoolLists Fails { get; } = [];
    protected PoolLists Loadings { get; } = [];

    public abstract List<AdDetail>? getNextLoadItems(AdType pool);

    public abstract AdDetail? getNextReadyAd(AdType pool);

    public abstract bool NeedCacheNext(AdType pool);

    public abstract bool CheckCanLoadAd(AdType pool);

    public abstract void printStatus(AdType pool);

    public bool isInLoadings(AdType pool, AdDetail unit) => Loadings.Of(pool).Contains(unit);

    public bool isInFailList(AdType pool, AdDetail unit) => Fails.Of(pool).Contains(unit);

    public bool isInReadyList(AdType pool, AdDetail unit) => Readys.Of(pool).Contains(unit);

    public int getLoadFailTimes(AdDetail unit) => LoadFailTimesMap.GetValueOrDefault(unit.NetworkKey);

    public void addReady(AdType pool, AdDetail unit)
    {
        // The day's last play may have been used up while the unit was loading, and then it must
        // not be offered.
        if (!AdHelper.isPushItemHasPlayTimeToday(unit))
            return;
        Readys.Append(pool, unit);
        Readys.SortByEcpm(pool);
    }

    /// <summary>Says whether ready units remain.</summary>
    public bool RemoveReady(AdType pool, AdDetail unit)
    {
        Readys.Of(pool).Remove(unit);
        return Readys.Of(pool).Count > 0;
    }

    public void AddLoading(AdType pool, AdDetail unit)
    {
        // A unit is listed once at most, so the single Remove in loadResult is enough to clear it.
        if (!isInLoadings(pool, unit))
            Loadings.Append(pool, unit);
    }

    /// <summary>
    /// Without a unit nothing can be marked, so the lists stay as they are.
    /// </summary>
    public void loadResult(bool success, AdType pool, AdDetail? unit)
    {
        if (unit == null)
            return;
        Loadings.Of(pool).Remove(unit);
        if (success)
            Forgive(pool, unit);
        else
            Block(pool, unit);
    }

    void Forgive(AdType pool, AdDetail unit)
    {
        LoadFailTimesMap.Remove(unit.NetworkKey);
        LoaderManager.notifyLog($"{unit.NetworkKey}, 加载成功[{pool}, {unit.mAdUnitType}]， 清除失败次数");
        Fails.Of(pool).Remove(unit);
    }

    void Block(AdType pool, AdDetail unit)
    {
        // The first failure gives 0 + 1 = 1, and the subclass compares this count with its limit.
        var failures = LoadFailTimesMap[unit.NetworkKey] = getLoadFailTimes(unit) + 1;
        LoaderManager.notifyLog(
            $"{unit.NetworkKey}, 加载失败[{pool}, {unit.mAdUnitType}]， 当前失败次数为: {failures}"
        );
        Fails.Append(pool, unit);
        GHandler.WaitForMillSeconds(
            BlockMilliseconds,
            () =>
            {
                // A success may have lifted the block already; then Remove finds nothing and no
                // line is logged.
                if (Fails.Of(pool).Remove(unit))
                    LoaderManager.notifyLog($"[{unit.mAdUnitType}, {unit.mAdUnitID}]失败30s, 被移除失败列表");
            }
        );
    }
}
