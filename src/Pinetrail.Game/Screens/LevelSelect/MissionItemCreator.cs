/*
 * Fills one of three rows with a chapter's cells, chosen by their number. The page sets
 * itemCounts, bosslevel and bossFace before it calls CreateGridData, and the row's
 * LevelItemGrid_gap then gives each cell its place.
 */
namespace Pinetrail.Game;

/// <summary>Lays out the level cells of one chapter, and gives them their missions.</summary>
public sealed class MissionItemCreator : Component
{
    const string BossPicture = "bossanniu";
    const float BossCellScale = 1.25f;

    public required Template prefabObj { get; init; }

    /// <summary>Shows on a page that has no cells.</summary>
    public required Node UnLockObj { get; init; }
    public required Node transRoot4 { get; init; }
    public required Node transRoot5 { get; init; }
    public required Node transRoot6 { get; init; }
    public int itemCounts { get; set; }
    public bool bosslevel { get; set; }

    /// <summary>The picture of the chapter's boss.</summary>
    public string bossFace { get; set; } = "";
    public LevelItemGrid_gap? levelgap { get; private set; }

    public void CreateGridData()
    {
        // Counts other than 4 and 6 take the third row, even 0, where the row is then hidden and
        // UnLockObj shows.
        var row = itemCounts switch
        {
            4 => transRoot4,
            6 => transRoot6,
            _ => transRoot5,
        };
        (row.Active, UnLockObj.Active) = (itemCounts > 0, itemCounts == 0);
        levelgap = row.Require<LevelItemGrid_gap>();
        for (var i = 0; i < itemCounts; i++)
        {
            var node = prefabObj.Build();
            var cell = node.Require<MissionItem>();
            // Added before the cell is numbered, so the count is already its mission, starting
            // from 1: with 9 cells before it, this one gets 10.
            MissionItem.missionItem.Add(node);
            (node.Name, node.LocalPosition) = ($"level0{i + 1}", levelgap.PlaceOf(i));
            (cell.missionIndex, cell.littleLevelName.Text) = (MissionItem.missionItem.Count, $"{i + 1}");
            // Only the chapter's last cell can be the boss's.
            if (bosslevel && i + 1 == itemCounts)
                GiveToBoss(cell);
            node.Enter(row);
        }
    }

    void GiveToBoss(MissionItem cell)
    {
        (cell.littleLevelName.Text, cell.bossFace.Picture, cell.levelBg.Picture) = ("", bossFace, BossPicture);
        cell.levelBg.Size *= BossCellScale;
    }
}
