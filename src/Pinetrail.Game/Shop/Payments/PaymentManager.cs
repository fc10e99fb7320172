namespace Pinetrail.Game;

/// <summary>The one pipe of every real-money purchase. It holds one at a time, and the game stands still meanwhile.</summary>
public sealed class PaymentManager : TSingleton<PaymentManager>
{
    /// <summary>Runs after a paid purchase only.</summary>
    public delegate void PaymentCallback(ChargeID id, bool isSuccess, object? data);

    float timeScale;
    ChargeID mCurChargeId = ChargeID.None;
    PaymentCallback? mCallBack;
    object? mData;
    Action? successCallBack;

    public bool isWaitingForResult { get; private set; }

    /// <summary>Set by every purchase. The HUD clears it, and takes one loss of focus for the payment screen's.</summary>
    public bool isPay { get; set; }

    /// <summary>Starts a purchase, unless one is pending or the charge sells nothing.</summary>
    /// <param name="successCall">Runs between the grant and the redraw of the screens; <paramref name="call"/> runs last.</param>
    public void StartPayment(
        ChargeID chargeId,
        PaymentCallback? call = null,
        object? data = null,
        Action? successCall = null
    )
    {
        if (isWaitingForResult)
            return;
        if (chargeId == ChargeID.None || !Enum.IsDefined(chargeId))
        {
            Log.Warning($"Charge {(int)chargeId} sells nothing, so it is not started.");
            return;
        }
        isPay = isWaitingForResult = true;
        (timeScale, Clock.Scale) = (Clock.Scale, 0);
        (mCurChargeId, mCallBack, mData, successCallBack) = (chargeId, call, data, successCall);
        if (Platform.IsAndroid)
            Charge();
        else
            onPaymentResult(PaymentResultCode.PAYMENT_SUCCESS);
    }

    /// <summary>Applies the result of the pending purchase.</summary>
    /// <returns>
    /// False for a result that came while no purchase was pending: it names no charge, so it grants nothing, and the Java
    /// side keeps a paid order open to report it again.
    /// </returns>
    public bool onPaymentResult(int result)
    {
        Log.Info("Pay___onPaymentResult, result = {0}", result);
        if (!isWaitingForResult)
        {
            Log.Warning("A payment result came while no purchase was pending.");
            return false;
        }
        // A slow answer may come after the dialog that had frozen the game has been closed.
        if (Clock.Scale == 0)
            Clock.Scale = timeScale;
        if (result == PaymentResultCode.PAYMENT_SUCCESS)
            Deliver();
        else
        {
            WDebug.WLog("计费失败");
            PaymentHandle.OnPaymentFailed(mCurChargeId);
        }
        isWaitingForResult = false;
        return true;
    }

    void Charge()
    {
        WDebug.WLog("计费点购买");
        try
        {
            PaymentSDK.getInstance().startPayment(mCurChargeId);
        }
        catch
        {
            // No answer will come.
            (Clock.Scale, isWaitingForResult, isPay) = (timeScale, false, false);
            throw;
        }
    }

    void Deliver()
    {
        WDebug.WLog("计费成功");
        PaymentHandle.OnPaymentSuccess(mCurChargeId, successCallBack);
        PaymentHandle.RunEach(
            () => LogSender.Instance.sendPaymentLog(mCurChargeId),
            () => PayStatistics.Instance.saveCost(mCurChargeId),
            () => mCallBack?.Invoke(mCurChargeId, true, mData)
        );
        StoredSettings.Flush();
    }
}
