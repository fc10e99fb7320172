/*
 * Loads the game's data tables in a headless game and tests rules that tie them to one another, to
 * enums and constants in the code, and to the sprites, models and panels in the catalog. Faults
 * must finish loading before it calls the rule methods, because they read the tables through
 * shared singletons and not through arguments. Each rule method yields pairs of a result and a
 * fault text, whether or not the rule holds, and Faults keeps the texts of those that failed.
 * Errors that the game logged meanwhile are reported ahead of them.
 */
namespace Pinetrail.Dev;

/// <summary>Finds rows that don't read cleanly, and references between the tables that lead nowhere.</summary>
/// <param name="content">The files to check, if not the shipped ones.</param>
public sealed class TablesCheck(ContentFiles? content = null) : ICheck
{
    // A search finds one of three rewards.
    const int SearchRewards = 3;

    /// <summary>
    /// Looked up at each use and not kept in a field, so the rule methods read whatever instance is
    /// current once Faults has loaded it.
    /// </summary>
    static ConfigManager Tables => ConfigManager.Instance;

    public IEnumerable<string> Faults()
    {
        // Without content of its own, the check keeps the files that the headless game's options
        // already name.
        using var game = new HeadlessGame(options => options with { Content = content ?? options.Content });
        game.App.Catalog.Template(ConfigManager.TemplatePath)!.Spawn();
        Tables.FinishLoading();
        PlayerUpdate.ReadXml();
        Pet_Manager.ReadRewardXml();

        // The collection expression runs every rule method to its end here, while the game is
        // still alive. The journal is read only afterwards, so it also holds errors logged during
        // the rules.
        IEnumerable<(bool Holds, string Fault)> rules =
        [
            .. Heroes(),
            .. Campaign(),
            .. Sales(),
            .. Wheels(),
            .. Pets(),
            .. Items(),
            .. Pictures(game.App.Catalog),
        ];
        return
        [
            .. game.Journal.Where(entry => entry.Severity >= Severity.Error).Select(entry => entry.Text),
            .. rules.Where(rule => !rule.Holds).Select(rule => rule.Fault),
        ];
    }

    static IEnumerable<(bool, string)> Heroes()
    {
        // The enum sets how many heroes there must be, so a new HeroKind needs a new row too.
        yield return Numbered("Heros", Tables.heroConfigDict.Keys, Enum.GetValues<HeroKind>().Length);
        yield return Numbered("HeroLevels", Tables.heroLevelConfigDict.Keys, Tables.RoleMaxLevel);
        foreach (var (id, hero) in Tables.heroConfigDict)
        {
            // A hero that is paid for in another way has no charge to look up, so its payID goes
            // unchecked.
            if (hero.payType == HeroData.PaidWithMoney)
                yield return Priced($"Heros {id}", hero.payID);
            yield return (ItemManager.Instance.RoleId2ItemId(id) != 0, $"Heros {id}: no item");
            // A missing row, a list that is not all whole numbers and an unknown hero all end as
            // false, because a null never equals true. "1_3" passes if heroes 1 and 3 exist, and
            // "1_x" fails.
            yield return (
                Tables.roleChangeList.GetValueOrDefault(id)?.idList is { } heroes
                    && WholeNumbers(heroes, '_')?.All(Tables.heroConfigDict.ContainsKey) == true,
                $"RoleChangeLists {id}: missing, or names an unknown hero"
            );
        }
        foreach (var level in Enumerable.Range(1, PlayerUpdate.TopLevel))
            yield return (int.TryParse(PlayerUpdate.getUpdateReward(level).NeedExp, out _), $"Levels {level}: no exp");
    }

    static IEnumerable<(bool, string)> Campaign()
    {
        // The table named chapters has a row for each mission, while gameLevels has a row for each
        // chapter.
        yield return Numbered("chapters", Tables.levelConfigDict.Keys, ConfigManager.MissionCount);
        // The expected count is the table's own, so this finds gaps and a wrong start, not a
        // missing last row.
        yield return Numbered("gameLevels", Tables.gameLevelConfigDict.Keys, Tables.gameLevelConfigDict.Count);
        // Sums the stars of the missions already passed, in the dictionary's order. If the first
        // two give 3 each, the third may ask for 6 at most, and the first may ask for none.
        var starsBefore = 0;
        foreach (var (id, mission) in Tables.levelConfigDict)
        {
            yield return (
                Tables.GetTaskConfig(id)?.type is >= TaskConfig.TimeLimit and <= TaskConfig.RescuePets,
                $"chapters {id}: no task that can be met"
            );
            yield return (mission.unlockStar <= starsBefore, $"chapters {id}: needs more stars than come before it");
            starsBefore += mission.star;
        }
        // Becomes the number of each chapter's last mission in turn: chapters of 10 and 12
        // missions end at 10 and 22. A boss chapter needs its talk at that number, and the final
        // sum must match the mission table.
        var last = 0;
        foreach (var chapter in Tables.gameLevelConfigDict.Values)
        {
            last += chapter.levelcounts;
            yield return (!chapter.bosslevel || Tables.IsHaveBossTalk(last), $"BossTalk: no row for mission {last}");
        }
        yield return (last == Tables.LevelSize, $"gameLevels: {last} missions, but chapters has {Tables.LevelSize}");
        foreach (var (id, talk) in Tables.bossTalkList)
            yield return (talk.bossString != "" && talk.playerString != "", $"BossTalk {id}: one side has no lines");
    }

    static IEnumerable<(bool, string)> Sales()
    {
        foreach (var charge in Enum.GetValues<ChargeID>().Where(charge => charge != ChargeID.None))
            yield return Priced("ChargeID", (int)charge);
        foreach (var (id, goods) in Tables.goodsConfigDict)
        {
            // A charge without a price gives null here, which equals no number, so it fails as a
            // wrong price does.
            yield return (PriceOf(goods.payID) == goods.price, $"Goodss {id}: its price is not that of its charge");
            yield return Catalogued($"Goodss {id}", goods.itemId);
        }
        yield return Numbered("gifts", Tables.giftConfigDict.Keys, (int)GiftBagPanel.GiftType.BearMechine);
        // The gift's price is text, so it is compared with the text made from the charge: 6 must
        // read "6元". An unknown charge leaves only "元".
        foreach (var (id, gift) in Tables.giftConfigDict)
            yield return (gift.price == $"{PriceOf(gift.payId)}元", $"gifts {id}: its price is not that of its charge");
        foreach (var (id, offer) in Tables.suggestsConfigDict)
            yield return Priced($"Suggests {id}", offer.payID);
        foreach (var (id, page) in Tables.pageConfigList)
        {
            // The panel is really built, because the page id to compare sits on its LogPage. No
            // template or no LogPage gives null, which fails too.
            var panel = App.Current.Catalog.Template(UIManager.UIPrefabPath + page.prefabName)?.Build();
            yield return (
                panel?.Get<LogPage>()?.pageId == id,
                $"PageConfigs {id}: no panel \"{page.prefabName}\" with this id"
            );
        }
    }

    static IEnumerable<(bool, string)> Wheels()
    {
        yield return Numbered("Lotterys", Tables.lotteryConfigDict.Keys, Tables.lotteryConfigDict.Count);
        foreach (var (id, prize) in Tables.lotteryConfigDict)
            yield return Catalogued($"Lotterys {id}", prize.currencyType);
        // GetValues sorts by value, so Skip(1) leaves out the lowest member. Each other wheel's
        // chances must add up to exactly 100, such as 50, 30 and 20.
        foreach (var wheel in Enum.GetValues<LotteryUI.LotteryType>().Skip(1))
            yield return (
                Tables.GetLotteryConfig(wheel).Sum(prize => prize.probability) == 100,
                $"Lotterys: the chances of {wheel} don't add up to 100"
            );
    }

    static IEnumerable<(bool, string)> Pets()
    {
        // Pet has one row more for each pet than Search has. With 4 pets and a top tier of 5, that
        // makes 24 rows here and 20 there.
        yield return Numbered("Pet", Tables.petXmlDataDict.Keys, Pet_Manager.PetCount * (Pet_Manager.TopTier + 1));
        yield return Numbered(
            "Search",
            Pet_Manager.petReward.Select(row => row.id),
            Pet_Manager.PetCount * Pet_Manager.TopTier
        );
        // Looks each row up again by its pet and level, which must lead back to the same row.
        foreach (var (id, row) in Tables.petXmlDataDict)
            yield return (
                Tables.GetPetConfig(row.petId, row.level) == row,
                $"Pet {id}: the wrong id for its pet and level"
            );
        foreach (var pet in Pet_Manager.PetIds)
            yield return (ItemManager.Instance.PetId2ItemId(pet) != 0, $"Pet: pet {pet} has no item");
        yield return Numbered("Rides", Tables.rideConfigList.Keys, RideDataManager.Mech);
        // payType needs exactly one price for each RidePayType, while leveCount needs one for each
        // step above level 1 and may have more. A top level of 10 asks for at least 9 numbers.
        foreach (var (id, ride) in Tables.rideConfigList)
            yield return (
                WholeNumbers(ride.payType, '_')?.Length == Enum.GetValues<RidePayType>().Length
                    && WholeNumbers(ride.leveCount, '_')?.Length >= RideDataManager.RideMaxLevel - 1,
                $"Rides {id}: a price is missing or not a whole number"
            );
        // The price stands both in the table and in a constant, so a change to one must be made to
        // the other.
        yield return (
            RideDataManager.Unpack(RideDataManager.Instance.GetRidePay(RidePayType.坐骑购买, RideDataManager.Mech, 1))
                == (RideSelecPanel.MechPrice, UICurrencyType.Diamond),
            $"Rides {RideDataManager.Mech}: the mech must cost {RideSelecPanel.MechPrice} diamonds, as the offer in a level does"
        );
        foreach (var row in Pet_Manager.petReward)
            yield return (
                row.rewardType.Length == SearchRewards
                    && row.num.Length == SearchRewards
                    && row.chance.Length == SearchRewards - 1,
                $"Search {row.id}: there must be {SearchRewards} rewards and counts, and a chance for all but the last"
            );
    }

    static IEnumerable<(bool, string)> Items()
    {
        var items = ItemManager.Instance.orvelItemDict;
        yield return Numbered("items_orvel", items.Keys, ItemManager.ItemIds.Count());
        // For items with the gift tag, mapId holds the number of a charge.
        foreach (var pack in items.Values.Where(item => item.tag == ItemManager.TAG_Gift))
            yield return Priced($"items_orvel {pack.itemId}", pack.mapId);
    }

    static IEnumerable<(bool, string)> Pictures(Catalog catalog)
    {
        var sprites = SpriteLibrary.Shipped;
        IEnumerable<string> names =
        [
            .. Tables.heroConfigDict.Values.Select(row => row.headImage),
            .. Tables.goodsConfigDict.Values.Select(row => row.icon),
            .. Tables.suggestsConfigDict.Values.Select(row => row.icon),
            .. Tables.lotteryConfigDict.Values.Select(row => row.icon),
            .. Tables.bossTalkList.Values.Select(row => row.bossImage),
            .. Tables.rideConfigList.Values.Select(row => row.headImg),
            .. ItemManager.Instance.orvelItemDict.Values.Select(item => item.spriteName),
        ];
        // Several rows may share a sprite, and Distinct reports a missing one once.
        foreach (var name in names.Distinct())
            yield return (sprites.Has(name, catalog), $"The tables name a sprite \"{name}\" that does not exist");
        foreach (var model in Tables.heroConfigDict.Values.SelectMany(hero => new[] { hero.prefab, hero.uiPrefab }))
            yield return (catalog.Template($"prefab/chr/{model}") != null, $"Heros: no model \"{model}\"");
        foreach (var model in Tables.petXmlDataDict.Values.Select(pet => pet.model))
            yield return (catalog.Template($"prefab/pet/{model}") != null, $"Pet: no model \"{model}\"");
        foreach (var model in Tables.rideConfigList.Values.Select(ride => ride.prefab))
            yield return (
                catalog.Template(RideDataManager.MenuModelFolder + model) != null,
                $"Rides: no model \"{model}\""
            );
        foreach (var icon in Tables.gameLevelConfigDict.Values.Select(chapter => chapter.levelicon))
            yield return (
                catalog.Find<string>(BigLevelCreatorGrid.IconFolder + icon) != null,
                $"gameLevels: no picture \"{icon}\""
            );
    }

    /// <summary>
    /// Gives null unless every part parses: "10_20" becomes 10 and 20, but "10__20" and an empty
    /// list give null. The "is var" always matches and only names the parts.
    /// </summary>
    static int[]? WholeNumbers(string list, char separator) =>
        list.Split(separator) is var parts && parts.All(part => int.TryParse(part, out _))
            ? [.. parts.Select(int.Parse)]
            : null;

    /// <summary>
    /// Null when the charge has no row.
    /// </summary>
    static float? PriceOf(int charge) => Tables.GetPayConfig((ChargeID)charge)?.GetYuanFloat();

    /// <summary>
    /// A null is not greater than 0, so a missing charge fails just as a price of zero does.
    /// </summary>
    static (bool, string) Priced(string where, int charge) =>
        (PriceOf(charge) > 0, $"{where}: charge {charge} has no price");

    static (bool, string) Catalogued(string where, int item) =>
        (ItemManager.Instance.orvelItemDict.ContainsKey(item), $"{where}: no item {item}");

    /// <summary>
    /// Sorts the keys first, so the order of rows doesn't matter. With a count of 3, the keys 1, 2,
    /// 4 fail, and so do 1, 2, 2.
    /// </summary>
    static (bool, string) Numbered(string table, IEnumerable<int> keys, int count) =>
        (keys.Order().SequenceEqual(Enumerable.Range(1, count)), $"{table}: the keys must run from 1 to {count}");
}
