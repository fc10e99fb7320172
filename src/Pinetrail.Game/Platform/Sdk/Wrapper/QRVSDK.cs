namespace Pinetrail.Game;

/// <summary>Hears how a request for an ad ended.</summary>
public delegate void AdResultCallback(bool isSuccess, PushType type, AdPlayResultCode result, int extra);

/// <summary>The face of the publisher's wrapper: it starts the five modules and plays ads.</summary>
public static class QRVSDK
{
    const string FirstDayKey = "first_open_day_";

    static readonly PerRun<QRVState> state = new(() => new());

    /// <summary>The run's modules, server data and hooks.</summary>
    public static QRVState State => state.Value;

    public static void Init(SDKCallback? callback)
    {
        Journal.Loud("Init QRVSDK");
        if (State.mInf != null)
            return;
        State.mInf = callback ?? new DefaultSDKCallback();
        if (StoredSettings.GetString(FirstDayKey) == "")
        {
            StoredSettings.SetString(FirstDayKey, $"{Clock.Now:yyyy_M_d}");
            StoredSettings.Flush();
        }
        tryInit();
    }

    /// <summary>Plays a rewarded video at a negative position, an interstitial at any other.</summary>
    public static void ShowAdAndVideo(int position, AdResultCallback? resultCB)
    {
        if (State is { push: { } push, test: false })
            push.ShowAdAndVideo(position, resultCB);
        else
            resultCB?.Invoke(State.test, Push.TypeAt(position), AdPlayResultCode.未知, 0);
    }

    public static bool hasAdType(PushType type) => true;

    public static string getCountryCode() => State.user?.getCountry() ?? "";

    static void tryInit()
    {
        if (State.test)
            return;
        Action[] starts =
        [
            (State.payment = new()).Init,
            (State.user = new()).Init,
            (State.analys = new()).Init,
            (State.log = new()).Init,
            (State.push = new()).Init,
        ];
        try
        {
            foreach (var (index, start) in starts.Index())
            {
                Journal.Info($"{index + 1}");
                start();
            }
            Journal.Info($"{starts.Length + 1}");
        }
        catch (BridgeException failure)
        {
            Journal.Error($"Init QRVSDK Fail:{failure.Message}");
        }
    }
}
