/*
 * Builds the preview of the offer that SetFocus hands to CreateAVTAR. The old model goes first,
 * then DressStage switches the props for the charge, and at last a hero or else a pet is put on
 * the stage. An offer with neither shows its props alone.
 */
namespace Pinetrail.Game;

// The model or the picture of the offer in focus.
public sealed partial class SuggestsPanel
{
    /// <summary>
    /// Stand gives each model this name, and CreateAVTAR finds the old one by it; without the name,
    /// models would pile up.
    /// </summary>
    const string ModelName = "AVTAR";
    const float HeroScale = 12000;
    const float PetScale = 60;

    /// <summary>Menu heroes are built facing the viewer, and pets facing away.</summary>
    static readonly Vector3 HeroAngles = new(0, 180, 0),
        PetAngles = new(0, 15, 0);

    public required Node showContainer { get; init; }
    public required Node diamondObj { get; init; }
    public required Node coinObj { get; init; }
    public required Node objStar { get; init; }
    public required Node objAll { get; init; }
    public required Node objPet { get; init; }
    public required Node objTavi { get; init; }
    public required Node objMunro { get; init; }
    public required Node objStage { get; init; }

    void CreateAVTAR(ChargeID charge)
    {
        showContainer.Find(ModelName)?.DestroyNow();
        DressStage(charge);
        if (HeroOf(charge) is { } hero)
            ShowHero(hero);
        else if (ChargeGoods.PetOf(charge) is { } pet)
            ShowPet(pet);
    }

    /// <summary>
    /// The two hero gifts are matched here by hand; other charges are looked up in ChargeGoods,
    /// where null leads on to the pet.
    /// </summary>
    static HeroKind? HeroOf(ChargeID charge) =>
        charge switch
        {
            ChargeID.Gift_Munro_SX => HeroKind.Munro_SX,
            ChargeID.Gift_Tavi_JJ => HeroKind.Tavi_JJ,
            _ => ChargeGoods.HeroOf(charge),
        };

    void DressStage(ChargeID charge)
    {
        coinObj.Active = ChargeGoods.CurrencyOf(charge) == UICurrencyType.Coin;
        diamondObj.Active = ChargeGoods.CurrencyOf(charge) == UICurrencyType.Diamond;
        objAll.Active = charge == ChargeID.AllRoleUnlock;
        objPet.Active = charge == ChargeID.Gift_Pet;
        objMunro.Active = charge == ChargeID.Gift_Munro_SX;
        objTavi.Active = charge == ChargeID.Gift_Tavi_JJ;
        // Reads the two flags set just above, so it has to follow them. The stage below likewise
        // depends on objAll and objPet.
        objStar.Active = objMunro.Active || objTavi.Active;
        objStage.Active = !objAll.Active && !objPet.Active;
    }

    void ShowHero(HeroKind hero) =>
        Stand($"prefab/chr/{ConfigManager.Instance.GetHeroConfig((int)hero)?.uiPrefab}", HeroScale, HeroAngles);

    /// <summary>
    /// The pet is shown as it looks at level 1. Its clip is set to real time, so it does not hang
    /// on Clock.Scale.
    /// </summary>
    void ShowPet(int pet) =>
        Stand($"prefab/pet/{PetDisplay.Row(pet, level: 1).model}", PetScale, PetAngles)
            ?.GetBelow<ClipPlayer>()
            ?.RealTime = true;

    Node? Stand(string path, float scale, Vector3 angles)
    {
        // May give null, in which case nothing is named and ShowPet skips the clip.
        var model = UIManager.instance.SetModel(path, showContainer, default, new(scale), angles, false);
        model?.Name = ModelName;
        return model;
    }
}
