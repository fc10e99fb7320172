namespace Pinetrail.Game;

/// <summary>The results that the Java payment class reports.</summary>
public static class PaymentResultCode
{
    public const int PAYMENT_SUCCESS = 1;
    public const int PAYMENT_FAILED = 2;
    public const int PAYMENT_NORESULT = -1;
}
