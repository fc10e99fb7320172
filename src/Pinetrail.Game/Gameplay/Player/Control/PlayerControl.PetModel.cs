namespace Pinetrail.Game;

// A bare pet model that trails the hero, without a pet's skills.
public sealed partial class PlayerControl
{
    const int SlowestPetSpeed = 22;
    const float PetCatchUpTime = 0.4f;
    const float PetDepth = 3;
    const float PetTurnSpeed = 5;

    public Node? petPosition { get; init; }

    /// <summary>Each pet's models, at its id less one.</summary>
    public PetFbx[] petFbx { get; init; } = [];

    public Node? pet { get; private set; }
    public int petSpeed { get; private set; }

    public void LoadPet()
    {
        WDebug.WLog("加载宠物");
        var id = Pet_Manager.GetCurPet();
        if (petFbx.ElementAtOrDefault(id - 1)?.ForLevel(Pet_Manager.GetPetLevel(id)) is not { } model)
            return;
        pet = model.Spawn(petPosition);
        (pet.LocalPosition, pet.LocalRotation, pet.LocalScale) = (default, Quaternion.Identity, Vector3.One);
    }

    public void petControl()
    {
        if (pet == null || petPosition == null)
            return;
        var goal = petPosition.Position with { Z = PetDepth };
        petSpeed = Math.Max(SlowestPetSpeed, (int)((goal - pet.Position).AsVector2().Length() / PetCatchUpTime));
        pet.Position = Maths.Approach(pet.Position, goal, petSpeed * Clock.Delta);
        pet.Rotation = Maths.Lerp(pet.Rotation, petPosition.Rotation, Clock.Delta * PetTurnSpeed);
    }
}
