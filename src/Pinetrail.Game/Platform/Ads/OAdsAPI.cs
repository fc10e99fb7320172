namespace Pinetrail.Game;

/// <summary>The face of the ad module.</summary>
public static class OAdsAPI
{
    const string FirstInitKey = "firstEnterGameTime";

    static readonly PerRun<bool> closed = new();

    /// <summary>The module's off switch.</summary>
    public static bool closeAds
    {
        get => closed.Value;
        set => closed.Value = value;
    }

    /// <summary>The day on which the module first started.</summary>
    public static DateTime FirstInitTime
    {
        get => DateTime.TryParse(StoredSettings.GetString(FirstInitKey), out var stored) ? stored : Clock.Now;
        set => StoredSettings.SetString(FirstInitKey, value.ToString(AdHelper.DayFormat));
    }

    public static void InitSDK()
    {
        Journal.Info("Init Ads Module");
        DataHelper.load();
        if (closeAds)
            return;
        if (!StoredSettings.Has(FirstInitKey))
            FirstInitTime = Clock.Now;
        _ = Handler.Instance;
        __InternalHelper.init();
        ADChargeCallback.newInstance();
    }

    /// <summary>Shows a rewarded video at a negative position, an interstitial at any other. Returns an <see cref="AdStatus"/>.</summary>
    public static int ShowAd(int position, Action<bool>? callback)
    {
        if (closeAds)
            return (int)AdStatus.ERROR;
        if (Platform.IsEditor)
        {
            callback?.Invoke(true);
            return (int)AdStatus.READY;
        }
        return (int)__InternalHelper.showAd(position, position < 0 ? AdType.Video : AdType.AD, false, "", callback);
    }

    public static int ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback)
    {
        LogHelper.logI($"ShowBanner: {bottom}, {bgColor_argb}");
        if (closeAds)
            return (int)AdStatus.ERROR;
        BannerController.request(position, bgColor_argb, bottom, callback);
        return (int)__InternalHelper.showAd(position, AdType.Banner, bottom, bgColor_argb, callback);
    }

    /// <summary>Plays a video for the Java side's own dialog, and tells it the result.</summary>
    public static void ShowChargeVideo()
    {
        if (closeAds)
            return;
        var dialog = Java.FindClass(JavaClasses.ChargeVideoDialog);
        __InternalHelper.showAd(-1, AdType.Video, false, "", Report);

        void Report(bool success)
        {
            var method = success ? "showSuccess" : "showError";
            LogHelper.logI($"ShowChargeVideo {method}");
            dialog?.Call(method);
        }
    }
}
