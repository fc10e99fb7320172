namespace Pinetrail.Game;

/// <summary>The keys of the pets' stored feeding experience.</summary>
public enum PetLevel
{
    petLevel1 = 1,
    petLevel2,
    petLevel3,
    petLevel4,
    petLevel5,
    petLevel6,
    petLevel7,
    petLevel8,
}
