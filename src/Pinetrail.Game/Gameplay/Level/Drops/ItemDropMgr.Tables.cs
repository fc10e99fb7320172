/*
 * Holds the chances behind the treasure box draws and lets JSON replace them table by table. The
 * box count picks a tier in TresureBoxNumTable, the tier picks a row in each drop table, and the
 * column drawn from that row is an index into TresureBoxItemTable. Tiers and columns are tied by
 * position, so reordering one table changes what the others mean.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

// A drop table has a row for each tier, which gives the percentage of each entry of the item table.
public sealed partial class ItemDropMgr
{
    string[] TresureBoxItemTable =
    [
        NoItem,
        "2_50",
        "2_100",
        "2_200",
        "2_500",
        "2_1000",
        "1_2",
        "1_5",
        "3_1",
        "3_3",
        "4_2",
    ];

    /// <summary>The most boxes owned in each tier.</summary>
    int[] TresureBoxNumTable = [5, 10, 15, 20, 25, 9999];

    /// <summary>
    /// In the first tier, column 1 has 60 percent and column 2 has 40, so with the default items
    /// the draw gives 2_50 or 2_100.
    /// </summary>
    int[][] TresureBoxDropTable1 =
    [
        [0, 60, 40],
        [0, 50, 40, 10],
        [0, 40, 30, 20, 10],
        [0, 30, 20, 30, 20],
        [0, 20, 20, 30, 20, 10],
        [0, 0, 10, 30, 30, 30],
    ];

    int[][] TresureBoxDropTable2 =
    [
        [100],
        [75, 0, 0, 0, 0, 0, 0, 5, 5, 5, 5, 5],
        [40, 0, 0, 0, 0, 0, 0, 10, 10, 10, 15, 15],
        [0, 0, 0, 0, 0, 0, 0, 20, 20, 20, 20, 20],
        [0, 0, 0, 0, 0, 0, 0, 25, 25, 25, 10, 15],
        [0, 0, 0, 0, 0, 0, 0, 25, 25, 25, 15, 10],
    ];

    readonly int[][] TresureBoxDropTable3 =
    [
        [100],
        [100],
        [90, 0, 0, 0, 0, 0, 10],
        [70, 0, 0, 0, 0, 0, 30],
        [70, 0, 0, 0, 0, 0, 30],
        [70, 0, 0, 0, 0, 0, 30],
    ];

    /// <summary>Replaces the tables that the object names.</summary>
    public void InitDropListTable(JsonObject jsonData)
    {
        if (jsonData["rate1"] is JsonObject first)
            TresureBoxDropTable1 = Rows(first);
        if (jsonData["rate2"] is JsonObject second)
            TresureBoxDropTable2 = Rows(second);
        if (jsonData["level"] is JsonArray tiers)
            TresureBoxNumTable = tiers.Integers();
        if (jsonData["items"] is JsonArray items)
            TresureBoxItemTable = [.. items.Select(Wire.Text)];
        if (jsonData["probability"] is JsonArray chances)
            InitLottryProbebility(chances);
    }

    /// <summary>
    /// Rows are read under the keys "0", "1" and so on; a missing key leaves an empty row, which
    /// draws index 0.
    /// </summary>
    static int[][] Rows(JsonObject table) =>
        [.. Enumerable.Range(0, table.Count).Select(tier => table.optArray($"{tier}")?.Integers() ?? [])];
}
