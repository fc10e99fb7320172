namespace Pinetrail.Game;

/// <summary>Where a pet's treasure search stands.</summary>
public enum PetGridStat
{
    normal = 1,
    searching,
    searchFinish,
}
