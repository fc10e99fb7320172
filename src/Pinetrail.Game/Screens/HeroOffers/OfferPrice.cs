namespace Pinetrail.Game;

/// <summary>The caption of an offer's buy button, and the price hint beside it.</summary>
public sealed record OfferPrice(Label Caption, Label Hint)
{
    const int SmallSize = 20;

    public void Show(ChargeID charge) =>
        ScreenTools.ShowPrice(
            Caption,
            $"{MenuOffers.YuanOf(charge)}元购买",
            Hint,
            MenuOffers.PriceHint(charge),
            SmallSize,
            isGiftPanel: true
        );
}
