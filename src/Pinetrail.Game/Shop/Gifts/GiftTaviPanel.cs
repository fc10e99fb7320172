/*
 * Supplies CostumeGiftPanel with the Tavi_JJ hero, its charge, a printed price of 15 yuan and
 * Panel_VelmoraGift as the twin.
 */
namespace Pinetrail.Game;

/// <summary>Sells the mecha pack.</summary>
public sealed class GiftTaviPanel()
    : CostumeGiftPanel(
        HeroKind.Tavi_JJ,
        ChargeID.Gift_Tavi_JJ,
        yuan: 15,
        UIPanelNames.Panel_JijiaGift,
        UIPanelNames.Panel_VelmoraGift
    )
{
    static readonly PerRun<GiftTaviPanel?> live = new();

    public static GiftTaviPanel? Instance => live.Value;

    protected override void Wake() => live.Value = this;
}
