namespace Pinetrail.Game;

/// <summary>The names of the publisher's Java classes.</summary>
static class JavaClasses
{
    public const string Payment = "com.kestro.PaymentSdkV2.PaymentTovo";
    public const string Sdk = "com.kestro.gamecenter.sdk.offline.api.SdkAPI";
    public const string EventLog = "com.kestro.gamecenter.sdk.offline.api.LogAPI";
    public const string Account = "com.games.gp.sdks.account.GPSDK";
    public const string Ads = "com.games.gp.sdks.AdAPIV2";
    public const string ChargeVideoDialog = "com.kestro.adcharage.ui.ShowInfoDialog";

    /// <summary>The class on Android, and null elsewhere.</summary>
    public static IJavaObject? OnAndroid(string name) => Platform.IsAndroid ? Java.Class(name) : null;
}
