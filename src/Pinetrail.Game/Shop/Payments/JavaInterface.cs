namespace Pinetrail.Game;

/// <summary>Receives the Java payment class's results.</summary>
public sealed class JavaInterface : LastingComponent
{
    [Receiver]
    public void handleResult(string result)
    {
        Log.Loud($"JavaInterface___result = {result}");
        PaymentManager.Instance.onPaymentResult(Wire.IntegerOr(result, PaymentResultCode.PAYMENT_FAILED));
    }

    protected override void Wake()
    {
        base.Wake();
        PaymentSDK.getInstance().PaymentSDKOnCreat();
    }
}
