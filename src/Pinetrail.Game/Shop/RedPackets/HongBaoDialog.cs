/*
 * Runs the window of a caught red packet. Wake stops the game clock, hides the joystick and picks
 * the kind of packet; Frame then counts down and at the end reveals hongBaoObj, but leaves the
 * window open. The OK button gives the diamond and celebrates, or starts a payment whose callback
 * celebrates. Celebrating, cancelling and going back all end in close, and Destroyed then sets the
 * clock running and restores the joystick.
 */
namespace Pinetrail.Game;

/// <summary>A caught red packet. By turns it holds a free diamond and the offer of a diamond pack.</summary>
public sealed class HongBaoDialog : Component
{
    /// <summary>The animator's parameter, and its values for the countdown's second half and its end.</summary>
    public const string Phase = "time";
    public const int Hurrying = 2;
    public const int Over = 3;

    /// <summary>The countdown's seconds.</summary>
    public const int closeTime = 6;

    const int FreeDiamonds = 1;
    const ChargeID Pack = ChargeID.Diamond_200;
    /// <summary>
    /// Goes into the caption alone: StartPayment gets the charge and no price, so a change here
    /// alters only the text.
    /// </summary>
    const int PrintedPrice = 15;
    const float CelebrationSeconds = 0.8f;

    static readonly PerRun<HongBaoDialog?> open = new();
    static readonly PerRun<int> index = new();

    float curTime;
    bool progressPause;
    /// <summary>
    /// Whether this window hid the joystick. One that was already hidden is left so on closing.
    /// </summary>
    bool hideTouch;
    bool isFree;

    public static HongBaoDialog? Instance => open.Value;

    public required Label rewardLabel { get; init; }
    public required Label costLabel { get; init; }
    public required Node costLabel2 { get; init; }
    public required Bar progressBar { get; init; }
    public required Animator animator { get; init; }
    public required ClipPlayer shuzi { get; init; }
    public required Node hongBaoObj { get; init; }
    public required Node paticleEffect { get; init; }

    public void OnOkButtonClick()
    {
        // A pending close means that the celebration is running, so a second press cannot give the
        // diamond again.
        if (IsCallPending(close))
            return;
        if (isFree)
            GiveDiamond();
        else
            SellPack();
    }

    public void PayCallBack(ChargeID id, bool isSuccess, object? data) => Celebrate();

    public void OnCancel() => close();

    public void BackButtonExit() => close();

    protected override void Wake()
    {
        (open.Value, hideTouch, Clock.Scale) = (this, ShopTools.HideJoystick(), 0);
        // The windows share this count: the first gets 1 % 2 = 1 and is free, the second gets 0
        // and offers the pack.
        isFree = ++index.Value % 2 == 1;
        rewardLabel.Text = $"X{(isFree ? FreeDiamonds : ChargeGoods.AmountOf(Pack))}";
        costLabel.Text = isFree ? "立即领取" : $"{PrintedPrice}元购买";
        (costLabel2.Active, hongBaoObj.Active, progressBar.Value) = (!isFree, false, 1);
    }

    protected override void Frame()
    {
        if (progressPause)
            return;
        // Wake set Clock.Scale to 0, so the countdown has to run on real time.
        curTime += Clock.RealDelta;
        if (curTime >= closeTime)
        {
            EndCountdown();
            return;
        }
        // After 1.5 of the 6 seconds the bar stands at 0.75; from 3 seconds on the animator gets
        // Hurrying.
        progressBar.Value = 1 - curTime / closeTime;
        if (curTime >= closeTime / 2)
            animator.Set(Phase, Hurrying);
    }

    protected override void Destroyed()
    {
        if (hideTouch)
            InitPlayer.touch?.Active = true;
        Clock.Scale = 1;
    }

    void EndCountdown()
    {
        (progressPause, shuzi.Node.Active, hongBaoObj.Active, progressBar.Value) = (true, false, true, 1);
        animator.Set(Phase, Over);
    }

    void GiveDiamond()
    {
        GameRecordUtil.AddCurrency(UICurrencyType.Diamond, FreeDiamonds);
        PublicMenuPanel.self?.UpdateCurrencyCount();
        Celebrate();
    }

    void SellPack()
    {
        // Frame returns early from here on, so the countdown stays frozen while the payment is
        // open.
        PaymentManager.Instance.StartPayment(Pack, PayCallBack);
        (progressPause, animator.Speed, shuzi.Speed) = (true, 0, 0);
    }

    void Celebrate()
    {
        (paticleEffect.Active, Clock.Scale) = (true, 1);
        After(CelebrationSeconds, close);
    }

    void close() => Node.Destroy();
}
