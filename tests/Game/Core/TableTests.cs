/*
 * Feeds altered tables to the game and checks that faults are reported with their place while the
 * rest keeps working. Content.With lays a changed text over the shipped one, and the result goes
 * either to TablesCheck, which returns its faults as text, or into a game whose log is then
 * searched. The later tests look at what play makes of rows that do not read or do not reach far
 * enough. Shipped content itself must pass the check without a fault, or a planted one would prove
 * nothing.
 */
namespace Pinetrail.Tests;

public sealed class TableTests
{
    /// <summary>
    /// A null text stands for a table whose file is missing.
    /// </summary>
    static TestGame BootedWith(string table, string? text) =>
        TestGame.Booted(options => options with { Content = options.Content.With(TableFile.PathOf(table), text) });

    [Theory]
    [InlineData("Rides", null, "tables/Rides.xml is missing")]
    [InlineData("Heros", "<t>\n<row heroId='1'>\n</t>", "tables/Heros.xml:3:")]
    [InlineData("tasks", "<t>\n<row id='1'/>\n<row id='1'/></t>", "tables/tasks.xml:3: id 1 is used twice")]
    [InlineData("items_orvel", "<t>\n<Item><itemId>x</itemId></Item></t>", "tables/items_orvel.xml:2:")]
    public void A_bad_table_is_reported_and_the_others_still_load(string table, string? text, string report)
    {
        using var game = BootedWith(table, text);

        Assert.True(game.TimesLogged(report) > 0);
        // The page ids come from a table that was not touched, so a correct answer shows that
        // loading went on past the bad one.
        Assert.Equal(2, ConfigManager.Instance.GetPageIdByName(UIPanelNames.RolePanel));
    }

    [Theory]
    [InlineData("Goodss", "<row id='3' price='1,5'/>", "fieldName = price: \"1,5\" is not a number")]
    [InlineData("Goodss", "<row id='3' price='1.5'/>", "fieldName = isOnce: the attribute is missing")]
    [InlineData("Levels", "<Level id='1' exp='1' gold='-'/>", "fieldName = gold: \"-\" is not a whole number")]
    [InlineData("Levels", "<Level id='1' exp='1' gold='200'/>", "fieldName = diamond: the attribute is missing")]
    [InlineData(
        "Search",
        "<Search id='1' needGold='100' rewardType='1;3;2' num='200;1;2'/>",
        "fieldName = chance: the attribute is missing"
    )]
    [InlineData(
        "Search",
        "<Search id='x' needGold='100' rewardType='1;3;2' num='200;1;2' chance='60;30'/>",
        "fieldName = id: \"x\" is not a whole number"
    )]
    [InlineData(
        "Search",
        "<Search id='1' needGold='100' rewardType='1;3;2' num='200;-;2' chance='60;30'/>",
        "fieldName = num: \"200;-;2\" is not whole numbers split by \";\""
    )]
    [InlineData(
        "items_orvel",
        "<Item><itemId>1</itemId><name>a</name><desc/><spriteName>zuanshi</spriteName><mapId>0</mapId></Item>",
        "fieldName = tag: the element is missing"
    )]
    [InlineData(
        "items_orvel",
        "<Item><itemId>1</itemId><name>a</name><desc/><spriteName>zuanshi</spriteName><mapId>0</mapId><tag>Curency</tag></Item>",
        "fieldName = tag: \"Curency\" is not a tag of the catalogue"
    )]
    [InlineData(
        "items_orvel",
        "<Item><itemId>1</itemId><name>a</name><desc/><spriteName>zuanshi</spriteName><mapId>x</mapId><tag>Currency</tag></Item>",
        "fieldName = mapId: \"x\" is not a whole number"
    )]
    public void A_missing_attribute_and_a_wrong_one_are_reported_at_start_each_in_its_own_words(
        string table,
        string row,
        string problem
    )
    {
        var content = ContentFiles.Shipped.With(TableFile.PathOf(table), $"<t>\n{row}\n</t>");
        Assert.Contains($"{TableFile.PathOf(table)}:2: {problem}", new TablesCheck(content).Faults());

        using var game = TestGame.Booted(options => options with { Content = content });
        // The same words must come from the check and from the log of a starting game, and there
        // just once.
        Assert.Equal(1, game.TimesLogged($"{TableFile.PathOf(table)}:2: {problem}"));
    }

    /// <summary>
    /// An empty price reads as 0 without a report, whereas a missing one is reported. For isOnce,
    /// TRUE and 2 both read as true, and "yes" is reported and reads as false.
    /// </summary>
    [Theory]
    [InlineData("price='1.5' isOnce='TRUE'", 1.5f, true, 0)]
    [InlineData("price='' isOnce='2'", 0, true, 0)]
    [InlineData("price='1,5' isOnce='yes'", 0, false, 2)]
    [InlineData("isOnce='0'", 0, false, 1)]
    public void A_field_that_does_not_read_is_reported_and_its_row_kept(
        string attributes,
        float price,
        bool isOnce,
        int reports
    )
    {
        using var game = BootedWith("Goodss", $"<t><row id='3' {attributes}/></t>");

        var row = ConfigManager.Instance.GetGoodsConfig(3)!;
        Assert.Equal((price, isOnce), (row.price, row.isOnce));
        // The two counts are added, so a row with both fields wrong gives 2.
        Assert.Equal(reports, game.TimesLogged("fieldName = price") + game.TimesLogged("fieldName = isOnce"));
    }

    /// <summary>
    /// The last value names the row that must be blamed. It is the row holding the reference, which
    /// may sit in another table: changing id 42 in Paycosts is reported at Heros 2.
    /// </summary>
    [Theory]
    [InlineData("chapters", "taskId=\"7\"", "taskId=\"77\"", "chapters 7")]
    [InlineData("Paycosts", "id=\"42\"", "id=\"99\"", "Heros 2")]
    [InlineData("Paycosts", "rmbcost=\"2500\"", "rmbcost=\"2600\"", "gifts 1")]
    [InlineData("Search", "chance=\"60;30\"", "chance=\"60;30;10\"", "Search 1")]
    [InlineData("Rides", "leveCount=\"3000_5000\"", "leveCount=\"3000_x\"", "Rides 1")]
    [InlineData("Rides", "buyCount=\"190\"", "buyCount=\"180\"", "Rides 2")]
    [InlineData("RoleChangeLists", "idList=\"6_4_8\"", "idList=\"6_x_8\"", "RoleChangeLists 1")]
    public void The_check_finds_a_broken_reference(string table, string good, string bad, string where)
    {
        var path = TableFile.PathOf(table);
        // If the good text were no longer in the shipped table, Replace would change nothing, no
        // fault would be found and the case would fail, so a stale case cannot pass unnoticed.
        var broken = ContentFiles.Shipped.With(path, ContentFiles.Shipped.Read(path)!.Replace(good, bad));

        Assert.Empty(new TablesCheck().Faults());
        Assert.Contains(new TablesCheck(broken).Faults(), fault => fault.StartsWith(where + ":"));
    }

    [Theory]
    [InlineData("payType=\"1_2_1\"", "payType=\"x_2_1\"")]
    [InlineData("buyCount=\"190\"", "buyCount=\"-\"")]
    public void A_ride_price_that_does_not_read_sells_nothing(string good, string bad)
    {
        var path = TableFile.PathOf("Rides");
        var content = ContentFiles.Shipped.With(path, ContentFiles.Shipped.Read(path)!.Replace(good, bad));
        using var game = new TestGame(options => options with { Content = content });
        game.ReachHub();
        // The diamonds are set after the hub is reached and before the shop is opened, so that a
        // sale would show both as a ride level and as a smaller balance.
        GameRecordUtil.SetCurrency(UICurrencyType.Diamond, 2000);
        game.Click("开始游戏");
        game.Click("机甲战神");

        game.Click("购买");

        // The click on the buy button must change neither the level nor the balance.
        Assert.Equal((0, 2000), (RideDataManager.instance.GetRideLevel(RideDataManager.Mech), game.Diamonds));
    }

    [Fact]
    public void A_pet_beyond_its_rows_keeps_to_its_own_last_row()
    {
        using var game = TestGame.Booted();
        Pet_Manager.ReadRewardXml();
        // Level 6 goes beyond the rows of pet 2. The lookup has to stay at that pet's last row,
        // the one with id 6, and not run on into rows that belong to another pet.
        Pet_Manager.SetPetLevel(2, 6);
        Pet_Manager.SetCurPet(2);

        Assert.Equal(
            ("23", 6, 2),
            (Pet_Manager.GetCurPetSkill(), Pet_Manager.findRewardInfo(2)!.id, Pet_Manager.GetPetRelayLevel(2))
        );
    }
}
