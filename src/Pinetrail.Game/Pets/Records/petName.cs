namespace Pinetrail.Game;

/// <summary>The keys of the pets' stored levels.</summary>
public enum petName
{
    pet1 = 1,
    pet2,
    pet3,
    pet4,
    pet5,
    pet6,
    pet7,
    pet8,
}
