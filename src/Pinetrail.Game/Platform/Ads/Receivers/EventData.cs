/*
 * Turns the JSON text of an ad message into a record, with a default for each absent member, and
 * looks up the matching configured unit on demand.
 */
namespace Pinetrail.Game;

/// <summary>One event about an ad unit.</summary>
public sealed record EventData(string channel, string unit, AdType type, AdType poolType, int code, string message)
{
    /// <summary>The configured unit that the event is about.</summary>
    public AdDetail? Detail => PushDataManager.findAdDetail(poolType, channel, unit);

    public string Failure => $"{code}_{message}";

    public static EventData Parse(string text)
    {
        var json = Wire.ObjectOrNull(text);
        var revert = json.optJson("revert");
        // Without a "revert" object both types fall back to AD; with one that lacks a type, that
        // type becomes Null.
        var unknown = (int)(revert == null ? AdType.AD : AdType.Null);
        return new(
            revert.optString("channel", ""),
            revert.optString("unit", ""),
            (AdType)revert.optInt("unitType", unknown),
            (AdType)revert.optInt("pool", unknown),
            json.optInt("code", 0),
            json.optString("msg", "")
        );
    }
}
