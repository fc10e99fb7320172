/*
 * Writes the ad module's lines to the journal, or to the platform's log while useSDKLog is on.
 * Both switches start off in each run.
 */
namespace Pinetrail.Game;

/// <summary>The ad module's diagnostic lines.</summary>
public static class LogHelper
{
    static readonly PerRun<bool> open = new();
    static readonly PerRun<bool> throughSdk = new();

    public static bool openLog
    {
        get => open.Value;
        set => open.Value = value;
    }
    public static bool useSDKLog
    {
        get => throughSdk.Value;
        set => throughSdk.Value = value;
    }

    public static void logI(string message)
    {
        if (openLog)
            Write(message, Journal.Info);
    }

    /// <summary>
    /// Formats before openLog is checked, so a format that does not fit its arguments throws even
    /// while the log is closed. A message without arguments binds to the other overload and keeps
    /// its braces.
    /// </summary>
    public static void logI(string format, params object?[] args) => logI(string.Format(format, args));

    public static void logE(string message)
    {
        if (openLog)
            Write(message, Journal.Error);
    }

    /// <summary>Written even while the log is closed.</summary>
    public static void logE(string format, params object?[] args) => Write(string.Format(format, args), Journal.Error);

    static void Write(string message, Action<string> console) =>
        (useSDKLog ? PlatManager.CurrentPlat.log : console)(message);
}
