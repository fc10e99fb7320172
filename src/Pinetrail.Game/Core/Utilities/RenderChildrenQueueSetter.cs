namespace Pinetrail.Game;

/// <summary>Keeps the visuals on and below its node at a place in the drawing order.</summary>
public class RenderChildrenQueueSetter : RenderQueueSetter
{
    protected override IEnumerable<Visual> Visuals => Node.GetAllBelow<Visual>(includeInactive: true);
}
