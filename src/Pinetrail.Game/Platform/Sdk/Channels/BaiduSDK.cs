/*
 * Forwards to the store's Java class; GamePause does nothing until Init has taken that class.
 */
namespace Pinetrail.Game;

/// <summary>The Baidu store.</summary>
public sealed class BaiduSDK() : StoreChannel<BaiduSDK>("com.kestro.baidusdk.api.BaiDuSDKAPI")
{
    public void Init(bool isLandScape) => CallWithActivity("init", isLandScape);

    public void GamePause() => _sdkClass?.Call("gamePause");
}
