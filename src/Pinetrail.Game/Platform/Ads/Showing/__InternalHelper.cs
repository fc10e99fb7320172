/*
 * Takes an ad request from its checks to a status. showAd fetches a ready unit, lets Refusal veto
 * the request, and otherwise has Show call the platform and record the callback and position under
 * the unit's keys. The result comes later through LoadEvents, to which init subscribes
 * AnswerCallback, so init must run before the first show. A refused request gets false at once. A
 * shown pool stays blocked for about three seconds.
 */
namespace Pinetrail.Game;

/// <summary>Decides whether a requested ad is shown, and keeps the game's callback until its result comes.</summary>
public static class __InternalHelper
{
    const string VipKey = "__ad_vip__";
    const int LatchMilliseconds = 3_000;

    static readonly PerRun<Dictionary<string, Action<bool>?>> callMap = new(() => []);
    static readonly PerRun<HashSet<AdType>> playStatusMap = new(() => []);
    static readonly PerRun<Dictionary<string, int>> PosMap = new(() => []);

    /// <summary>A VIP sees no interstitials.</summary>
    public static bool VIP
    {
        get => StoredSettings.GetInt(VipKey) == 1;
        set
        {
            StoredSettings.SetInt(VipKey, value ? 1 : 0);
            StoredSettings.Flush();
        }
    }

    public static void init()
    {
        LoadEvents.Events.PlayResultEvent += AnswerCallback;
        if (Platform.IsEditor)
            return;
        // The receiver exists before the platform learns its name, and loading starts after both,
        // so that load events have an object to land on.
        LastingComponent.Create(LoadEvents.ObjectName, new LoadEvents());
        PlatManager.CurrentPlat.setEventObjName(LoadEvents.ObjectName);
        AdHelper.Instance.LoadADConfig();
        // The platform is asked only when the mark is first set; after that the stored value
        // holds.
        if (DataHelper.MarkOnce("__vip__fix__"))
            VIP = PlatManager.CurrentPlat.CheckIsVIP();
    }

    public static AdStatus showAd(int position, AdType poolType, bool bottom, string bgColor, Action<bool>? callback)
    {
        Outcome outcome;
        try
        {
            var unit = LoaderManager.getReadyAd(poolType);
            // A refusal outranks a missing unit: a position over its limit reports "limit" even
            // when nothing is ready.
            if (Refusal(position, poolType) is { } refusal)
                outcome = refusal;
            else if (unit == null)
                outcome = Refuse(AdStatus.NO_READY, "no_ready", "no ready");
            else
            {
                (unit.bottom, unit.bgColor) = (bottom, bgColor);
                outcome = Show(position, poolType, unit, callback);
            }
            if (!outcome.HasStarted)
                callback?.Invoke(false);
        }
        catch (BridgeException)
        {
            // A bridge fault is answered by the ERROR status, not by the callback.
            outcome = new(AdStatus.ERROR, "error");
        }
        AdAnalytics.Requested(position, poolType, outcome.Action, outcome.Network);
        return outcome.Status;
    }

    public static string getAdName(AdType type) =>
        type switch
        {
            AdType.AD => "ScreenAd",
            AdType.Video or AdType.Banner or AdType.ScreenVideo or AdType.NativeModel => $"{type}",
            AdType.NatveRendering => "NativeRender",
            AdType.OpenScreen => "OpenAd",
            _ => "unkown",
        };

    public static string getAdDetailKey(AdDetail unit) => $"{unit.mAdPlat}_{unit.mAdUnitType}_{unit.mAdUnitID}";

    /// <summary>The position at which a unit was last shown.</summary>
    public static int getPos(string plat, string unit) => PosMap.Value.GetValueOrDefault($"{plat}_{unit}");

    static Outcome? Refusal(int position, AdType pool)
    {
        if (!PushDataManager.HasData())
            return new(AdStatus.NO_CONFIG, "no_data");
        if (playStatusMap.Value.Contains(pool))
            return new(AdStatus.PLAYING, "playing");

        // A position without a rule gives null, and a comparison with null is false, so no daily
        // limit applies to it. Interstitials without a rule are refused further on.
        var rule = PushDataManager.findConvertParam(position);
        var played = AdHelper.GetAdPlayedTimesToDayAtPosition(position);
        // Only a count above the limit refuses, so a limit of N lets N + 1 ads play.
        if (played > rule?.maxPlayTimeOneDay)
            return Refuse(
                AdStatus.PALY_TIMES_LIMIT,
                "limit",
                $"位置{position} 今日播放次数已超过上限{played} / {rule.maxPlayTimeOneDay}， 不播放广告"
            );
        return pool == AdType.AD ? InterstitialRefusal(position, rule, played) : null;
    }

    /// <summary>
    /// These checks concern only the AD pool; the order decides which reason a VIP at an
    /// unconfigured position gets, namely "vip".
    /// </summary>
    static Outcome? InterstitialRefusal(int position, AdCoverParam? rule, int played)
    {
        if (VIP)
            return new(AdStatus.VIP, "vip");
        if (rule == null)
            return Refuse(AdStatus.NO_ADVANCE, "no_advance", $"位置{position} 没有配置高级选项， 不播放插屏");

        var draw = Chance.Range(1, 101);
        var count = $"位置{position} 今日已播放{played} / {rule.maxPlayTimeOneDay}次";
        // A draw equal to the rate still passes: at a rate of 30, a draw of 30 plays and 31 is
        // skipped.
        if (draw > rule.mPushRate)
            return Refuse(AdStatus.RATE_SKIP, "no_rate", $"{count}， 概率控制不播放插屏{draw} -> {rule.mPushRate}");
        LoaderManager.notifyLog($"{count}， 概率通过{draw} -> {rule.mPushRate}, 播放插屏");
        return null;
    }

    static Outcome Refuse(AdStatus status, string action, string reason)
    {
        LoaderManager.notifyLog(reason);
        return new(status, action);
    }

    static Outcome Show(int position, AdType pool, AdDetail unit, Action<bool>? callback)
    {
        // Stored before the platform call, so that a result arriving during it finds its callback.
        // Showing the same unit again replaces a callback that is still waiting.
        callMap.Value[getAdDetailKey(unit)] = callback;
        PosMap.Value[unit.NetworkKey] = position;
        PlatManager.CurrentPlat.ShowAd(position, pool, unit);
        // On a CN platform a shown unit leaves the ready list, except for a banner.
        if (PlatManager.isCN && pool != AdType.Banner)
            LoaderManager.removeReady(pool, unit);
        playStatusMap.Value.Add(pool);
        // Time alone reopens the pool; neither a close nor a result does. Until then Refusal
        // answers "playing".
        GHandler.WaitForMillSeconds(LatchMilliseconds, () => playStatusMap.Value.Remove(pool));
        return new(AdStatus.PLAYING, "play", unit.mAdPlat);
    }

    static void AnswerCallback(bool success, int position, EventData data)
    {
        LogHelper.logI($"播放成功: {data.unit}");
        // Remove takes the callback out as it hands it over, so a second result for the same show
        // calls nobody. An event whose unit is not in the configuration is ignored here.
        if (data.Detail is { } unit && callMap.Value.Remove(getAdDetailKey(unit), out var callback))
            callback?.Invoke(success);
    }

    sealed record Outcome(AdStatus Status, string Action, string Network = "")
    {
        /// <summary>
        /// Told from the network, which only Show passes on.
        /// </summary>
        public bool HasStarted => Network != "";
    }
}
