namespace Pinetrail.Game;

/// <summary>Makes the drawing order of the visuals on and below its node follow a widget's place among its siblings.</summary>
public sealed class RenderChildrenQueueSetterByReference : RenderChildrenQueueSetter
{
    public Widget? referenceWidget { get; set; }
    public int offset { get; set; }

    protected override void Begin() => Frame();

    protected override void Frame()
    {
        var siblings = referenceWidget.IfAlive()?.Node.Parent?.Children ?? [];
        for (var place = 0; place < siblings.Count; place++)
            if (siblings[place] == referenceWidget!.Node)
                renderQueue = place + offset;
        base.Frame();
    }
}
