namespace Pinetrail.Game;

/// <summary>A row of level cells, which winds down and up from one cell to the next.</summary>
public sealed class LevelItemGrid_gap : Component
{
    public required int itemGap { get; init; }

    /// <summary>How far the cells lie below and above the row's line, in turn.</summary>
    public float swing { get; init; }

    public Vector3 PlaceOf(int cell) => new(cell * itemGap, cell % 2 == 0 ? -swing : swing, 0);
}
