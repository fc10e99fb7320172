namespace Pinetrail.Desktop;

/// <summary>One mesh waiting to be drawn.</summary>
readonly record struct Drawing(Mesh Mesh, Matrix4x4 World, Finish Finish)
{
    /// <summary>A mirrored mesh shows the other side of its triangles.</summary>
    public bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(World.X.AsVector3(), World.Y.AsVector3()), World.Z.AsVector3()) < 0;

    /// <summary>Turns normals so that they stay upright on a stretched mesh; their length is not kept.</summary>
    public Matrix4x4 NormalTurn
    {
        get
        {
            var (x, y, z) = (World.X.AsVector3(), World.Y.AsVector3(), World.Z.AsVector3());
            var turn = Matrix4x4.Create(
                Vector3.Cross(y, z).AsVector4(),
                Vector3.Cross(z, x).AsVector4(),
                Vector3.Cross(x, y).AsVector4(),
                Vector4.Zero
            );
            return IsMirrored ? -turn : turn;
        }
    }
}
