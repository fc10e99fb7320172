namespace Pinetrail.Game;

/// <summary>The kinds of ad, and the keys of their pools.</summary>
public enum AdType
{
    Null = -1,
    AD,
    Video,
    Banner,
    ScreenVideo,
    NativeModel,
    NatveRendering,
    OpenScreen,
    InformationFlow,
    FloatIcon,
}
