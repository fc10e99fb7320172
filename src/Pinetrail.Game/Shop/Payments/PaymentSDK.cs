namespace Pinetrail.Game;

/// <summary>The publisher's Java payment class and the services that come with it. Off Android the answers are fixed.</summary>
public sealed class PaymentSDK : TSingleton<PaymentSDK>
{
    bool isCreated;
    bool isInit;

    public bool isHaveInternet => mJavaPayClass?.Call<bool>("IsHaveInternet", Java.Activity) ?? true;

    IJavaObject? mJavaPayClass => field ??= JavaClasses.OnAndroid(JavaClasses.Payment);

    public static PaymentSDK getInstance() => Instance;

    public void PaymentSDKOnCreat()
    {
        if (IsFirstTime(ref isCreated))
            mJavaPayClass?.Call("onCreate", Java.Activity);
    }

    /// <summary>The title screen's part of the start, which on Android shows the start hint.</summary>
    public void InitPaymentSDK()
    {
        if (!IsFirstTime(ref isInit) || mJavaPayClass == null)
            return;
        WDebug.WLog("InitPaymentSDK_Start");
        WDebug.WLog("InitPaymentSDK_Success");
        WDebug.WLog("SDK初始化打开");
        HintPanel.Show();
    }

    public void startPayment(ChargeID chargeId) => mJavaPayClass?.Call("doCharge", (int)chargeId);

    public int getResult(ChargeID chargeId) =>
        mJavaPayClass?.Call<int>("getResult", (int)chargeId) ?? PaymentResultCode.PAYMENT_SUCCESS;

    public void succeccCallBack() => PaymentManager.Instance.onPaymentResult(PaymentResultCode.PAYMENT_SUCCESS);

    public void failCallBack() => PaymentManager.Instance.onPaymentResult(PaymentResultCode.PAYMENT_FAILED);

    public bool haveMoreGame() => mJavaPayClass?.Call<bool>("haveMoreGame") ?? false;

    public void startMoreGame() => mJavaPayClass?.Call("startMoreGame", Java.Activity);

    public void exitGame() => mJavaPayClass?.Call("exitGame", Java.Activity);

    public void onPause() => mJavaPayClass?.Call("pause", Java.Activity);

    /// <summary>Asks the phone to turn its mobile data on; 0 when it can't.</summary>
    public int openInternet() => FromActivity("toggleMobileData");

    public bool IsDianXin() => mJavaPayClass?.Call<bool>("isCT") ?? false;

    public bool IsYiDong() => mJavaPayClass?.Call<bool>("isCMuser") ?? false;

    public string getHelpStr() => mJavaPayClass?.Call<string>("gethelpstr") ?? "";

    public string getAboutStr() => mJavaPayClass?.Call<string>("getaboutstr") ?? "";

    public bool isMusic() => mJavaPayClass?.Call<bool>("isMusicon") ?? true;

    /// <summary>The app's version; 0 when the phone doesn't tell.</summary>
    public int getVersionCode() => FromActivity("getApkVersionCode");

    public void interstitialAd() => mJavaPayClass?.Call("interstitialAd");

    public void setHandleName(string name) => mJavaPayClass?.Call("setHandleName", name);

    /// <summary>Whether the player must confirm every price first.</summary>
    public bool IsSpecialUser()
    {
        WDebug.WLog("进入是否是特殊用户判断");
        if (mJavaPayClass == null)
        {
            WDebug.WLog("mJavaPayClass == null");
            WDebug.WLog(UIManager.isSpecialUser);
            return UIManager.isSpecialUser;
        }
        WDebug.WLog(mJavaPayClass.Call<bool>("getBwc"));
        return mJavaPayClass.Call<bool>("getBwc");
    }

    /// <summary>A number from the activity; 1 off Android, where there is nothing to ask.</summary>
    static int FromActivity(string method)
    {
        if (!Platform.IsAndroid)
            return 1;
        var result = 0;
        Java.Attempt(() => result = Java.Activity.Call<int>(method));
        return result;
    }

    static bool IsFirstTime(ref bool hasRun)
    {
        if (!hasRun)
            return hasRun = true;
        Log.Warning("PaymentSDK___init already");
        return false;
    }
}
