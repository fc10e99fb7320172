namespace Pinetrail.Game;

/// <summary>
/// Where a panel wants toasts to rise while it shows, because its buttons stand where toasts otherwise pass. A toast
/// rises from 100 above the lane to 250, rests there and fades on 150 higher, in the panel's own measure.
/// </summary>
public sealed class ToastLane : Component;
