namespace Pinetrail.Game;

/// <summary>The web requests that the game makes. Their hosts are settings, and a host that is not set is never asked.</summary>
public static class WebServices
{
    /// <summary>The sales switches, off Android.</summary>
    public static WebQuery Switches { get; } =
        new(
            new("switches-host", ""),
            "/tallpine/getPacksList?app_id=230&channel_id=9999999&versionCode=1&opName=CM",
            Port: 8100
        );

    /// <summary>Answers two characters and then the seconds since 1970.</summary>
    public static WebQuery Time { get; } =
        new(new("time-host", ""), "/cgi-bin/gts/time5a.pr?a=1") { Headers = [("content", "text/html; charset=utf-8")] };
}
