/*
 * Fills a single Catalog by passing it to each content class in turn; a new content class has to
 * be added to Build, or its entries are missing.
 */
namespace Pinetrail.Content;

/// <summary>All that the game is made of, registered once and shared by every run.</summary>
public static class GameContent
{
    /// <summary>
    /// Built when the class is first used; an exception in any Register surfaces there as a
    /// TypeInitializationException, and later uses fail too.
    /// </summary>
    public static Catalog Catalog { get; } = Build();

    static Catalog Build()
    {
        var catalog = new Catalog();
        LevelsContent.Register(catalog);
        HeroModels.Register(catalog);
        HeroContent.Register(catalog);
        BootContent.Register(catalog);
        InterfaceContent.Register(catalog);
        SceneryContent.Register(catalog);
        Pickups.Register(catalog);
        Shots.Register(catalog);
        Monsters.Register(catalog);
        TriggersContent.Register(catalog);
        MechanismsContent.Register(catalog);
        GuideKinds.Register(catalog);
        BossesContent.Register(catalog);
        PetScreensContent.Register(catalog);
        PetsInRun.Register(catalog);
        RidesInRun.Register(catalog);
        return catalog;
    }
}
