/*
 * Marks how far the hero has come. The hero's first entry makes this checkpoint the current one,
 * lets the listed objects record their state and subscribe to resetAction through InitReset, and
 * raises Reached last. ResetObject later calls the subscribers. isActive is never cleared, so a
 * second entry cannot subscribe them twice.
 */
namespace Pinetrail.Game;

/// <summary>A checkpoint: once entered, the hero revives here and the objects that it lists are put back.</summary>
public sealed class ResurrectPoint : Component
{
    static readonly PerRun<ResurrectPoint?> reachedLast = new();

    public static ResurrectPoint? current
    {
        get => reachedLast.Value;
        private set => reachedLast.Value = value;
    }

    public static Node? tr => current?.Node;

    public List<Node> resetObjects { get; init; } = [];
    public int resurrectId { get; set; }
    public bool isActive { get; private set; }

    public event Action? resetAction;

    /// <summary>Raised at the hero's first arrival.</summary>
    public event Action? Reached;

    public void InitResetObject()
    {
        foreach (var listed in resetObjects.Where(node => !node.IsDestroyed))
        {
            // Hidden nodes are shown just for the broadcast and then hidden again, so recording
            // does not change what the level shows.
            var wasActive = listed.Active;
            listed.Active = true;
            listed.Broadcast<IResettable>(resettable => resettable.InitReset(this));
            listed.Active = wasActive;
        }
    }

    public void ResetObject() => resetAction?.Invoke();

    protected override void TriggerEntered(Collider other)
    {
        if (isActive || !PlayerControl.Is(other))
            return;
        isActive = true;
        current = this;
        InitResetObject();
        Reached?.Invoke();
    }
}
