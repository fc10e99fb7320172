namespace Pinetrail.Game;

/// <summary>Receives the Java payment class's results.</summary>
public sealed class JavaInterface : LastingComponent
{
    /// <returns>False if no purchase was pending, which turns the result down.</returns>
    [Receiver]
    public bool handleResult(string result)
    {
        Log.Loud($"JavaInterface___result = {result}");
        return PaymentManager.Instance.onPaymentResult(Wire.IntegerOr(result, PaymentResultCode.PAYMENT_FAILED));
    }

    protected override void Wake()
    {
        base.Wake();
        PaymentSDK.getInstance().PaymentSDKOnCreat();
    }
}
