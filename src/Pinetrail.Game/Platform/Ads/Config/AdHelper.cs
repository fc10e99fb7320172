/*
 * Counts each day's plays by ad unit and by position in DataHelper, and brings in the ad
 * configuration. LoadADConfig asks the platform, and OnReply takes the answer, or the cached or
 * built-in text when the answer is empty, and hands it to ParseADConfig if its status is 1. When
 * no source has any text, a 30-second timer leads from OnReply back to LoadADConfig, until the
 * request limit ends the circle.
 */
namespace Pinetrail.Game;

/// <summary>Fetches the ad configuration, and counts the day's plays.</summary>
public sealed partial class AdHelper
{
    public const string DayFormat = "yyyy-MM-dd";

    const string CacheKey = "ad_config_cache_pre";
    const int MostRequests = 3;
    const int RetryMilliseconds = 30_000;

    static readonly PerRun<AdHelper> instance = new(() => new());

    /// <summary>
    /// Counts requests, whatever their outcome. If each reply and fallback is empty, requests 1 to
    /// 3 are each followed by a 30-second wait, and the fourth call only reports "empty".
    /// </summary>
    int mAdReloadTimes;

    public static AdHelper Instance => instance.Value;

    public static string GetDayKey() => Clock.Now.ToString(DayFormat);

    /// <summary>
    /// The day is part of the key, so a new day starts from zero, and DataHelper.load finds the old
    /// day's entries by that same text and leaves them out.
    /// </summary>
    public static string GetUniqueKey(AdDetail unit) =>
        $"{GetDayKey()}_pushitem_{unit.mAdUnitType}_{unit.mAdAppID}_{unit.mAdUnitID}";

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.GetInt(GetUniqueKey(unit), 0);

    /// <summary>
    /// With a limit of 2 this holds after 0 and 1 plays and fails after 2; with a limit of 0 it
    /// never holds.
    /// </summary>
    public static bool isPushItemHasPlayTimeToday(AdDetail unit) =>
        GetPushItemAlreadyPlayTimesToday(unit) < unit.mAdUnitLimit;

    public static void AddPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.Increment(GetUniqueKey(unit));

    public static int GetAdPlayedTimesToDayAtPosition(int position) => DataHelper.GetInt(PositionKey(position), 0);

    public static void AddAdPlayedTimesToDayAtPosition(int position) => DataHelper.Increment(PositionKey(position));

    public void LoadADConfig()
    {
        if (mAdReloadTimes >= MostRequests)
        {
            LogHelper.logI("广告配置重复请求3次， 不再重复请求");
            ReportFailure("empty");
            return;
        }
        mAdReloadTimes++;
        LogHelper.logI("开始加载广告配置");
        PlatManager.CurrentPlat.GetAdConfig(OnReply);
    }

    static string PositionKey(int position) => $"position_{position}_{GetDayKey()}";

    static void ReportFailure(string message) =>
        PlatManager.CurrentPlat.SendOVLog("AdConfig", AdType.Null, 0, message, "");

    static string Fallback()
    {
        var cached = DataHelper.GetString(CacheKey, "");
        LogHelper.logI($"缓存中读取到配置:{cached}");
        if (cached != "")
            return cached;
        var builtIn = PlatManager.CurrentPlat.GetDefaultAdConfig();
        LogHelper.logI($"本地默认配置:{builtIn}");
        return builtIn;
    }

    void OnReply(string reply)
    {
        LogHelper.logI($"从服务器获取到广告配置数据: {reply}");
        var text = reply != "" ? reply : Fallback();
        if (text == "")
        {
            LogHelper.logI("没有获取到广告控制参数， 间隔30秒重新请求");
            GHandler.WaitForMillSeconds(RetryMilliseconds, LoadADConfig);
            return;
        }
        try
        {
            var config = Wire.Object(text);
            // A status other than 1 counts as sound without being parsed, so such a reply is
            // cached as well.
            var isSound = config.optInt("status", 0) != 1 || ParseADConfig(config);
            // Only a server reply is stored, not a fallback text. Malformed text throws before
            // this point, so the earlier cached text stays in place.
            if (isSound && reply != "")
                DataHelper.SetString(CacheKey, reply);
        }
        catch (FormatException malformed)
        {
            LogHelper.logE(malformed.Message);
            ReportFailure($"e1:{malformed.Message}");
        }
    }
}
