namespace Pinetrail.Engine;

/// <summary>A line through points of the world, made of one mesh laid end to end.</summary>
/// <param name="piece">Reaches from the origin to (0, 0, 1) and is 1 across.</param>
public class Line(Mesh piece) : Drawable
{
    public List<Vector3> Points { get; } = [];
    public Finish Finish { get; set; } = Finish.Plain;

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var way = Points[i] - Points[i - 1];
            if (way != Vector3.Zero)
                painter.Draw(piece, Maths.Pose(Points[i - 1], Turn.Facing(way), new(1, 1, way.Length())), Finish);
        }
    }
}
