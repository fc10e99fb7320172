using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>The rule of one game position: an interstitial's chance in percent, and the plays a day.</summary>
public sealed record AdCoverParam(int position, int mPushRate, int maxPlayTimeOneDay)
{
    public static AdCoverParam? Parse(JsonObject map) =>
        int.TryParse(map["site"].Text(), out var site)
            ? new(site, map.optInt("rate", 0), map.optInt("limit", 0))
            : null;
}
