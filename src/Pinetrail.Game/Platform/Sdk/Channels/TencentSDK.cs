/*
 * Shows and closes ads through the Java class, which each call takes anew, so the methods need no
 * order among themselves; off Android they do nothing.
 */
namespace Pinetrail.Game;

/// <summary>The banners and interstitials of the publisher's sister brand.</summary>
public sealed class TencentSDK() : StoreChannel<TencentSDK>("com.orvel.gdtsdk.GdtSdkApi")
{
    public void showBannerAd() => CallWithActivity("showBannerAd");

    public void closeBannerAd() => CallWithActivity("closeBannerAd");

    public void showInterstitialAd() => CallWithActivity("showInterstitialAd");

    public void closeInterstitialAd() => CallWithActivity("closeInterstitialAd");
}
