namespace Pinetrail.Game;

/// <summary>The pet that follows the hero.</summary>
public sealed class PetControl : Component
{
    static readonly PerRun<PetControl?> live = new();

    public static PetControl? instance => live.Value;

    public int curPetId { get; private set; }
    public int curPetLevel { get; private set; }

    /// <summary>The uses of the skill that are left in this run.</summary>
    public int mlimitNum { get; private set; }

    public string skillIcon { get; private set; } = "";

    public bool GetPetButtonVisiable() => curPetId is 1 or 2 or 3 or 5 or 8 && mlimitNum > 0;

    public void OnPlaySkillAnimation() => mlimitNum = Math.Max(0, mlimitNum - 1);

    public void ChangePet(int id, int level) => (curPetId, curPetLevel) = (id, level);

    public void DestroyCurrentPet() => ChangePet(0, 0);

    protected override void Wake() => live.Value = this;
}
