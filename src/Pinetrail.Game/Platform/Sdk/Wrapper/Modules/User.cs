/*
 * Gives the game the user functions of the wrapper and passes them to the IUser that QRVControl
 * picked. Init creates the message receiver and then starts the platform side with it; until then
 * callback is null. The editor's version answers with fixed values, the device's version calls
 * Java.
 */
namespace Pinetrail.Game;

/// <summary>The wrapper's user module, which owns the receiver of the Java side's messages.</summary>
public sealed class User
{
    public SDKCallbackInf? callback { get; private set; }

    public void Init()
    {
        // Created first, so that the receiver exists before doInit starts the Java side.
        callback = LastingComponent.Create("JavaCallback11", new SDKCallbackInf());
        QRVControl.mUser.doInit(callback);
    }

    public int getNeverReadMailNum() => QRVControl.mUser.getNeverReadMailNum();

    public string getCountry() => QRVControl.mUser.getCountry();
}

/// <summary>A platform's side of <see cref="User"/>.</summary>
public abstract class IUser
{
    public abstract void doInit(SDKCallbackInf callback);

    public abstract int getNeverReadMailNum();

    public abstract string getCountry();
}

sealed class User_Editor : IUser
{
    public override void doInit(SDKCallbackInf callback) { }

    public override int getNeverReadMailNum() => 1;

    public override string getCountry() => "CN";
}

sealed class User_CN : IUser
{
    const int WrapperAppId = 100100;

    public override void doInit(SDKCallbackInf callback) =>
        Java.Attempt(() =>
        {
            // All calls share one Attempt, so if reading the channel id throws, the two SDK calls
            // below are skipped. initAPIT comes before doInit.
            Journal.Info($"cid={Java.Class(JavaClasses.Account).Call<string>("getChannelId")}");
            var sdk = Java.Class(JavaClasses.Sdk);
            sdk.Call("initAPIT", Java.Activity, WrapperAppId, "");
            sdk.Call("doInit", 1, "");
        });

    public override int getNeverReadMailNum()
    {
        QRVControl.printNotImpl(nameof(getNeverReadMailNum));
        return 0;
    }

    public override string getCountry()
    {
        // Remains the result when the Java calls do not complete, so callers must expect an empty
        // country.
        var country = "";
        Java.Attempt(() => country = Java.Activity.Call<IJavaObject>("getLocale").Call<string>("getCountry"));
        return country;
    }
}
