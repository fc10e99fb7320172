namespace Pinetrail.Engine;

/// <summary>What a run takes itself to be running on.</summary>
public enum PlatformKind
{
    /// <summary>A desktop with no phone behind it.</summary>
    Editor,
    Android,
    IPhone,
}
