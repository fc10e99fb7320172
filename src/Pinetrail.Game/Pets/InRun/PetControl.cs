namespace Pinetrail.Game;

/// <summary>Keeps a pet beside the hero. It sits on the point that the pet follows.</summary>
public sealed partial class PetControl : Component
{
    public const string EffectTag = "PetEffect";
    const string ModelName = "XHK",
        StandClip = "stand",
        SkillClip = "skill";

    static readonly Vector3 BesideMech = new(-3, 7, -10);
    static readonly PerRun<PetControl?> live = new();

    ClipPlayer? animation;
    Node? effect;

    public static PetControl? instance => live.Value;

    /// <summary>The anchor that carries the model. It leaves the hero when a pet is first put in play.</summary>
    public required Node pet { get; init; }

    /// <summary>Each pet's models, at its id less one.</summary>
    public required PetStruct[] petFbx { get; init; }

    public int petSpeed { get; private set; }

    /// <summary>The pet in play, or 0, and its form.</summary>
    public int curPetId { get; private set; }
    public int curPetLevel { get; private set; } = -1;

    public void LoadPet()
    {
        WDebug.WLog("加载宠物");
        if (Pet_Manager.GetCurPet() is not 0 and var id)
            ChangePet(id, Pet_Manager.GetPetRelayLevel(id));
    }

    /// <summary>Puts a pet in play in a form from 1 to 3, in place of any other.</summary>
    public void ChangePet(int petid, int petLevel)
    {
        DestroyCurrentPet();
        ScaleFor(petid);
        (curPetId, curPetLevel) = (petid, petLevel);
        if (Skill == PetSkill.CoinBonus)
            DoCoinIncrease();

        var model = petFbx[petid - 1].ForLevel(petLevel)!.Spawn(pet);
        model.Name = ModelName;
        animation = model.GetBelow<ClipPlayer>();
        pet.SetParent(null);

        mlimitNum = (int)SkillValue;
        effect = Scene.FindTagged(EffectTag);
        effect?.Active = false;
        if (UIManager.instance?.IsPanelActive(UIPanelNames.RunningPanel) == true)
            PlayPanel.self?.UpdateUI();
    }

    public void DestroyCurrentPet()
    {
        while (pet.Find(ModelName) is { } model)
            model.DestroyNow();
        animation = null;
    }

    /// <summary>The model for the level-complete screen, which goes by the stored level and not by the form in play.</summary>
    public Template? GetPetPrefeb() =>
        petFbx
            .ElementAtOrDefault(curPetId - 1)
            ?.ForLevel(Math.Clamp(Pet_Manager.GetPetLevel(curPetId), 1, Pet_Manager.TopTier));

    protected override void Wake()
    {
        live.Value = this;
        LoadPet();
        if (RideDataManager.Instance.CurRideID == RideDataManager.Mech)
            Node.LocalPosition = BesideMech;
    }

    protected override void Step()
    {
        petSpeed = PetFollowing.Follow(pet, Node);
        if (animation?.IsPlaying() == false && animation.Find(StandClip) != null)
            animation.Play(StandClip);
        if (!isSkill || animation?.IsPlaying(StandClip) != true)
            return;
        OnAplaySkill();
        isSkill = false;
    }

    void ScaleFor(int petid)
    {
        var isLoose = pet.Parent == null;
        if (petid is 1 or 2 or 7)
            (isLoose ? pet : Node).LocalScale = new(10);
        else if (isLoose)
            pet.LocalScale = new(1000);
    }
}
