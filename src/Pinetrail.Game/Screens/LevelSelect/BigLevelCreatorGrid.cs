namespace Pinetrail.Game;

/// <summary>One chapter's page of the level select.</summary>
public sealed class BigLevelCreatorGrid : Component
{
    /// <summary>Where the catalogue keeps the names of the chapters' pictures.</summary>
    public const string IconFolder = "texture/";

    /// <summary>After the name of a chapter's picture, this names its boss's.</summary>
    public const string BossSuffix = "_boss";

    public required Label levelName { get; init; }
    public required MissionItemCreator subobject { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The chapter's egg; its parent is the egg's marker.</summary>
    public required Node rewardObj { get; init; }
    public GameLevelData? levelData { get; private set; }

    public void CreateGridData(GameLevelData level)
    {
        levelData = level;
        (Node.Name, levelName.Text) = ($"World 0{level.id - 1}", level.levelname);
        Icon.Picture = App.Current.Catalog.Find<string>(IconFolder + level.levelicon) ?? "";
        (subobject.itemCounts, subobject.bosslevel) = (level.levelcounts, level.bosslevel);
        subobject.bossFace = level.levelicon + BossSuffix;
        subobject.CreateGridData();
        TakePlace();
    }

    protected override void Enabled() => TakePlace();

    void TakePlace()
    {
        if (levelData != null && BigLevelCreators.instance is { } pages)
            Node.LocalPosition = Node.LocalPosition with { X = pages.gridV.Cell.X * (levelData.id - 1) };
    }
}
