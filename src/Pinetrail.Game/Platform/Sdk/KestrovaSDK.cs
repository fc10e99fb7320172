/*
 * Wraps the game center's Java class. InitSDK takes the class, asks for the sales switches and
 * opens the start-up page; off Android mJavaClass stays null, and the methods skip the call or
 * answer themselves. Requests that are answered later pass Java the name of an SDKLinkUI method,
 * and the onGot methods here work on the reply's text.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>The game's way to the publisher's game center. Off Android it does nothing, or gives a fixed answer.</summary>
public sealed partial class KestrovaSDK : TSingleton<KestrovaSDK>
{
    const string TAG = nameof(KestrovaSDK);
    const int appId = 230;
    const string OperatorChannel = "2000000";
    const string TestGiftReply = """{"data":["1_38_1","1_39_1"],"status":1}""";

    IJavaObject? mJavaClass;

    public string Uid { get; private set; } = "";

    static bool IsOnline => PaymentSDK.getInstance().isHaveInternet;

    /// <summary>
    /// The order matters: initAPI sets mJavaClass, which both later steps test.
    /// </summary>
    public void InitSDK()
    {
        initAPI();
        initGameSwitches();
        initAdT();
    }

    public void initAPI()
    {
        mJavaClass = JavaClasses.OnAndroid(JavaClasses.Sdk);
        if (mJavaClass == null)
            return;
        mJavaClass.Call("initAPIT", Java.Activity, appId, "");
        QRVSDK.Init(null);
        Log.Info("{0}___InitSDK Successed, appId = {1}", TAG, appId);
    }

    /// <summary>Opens the publisher's start-up page.</summary>
    public void initAdT()
    {
        UpdatePlayer();
        OpenPage("getAdPage");
    }

    /// <summary>
    /// Sends the player's current figures. initAdT, openRank and OpenMailPage call it just before
    /// they open a page, so that the Java side has them by then.
    /// </summary>
    public void UpdatePlayer()
    {
        if (mJavaClass == null)
            return;
        mJavaClass.Call("setPlayerScore", 0);
        mJavaClass.Call("setPlayerLevel", GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID));
        mJavaClass.Call("setPlayerDayCharge", PayStatistics.Instance.DailyPay);
        mJavaClass.Call("setPlayerTotalPrice", PayStatistics.Instance.TotalPrice);
        mJavaClass.Call("setPlayerDropCount", GameTools.getItemList());
    }

    /// <summary>
    /// Asks anew on each call and keeps the answer in Uid, which is empty until the first call.
    /// Without a Java class, or when it answers null, the result is "123456".
    /// </summary>
    public string GetUID() => Uid = mJavaClass?.Call<string>("getUid") ?? "123456";

    /// <summary>Redeems a gift code.</summary>
    public void OpenCDKey(string cdkeyStr)
    {
        WDebug.WLog("OpenCDKey");
        // The network is tested before the class, so even the fixed reply used off Android needs a
        // connection.
        if (!IsOnline)
            Tip("网络没连接！");
        else if (mJavaClass == null)
            onGotCDKeyData(TestGiftReply);
        else
        {
            WDebug.WLog("进入兑换码", Masked(cdkeyStr));
            // The call returns no result; the reply goes to the named method.
            mJavaClass.Call("getCDKeyT", cdkeyStr, nameof(SDKLinkUI.onGotCDKeyData));
        }
    }

    /// <summary>What a log may show of a gift code.</summary>
    public static string Masked(string code) => new('*', code.Length);

    /// <summary>
    /// Takes real replies and the fixed one alike, so both go through the same parsing.
    /// </summary>
    public void onGotCDKeyData(string data)
    {
        if (data == "")
        {
            Tip("无效的操作！");
            return;
        }
        WDebug.WLog("兑换码全部信息", data);
        Log.Info("{0}___onGotCDKeyData = {1}", TAG, data);
        Wire.ReadObject(
            data,
            reply =>
            {
                // Success needs a status other than "0" and an array in "data"; an empty array
                // passes too. With status 1 and ["1_38_1"], that entry goes on to be added to the
                // player's items.
                if (reply.Member("status").Text() != "0" && reply["data"] is JsonArray entries)
                    SDKLinkUI.Instance?.addUserItemByJsonData(entries);
                else
                    Tip("请输入正确的兑换码！");
            }
        );
    }

    /// <summary>Opens customer service.</summary>
    public void OpenKefu() => mJavaClass?.Call("showKefu");

    /// <summary>Opens the activity page.</summary>
    public void openRank()
    {
        if (!IsOnline)
        {
            Tip("网络错误，请打开网络后再尝试!");
            return;
        }
        UpdatePlayer();
        // Without a Java class this is false, so the player sees the "coming soon" tip.
        var hasOpened = mJavaClass?.Call<bool>("getActivityPage") ?? false;
        if (!hasOpened)
            Tip("即将上线，敬请期待！");
        Log.Info("{0}___getActivityPage, result = {1}", TAG, hasOpened);
    }

    /// <summary>
    /// Gives 0 where there is no Java class.
    /// </summary>
    public int GetUnReadMailCount()
    {
        var count = mJavaClass?.Call<int>("getNeverReadMailNum") ?? 0;
        Log.Info("{0}___getNeverReadMailNum, count = {1}", TAG, count);
        return count;
    }

    public void OpenMailPage()
    {
        UpdatePlayer();
        OpenPage("getMailPage");
    }

    /// <summary>Asks whether a treasure box may give its third award.</summary>
    public void getPuzzlePieceData()
    {
        // Without a Java class the award is allowed at once, before this method returns.
        if (mJavaClass == null)
            ItemDropMgr.instance?.ServerCallback(true);
        else
            mJavaClass.Call("getPuzzlePiecesT", nameof(SDKLinkUI.onGotPuzzlePieceData));
    }

    public void onGotPuzzlePieceData(string data)
    {
        // An empty reply is dropped without a callback, unlike a refusal, which calls back with
        // false.
        if (data == "")
            return;
        Log.Info("{0}___onGotPuzzlePieceData = {1}", TAG, data);
        // Only "1" in both "state" and "data" allows the award.
        Wire.ReadObject(
            data,
            reply => ItemDropMgr.instance?.ServerCallback(reply["state"].Text() == "1" && reply["data"].Text() == "1")
        );
    }

    /// <summary>
    /// Gives "" off Android, which matches none of the channel tests below.
    /// </summary>
    public string getChannelID() => mJavaClass?.Call<string>("getChannelId") ?? "";

    /// <summary>Whether purchases are billed by the operator.</summary>
    public bool IsLianTong() => getChannelID() == OperatorChannel;

    /// <summary>
    /// Contains the operator's channel, so this holds wherever IsLianTong does.
    /// </summary>
    public bool IsCP() => getChannelID() is "1000000" or OperatorChannel or "0002160" or "0001142";

    /// <summary>Whether second offers and gift buttons may show.</summary>
    public bool IsCanShowGift() => GameDefine.isShowGift;

    /// <summary>
    /// Follows the gift switch, not the channel: it is true exactly while second offers are off,
    /// and a later switch reply can change it.
    /// </summary>
    public bool IsDianXin() => !IsCanShowGift();

    /// <summary>
    /// Null before initAPI and off Android, so callers must test it.
    /// </summary>
    public IJavaObject? GetSDKJavaClass() => mJavaClass;

    public void Android_CallStatic(string methodName, params object?[] args) => mJavaClass?.Call(methodName, args);

    static void Tip(string text) => UITipsShow.self?.showAlertTip(text);

    /// <summary>
    /// Does nothing without a Java class, and logs only after the call has returned.
    /// </summary>
    void OpenPage(string method)
    {
        if (mJavaClass == null)
            return;
        mJavaClass.Call(method);
        Log.Info($"{TAG}___{method}");
    }
}
