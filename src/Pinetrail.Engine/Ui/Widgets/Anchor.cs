namespace Pinetrail.Engine;

/// <summary>Keeps its node at an edge or corner of the window, such as (-1, 1) for the upper left.</summary>
public sealed class Anchor(Vector2 edge) : Component
{
    protected override void Enabled() => LateFrame();

    protected override void LateFrame()
    {
        var place = new Vector3(edge * UiSpace.Size / 2, 0);
        // A sheet of its own may hang anywhere in the scene.
        if (Node.Get<Sheet>() != null)
            (Node.Position, Node.Rotation) = (place, Quaternion.Identity);
        else if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }
}
