/*
 * Takes text messages from the platform side and hands them to the service concerned, mainly
 * KestrovaSDK and LogSender. Wake publishes the instance, starts both services and loads the
 * claimed offers that the reward half of the class checks. The log flags come later, through
 * initLogFlag, and both of its branches lead to onGotInitLog.
 */
namespace Pinetrail.Game;

/// <summary>Starts the publisher's services, and receives what the game center and the stores send back.</summary>
public sealed partial class SDKLinkUI : LastingComponent
{
    const string TAG = nameof(SDKLinkUI);

    static readonly PerRun<SDKLinkUI?> live = new();

    public static SDKLinkUI? Instance => live.Value;

    /// <summary>The log flags off Android.</summary>
    public string initStr_editor { get; init; } = "{'status':1,'data':[1,1,1,1,1,1]}";

    /// <summary>Whether, off Android, the switches are fetched over HTTP.</summary>
    public bool IsGetPageList { get; init; }

    [Receiver]
    public void onGotGameSwitches(string data) => KestrovaSDK.Instance.onGotGameSwitches(data);

    [Receiver]
    public void onGotCDKeyData(string data) => KestrovaSDK.Instance.onGotCDKeyData(data);

    [Receiver]
    public void onGotPuzzlePieceData(string data) => KestrovaSDK.Instance.onGotPuzzlePieceData(data);

    [Receiver]
    public void onGotInitLog(string data) => LogSender.Instance.onGotInitLog(data);

    /// <summary>
    /// On Android the Java side is given the name of the method that takes the answer. Elsewhere
    /// initStr_editor is used directly; its default of six ones turns on types 1 to 6 and leaves 7
    /// and 8 off.
    /// </summary>
    [Receiver]
    public void initLogFlag()
    {
        if (Platform.IsAndroid)
            KestrovaSDK.Instance.Android_CallStatic("getLogInitT", nameof(onGotInitLog));
        else
            onGotInitLog(initStr_editor);
    }

    [Receiver]
    public void GetNeverReadMailNum()
    {
        Log.Info("{0}___GetNeverReadMailNum", TAG);
        OpeningScene.self?.updateMailCnt();
    }

    [Receiver]
    public void LoginQHSuccess() => HideStoreLogin();

    [Receiver]
    public void LoginAZSuccess()
    {
        WDebug.WLog("安智登录成功");
        HideStoreLogin();
    }

    [Receiver]
    public void activityIconPath(string path) => Log.Info("{0}___activityIconPath = {1}", TAG, path);

    [Receiver]
    public void JumpIntoGameType(string page) => Log.Info("{0}___JumpIntoGameType = {1}", TAG, page);

    protected override void Wake()
    {
        base.Wake();
        // Set before the services start, so that code they reach already finds Instance.
        live.Value = this;
        KestrovaSDK.Instance.InitSDK();
        LogSender.Instance.InitSDK();
        LoadClaimedOffers();
    }

    /// <summary>
    /// Does nothing when the manager, the panel or the node is missing.
    /// </summary>
    static void HideStoreLogin() =>
        UIManager.instance?.GetPanel(UIPanelNames.LogoPanel)?.FindBelow("Login360")?.Active = false;
}
