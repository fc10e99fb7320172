/*
 * Turns game moments such as a death, a spend or a charge into analytics events for a Java log
 * class. Each event method builds a JSON object whose keys are setter names; Send puts the type in
 * front, and sendLog calls the setters one by one before the final send call. InitSDK has to run
 * first, because without the Java object sendLog only writes a debug line. Deaths, spends and
 * charges also wait for the flags that onGotInitLog stores, while page events go out without that
 * check.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Sends analytics events. Each key of an event is a setter of the publisher's log class.</summary>
public sealed class LogSender : TSingleton<LogSender>
{
    /// <summary>
    /// The number goes to the Java side and also picks the server's flag: CHARGE_TYPE, 3, reads
    /// element 2 of logsFlag. Renumbering a member changes both.
    /// </summary>
    public enum LogType
    {
        DEATH_TYPE = 1,
        CONSUME_TYPE = 2,
        CHARGE_TYPE = 3,
        OUTPUT_TYPE = 5,
        SNAP_TYPE = 6,
        CLICK_TYPE = 7,
        PAGE_TYPE = 8,
    }

    /// <summary>The screen on which something was spent.</summary>
    public enum UIPath
    {
        /// <summary>
        /// The numbers count up from here, so RoleUp is 9 and Other is 10. They are sent as
        /// setConsumePath, and a member inserted in the middle would shift the meaning of those
        /// after it.
        /// </summary>
        MainMenu = 1,
        DieOver,
        Lottery,
        ItemShop,
        CoinShop,
        PetShow,
        Chapter,
        GameComplete,
        RoleUp,
        Other,
    }

    /// <summary>
    /// Takes the place of the mission number while there is no PlayerControl; MaxLevel compares
    /// against it to recognise that state.
    /// </summary>
    const int OutsideARun = -9999;

    /// <summary>
    /// Several panels can be active together and GetUIPath takes the first match, so the order
    /// decides. With DieUpdatePanel open over DieOverPanel the path is RoleUp, and RolePanel stands
    /// last so that it counts only when no other listed panel is active.
    /// </summary>
    static readonly (string Panel, UIPath Path)[] FrontToBack =
    [
        (UIPanelNames.DieUpdatePanel, UIPath.RoleUp),
        (UIPanelNames.DieOverPanel, UIPath.DieOver),
        (UIPanelNames.DieOverPanel2, UIPath.DieOver),
        (UIPanelNames.CurrencyBuyPanel_2, UIPath.CoinShop),
        (UIPanelNames.LotteryPanel, UIPath.Lottery),
        (UIPanelNames.ToolsPanel, UIPath.ItemShop),
        (UIPanelNames.PetPanel, UIPath.PetShow),
        (UIPanelNames.MissionPanel, UIPath.Chapter),
        (UIPanelNames.CompletePanel, UIPath.GameComplete),
        (UIPanelNames.RolePanel, UIPath.MainMenu),
    ];

    IJavaObject? mJavaClass;
    /// <summary>
    /// Stays null until a reply with status 1 and an array arrives, and a null here blocks the
    /// checked events. A later reply without these leaves the earlier flags in place.
    /// </summary>
    int[]? logsFlag;

    static int Mission => PlayerControl.self != null ? TmpRecordMgr.Instance.CurrentMission : OutsideARun;

    /// <summary>
    /// An unlocked level of 1 outside a run is reported as 0; during a run it stays 1, and higher
    /// levels are unchanged in both cases.
    /// </summary>
    static int MaxLevel =>
        ItemManager.GetMaxUnLockLevel() is var level && level == 1 && Mission == OutsideARun ? 0 : level;

    public void InitSDK() => mJavaClass = JavaClasses.OnAndroid(JavaClasses.EventLog);

    /// <summary>Takes the server's flags, one for each log type from 1.</summary>
    public void onGotInitLog(string data)
    {
        Log.Info("LogSender___onGotInitLog = {0}", data);
        Wire.ReadObject(
            data,
            reply =>
            {
                if (reply["status"].Text() == "1" && reply["data"] is JsonArray flags)
                    logsFlag = flags.Integers();
            }
        );
    }

    /// <summary>
    /// Types count from 1 and the array from 0. A type past the end reads as 0 and so is off: with
    /// six flags, type 8 asks for element 7 and gets false.
    /// </summary>
    public bool checkConditions(int logid) =>
        PaymentSDK.getInstance().isHaveInternet && logsFlag?.ElementAtOrDefault(logid - 1) == 1;

    public void sendLog(int type, JsonObject json)
    {
        WDebug.WLog($"LogSender___sendLog = {json.Text()}");
        if (mJavaClass == null)
            return;
        // JsonObject keeps insertion order, so initLogT is called before the setters that fill the
        // event, and sendLogT must come after them all.
        foreach (var (setter, value) in json)
            mJavaClass.Call(setter, Argument(value));
        mJavaClass.Call("sendLogT", type, "");
    }

    /// <param name="result">0 for a death, 1 for a completed level.</param>
    public void sendDieLog(int result)
    {
        WDebug.WLog("发送结算日志");
        if (!checkConditions((int)LogType.DEATH_TYPE))
            return;
        var run = TmpRecordMgr.Instance;
        var stat = run.playerStat;
        // Score and coins are multiplied before the cast drops the fraction: a score of 101 with
        // an increase of 1.5 is sent as 151. Without a current resurrect point the distance is -1.
        Send(
            LogType.DEATH_TYPE,
            new()
            {
                ["setDeathScore"] = (int)(stat.Score * stat.pointIncrease),
                ["setDeathDistance"] = ResurrectPoint.current?.resurrectId ?? -1,
                ["setDeathRoadName"] = run.CurrentMission,
                ["setDeathRevieveCount"] = run.ReliveCount,
                ["setDeathCoinCollection"] = (int)(stat.Coin * stat.coinIncrease),
                ["setDeathGameTime"] = (int)(Clock.Time - stat.GameTime),
                ["setDeathResult"] = result,
            }
        );
    }

    /// <summary>
    /// The amount goes under setConsumeDiamondNum for every currency; setConsumeCardNum tells them
    /// apart, with 1 for diamonds and 2 for the rest.
    /// </summary>
    public void sendCurrencyCostLog(UICurrencyType type, int count, UICurrencyType relatedType)
    {
        WDebug.WLog("发送货币消耗日志");
        if (!checkConditions((int)LogType.CONSUME_TYPE))
            return;
        Send(
            LogType.CONSUME_TYPE,
            new()
            {
                ["setConsumeItemId"] = (int)relatedType,
                ["setConsumeDistance"] = Mission,
                ["setConsumeMaxLevel"] = MaxLevel,
                ["setConsumeCardNum"] = type == UICurrencyType.Diamond ? 1 : 2,
                ["setConsumeDiamondNum"] = count,
                ["setConsumePath"] = GetUIPath(),
            }
        );
    }

    public void sendPaymentLog(ChargeID chargeId)
    {
        WDebug.WLog("计费日志");
        if (!checkConditions((int)LogType.CHARGE_TYPE))
            return;
        Send(
            LogType.CHARGE_TYPE,
            new()
            {
                ["setChargeId"] = (int)chargeId,
                ["setChargeMoney"] = ConfigManager.Instance.GetPayConfig(chargeId)?.GetYuanFloat(),
                ["setChargeLevel"] = Mission,
                ["setChargeMaxLevel"] = MaxLevel,
            }
        );
    }

    /// <param name="pageType">1 for a navigation or a pop-up, 2 for a purchase or action button.</param>
    public void sendPageLog(int pageType, string pageFrom, string pageTo, string pageRemark = "备注")
    {
        WDebug.WLog("界面跳转日志从" + pageFrom + "到" + pageTo);
        Send(
            LogType.PAGE_TYPE,
            new()
            {
                ["setPageType"] = pageType,
                ["setPageFrom"] = pageFrom,
                ["setPageTo"] = pageTo,
                ["setPageRemark"] = pageRemark,
            }
        );
    }

    /// <summary>
    /// Without a UIManager no panel counts as active, so the fallback Other, 10, is returned.
    /// </summary>
    public int GetUIPath() =>
        (int)
            FrontToBack
                .FirstOrDefault(
                    screen => UIManager.instance?.IsPanelActive(screen.Panel) == true,
                    (Panel: "", Path: UIPath.Other)
                )
                .Path;

    public void SendDieLog_IOS() => WDebug.WLog("发送IOS结算日志");

    public void SendCurrencyCostLog_IOS() => WDebug.WLog("发送IOS消耗日志");

    public void SendPageLog_IOS() => WDebug.WLog("发送IOS界面跳转日志");

    public void SendPaymentLog_IOS() => WDebug.WLog("发送IOS计费日志");

    public void success(string text) => WDebug.WLog($"iOS发送日志成功{text}");

    /// <summary>
    /// Gives the Java call an int, a float or a text. A float such as 6.5 fails the int test and
    /// goes on as a float; null and strings take the last arm.
    /// </summary>
    static object Argument(JsonNode? value) =>
        value switch
        {
            JsonValue number when number.TryGetValue(out int whole) => whole,
            JsonValue number when number.TryGetValue(out float fraction) => fraction,
            _ => value.Text(),
        };

    void Send(LogType type, JsonObject fields)
    {
        fields.Insert(0, "initLogT", (int)type);
        sendLog((int)type, fields);
    }
}
