/*
 * Defines what the ad module needs from a platform: loading and showing units, fetching the
 * configuration, and sending logs. PlatManager picks the implementation, and callers reach it
 * through CurrentPlat. ToJson gives implementations one common description of a unit, whose
 * "revert" part adds the ECPM, the daily limit and the pool to the network's own fields.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>The ad module's only way to the ad networks.</summary>
public abstract class IPlat
{
    public abstract bool HasAdType(string platName, AdType type);

    public abstract void ShowAd(int position, AdType type, AdDetail item);

    /// <summary>
    /// The callback takes the configuration as text; AdHelper reads an empty text as no answer and
    /// turns to its fallbacks.
    /// </summary>
    public abstract void GetAdConfig(Action<string> callback);

    /// <summary>
    /// Return an empty text, not null, when there is none: AdHelper compares it with "" before
    /// parsing.
    /// </summary>
    public abstract string GetDefaultAdConfig();

    /// <summary>
    /// Returns nothing; LoaderManager learns each unit's outcome from LoadEvents or from its own
    /// timeout.
    /// </summary>
    public abstract void LoadAd(AdType poolType, List<AdDetail> items);

    public abstract void setEventObjName(string name);

    public abstract void SendOVLog(string plat, AdType type, int position, string message, string unit);

    public abstract void SendFirebaseLog(string category, string action);

    public abstract void SendFacebookLog(string eventName, string data);

    public abstract bool CheckIsVIP();

    public abstract void log(string message);

    /// <summary>Describes a unit. Its "revert" comes back in every event about the unit.</summary>
    public JsonObject ToJson(AdType poolType, AdDetail detail) =>
        new()
        {
            ["channel"] = detail.mAdPlat,
            ["type"] = (int)detail.mAdUnitType,
            ["appId"] = detail.mAdAppID,
            ["appKey"] = detail.mAdAppKey,
            ["unit"] = detail.mAdUnitID,
            ["bottom"] = detail.bottom,
            ["bgColor"] = detail.bgColor,
            ["revert"] = new JsonObject
            {
                ["channel"] = detail.mAdPlat,
                ["ecpm"] = detail.mAdUnitECPM,
                ["limit"] = detail.mAdUnitLimit,
                ["unitType"] = (int)detail.mAdUnitType,
                ["appId"] = detail.mAdAppID,
                ["appKey"] = detail.mAdAppKey,
                ["unit"] = detail.mAdUnitID,
                ["pool"] = (int)poolType,
            },
        };
}
