/*
 * Reads a level name from the activity and passes it to Log, or None if the name is unknown.
 */
namespace Pinetrail.Game;

/// <summary>Takes the logger's level from the publisher's activity.</summary>
public sealed class HostActivity : TSingleton<HostActivity>
{
    public void InitSDK()
    {
        var name = Java.Activity.Call<string>("GetLogSwitch").Trim();
        // TryParse also accepts numbers, so "7" would parse; IsDefined turns it down.
        var isKnown = Enum.TryParse<Log.LogType>(name, out var level) && Enum.IsDefined(level);
        if (!isKnown)
            WDebug.WLog($"\"{name}\" is no log level.");
        Log.SetLogType(isKnown ? level : Log.LogType.None);
    }
}
