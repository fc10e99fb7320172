namespace Pinetrail.Game;

/// <summary>The markets that the wrapper is built for.</summary>
public enum UPlatType
{
    GP,
    IOS,
    CN,
}

/// <summary>Picks each module's implementation: the editor's, or the device's.</summary>
public static class QRVControl
{
    /// <summary>
    /// Appears in this class only in the message of printNotImpl; changing it does not select other
    /// modules.
    /// </summary>
    public const UPlatType mPlat = UPlatType.CN;

    static readonly PerRun<IPush> push = new(() => Platform.IsEditor ? new Push_Editor() : new Push_CN());
    static readonly PerRun<IUser> user = new(() => Platform.IsEditor ? new User_Editor() : new User_CN());
    static readonly PerRun<IPayment> payment = new(() => Platform.IsEditor ? new Payment_Editor() : new Payment_CN());
    static readonly PerRun<ILog> log = new(() => Platform.IsEditor ? new Log_Editor() : new Log_CN());
    static readonly PerRun<IAnaly> analy = new(() => Platform.IsEditor ? new Analy_Editor() : new Analy_Not());

    public static IPush mPush => push.Value;
    public static IUser mUser => user.Value;
    public static IPayment mPayment => payment.Value;
    public static ILog mLog => log.Value;
    public static IAnaly mAnaly => analy.Value;

    public static void printNotImpl(string method) => Journal.Loud($"{method}方法在平台({mPlat})没有实现");
}
