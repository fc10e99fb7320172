namespace Pinetrail.Game;

// A bare pet model that trails the hero, without a pet's skills.
public sealed partial class PlayerControl
{
    public Node? petPosition { get; init; }

    /// <summary>Each pet's models, at its id less one.</summary>
    public PetStruct[] petFbx { get; init; } = [];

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
        if (pet != null && petPosition != null)
            petSpeed = PetFollowing.Follow(pet, petPosition);
    }
}
