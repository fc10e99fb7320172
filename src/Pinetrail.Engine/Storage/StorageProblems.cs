namespace Pinetrail.Engine;

/// <summary>What keeps the data folder from keeping a run's progress at the moment, for the player to be told.</summary>
[Flags]
public enum StorageProblems
{
    None = 0,

    /// <summary>The settings can't be written, as on a full disk; the game keeps trying.</summary>
    Unsaved = 1,

    /// <summary>The stored settings can't be read, and are not written over; an older copy, or none, is played.</summary>
    Unreadable = 2,

    /// <summary>The settings are saved, but the last good copy beside them is not.</summary>
    NoGoodCopy = 4,

    /// <summary>The device's id can be neither read nor kept.</summary>
    NoDeviceId = 8,
}
