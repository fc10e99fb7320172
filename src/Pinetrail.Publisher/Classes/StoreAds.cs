namespace Pinetrail.Publisher;

/// <summary>A store's own banner and interstitial, which report nothing back.</summary>
sealed class StoreAds(Phone phone) : JavaObject
{
    Page? banner;
    Page? interstitial;

    public void ShowBannerAd(IJavaObject activity)
    {
        banner?.Close();
        banner = AdCards.Banner(atBottom: true, phone.Profile.AdSeconds, () => { });
        phone.Node.AddChild(banner.Node);
    }

    public void CloseBannerAd(IJavaObject activity) => banner?.Close();

    public void ShowInterstitialAd(IJavaObject activity)
    {
        interstitial?.Close();
        phone.Show(interstitial = AdCards.Interstitial(phone.Profile.AdSeconds, () => { }));
    }

    public void CloseInterstitialAd(IJavaObject activity) => interstitial?.Close();
}
