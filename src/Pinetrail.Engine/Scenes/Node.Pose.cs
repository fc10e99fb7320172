namespace Pinetrail.Engine;

// x points right, y up and z into the screen. Angles are degrees; a node at yaw 90 faces +x.
public sealed partial class Node
{
    Matrix4x4 world;
    Quaternion worldRotation;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Turn.Angles(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Turn.Angles(value);
    }

    /// <summary>The lengths of the node's axes in the world.</summary>
    public Vector3 WorldScale => new(World.X.Length(), World.Y.Length(), World.Z.Length());

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            RefreshWorld();
            return ref world;
        }
    }

    /// <summary>Grows whenever the node's world pose may have changed since it was last read.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>How far from its true place this node and all below it are drawn, to smooth motion between steps.</summary>
    public Vector3 DrawShift { get; set; }

    /// <summary>Where the node appears this frame.</summary>
    public Vector3 DrawnPosition
    {
        get
        {
            var position = Position;
            for (var node = this; node != null; node = node.parent)
                position += node.DrawShift;
            return position;
        }
    }

    /// <summary>Raised whenever <see cref="PoseVersion"/> grows.</summary>
    internal event Action? Moved;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Turn.Angles(angles));

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var present = WorldScale;
        if (present.X * present.Y * present.Z > 0 && Vector3.Distance(present, scale) > 1e-4f * scale.Length())
            LocalScale *= scale / present;
    }

    void MarkMoved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        PoseVersion++;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    void RefreshWorld()
    {
        if (!worldIsStale)
            return;
        worldIsStale = false;
        world = Maths.Pose(LocalPosition, LocalRotation, LocalScale);
        worldRotation = LocalRotation;
        if (Parent is not { } above)
            return;
        world *= above.World;
        worldRotation = above.worldRotation * LocalRotation;
    }
}
