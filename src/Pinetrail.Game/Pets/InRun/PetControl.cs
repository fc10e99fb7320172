namespace Pinetrail.Game;

/// <summary>The pet that follows the hero.</summary>
public sealed class PetControl : Component
{
    static readonly PerRun<PetControl?> live = new();

    public static PetControl? instance => live.Value;

    public int curPetId { get; private set; }
    public int curPetLevel { get; private set; }

    public void ChangePet(int id, int level) => (curPetId, curPetLevel) = (id, level);

    public void DestroyCurrentPet() => ChangePet(0, 0);

    protected override void Wake() => live.Value = this;
}
