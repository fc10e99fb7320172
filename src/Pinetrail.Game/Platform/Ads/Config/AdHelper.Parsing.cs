/*
 * Reads the ad configuration into PushDataManager. ParseADConfig takes the position rules first,
 * then has ParsePool store each pool's settings and ParseUnit split its texts into units, and last
 * sorts the pools and starts the loaders. A unit that fails a check is logged and left out without
 * changing the result, whereas a FormatException ends the parsing and makes it false.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

public sealed partial class AdHelper
{
    /// <summary>A pool's retries and batch size where the configuration gives none.</summary>
    public const int DefaultPoolSetting = 3;

    const int UnitFields = 7;

    /// <summary>Applies a configuration as far as it is sound, and says whether all of it was.</summary>
    public bool ParseADConfig(JsonObject map)
    {
        try
        {
            var rules = map.optArray("coverParam") ?? [];
            foreach (var rule in rules.OfType<JsonObject>().Select(AdCoverParam.Parse).OfType<AdCoverParam>())
                PushDataManager.addConvertItem(rule);
            // Without pools the rules above still apply, but nothing is sorted and no loader is
            // started.
            if (map.optArray("data") is not { Count: > 0 } pools)
                return true;
            foreach (var pool in pools)
                ParsePool(pool as JsonObject);
            // Sorting and loading wait until all pools have been read. A FormatException in one
            // pool skips both, while the pools added before it stay.
            PushDataManager.sort();
            LoaderManager.startInit();
            return true;
        }
        catch (FormatException malformed)
        {
            LogHelper.logE("解析广告配置报错: {0}", malformed.Message);
            ReportFailure($"e2:{malformed.Message}");
            return false;
        }
    }

    static void ParsePool(JsonObject? json)
    {
        var pool = json.optInt("pool_type", (int)AdType.Null);
        if (pool == (int)AdType.Null)
            LogHelper.logI($"广告类型下发错误[{pool}]");
        else if (json.optArray("ad_detail") is not { } texts)
            LogHelper.logI("广告详情下发为空");
        else
        {
            // The key ends in the pool's number, so the Video pool stores retryTimes_1.
            DataHelper.SetInt($"retryTimes_{pool}", json.optInt("retryTimes", DefaultPoolSetting));
            DataHelper.SetInt($"batchSize_{pool}", json.optInt("batchSize", DefaultPoolSetting));
            // The query is lazy and runs only while the list below is built, so a FormatException
            // there leaves both settings stored but the pool not added.
            var units = texts.Select((text, place) => ParseUnit(text.Text(), place)).OfType<AdDetail>();
            PushDataManager.addAdPoolDatas((AdType)pool, [.. units], json.optString("pos_control", ""));
        }
    }

    static AdDetail? ParseUnit(string text, int place)
    {
        LogHelper.logI($"解析: {text}");
        var fields = text.Split('|', StringSplitOptions.TrimEntries);
        // Tested before the field count, because splitting an empty text also gives one field and
        // would lead to the wrong message.
        if (text == "")
            return Skip($"广告详情为空: {place}");
        if (fields.Length == 1)
            return Skip($"广告详情格式不正确: {text}");
        if (fields.Length < UnitFields)
            return Skip($"广告详情格式不正确: {text}, 分割长度小于[{UnitFields}]");
        if (fields[0] == "")
            return Skip("平台名称不能为空字符");

        // The text a|b|c|d|1|5|3 becomes a Video unit of platform a with 5 plays a day and an ECPM
        // of 3; fields after the seventh are ignored. An ECPM that is unreadable or not finite
        // counts as 0.
        var unit = new AdDetail
        {
            mAdPlat = fields[0],
            mAdAppID = fields[1],
            mAdAppKey = fields[2],
            mAdUnitID = fields[3],
            mAdUnitType = (AdType)Wire.Integer(fields[4]),
            mAdUnitLimit = Wire.IntegerOr(fields[5], 0),
            mAdUnitECPM = float.TryParse(fields[6], out var ecpm) && float.IsFinite(ecpm) ? ecpm : 0,
        };
        if (unit.mAdUnitType == AdType.Null)
            return Skip($"指定广告类型不正确： {fields[4]}");
        if (!PlatManager.CurrentPlat.HasAdType(unit.mAdPlat, unit.mAdUnitType))
            return Skip($"没有实现的广告： [{unit.mAdPlat}, {unit.mAdUnitType}]");
        return isPushItemHasPlayTimeToday(unit) ? unit : Skip($"{unit}   ==>已经没有播放的次数了, 不添加到缓存池");
    }

    /// <summary>
    /// The null tells ParsePool to leave the unit out, since its OfType drops nulls.
    /// </summary>
    static AdDetail? Skip(string reason)
    {
        LogHelper.logI(reason);
        return null;
    }
}
