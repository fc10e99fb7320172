namespace Pinetrail.Game;

/// <summary>Applies a purchase's result: the goods, and what the open screens show of them.</summary>
public static partial class PaymentHandle
{
    public static void OnPaymentSuccess(ChargeID chargeId, Action? successCallBack)
    {
        WDebug.WLog($"chargeId:{chargeId} Success!");
        WDebug.WLog("successCallBack", successCallBack == null);
        RunEach([
            () => ChargeGoods.Grant(chargeId),
            .. Due(BeforeSuccessAction, chargeId),
            () => RunSuccessAction(successCallBack),
            .. Due(AfterSuccessAction, chargeId),
            () => GameTools.PlayUISound(musicManager.self?.purchased),
        ]);
    }

    /// <summary>Takes back the previews that screens set up before a purchase.</summary>
    public static void OnPaymentFailed(ChargeID chargeId)
    {
        WDebug.WLog($"chargeId:{chargeId} fail!");
        RunEach(Due(AfterFailure, chargeId));
    }

    /// <summary>Money has changed hands, so a step that fails is reported and keeps none of the others from running.</summary>
    internal static void RunEach(params IEnumerable<Action> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                Journal.Fault("Purchase", exception);
            }
        }
    }

    static void RunSuccessAction(Action? action)
    {
        if (action == null)
            return;
        WDebug.WLog("计费成功回调");
        action();
    }

    static IEnumerable<Action> Due(Step[] steps, ChargeID charge) =>
        steps.Where(step => step.Charges.Contains(charge)).Select<Step, Action>(step => () => step.Run(charge));

    static bool IsOpen(params ReadOnlySpan<string> anyPanel) => UIManager.instance?.IsAnyPanelActive(anyPanel) ?? false;

    /// <summary>A step for a panel that is showing.</summary>
    static Step Open<T>(ChargeID[] charges, string panel, Action<T> redraw)
        where T : class =>
        Pooled<T>(
            charges,
            panel,
            screen =>
            {
                if (IsOpen(panel))
                    redraw(screen);
            }
        );

    /// <summary>A step for a panel that has been built, showing or not.</summary>
    static Step Pooled<T>(ChargeID[] charges, string panel, Action<T> redraw)
        where T : class =>
        new(
            charges,
            _ =>
            {
                if (UIManager.instance?.GetPanel(panel)?.Get<T>() is { } screen)
                    redraw(screen);
            }
        );

    /// <summary>Something that happens after any of some charges.</summary>
    sealed record Step(ChargeID[] Charges, Action<ChargeID> Run)
    {
        public Step UnlessOpen(string panel) =>
            this with
            {
                Run = charge =>
                {
                    if (!IsOpen(panel))
                        Run(charge);
                },
            };
    }
}
