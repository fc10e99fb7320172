namespace Pinetrail.Tests;

public sealed class TableTests
{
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
        Assert.Equal(2, ConfigManager.Instance.GetPageIdByName(UIPanelNames.RolePanel));
    }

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
        Assert.Equal(reports, game.TimesLogged("fieldName = price") + game.TimesLogged("fieldName = isOnce"));
    }

    [Theory]
    [InlineData("chapters", "taskId=\"7\"", "taskId=\"77\"", "chapters 7")]
    [InlineData("Paycosts", "id=\"42\"", "id=\"99\"", "Heros 2")]
    [InlineData("Paycosts", "rmbcost=\"2500\"", "rmbcost=\"2600\"", "gifts 1")]
    public void The_check_finds_a_broken_reference(string table, string good, string bad, string where)
    {
        var path = TableFile.PathOf(table);
        var broken = ContentFiles.Shipped.With(path, ContentFiles.Shipped.Read(path)!.Replace(good, bad));

        Assert.Empty(new TablesCheck().Faults());
        Assert.Contains(new TablesCheck(broken).Faults(), fault => fault.StartsWith(where + ":"));
    }

    [Fact]
    public void A_pet_beyond_its_rows_keeps_to_its_own_last_row()
    {
        using var game = TestGame.Booted();
        Pet_Manager.ReadRewardXml();
        Pet_Manager.SetPetLevel(2, 6);
        Pet_Manager.SetCurPet(2);

        Assert.Equal(
            ("23", 6, 2),
            (Pet_Manager.GetCurPetSkill(), Pet_Manager.findRewardInfo(2)!.id, Pet_Manager.GetPetRelayLevel(2))
        );
    }
}
