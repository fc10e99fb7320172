namespace Pinetrail.Engine;

/// <summary>Takes what is to be drawn. Models, particles, lines and shadows are all meshes to it.</summary>
public interface IPainter
{
    void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish);
}

/// <summary>A component that shows in the 3D picture while it runs. Drawing never changes the game.</summary>
public abstract class Drawable : Component
{
    /// <param name="painter">Where to draw.</param>
    /// <param name="world">The node's matrix as drawn this frame.</param>
    public abstract void Draw(IPainter painter, in Matrix4x4 world);
}
