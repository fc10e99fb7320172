namespace Pinetrail.Game;

/// <summary>What a reward entry does.</summary>
public enum GRewardType
{
    添加物品,
    升级物品,
    解锁到指定关卡,
    解锁后面关卡,
    开启全关卡,
    消耗物品,
    类型未知,
}

/// <summary>A reward entry as the wrapper reads it.</summary>
public sealed record GRewardItem(int itemId, int count, int typeId, GRewardType type)
{
    /// <summary>Reads "type_item_count"; a part that is not a number counts as 0.</summary>
    public static GRewardItem Parse(string entry)
    {
        var numbers = Array.ConvertAll(Wire.Parts(entry, 3), part => Wire.IntegerOr(part, 0));
        var (typeId, itemId) = (numbers[0], numbers[1]);
        var type = (typeId, itemId) switch
        {
            (2, _) => GRewardType.升级物品,
            (3, 1) => GRewardType.解锁到指定关卡,
            (3, 0) => GRewardType.解锁后面关卡,
            (3, -1) => GRewardType.开启全关卡,
            (1 or 3, _) => GRewardType.添加物品,
            _ => GRewardType.类型未知,
        };
        return new(itemId, numbers[2], typeId, type);
    }
}
