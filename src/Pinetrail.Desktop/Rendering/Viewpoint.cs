namespace Pinetrail.Desktop;

/// <summary>Where a picture is seen from.</summary>
/// <param name="ToClip">From the world to OpenGL's clip space, where z runs from -1 (near) to 1 (far).</param>
/// <param name="Eye">Where highlights, rims and fog are judged from.</param>
public readonly record struct Viewpoint(Matrix4x4 ToClip, Vector3 Eye, Vector3 Forward)
{
    public static Viewpoint Of(Camera camera)
    {
        var (eye, half, near, far) = (camera.Node.DrawnPosition, camera.HalfView, camera.Near, camera.Far);
        var view =
            Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        var projection = new Matrix4x4
        {
            M11 = 1 / half.X,
            M22 = 1 / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new(view * projection, eye, camera.Node.Forward);
    }

    /// <summary>Looks along +z without perspective, so that a box of the world fills the window.</summary>
    public static Viewpoint Flat(Bounds box) =>
        new(
            Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size),
            box.Center - Vector3.UnitZ * box.Size.Length() * 2,
            Vector3.UnitZ
        );

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
