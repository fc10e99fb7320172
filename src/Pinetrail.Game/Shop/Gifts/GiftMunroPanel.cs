/*
 * Supplies CostumeGiftPanel with the Munro_SX hero, its charge, a printed price of 20 yuan and
 * Panel_JijiaGift as the twin, and starts roleObj's repeated calls on show and cancels them on
 * hide.
 */
namespace Pinetrail.Game;

/// <summary>Sells the star-mage pack.</summary>
public sealed class GiftMunroPanel()
    : CostumeGiftPanel(
        HeroKind.Munro_SX,
        ChargeID.Gift_Munro_SX,
        yuan: 20,
        UIPanelNames.Panel_VelmoraGift,
        UIPanelNames.Panel_JijiaGift
    )
{
    static readonly PerRun<GiftMunroPanel?> live = new();

    public static GiftMunroPanel? Instance => live.Value;

    public required SpecialRole roleObj { get; init; }

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        base.Enabled();
        roleObj.Repeat();
    }

    protected override void Disabled() => roleObj.CancelCalls();
}
