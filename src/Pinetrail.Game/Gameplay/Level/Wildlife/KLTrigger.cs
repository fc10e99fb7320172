/*
 * Calls SetAnimator on the linked manager when a collider whose node bears the hero's name first
 * enters, and ignores later entries.
 */
namespace Pinetrail.Game;

/// <summary>Starts a dinosaur, once, when the hero passes.</summary>
public sealed class KLTrigger : Component
{
    public int CurTriggerID { get; init; }
    public Dictionary<int, bool> IsTriggerList { get; } = [];
    public DecorateKLManager? triggerKL { get; init; }
    public bool isTriggle { get; private set; }

    protected override void Wake() => WDebug.WLog($"初始化恐龙触发器脚本 {isTriggle}");

    protected override void TriggerEntered(Collider other)
    {
        if (isTriggle || other.Node.Name != InitPlayer.PlayerName)
            return;
        // Set before the null check, so the first pass uses the trigger up even with no manager
        // linked.
        isTriggle = true;
        if (triggerKL == null)
            return;
        WDebug.WLog($"触发器触发事件_装饰龙 {CurTriggerID}");
        triggerKL.SetAnimator();
    }
}
