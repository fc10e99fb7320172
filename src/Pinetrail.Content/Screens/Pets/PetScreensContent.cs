/*
 * Registers the pets' screens, the prize wheel and the pet card in the catalog under their names,
 * passing builders that run later instead of finished nodes.
 */
namespace Pinetrail.Content;

/// <summary>Registers the pets' screens and the prize wheel.</summary>
public static class PetScreensContent
{
    public const string CardName = "pet_Item";

    public static void Register(Catalog catalog)
    {
        Add(UIPanelNames.PetPanel, page: 4, PetScreen.Build, Sounds.Swish);
        Add(UIPanelNames.LotteryPanel, page: 7, PrizeWheel.Build, Sounds.Swish);
        Add(UIPanelNames.PetHatchPanel, page: 30, FeedingPanels.Feeding, Sounds.Open);
        Add(UIPanelNames.ApplePayPanel, page: 31, FeedingPanels.FruitPacks, Sounds.Open);
        Add(UIPanelNames.PetUpdatePanel, page: 32, PetOffers.NextPet, Sounds.Open);
        Add(UIPanelNames.PetBuyPanel2, page: 33, PetOffers.Devil, Sounds.Notice);
        Add(UIPanelNames.PopPetPanel, page: 34, PetOffers.FreedPet, Sounds.Reward);
        // Registered by name without a page number or an opening sound, and built for pet 1.
        catalog.AddPanel(CardName, () => PetCard.Build(pet: 1));

        // Wraps the builder in a lambda, so the sound is attached to the node that each build
        // returns and nothing is built during registration.
        void Add(string name, int page, Func<Node> build, Sound opening) =>
            catalog.AddPage(page, name, () => build().Sounding(opening));
    }
}
