/*
 * Does nothing when called and answers with false or an empty string, so the ad module can run
 * without a Java side.
 */
namespace Pinetrail.Game;

/// <summary>The editor's ad networks: none, and no answer ever.</summary>
public sealed class PlatEmpty : IPlat
{
    public override bool HasAdType(string platName, AdType type) => false;

    public override void ShowAd(int position, AdType type, AdDetail item) { }

    /// <summary>
    /// The callback is dropped, so AdHelper.OnReply does not run and sets no retry.
    /// </summary>
    public override void GetAdConfig(Action<string> callback) { }

    public override string GetDefaultAdConfig() => "";

    /// <summary>
    /// No result follows, so only LoaderManager's timeout would end the loading.
    /// </summary>
    public override void LoadAd(AdType poolType, List<AdDetail> items) { }

    public override void setEventObjName(string name) { }

    public override void SendOVLog(string plat, AdType type, int position, string message, string unit) { }

    public override void SendFirebaseLog(string category, string action) { }

    public override void SendFacebookLog(string eventName, string data) { }

    public override bool CheckIsVIP() => false;

    public override void log(string message) { }
}
