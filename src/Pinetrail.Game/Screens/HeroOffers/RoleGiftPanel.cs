/*
 * Shows one costume offer and then lets the won level's panel go on. Create opens the panel and
 * passes the config to Init, which fills the labels, picks the model and starts its entrance.
 * OnBuy pays for the config's charge; success ends in OnClose, just as closing does, while a
 * failed payment leaves the offer open.
 */
namespace Pinetrail.Game;

/// <summary>Offers a costume pack on the way from a won level to the next.</summary>
public sealed class RoleGiftPanel : Component
{
    const string ComeIn = "comein";
    const float ComeInSeconds = 0.1f;

    SuggestsConfig? currentConfig;
    Animator? animator;

    public required Sprite roleSpr { get; init; }
    public required Node roleMunro_SX { get; init; }
    public required Node roleTavi_JJ { get; init; }
    public required Label nameLabel { get; init; }
    public required Label contentsLabel { get; init; }
    public required OfferPrice price { get; init; }

    public static void Create(SuggestsConfig config) =>
        UIManager.instance.ShowPanel<RoleGiftPanel>(UIPanelNames.RoleGiftPanel)?.Init(config);

    public void Init(SuggestsConfig config)
    {
        (currentConfig, roleSpr.Picture) = (config, config.icon);
        (nameLabel.Text, contentsLabel.Text) = (config.name, config.desc);
        price.Show((ChargeID)config.payID);
        // The charge picks the model: Gift_Munro_SX shows the first, and any other charge shows
        // Tavi_JJ.
        var isMage = config.payID == (int)ChargeID.Gift_Munro_SX;
        (roleMunro_SX.Active, roleTavi_JJ.Active) = (isMage, !isMage);
        animator = (isMage ? roleMunro_SX : roleTavi_JJ).GetBelow<Animator>();
        animator?.Set(ComeIn, true);
        // The flag is held for 0.1 seconds and then dropped, so it works as a pulse that starts
        // the entrance once.
        After(ComeInSeconds, HideComeIn);
    }

    public void HideComeIn() => animator?.Set(ComeIn, false);

    public void OnBuy()
    {
        if (currentConfig != null)
            PaymentManager.Instance.StartPayment((ChargeID)currentConfig.payID, PayCallBack);
    }

    public void PayCallBack(ChargeID chargeId, bool isSuccess, object? data)
    {
        if (isSuccess)
            OnClose();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.RoleGiftPanel);
        GameCompletePanel.self?.ExecuteNext();
    }
}
