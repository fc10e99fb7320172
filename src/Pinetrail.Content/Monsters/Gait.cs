namespace Pinetrail.Content;

/// <summary>How a kind of monster gets about.</summary>
public enum Gait
{
    Walks,

    /// <summary>Patrols in the air.</summary>
    Flies,

    /// <summary>Waits in the air until it sees the hero, and then gives chase.</summary>
    Hunts,
}
