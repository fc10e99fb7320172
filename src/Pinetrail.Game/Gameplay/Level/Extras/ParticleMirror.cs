namespace Pinetrail.Game;

/// <summary>Works out where the camera sees an effect's root, and at which scale, for drawing that mirrors it.</summary>
public sealed class ParticleMirror : Component
{
    public bool isUseParentScale { get; init; }

    /// <summary>The root's place in the camera's space.</summary>
    public Vector3 _Position { get; private set; }
    public Vector3 _Scale { get; private set; }

    protected override void LateFrame()
    {
        if (Camera.Main is { } camera)
            (_Position, _Scale) = (
                camera.Node.ToLocal(Node.Root.Position),
                (isUseParentScale ? Node.Parent ?? Node : Node).WorldScale
            );
    }
}
