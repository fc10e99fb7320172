/*
 * Makes the templates of the pets that follow a hero, builds the point they follow, and enters pet
 * models, cages and the thanks panel in the catalog. Follower wraps a model from PetModels
 * together with the cast effect, and Point hands those templates to PetControl along with two
 * skill effects that Sounding has given a voice. Pets are numbered from 1 here, while
 * Pet_Manager.ShortNames is indexed from 0, hence the "pet - 1" at its uses.
 */
namespace Pinetrail.Content;

/// <summary>The pets as they fly beside the hero, with the effects of their skills.</summary>
public static class PetsInRun
{
    static readonly Effect Cast = new(
        "cast",
        () => [Effects.Flash(8, 0xFFF6B0), Effects.Wave(9, 0x8FF0FF), Effects.Stars(10, 24)]
    );

    static readonly Effect Inferno = new(
        "inferno",
        () =>
            [
                Effects.Flash(15, 0xFFB86A),
                Effects.Stars(6, 30),
                Effects.Cloud(22, 1.5f, 46, 0xFFD23F, 0xFF8A1F, 0xFF5A26) with
                {
                    Spread = 16,
                    Variety = 0.55f,
                    Area = new(2, 1, 1),
                    Life = 0.6f,
                },
            ]
    );

    static readonly Effect Healing = new(
        "healing",
        () =>
            [
                Effects.Wave(7, 0x9BFFB0),
                new(Specks.Twinkle)
                {
                    Rate = 40,
                    Size = 1.6f,
                    Speed = 7,
                    Spread = 10,
                    Area = new(4, 3, 1),
                    Life = 0.8f,
                    Colors = [0x7CF59A, 0xFFFFFF, 0xFF8AA8],
                },
            ]
    );

    /// <summary>
    /// Form 1 fills the first two of PetStruct's four arguments, and forms 2 and 3 fill the last
    /// two.
    /// </summary>
    public static PetStruct[] Forms { get; } =
    [
        .. Pet_Manager.PetIds.Select(pet => new PetStruct(
            Follower(pet, 1),
            Follower(pet, 1),
            Follower(pet, 2),
            Follower(pet, 3)
        )),
    ];

    public static void Register(Catalog catalog)
    {
        // Both loop variables are fresh in each round, so a factory that runs later still builds
        // its own pet and form. It returns the new parent around the model, which leaves the
        // model's own transform alone when the prefab is placed.
        foreach (var pet in Pet_Manager.PetIds)
        foreach (var form in Enumerable.Range(1, Pet_Manager.TopTier))
            catalog.Add(
                $"prefab/pet/{Pet_Manager.ShortNames[pet - 1]}{form}",
                () => PetModels.Build(pet, form).Enter(new Node()).Parent!
            );
        catalog.AddPanel(UIPanelNames.DialogPanel, Cages.Thanks);
        catalog.AddKind(
            "gift-cage",
            spot =>
            {
                spot.Resets = false;
                return Cages.Build(PetOf(spot), isRescue: false);
            }
        );
        catalog.AddKind(
            "rescue-cage",
            spot =>
            {
                // Read here and not inside the template, so the cage can be built later from the
                // captured number alone.
                var pet = PetOf(spot);
                return new Node("cage place").With(
                    new PetTrapCreate { trap = new("cage", () => Cages.Build(pet, isRescue: true)) }
                );
            }
        );
    }

    /// <summary>The point behind a hero that its pet follows.</summary>
    public static Node Point()
    {
        var point = new Node("pet point") { LocalPosition = new(0, 6, -7) };
        // Kinematic, so that forces and collisions don't push the anchor about; PetControl
        // receives it as its pet.
        var anchor = point.AddChild("pet").With(new Body { IsKinematic = true });
        return point.With(
            new PetControl
            {
                pet = anchor,
                petFbx = Forms,
                fullScreenAttack = Sounding(Inferno, Sounds.Fire),
                playerEffect = Sounding(Healing, Sounds.Heart),
            }
        );
    }

    /// <summary>
    /// Turns the name in the level into a pet number: "lion" is at index 3 and gives 4. The order
    /// of the names must match that of the animals in PetModels, or a cage would hold the wrong
    /// pet.
    /// </summary>
    static int PetOf(Spot spot)
    {
        string[] animals = ["fox", "devil", "cat", "lion", "pig", "dog", "panda", "rabbit"];
        return Array.IndexOf(animals, spot.Values.OneOf("pet", animals)) + 1;
    }

    /// <summary>
    /// Scale and turning towards the viewer belong to the middle node, which carries both the model
    /// and the cast effect. The root stays plain, so whoever moves it doesn't disturb them.
    /// </summary>
    static Template Follower(int pet, int form) =>
        new(
            Pet_Manager.ShortNames[pet - 1] + form,
            () =>
            {
                var root = new Node();
                var sized = root.AddChild("sized").With(new WorldSized(), new TowardsViewer(45));
                sized.AddChild(PetModels.Build(pet, form));
                var cast = sized.AddChild(Cast.Build());
                (cast.Tag, cast.LocalPosition) = (PetControl.EffectTag, new(0, 2, 0));
                return root;
            }
        );

    /// <summary>
    /// The volume is read when the effect is built, not when the template is made, so a changed
    /// setting reaches the effects built after it.
    /// </summary>
    static Template Sounding(Effect effect, Sound sound) =>
        new(
            effect.Template.Name,
            () =>
                effect
                    .Build()
                    .With(
                        new Speaker
                        {
                            Sound = sound,
                            Volume = GameRecordUtil.EffectVolumn / 2,
                            PlaysWhenEnabled = true,
                        }
                    )
        );

    /// <summary>In a level, cancels whatever scale the rules gave the pet's anchor.</summary>
    sealed class WorldSized : Component
    {
        /// <summary>
        /// Dividing by the world scale brings that scale to 1: under a parent scaled by 0.5, a
        /// local scale of 1 becomes 2. Beneath a Sheet the pet keeps the scale it is given there.
        /// </summary>
        protected override void Begin()
        {
            if (Node.GetAbove<Sheet>() == null)
                Node.LocalScale /= Node.WorldScale;
        }
    }
}
