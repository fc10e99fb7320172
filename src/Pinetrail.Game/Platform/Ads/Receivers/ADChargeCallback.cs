/*
 * Keeps one component a run on the node "AdChargeObj", whose showAd starts a video through OAdsAPI
 * and then destroys the node if autoDestroy is set.
 */
namespace Pinetrail.Game;

/// <summary>Takes the Java side's request for a charge video.</summary>
public sealed class ADChargeCallback : LastingComponent
{
    static readonly PerRun<ADChargeCallback?> ins = new();

    public bool autoDestroy { get; set; }

    public static ADChargeCallback newInstance() => ins.Value ??= Create("AdChargeObj", new ADChargeCallback());

    [Receiver]
    public void showAd()
    {
        LogHelper.logI("request showAd");
        OAdsAPI.ShowChargeVideo();
        if (autoDestroy)
            Node.Destroy();
    }
}
