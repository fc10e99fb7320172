/*
 * Drives the loading of ads through the chosen ILoader and the current platform. startLoad asks
 * for a batch if the pool's stock is low, and Request marks its units as loading and gives each a
 * 60-second timer. The outcome comes back through OnLoadResult or TimeOut, which update the loader
 * and usually lead to startLoad again. Plays and closed ads arrive as events too: the first use up
 * daily counts, the second top up the stock.
 */
namespace Pinetrail.Game;

/// <summary>Keeps every pool stocked: asks for batches, times them out and tries again.</summary>
public static class LoaderManager
{
    const int TimeoutMilliseconds = 60_000;
    const int RetryMilliseconds = 60_000;

    static readonly PerRun<ILoader> _loader = new(() => new Loader_ECPM());
    /// <summary>
    /// Keyed by unit ID. An entry lasts until the unit's result or its timeout, whichever comes
    /// first.
    /// </summary>
    static readonly PerRun<Dictionary<string, ITimer>> loadTimeoutTimers = new(() => []);
    /// <summary>
    /// Null until someone subscribes, hence the conditional call in Request.
    /// </summary>
    static readonly PerRun<Action<AdType, AdDetail>?> loadListeners = new();
    static readonly PerRun<Action<string>?> logListeners = new();

    /// <summary>Raised for each unit just before it is asked for.</summary>
    public static event Action<AdType, AdDetail> LoadAdEvent
    {
        add => loadListeners.Value += value;
        remove => loadListeners.Value -= value;
    }

    public static event Action<string> LogEvent
    {
        add => logListeners.Value += value;
        remove => logListeners.Value -= value;
    }

    public static ILoader mLoader => _loader.Value;

    /// <summary>
    /// Listens for the results, and asks each pool for its first batch, a pool a frame: a start's first requests take
    /// long to prepare, and all together they held up a frame.
    /// </summary>
    public static void startInit()
    {
        // Call this once a run: a second call would add the handlers again, and one play would
        // then be counted twice.
        LoadEvents.Events.LoadResultEvent += OnLoadResult;
        LoadEvents.Events.PlayResultEvent += OnPlayResult;
        LoadEvents.Events.ShowEvent += AdAnalytics.Shown;
        LoadEvents.Events.CloseEvent += OnClose;
        foreach (var pool in Enum.GetValues<AdType>().Where(pool => pool != AdType.Null))
            Handler.Instance.ExecuteOnMainThread(() => startLoad(pool, "startInit"));
    }

    /// <param name="tag">Names the caller in the log.</param>
    public static void startLoad(AdType pool, string tag)
    {
        Journal.Info($"[{tag}]开始加载广告池: {pool}");
        // Stock comes before the batch: a full pool simply stops here, while an empty batch sets a
        // timer to try again.
        if (!mLoader.NeedCacheNext(pool))
            notifyLog($"当前不需要再缓存广告， 本次请求终止[{pool}]");
        else if (mLoader.getNextLoadItems(pool) is { Count: > 0 } batch)
            Request(pool, batch);
        else
        {
            notifyLog($"当前没有可以缓存的广告版位， 本次请求终止[{pool}]， 等1分钟之后进行重新尝试");
            RetryLater(pool, "startLoad > wait60 > no items");
        }
    }

    public static AdDetail? getReadyAd(AdType pool) => mLoader.getNextReadyAd(pool);

    public static void removeReady(AdType pool, AdDetail unit) => mLoader.RemoveReady(pool, unit);

    public static void notifyLog(string line)
    {
        logListeners.Value?.Invoke(line);
        LogHelper.logI(line);
    }

    static void Request(AdType pool, List<AdDetail> batch)
    {
        batch.ForEach(unit => loadListeners.Value?.Invoke(pool, unit));
        // The whole batch goes out in one call, but each unit is then tracked and timed alone,
        // since its result arrives alone.
        PlatManager.CurrentPlat.LoadAd(pool, batch);
        foreach (var unit in batch)
        {
            mLoader.AddLoading(pool, unit);
            loadTimeoutTimers.Value[unit.mAdUnitID] = GHandler.WaitForMillSeconds(
                TimeoutMilliseconds,
                () => TimeOut(pool, unit)
            );
        }
    }

    static void RetryLater(AdType pool, string tag) =>
        GHandler.WaitForMillSeconds(RetryMilliseconds, () => startLoad(pool, tag));

    static void TimeOut(AdType pool, AdDetail unit)
    {
        // The result may have come while this call waited in the queue.
        if (!mLoader.isInLoadings(pool, unit))
            return;
        notifyLog($"{Label(unit)} 加载超时， 尝试下一家加载");
        // A timeout counts as a failure. This must come before startLoad: it takes the unit off
        // the loading list, where it would still fill a place in the stock, and blocks it, so that
        // the next batch picks other units.
        mLoader.loadResult(false, pool, unit);
        loadTimeoutTimers.Value.Remove(unit.mAdUnitID);
        startLoad(pool, "startLoad > wait60 > timeout");
    }

    /// <summary>
    /// A success without a known unit is reported as a failure. A success that comes after the
    /// timeout still counts: the unit becomes ready and its block is lifted.
    /// </summary>
    static void OnLoadResult(bool success, EventData data)
    {
        var (pool, unit) = (data.poolType, data.Detail);
        if (success && unit != null)
            TakeLoaded(data, unit);
        else
            AdAnalytics.Report(data, 0, data.Failure);

        // Without this, the timer would stay in the table and run on after the result.
        if (unit != null && loadTimeoutTimers.Value.Remove(unit.mAdUnitID, out var timer))
        {
            notifyLog($"{Label(unit)}, 加载结果{success} 取消加载超时等待");
            GHandler.Stop(timer);
        }
        // The loading list must be cleared before LoadNext counts the stock. Otherwise a unit just
        // made ready would count twice, and a pool that holds 2 units could pass for full at 3.
        mLoader.loadResult(success, pool, unit);
        LoadNext(pool, data.channel);
        mLoader.printStatus(pool);
    }

    static void TakeLoaded(EventData data, AdDetail unit)
    {
        mLoader.addReady(data.poolType, unit);
        AdAnalytics.FirstHit(data.poolType, unit);
        if (data.poolType == AdType.Banner)
            BannerController.onBannerLoaded();
        else
            AdAnalytics.Report(data, 0, "loaded");
    }

    /// <summary>
    /// Decides what follows a result, good or bad. The stock is checked first, then whether any
    /// unit may be asked for now; if none may, blocks need time to run out.
    /// </summary>
    static void LoadNext(AdType pool, string network)
    {
        if (pool == AdType.OpenScreen)
            notifyLog("开屏广告不尝试重新加载");
        else if (!mLoader.NeedCacheNext(pool))
            notifyLog($"广告池{pool}, 不需要加载广告");
        else if (mLoader.CheckCanLoadAd(pool))
            startLoad(pool, "startInit > loadCB > NeedCacheNext > CheckCanLoadAd");
        else
        {
            notifyLog("当前没有可以加载的广告， 等1分钟之后进行重新尝试");
            // This network's pool calls startLoad at once, which still waits a minute itself if
            // its batch comes out empty.
            if (network == Loader_ECPM.ImpatientNetwork)
                startLoad(pool, "startInit > loadCB > huaweiad");
            else
                RetryLater(pool, "startInit > loadCB > wait60");
        }
    }

    static void OnPlayResult(bool success, int position, EventData data)
    {
        var (pool, unit) = (data.poolType, data.Detail);
        AdAnalytics.Played(success && unit != null, position, data);
        if (unit != null)
        {
            if (success)
            {
                // Only a successful play uses up the daily counts, one for the position and one
                // for the unit.
                AdHelper.AddAdPlayedTimesToDayAtPosition(position);
                AdHelper.AddPushItemAlreadyPlayTimesToday(unit);
            }
            // With isCN set, as it is by default, the unit does not leave the ready list here.
            if (!PlatManager.isCN && pool != AdType.Banner)
                removeReady(pool, unit);
            // Read after the count is raised, so the line includes this play: the first of 5 shows
            // 1 / 5.
            var plays = AdHelper.GetPushItemAlreadyPlayTimesToday(unit);
            notifyLog(
                $"[{pool}, {unit.mAdPlat}, {unit.mAdUnitID}, {unit.mAdUnitECPM}] 播放成功, 已播放次数为: {plays} / {unit.mAdUnitLimit}"
            );
        }
        mLoader.printStatus(pool);
    }

    static void OnClose(int position, EventData data)
    {
        // Showing an ad may have emptied a place in the stock, so closing it is a time to refill.
        // An open-screen ad is not replaced.
        if (data.poolType != AdType.OpenScreen && mLoader.NeedCacheNext(data.poolType))
            startLoad(data.poolType, "startInit > CloseEvent NeedCacheNext");
    }

    static string Label(AdDetail unit) => $"[{unit.mAdPlat}, {unit.mAdUnitType}, {unit.mAdUnitID}]";
}
