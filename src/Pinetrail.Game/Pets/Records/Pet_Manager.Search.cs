/*
 * Keeps how far each pet's treasure search has come, and the table of what searches cost and may
 * find. The state is stored per pet as two flags, which GetGridStat and SetGridStat translate to
 * and from PetGridStat. ReadRewardXml fills the list that findRewardInfo looks in, so it has to
 * run first; until then a lookup gives null.
 */
using System.Xml.Linq;

namespace Pinetrail.Game;

// The pets' treasure searches.
public static partial class Pet_Manager
{
    const string SearchTable = "Search";
    const string SearchStartedKey = "isSearchStartd";
    const string SearchFinishedKey = "isSearchFinish";

    static readonly PerRun<List<PetReward>> rewards = new(() => []);

    public static IReadOnlyList<PetReward> petReward => rewards.Value;

    public static PetGridStat GetGridStat(int id)
    {
        if (!DataUtil.GetBool(SearchStartedKey + id))
            return PetGridStat.normal;
        // The finished flag counts only while the started flag is set, which is why SetGridStat
        // sets both for a finished search.
        return DataUtil.GetBool(SearchFinishedKey + id) ? PetGridStat.searchFinish : PetGridStat.searching;
    }

    public static void SetGridStat(int id, PetGridStat stat)
    {
        DataUtil.SetBool(SearchStartedKey + id, stat is PetGridStat.searching or PetGridStat.searchFinish);
        DataUtil.SetBool(SearchFinishedKey + id, stat is PetGridStat.searchFinish);
    }

    public static void ReadRewardXml()
    {
        rewards.Value.Clear();
        var rows = TableFile.Rows(SearchTable).Where(row => row.Name == SearchTable).ToList();
        TableFile.CheckOnce(SearchTable, rows, CheckReward);
        foreach (var row in rows)
        {
            // A row without an id is reported above, and left out.
            if (int.TryParse(Text("id"), out var id))
                rewards.Value.Add(new(id, Text("needGold"), Items("rewardType"), Items("num"), Items("chance")));

            string Text(string attribute) => row.Attribute(attribute)?.Value ?? "";
            // A missing attribute reads as empty text, which splits into one empty item, so these
            // arrays are never of length zero.
            string[] Items(string attribute) => Text(attribute).Split(';');
        }
    }

    static void CheckReward(XElement row)
    {
        XmlReader.Check(SearchTable, row, "id", typeof(int));
        XmlReader.Check(SearchTable, row, "needGold", typeof(int));
        foreach (var list in (string[])["rewardType", "num", "chance"])
            XmlReader.CheckWholeNumbers(SearchTable, row, list, ';');
    }

    /// <summary>Each pet has rows for the levels 1 to 3; any other level uses the nearest.</summary>
    public static PetReward? findRewardInfo(int id)
    {
        // Pet 3 at level 5 is clamped to 3 and gets row 3 * 2 + 3 = 9; pet 2 at level 1 gets row
        // 4.
        var wanted = TopTier * (id - 1) + Math.Clamp(GetPetLevel(id), 1, TopTier);
        return rewards.Value.FindLast(row => row.id == wanted);
    }
}
