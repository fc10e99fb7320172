namespace Pinetrail.Game;

/// <summary>Small helpers for sounds and for texts that go to the publisher.</summary>
public static partial class GameTools
{
    /// <summary>The player's holdings as "id_count" pairs; the three characters are always listed, with their levels.</summary>
    public static string getItemList() => string.Join(',', ItemManager.ItemIds.Select(Holding).OfType<string>());

    public static string getDataPath() => $"jar:file://{ContentFiles.Current.Folder}!/assets";

    public static string LOGFORMAT(string strKey, object? strValue, bool isEnd) =>
        $"\"{strKey}\":\"{strValue}\"{(isEnd ? "" : ",")}";

    static string? Holding(int id) =>
        (UICurrencyType)id switch
        {
            UICurrencyType.HeroMunro => HeroHolding(id, HeroKind.Munro),
            UICurrencyType.HeroTavi => HeroHolding(id, HeroKind.Tavi),
            UICurrencyType.HeroOrrin => HeroHolding(id, HeroKind.Orrin),
            var currency => GameRecordUtil.GetCurrency(currency) is > 0 and var count ? $"{id}_{count}" : null,
        };

    static string HeroHolding(int id, HeroKind hero) => $"{id}_{GameRecordUtil.GetRoleLevel((int)hero)}";
}
