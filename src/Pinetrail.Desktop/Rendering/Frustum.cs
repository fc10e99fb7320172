/*
 * Tests boxes against the six planes that Aim takes from a view's matrix; until Aim has run the
 * planes are zero and Touches accepts every box.
 */
namespace Pinetrail.Desktop;

/// <summary>The six sides of what a viewpoint sees.</summary>
sealed class Frustum
{
    readonly Vector4[] sides = new Vector4[6];

    public void Aim(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            // A point is inside when -W <= X <= W in clip space, so W + X and W - X must both be
            // at least 0; likewise for Y and Z.
            sides[2 * axis] = columns.W + columns[axis];
            sides[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        // Adding the half size along the plane's absolute normal tests the box's farthest corner,
        // so a box is dropped only when wholly behind one plane.
        foreach (var side in sides)
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        return true;
    }
}
