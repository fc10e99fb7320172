namespace Pinetrail.Game;

/// <summary>The bridge to one store's Java class.</summary>
public abstract class StoreChannel<T>(string className) : TSingleton<T>
    where T : class, new()
{
    protected IJavaObject? _sdkClass { get; private set; }

    /// <summary>On Android, takes the class anew and calls it with the activity first.</summary>
    protected void CallWithActivity(string method, params object[] more)
    {
        if (!Platform.IsAndroid)
            return;
        _sdkClass = Java.Class(className);
        _sdkClass.Call(method, [Java.Activity, .. more]);
    }
}
