namespace Pinetrail.Game;

/// <summary>The 360 store, whose login answers with <see cref="SDKLinkUI.LoginQHSuccess"/>.</summary>
public sealed class _360SDK() : StoreChannel<_360SDK>("com.kestro.sdk360.api.SDK360API")
{
    public void Init() => CallWithActivity("init");

    public void LandScapeLogin(bool isLandScape) => _sdkClass?.Call("isLandScapeLogin", isLandScape);
}
