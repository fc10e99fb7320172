namespace Pinetrail.Engine;

/// <summary>The device of the current run.</summary>
public static class Platform
{
    public static PlatformKind Kind => App.Current.Options.Platform;
    public static bool IsAndroid => Kind == PlatformKind.Android;
    public static bool IsEditor => Kind == PlatformKind.Editor;

    /// <summary>Whether the device has any network at all.</summary>
    public static bool IsOnline => App.Current.Bridge.Side?.IsOnline ?? true;
}
