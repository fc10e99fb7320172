namespace Pinetrail.Game;

/// <summary>Picks the cell that Enter presses: the page's first that waits to be won, until the player steps to another.</summary>
public sealed class MissionCursor : Component
{
    const int NoPage = -1;

    int page = NoPage;
    MissionItem? cell;

    public required MissionPanel panel { get; init; }

    /// <summary>Follows the picked cell.</summary>
    public required Node mark { get; init; }

    IEnumerable<MissionItem> Cells =>
        panel.LevelList.Skip(panel.levelManage[page].Before).Take(panel.levelManage[page].Cells);

    /// <summary>Steps along the page's cells, and around at its ends.</summary>
    public void Move(int steps)
    {
        if (cell == null || page == NoPage)
            return;
        var cells = Cells.ToList();
        Pick(cells[(cells.IndexOf(cell) + steps + cells.Count) % cells.Count]);
    }

    protected override void Enabled() => page = NoPage;

    protected override void LateFrame()
    {
        if (page != panel.levelID && panel.levelID < panel.levelManage.Count)
        {
            page = panel.levelID;
            Pick(Cells.FirstOrDefault(IsWaiting) ?? Cells.FirstOrDefault());
        }
        mark.Active = cell != null;
        mark.Position = cell?.Node.Position ?? default;
    }

    static bool IsWaiting(MissionItem level) => level.IsUnlock() && !GameRecordUtil.IsMissionPass(level.missionIndex);

    void Pick(MissionItem? picked)
    {
        cell?.Node.Require<Button>().HotKeys = [];
        cell = picked;
        cell?.Node.Require<Button>().HotKeys = [Key.Enter];
    }
}
