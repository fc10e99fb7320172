using System.Xml.Linq;

namespace Pinetrail.Game;

/// <summary>The catalogue of everything that can be given as a reward.</summary>
public sealed class ItemManager : TSingleton<ItemManager>
{
    public const string TAG_Currency = "Currency";
    public const string TAG_Role = "role";
    public const string TAG_Pet = "pet";
    public const string TAG_Action = "action";
    public const string TAG_Ride = "ride";
    public const string TAG_Gift = "gift";
    public const string TAG_Weapon = "weapon";

    const string Table = "items_orvel";

    public Dictionary<int, OVItem> orvelItemDict { get; } = [];

    public static IEnumerable<int> ItemIds => Enumerable.Range(1, (int)UICurrencyType.MAX_CNT - 1);

    /// <summary>Reads the catalogue, up to the first item with a bad or repeated id.</summary>
    public void Init()
    {
        foreach (var row in TableFile.Rows(Table).Where(row => row.Name == "Item"))
        {
            if (Parse(row) is { } item && orvelItemDict.TryAdd(item.itemId, item))
                continue;
            TableFile.Report(Table, row, "an id is repeated or not a number; the rest of the catalogue is not read");
            return;
        }
    }

    public OVItem? GetItem(int itemId)
    {
        if (!orvelItemDict.TryGetValue(itemId, out var item))
            Journal.Error("config doesn't has itemId = " + itemId);
        return item;
    }

    public int GetItemCount(int itemId) => GetItem(itemId)?.GetCount() ?? 0;

    public int GetItemLevel(int itemId) => GetItem(itemId)?.GetLevel() ?? 0;

    public OVItem? GetItemByTag(string tag, int mapId) =>
        orvelItemDict.Values.FirstOrDefault(item => item.tag == tag && item.mapId == mapId);

    public int RoleId2ItemId(int roleId) => GetItemByTag(TAG_Role, roleId)?.itemId ?? 0;

    public int PetId2ItemId(int petId) => GetItemByTag(TAG_Pet, petId)?.itemId ?? 0;

    public string GetHaveItems() =>
        string.Join(',', ItemIds.Where(id => GetItemCount(id) > 0).Select(id => $"{id}_{GetItemCount(id)}"));

    /// <summary>The last mission that is open, or that the player has the stars for.</summary>
    public static int GetMaxUnLockLevel()
    {
        var config = ConfigManager.Instance;
        var stars = GameRecordUtil.GetTotalMissionStar();
        return Enumerable
            .Range(1, config.LevelSize)
            .LastOrDefault(
                mission => GameRecordUtil.IsMissionOpen(mission) || stars >= config.GetLevelConfig(mission)?.unlockStar,
                1
            );
    }

    static readonly string[] Tags = [TAG_Currency, TAG_Role, TAG_Pet, TAG_Action, TAG_Ride, TAG_Gift, TAG_Weapon];

    /// <summary>The item of a row, or null if an id is no number. A missing element or an unknown tag is reported.</summary>
    static OVItem? Parse(XElement row)
    {
        if (Number("itemId") is not { } itemId || Number("mapId") is not { } mapId)
            return null;
        var tag = Text("tag");
        // An item of no known tag would be granted as nothing, though paid for.
        if (row.Element("tag") != null && !Tags.Contains(tag))
            TableFile.Report(Table, row, $"fieldName = tag: \"{tag}\" is not a tag of the catalogue");
        return new(itemId, Text("name"), Text("desc"), Text("spriteName"), mapId, tag);

        string Text(string name)
        {
            if (row.Element(name)?.Value is { } text)
                return text;
            TableFile.Report(Table, row, $"fieldName = {name}: the element is missing");
            return "";
        }

        int? Number(string name)
        {
            // A missing id reads 0, as it always has.
            var text = Text(name);
            if (row.Element(name) == null)
                return 0;
            if (int.TryParse(text, out var number))
                return number;
            TableFile.Report(Table, row, $"fieldName = {name}: \"{text}\" is not a whole number");
            return null;
        }
    }
}
