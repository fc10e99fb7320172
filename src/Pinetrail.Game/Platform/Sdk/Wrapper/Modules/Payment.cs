namespace Pinetrail.Game;

/// <summary>The wrapper's payment module.</summary>
public sealed class Payment
{
    public void Init() => QRVControl.mPayment.doInit();
}

/// <summary>A platform's side of <see cref="Payment"/>.</summary>
public abstract class IPayment
{
    public abstract void doInit();
}

sealed class Payment_Editor : IPayment
{
    public override void doInit() { }
}

sealed class Payment_CN : IPayment
{
    public override void doInit() => QRVControl.printNotImpl(nameof(doInit));
}
