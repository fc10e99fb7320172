namespace Pinetrail.Game;

/// <summary>A pet's models: unhatched, and in its three forms.</summary>
public sealed record PetStruct(Template level0, Template level1, Template level2, Template level3)
{
    public Template? ForLevel(int level) =>
        level switch
        {
            1 => level1,
            2 => level2,
            3 => level3,
            _ => null,
        };
}
