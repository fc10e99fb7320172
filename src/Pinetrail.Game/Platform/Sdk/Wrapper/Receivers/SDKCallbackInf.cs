/*
 * Logs the Java side's messages and, apart from commonMethod, which only logs, handles them inside
 * Wire.Read, so that malformed text is logged and dropped. Rewards and reductions both reach the
 * game through OnGotServerData, and without a game callback they go nowhere. Package data goes to
 * QRVState and its hook instead.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Passes the Java side's messages on to the game's <see cref="SDKCallback"/>.</summary>
public sealed class SDKCallbackInf : LastingComponent
{
    static SDKCallback? Game => QRVSDK.State.mInf;

    [Receiver]
    public void onMailCountChanged(string data) =>
        Take("onMailCountChanged:", data, () => Game?.OnMailCountChanged(Wire.Integer(data)));

    [Receiver]
    public void giveUserReward(string data) => Take("giveUserReward:", data, () => PassReward(data));

    [Receiver]
    public void reduceUserItems(string data) => Take("reduceUserItems:", data, () => PassReduction(data));

    [Receiver]
    public void commonMethod(string data)
    {
        var json = Wire.ObjectOrNull(data);
        Journal.Loud($"SDKCallbackInf commonMethod:{json.optString("method", "")},{json.optString("param", "")}");
    }

    [Receiver]
    public void onGotPackListData(string data) => Take("onGotPackListData:", data, () => PassPackList(data));

    [Receiver]
    public void onGotCDKey(string data) =>
        Take(
            "onGotCDKey:",
            data,
            () =>
            {
                // An accepted code's reply is itself a reward message, so it takes the same path
                // and is logged a second time.
                if (Wire.ObjectOrNull(data) is { } reply && !IsRefusal(reply))
                    giveUserReward(data);
                else
                    Game?.ShowTips("Invalid Code");
            }
        );

    [Receiver]
    public void jumpPage(string data) => Take("jumpPage : ", data, () => Game?.JumpPage(data));

    [Receiver]
    public void UseUIMode(string data) => Take("UseUIMode:", data, () => Game?.UseUIMode(Wire.Integer(data)));

    static void Take(string heading, string data, Action handle)
    {
        Journal.Loud($"SDKCallbackInf {heading}{data}");
        Wire.Read(handle);
    }

    /// <summary>
    /// Text() makes the number 0 and the string "0" alike, so both refuse. A missing status gives
    /// an empty text and does not.
    /// </summary>
    static bool IsRefusal(JsonObject reply) => reply["status"].Text() == "0";

    static void PassReward(string data)
    {
        if (data == "")
            return;
        // The whole list is built before the game is called, so an entry that fails to parse means
        // that nothing is given. A refusal or an absent data array ends quietly.
        if (Wire.ObjectOrNull(data) is not { } reply)
            Journal.Error("解析出来的数据 = ");
        else if (!IsRefusal(reply) && reply["data"] is JsonArray entries)
            Game?.OnGotServerData(data, [.. entries.Select(entry => GRewardItem.Parse(entry.Text()))]);
    }

    static void PassReduction(string data)
    {
        if (data == "")
            return;
        // "5_3" takes 3 of item 5. The count stays positive and the reward type marks it as a
        // taking; "5_0" and "5_-3" are refused by Wire.Count.
        var parts = Wire.Parts(data, 2);
        var item = Wire.Integer(parts[0]);
        if (Wire.Count(parts[1], "SDKCallbackInf reduceUserItems") is { } count)
            Game?.OnGotServerData(data, [new(item, count, 0, GRewardType.消耗物品)]);
    }

    static void PassPackList(string data)
    {
        // Merges into the stored data: a known key is overwritten, and keys absent from this
        // message stay.
        foreach (var (key, value) in Wire.Object(data).optJson("param") ?? [])
        {
            QRVSDK.State.serverDynamicData[key] = value.Text();
            Journal.Info($"{key}=> {value.Text()}");
        }
        // The data is stored before this point, so the hook can already read it from
        // serverDynamicData.
        if (QRVSDK.State._onGotPackageListDataEvent is not { } hook)
            return;
        Journal.Info("call event");
        hook(data);
    }
}
