/*
 * Forwards each call to a static Java class by method name, with enums sent as integers and units
 * as JSON text. When the class is not found, calls do nothing and queries give false or an empty
 * string. Loading and showing return no result here.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>The ad networks behind the publisher's Java class; without that class, none.</summary>
public sealed class PlatGP : IPlat
{
    /// <summary>
    /// A class once found is kept; while it is missing, each use looks for it again.
    /// </summary>
    IJavaObject? mJava => field ??= Java.FindClass(JavaClasses.Ads);

    public override bool HasAdType(string platName, AdType type) =>
        mJava?.Call<bool>("hasAdType", platName, (int)type) ?? false;

    /// <summary>
    /// The type given here goes into "revert" as the pool, while the unit's own type is sent beside
    /// it.
    /// </summary>
    public override void ShowAd(int position, AdType type, AdDetail item) =>
        mJava?.Call("ShowAd", position, ToJson(type, item).Text());

    /// <summary>
    /// Java gets the name of a node and of its method to answer to. Without the class the arguments
    /// are not evaluated, so no receiver is created and the callback is not called.
    /// </summary>
    public override void GetAdConfig(Action<string> callback) =>
        mJava?.Call(
            "getAdConfig",
            ADStringCallback.newInstance("getADConfig", callback).Node.Name,
            nameof(ADStringCallback.OnResult)
        );

    public override string GetDefaultAdConfig() => mJava?.Call<string>("getDefaultAdConfig") ?? "";

    public override void LoadAd(AdType poolType, List<AdDetail> items) =>
        mJava?.Call("LoadAd", (int)poolType, new JsonArray([.. items.Select(item => ToJson(poolType, item))]).Text());

    public override void setEventObjName(string name) => mJava?.Call("setEventObjName", name);

    public override void SendOVLog(string plat, AdType type, int position, string message, string unit) =>
        mJava?.Call("sendOVLog", plat, (int)type, position, message, unit);

    public override void SendFirebaseLog(string category, string action) =>
        mJava?.Call("sendFirebaseLog", category, action);

    public override void SendFacebookLog(string eventName, string data) =>
        mJava?.Call("sendFacebookLog", eventName, data);

    public override bool CheckIsVIP() => mJava?.Call<bool>("checkIsVIP") ?? false;

    public override void log(string message) => mJava?.Call("log", message);
}
