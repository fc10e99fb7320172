namespace Pinetrail.Content;

/// <summary>Registers the pets' screens and the prize wheel.</summary>
public static class PetScreensContent
{
    public const string CardName = "pet_Item";

    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(UIPanelNames.PetPanel, () => PetScreen.Build().With(new LogPage { pageId = 4 }));
        catalog.AddPanel(UIPanelNames.LotteryPanel, () => PrizeWheel.Build().With(new LogPage { pageId = 7 }));
        catalog.AddPanel(UIPanelNames.PetHatchPanel, FeedingPanels.Feeding);
        catalog.AddPanel(UIPanelNames.ApplePayPanel, FeedingPanels.FruitPacks);
        catalog.AddPanel(UIPanelNames.PetUpdatePanel, PetOffers.NextPet);
        catalog.AddPanel(UIPanelNames.PetBuyPanel2, PetOffers.Devil);
        catalog.AddPanel(UIPanelNames.PopPetPanel, PetOffers.FreedPet);
        catalog.AddPanel(CardName, () => PetCard.Build(pet: 1));
    }
}
