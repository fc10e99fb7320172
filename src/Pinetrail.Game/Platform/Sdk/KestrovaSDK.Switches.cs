/*
 * Fetches the server's sales switches and spreads them over UIManager, GameDefine, GiftManager and
 * ItemDropMgr. initGameSwitches picks the route: a web request without a Java class, a Java call
 * that names SDKLinkUI's method for the reply, or, offline, only the payment SDK's word on special
 * users. onGotGameSwitches then applies a reply step by step, so a fault leaves earlier switches
 * set and later ones as they were.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

// The sales switches that the server sends once per run.
public sealed partial class KestrovaSDK
{
    /// <summary>The screens of "IsShowGift", in its order.</summary>
    static readonly Action<bool>[] GiftScreens =
    [
        on => UIManager.isShowGiftInCover = on,
        on => UIManager.isShowGiftInRole = on,
        on => UIManager.isShowGiftInPet = on,
        on => UIManager.isShowGiftInRide = on,
        on => UIManager.isShowGiftInCheckpoint = on,
        on => UIManager.isShowGiftInDie = on,
    ];

    /// <summary>
    /// Needs initAPI to have run, since mJavaClass decides the route.
    /// </summary>
    public void initGameSwitches()
    {
        if (mJavaClass == null)
        {
            if (SDKLinkUI.Instance is { IsGetPageList: true } receiver)
                receiver.Run(GetPackageListDataByUrl());
        }
        else if (IsOnline)
            mJavaClass.Call("getPacksListT", nameof(SDKLinkUI.onGotGameSwitches));
        else
            NoInterInitSwitch();
    }

    public void NoInterInitSwitch() => AskWhetherSpecial();

    /// <summary>
    /// An iterator: nothing is requested until a component runs it, and the wait lets frames go on
    /// until the reply is there.
    /// </summary>
    public IEnumerable<Wait> GetPackageListDataByUrl()
    {
        var reply = Web.Get(WebServices.Switches);
        yield return Wait.Until(() => reply.IsDone);
        onGotGameSwitches(reply.Text);
    }

    /// <summary>Applies a reply in order, up to its first fault.</summary>
    public void onGotGameSwitches(string data) =>
        Wire.ReadObject(
            data,
            reply =>
            {
                WDebug.WLog("onGotPackageListData", TAG, data);
                // Status "0" leaves all switches as they are, the special-user flag included.
                if (reply.Member("status").Text() == "0")
                    return;
                if (reply.Member("param") is JsonObject switches)
                    ApplySwitches(switches);
                else
                    AskWhetherSpecial();
                // Lies beside "param", so the chances are applied even when GeneralControl stops
                // the other switches.
                if (reply["probability"] is JsonArray chances)
                    ItemDropMgr.instance?.InitLottryProbebility(chances);
            }
        );

    /// <summary>Adds pop-up rules such as "91_3_50_1,96_5_30_2": gift, page, percent and times.</summary>
    public void SetGiftConfig(string? config)
    {
        var rules = GiftManager.Instance.popGiftList;
        foreach (var entry in config?.Split(',') ?? [])
        {
            // An entry without exactly four parts is skipped, which also covers the single empty
            // entry of an empty config.
            if (entry.Split('_') is not [var gift, var page, var percent, var times])
                continue;
            var rule = new PopGiftConfig(
                Wire.Integer(gift),
                Wire.Integer(page),
                Wire.Integer(percent),
                Wire.Integer(times)
            );
            // Creates a panel's list at its first rule only. Rules add up, so applying the same
            // config twice lists them twice.
            rules.TryAdd(rule.panelId, []);
            rules[rule.panelId].Add(rule);
        }
    }

    static void AskWhetherSpecial() => UIManager.isSpecialUser = PaymentSDK.getInstance().IsSpecialUser();

    void ApplySwitches(JsonObject switches)
    {
        // "0" is the strict mode: it clears isAllOpen and leaves the remaining switches untouched.
        if (switches["GeneralControl"].Text() == "0")
        {
            WDebug.WLog("走总开关为开逻辑,严格");
            UIManager.isAllOpen = false;
            return;
        }
        WDebug.WLog("走总开关为关逻辑,宽松");
        ApplyOffers(switches);
        ApplyCaptions(switches);
        // This step and the captions before it can throw, which also cancels the special-user,
        // price and gift rules below.
        ApplyGiftScreens(switches["IsShowGift"]?.Text());
        ApplySpecialUser(switches["SpecialControl"]?.Text());
        ApplyPrice(
            switches,
            "deadCharge",
            method => GameDefine.DeadContinue = method,
            cost => GameDefine.DeadCost = cost
        );
        ApplyPrice(switches, "levelCharge", method => GameDefine.lockPan = method, cost => GameDefine.LockCost = cost);
        SetGiftConfig(switches["ShowGiftsbox"]?.Text());
    }

    static void ApplyOffers(JsonObject switches)
    {
        // An absent switch counts as "0", so second offers stay off unless the server opens them.
        GameDefine.isShowGift = switches.optString("isopenactivity", "0") != "0";
        WDebug.WLog(GameDefine.isShowGift ? "可二次弹窗" : "不可二次弹窗");
    }

    static void ApplyCaptions(JsonObject switches)
    {
        if (switches["ShowBtUI"] is { } caption)
        {
            WDebug.WLog("展示计费按钮");
            GameDefine.showBtnCount = caption.Integer();
        }
        if (switches["isShowPayHint"]?.Text() is { } hint)
        {
            WDebug.WLog("拥有计费文字提示");
            // TryParse takes a mode's name or number; other text throws and ends the reply here.
            GameDefine.isShowPayCount = Enum.TryParse(hint, out ShowPayCountType mode)
                ? mode
                : throw new FormatException($"\"{hint}\" is no kind of price hint.");
        }
    }

    static void ApplyGiftScreens(string? flags)
    {
        if (flags == null)
            return;
        WDebug.WLog("包含展示界面弹窗");
        var parts = flags.Split('_');
        // Zip stops at the shorter side: surplus flags are ignored, and missing ones leave their
        // screens alone. "1_0_1" opens the first and third screen and closes the second before the
        // length check throws.
        foreach (var (allow, part) in GiftScreens.Zip(parts))
            allow(part == "1");
        if (parts.Length < GiftScreens.Length)
            throw new FormatException($"\"{flags}\" has fewer than {GiftScreens.Length} flags.");
    }

    static void ApplySpecialUser(string? control)
    {
        WDebug.WLog(control == null ? "无参数控制只走SDK控制特殊用户" : "解析是否是特殊用户");
        // The server can only deny: an absent control or "1" leaves the decision to the payment
        // SDK, and any other value gives false.
        UIManager.isSpecialUser = control is null or "1" && PaymentSDK.getInstance().IsSpecialUser();
        WDebug.WLog(UIManager.isSpecialUser);
    }

    // The price is read first: diamonds without a price would make the thing free.
    static void ApplyPrice(JsonObject switches, string key, Action<PayMethod> setMethod, Action<int> setCost)
    {
        if (switches[key]?.Text() is not { } method)
            return;
        // With "deadCharge" at "1" and "deadChargeValue" at 20, the cost becomes 20 and then the
        // method Diamond. "0" sets RMB and leaves the old cost in place.
        if (method != "0")
            setCost(switches.Member($"{key}Value").Integer());
        setMethod(method == "0" ? PayMethod.RMB : PayMethod.Diamond);
    }
}
