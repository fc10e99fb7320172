/*
 * Remembers the latest banner request as a closure and runs it from onBannerLoaded, unless
 * autoShowWhenLoaded is off. The request method shows nothing itself, and a new request replaces
 * the previous one together with its callback.
 */
namespace Pinetrail.Game;

/// <summary>Keeps the last banner request, and repeats it whenever a banner loads.</summary>
public static class BannerController
{
    static readonly PerRun<Action?> showAgain = new();
    static readonly PerRun<bool> autoShow = new(() => true);

    public static bool isBannerShowRequest => showAgain.Value != null;
    public static bool autoShowWhenLoaded
    {
        get => autoShow.Value;
        set => autoShow.Value = value;
    }

    public static void request(int pos, string bgColor, bool bottom, Action<bool>? callback) =>
        showAgain.Value = () => OAdsAPI.ShowBanner(pos, bgColor, bottom, callback);

    public static void onBannerLoaded()
    {
        if (autoShowWhenLoaded)
            showAgain.Value?.Invoke();
    }
}
