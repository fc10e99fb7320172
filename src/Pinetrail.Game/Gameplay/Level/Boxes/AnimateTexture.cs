namespace Pinetrail.Game;

/// <summary>Shows one cell of a sheet of pictures, such as a digit of a box's countdown.</summary>
public sealed class AnimateTexture : Component
{
    public int columns { get; init; } = 2;
    public int rows { get; init; } = 2;
    public bool leftToRight { get; init; }

    /// <summary>The sheet's cells, row by row.</summary>
    public required Mesh[] cells { get; init; }
    public Vector2 textureScale => new(1f / columns, 1f / rows);
    public Vector2 textureOffset { get; private set; }

    int Last => columns * rows - 1;

    public void updateTiling(int index)
    {
        if (leftToRight)
            index = Last - (index > Last ? 0 : index);
        else if (index < 0)
            index = Last;
        textureOffset = new Vector2(index % columns, index / columns) * textureScale;
        Node.Require<Visual>().Mesh = cells[index % cells.Length];
    }

    protected override void Begin() => updateTiling(Last);
}
