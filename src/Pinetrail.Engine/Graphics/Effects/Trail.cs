namespace Pinetrail.Engine;

/// <summary>A line along the way that its node has just come; it starts at its oldest point.</summary>
public sealed class Trail(Mesh piece) : Line(piece)
{
    readonly Queue<float> times = new();

    /// <summary>How long a point stays.</summary>
    public float Seconds { get; set; } = 0.2f;

    protected override void Disabled()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void LateFrame()
    {
        if (Clock.Delta == 0)
            return;
        Points.Add(Node.DrawnPosition);
        times.Enqueue(Clock.Time);
        while (times.TryPeek(out var oldest) && oldest < Clock.Time - Seconds)
        {
            times.Dequeue();
            Points.RemoveAt(0);
        }
    }
}
