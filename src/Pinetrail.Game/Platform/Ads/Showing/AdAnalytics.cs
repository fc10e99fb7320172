/*
 * Sends the ad module's figures to the platform's three logs. __InternalHelper calls Requested
 * once for each request, refused or not, while results arrive through Played. Requested keeps the
 * last sent action and each pool's last request time, to thin out repeated refusals.
 */
namespace Pinetrail.Game;

/// <summary>Reports the ad module's requests, loads, shows and results.</summary>
static class AdAnalytics
{
    static readonly PerRun<Dictionary<AdType, long>> playResultLogMap = new(() => []);
    static readonly PerRun<string> lastSendAction = new(() => "");

    static IPlat Plat => PlatManager.CurrentPlat;

    public static void Requested(int position, AdType pool, string action, string network)
    {
        var name = $"{__InternalHelper.getAdName(pool)}Request";
        Plat.SendFacebookLog(name, action);
        Plat.SendFirebaseLog(name, action);

        var now = (long)Clock.RealTime;
        // Tests the action sent last, for whichever pool, and the time since this pool's previous
        // request. After a sent "playing" at 10, a request at 11 is dropped.
        var isRepeat =
            lastSendAction.Value is "playing" or "no_ready"
            && now - playResultLogMap.Value.GetValueOrDefault(pool) <= 1;
        // Stored even for a dropped repeat, so a game that asks again every second stays silent
        // until it pauses.
        playResultLogMap.Value[pool] = now;
        if (isRepeat || action is "no_data" or "no_advance")
            return;
        lastSendAction.Value = action;
        Plat.SendOVLog(network, pool, position, name, action);
    }

    public static void FirstHit(AdType pool, AdDetail unit)
    {
        var key = $"{__InternalHelper.getAdName(pool)}_FirstHit";
        if (DataHelper.MarkOnce(key))
            Plat.SendFirebaseLog(key, $"{PushDataManager.findAdDetailIndex(pool, unit)}");
    }

    public static void Shown(int position, EventData data) =>
        Report(data, position, __InternalHelper.getAdName(data.poolType));

    public static void Played(bool success, int position, EventData data)
    {
        var name = __InternalHelper.getAdName(data.poolType) + (success ? "PlaySuccess" : "PlayFail");
        Plat.SendFirebaseLog(name, data.channel);
        Plat.SendFirebaseLog($"{name}_{data.channel}", "");
        Plat.SendFacebookLog(name, data.channel);
        // The message is "1" for a success, and for a failure code and text, such as "3_timeout".
        Report(data, position, success ? "1" : data.Failure);
        if (success)
            VideoEvents.checkIsVideoLiker(data.channel, data.poolType);
    }

    public static void Report(EventData data, int position, string message) =>
        Plat.SendOVLog(data.channel, data.poolType, position, message, data.unit);
}
