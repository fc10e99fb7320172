namespace Pinetrail.Content;

/// <summary>What is in each gift pack, laid out for a wide showcase.</summary>
static class PackPictures
{
    const float Floor = -114;
    const float HeroZoom = 29;

    /// <summary>The cards hurry to their next slot, and then rest.</summary>
    static readonly Curve CardStep = Curve.Smooth((0, 0), (0.18f, 1));

    /// <summary>All but the hero that every player has.</summary>
    public static HeroKind[] HeroesForSale => Enum.GetValues<HeroKind>()[1..];

    /// <param name="spacing">From one pet to the next; they stand in two rows by turns.</param>
    public static Node Pets(Node window, float spacing = 108)
    {
        var picture = window.Group("Pets");
        foreach (var pet in Pet_Manager.PetIds.OrderBy(pet => pet % 2))
        {
            var at = new Vector2((pet - 4.5f) * spacing, pet % 2 == 0 ? -2 : Floor - 10);
            picture.Group("Pet", at).PopsIn(delay: 0.04f * pet).PetStage(pet, default, zoom: 36);
        }
        return picture;
    }

    /// <summary>The star-mage between his pets; returns his model.</summary>
    public static Node StarMage(Node picture)
    {
        foreach (var (index, pet) in PackGrants.MagePets.Index())
            picture.PetStage(pet, new(index * 380 - 190, Floor), zoom: 40);
        return Costume(picture, HeroKind.Munro_SX, perksAt: 360, zoom: 25);
    }

    public static Node Mecha(Node picture)
    {
        picture.Perk("heart", "五颗红心", new(-205, -50)).PopsIn(0.1f);
        picture.Perk("energy", "臂炮连射", new(205, -50)).PopsIn(0.1f);
        return Costume(picture, HeroKind.Tavi_JJ, perksAt: 360, HeroZoom);
    }

    /// <summary>A card for each hero, in the carousel's slots from left to right.</summary>
    public static Node[] HeroCards(Node picture) =>
        [
            .. HeroesForSale.Select(
                (hero, slot) =>
                {
                    var x = (slot - 3) * 112 + Math.Sign(slot - 3) * 56;
                    var name = ConfigManager.Instance.GetHeroConfig((int)hero)?.desc ?? "";
                    return picture
                        .Perk($"head_{hero}", name, new(x, -10), size: 108)
                        .With(
                            new MoveTween { Curve = CardStep, IsEnabled = false },
                            new FadeTween { Curve = CardStep, IsEnabled = false }
                        );
                }
            ),
        ];

    public static Node[] HeroFigures(Node picture)
    {
        var slot = picture.Stage(new(0, Floor), zoom: 26, width: 200);
        return
        [
            .. HeroesForSale.Select(hero => slot.Showing(HeroModels.Playing(hero, HeroClips.Greet)).PopsIn().Hidden()),
        ];
    }

    static Node Costume(Node picture, HeroKind hero, float perksAt, float zoom)
    {
        picture.Perk("crown", "直升满级", new(-perksAt, 50)).PopsIn(0.2f);
        picture.Perk("double-coin", "登录双倍", new(perksAt, 50)).PopsIn(0.2f);
        return picture.HeroStage(hero, new(0, Floor), zoom);
    }
}
