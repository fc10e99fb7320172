/*
 * Writes one order number to its visuals on waking, and again when a frame finds renderQueue
 * changed.
 */
namespace Pinetrail.Game;

/// <summary>Keeps its node's visual at a place in the drawing order.</summary>
public class RenderQueueSetter : Component
{
    int curRenderQueue;

    public int renderQueue { get; set; }

    protected virtual IEnumerable<Visual> Visuals => Node.Components.OfType<Visual>();

    /// <summary>
    /// A direct call with another number lasts only until the next Frame, which restores
    /// renderQueue.
    /// </summary>
    public void SetRenderQueue(int queue)
    {
        curRenderQueue = queue;
        foreach (var visual in Visuals)
            visual.Order = queue;
    }

    protected override void Wake() => SetRenderQueue(renderQueue);

    protected override void Frame()
    {
        if (renderQueue != curRenderQueue)
            SetRenderQueue(renderQueue);
    }
}
