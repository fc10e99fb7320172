namespace Pinetrail.Game;

/// <summary>The table of player levels: the experience that each needs and what it gives.</summary>
public static class PlayerUpdate
{
    public const int TopLevel = 20;

    const string Table = "Levels";

    static readonly PerRun<PlayUpdateData[]> updateData = new(() => new PlayUpdateData[TopLevel]);

    // All are whole numbers: the level, the experience it needs, and the counts that it gives.
    static readonly string[] Attributes =
    [
        "id",
        "exp",
        "gold",
        "diamond",
        "pineapple",
        "strawberry",
        "banana",
        "watermelon",
    ];

    public static void ReadXml()
    {
        var rows = TableFile.Rows(Table).Where(row => row.Name == "Level").ToList();
        TableFile.CheckOnce(
            Table,
            rows.Take(TopLevel),
            row =>
            {
                foreach (var attribute in Attributes)
                    XmlReader.Check(Table, row, attribute, typeof(int));
            }
        );
        foreach (var (index, row) in rows.Index())
        {
            if (index == TopLevel)
            {
                TableFile.Report(Table, row, $"levels beyond {TopLevel} are not read");
                return;
            }
            updateData.Value[index] = new(
                Text("id"),
                Text("exp"),
                Text("gold"),
                Text("diamond"),
                Text("pineapple"),
                Text("strawberry"),
                Text("banana"),
                Text("watermelon")
            );

            string? Text(string attribute) => row.Attribute(attribute)?.Value;
        }
    }

    public static PlayUpdateData getUpdateReward(int level) => RowsOf(level).LastOrDefault();

    /// <summary>Whether a player at this level has the experience for the next.</summary>
    public static bool IsPlayerUpdate(int level)
    {
        if (level >= TopLevel)
            return false;
        var need = 0;
        foreach (var row in RowsOf(level + 1))
            if (int.TryParse(row.NeedExp ?? "0", out var parsed))
                need = parsed;
        return GameRecordUtil.GetInt(RecordID.PlayerExp) >= need;
    }

    static IEnumerable<PlayUpdateData> RowsOf(int level) => updateData.Value.Where(row => row.Level == $"{level}");
}
