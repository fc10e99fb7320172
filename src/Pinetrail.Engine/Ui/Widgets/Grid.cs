namespace Pinetrail.Engine;

/// <summary>Lays its node's active children out in rows, starting at the node.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; } = new(120, 120);

    /// <summary>Cells in a row; 0 puts all in one row.</summary>
    public int Columns { get; set; }

    /// <summary>Whether the block of cells is centred on the node instead.</summary>
    public bool IsCentered { get; set; }

    public void Arrange()
    {
        var cells = Node.Children.Where(child => child.Active).ToList();
        var columns = Math.Max(1, Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count);
        var middle = IsCentered ? new Vector2(columns - 1, (cells.Count - 1) / columns) / 2 : Vector2.Zero;
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = new((i % columns - middle.X) * Cell.X, (middle.Y - i / columns) * Cell.Y, 0);
    }

    protected override void Enabled() => Arrange();

    protected override void Begin() => Arrange();
}
