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

    /// <summary>
    /// Called instead of <see cref="Draw"/> while the interface hides the world, as the loading screen does: a chance to
    /// make on other threads what the first picture will need, so that it does not hold up that picture. What is made
    /// must come out the same as it would have when drawn.
    /// </summary>
    /// <param name="world">As for <see cref="Draw"/>.</param>
    /// <returns>Whether what the first picture needs is made, so that drawing it would not wait for other threads.</returns>
    public virtual bool Prepare(in Matrix4x4 world) => true;
}
