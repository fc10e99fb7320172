/*
 * Builds the chapters' pages on waking and registers them with MissionPanel. The pages' cells go
 * into the shared MissionItem.missionItem list, whose length numbers the missions, so the list is
 * emptied first and the chapters are taken in order of id.
 */
namespace Pinetrail.Game;

/// <summary>Builds a page for every chapter, and hands the pages' eggs and cells to the level select.</summary>
public sealed class BigLevelCreators : Component
{
    static readonly PerRun<BigLevelCreators?> live = new();

    public static BigLevelCreators? instance => live.Value;

    public required Template prefablevel { get; init; }
    public required Node transRoot { get; init; }
    public required Grid gridV { get; init; }

    protected override void Wake()
    {
        live.Value = this;
        MissionItem.missionItem.Clear();
        var panel = MissionPanel.self!;
        foreach (var chapter in ConfigManager.Instance.GetGameLevelsConfig().Values.OrderBy(row => row.id))
        {
            // Taken before the page adds its cells: after chapters of 4 and 5 cells it is 9, and
            // this page starts at mission 10.
            var cellsBefore = MissionItem.missionItem.Count;
            var page = prefablevel.Build().Require<BigLevelCreatorGrid>();
            page.CreateGridData(chapter);
            page.rewardObj.GetBelow<Label>(includeInactive: true)?.Text = $"x{chapter.starAllreward}";
            page.Node.Enter(transRoot);
            panel.AddChapter(page.rewardObj, chapter.starAllreward, chapter.levelcounts, cellsBefore);
        }
        panel.LevelList = [.. MissionItem.missionItem.Select(cell => cell.Require<MissionItem>())];
        panel.getPetShow();
    }
}
