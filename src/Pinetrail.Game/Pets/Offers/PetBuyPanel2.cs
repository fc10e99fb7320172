/*
 * Offers one pet, the little devil, on a panel that takes the running panel's place. Enabling it
 * plays the idle clip, hides the running panel and writes the price. OnBuy starts the payment,
 * whose result comes back to OnPaymentResult; that method leaves through ClickButtonBack, which
 * sets the clock to normal speed. Disabling the panel brings the running panel back while the
 * level is still being played.
 */
namespace Pinetrail.Game;

/// <summary>The little devil offers itself, during a level or just after one.</summary>
public sealed class PetBuyPanel2 : Component
{
    const int SmallNoticeSize = 15;

    static readonly PerRun<PetBuyPanel2?> live = new();

    public static PetBuyPanel2? Instance => live.Value;

    /// <summary>The panel while it shows.</summary>
    public static PetBuyPanel2? mInstance => Instance is { IsRunning: true } showing ? showing : null;

    public required ClipPlayer ani { get; init; }
    public required Label text { get; init; }
    public required Label payBtnHintText_1 { get; init; }
    public required Label payBtnHintTetx_2 { get; init; }

    /// <summary>
    /// A completed level no longer counts, even while the hero still exists, so neither the running
    /// panel nor a new pet appears once the level is over.
    /// </summary>
    static bool IsInRun => PlayerControl.self != null && GameState.state != eGameState.mission_complete;

    public void SetText(string s) => text.Text = s;

    public void OnBuy() => PaymentManager.Instance.StartPayment(ChargeID.Pet_EMO, OnPaymentResult);

    public void OnPaymentResult(ChargeID id, bool isSuccess, object? data)
    {
        ClickButtonBack();
        if (UIManager.instance.IsPanelActive(UIPanelNames.CompletePanel))
            GameCompletePanel.self?.ShowPetBtn(true);
        if (!IsInRun)
            return;
        Pet_Manager.SetCurPet(PetShop.Devil);
        PetControl.instance?.LoadPet();
    }

    public void ClickButtonBack()
    {
        UIManager.instance.HidePanel(UIPanelNames.PetBuyPanel2, isDestroy: true);
        Clock.Scale = 1;
    }

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        Run(ScreenTools.PlayClip(ani, "idle"));
        UIManager.instance.HidePanel(UIPanelNames.RunningPanel);
        ScreenTools.ShowPrice(
            payBtnHintText_1,
            "8元购买",
            payBtnHintTetx_2,
            "本次需支付资费8元，是否确认支付",
            SmallNoticeSize
        );
    }

    protected override void Disabled()
    {
        if (IsInRun)
            UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel);
    }
}
