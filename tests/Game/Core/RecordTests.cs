/*
 * Checks what the player's records hold after they are written, damaged or carried into another
 * run. Most tests boot a game, change records through their setters or write raw text beneath
 * them, and restart so that the values are read afresh from the store. The record functions are
 * static and act on the game that is running, so a game must exist before any of them is called.
 * Other tests cover the ciphers, the granting of items, the nuts kept between runs and the sums
 * spent.
 */
using CsCheck;
using static Pinetrail.Game.GameRecordUtil;

namespace Pinetrail.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Progress_is_read_in_the_next_run_and_only_ever_rises()
    {
        using var game = TestGame.Booted();
        Assert.Equal((1500, 1, true, false), (game.Coins, GetRoleLevel(RoleID), IsMissionOpen(1), IsMissionPass(1)));
        // One coin more than the balance is refused and takes nothing, so the 500 spent next leave
        // exactly 1000.
        Assert.False(CostCurrency(UICurrencyType.Coin, 1501));
        Assert.True(CostCurrency(UICurrencyType.Coin, 500));
        // Level 9 is cut to 5, and the later 2 does not lower it.
        SetRoleLevel(3, 9);
        SetRoleLevel(3, 2);
        // Passing with no stars still counts as passed. Mission 2 keeps its 3 when 1 is set
        // afterwards, so the total is 0 + 3.
        SetMissionPass(1, 0);
        SetMissionPass(2, 3);
        SetMissionPass(2, 1);
        MusicVolumn = 0.5f;

        game.Restart();

        Assert.Equal((1000, 5, 0.5f), (game.Coins, GetRoleLevel(3), MusicVolumn));
        Assert.Equal((true, 3), (IsMissionPass(1), GetTotalMissionStar()));
    }

    [Fact]
    public void A_stored_star_count_out_of_range_reads_as_the_nearest_on_the_level_list()
    {
        using var game = new TestGame();
        game.OpenTitle();
        // These go straight into the store, past SetMissionPass. They read as 3, 3 and 0, which
        // sum to 6, whereas adding the raw numbers would overflow.
        DataUtil.SetInt(RecordID.MissionStar + 1, int.MaxValue);
        DataUtil.SetInt(RecordID.MissionStar + 2, int.MaxValue);
        DataUtil.SetInt(RecordID.MissionStar + 3, int.MinValue);

        game.ReachHub();
        game.ReachLevelSelect();

        Assert.Equal((3, true, 0, 6), (GetMissionStar(1), IsMissionPass(2), GetMissionStar(3), GetTotalMissionStar()));
        Assert.Equal("6", MissionPanel.self!.starLabel.Text);
    }

    [Fact]
    public void A_balance_stays_in_range_and_a_listener_hears_one_change()
    {
        using var game = TestGame.Booted();
        var heard = 0;
        CurrencyChanged += () => heard++;

        // The 1500 starting coins plus int.MaxValue would wrap to a negative number, so the sum
        // stops at the top. Taking 5 diamonds from none leaves 0, which is no change, and the
        // listener hears the coins alone.
        Assert.Equal(int.MaxValue, AddCurrency(UICurrencyType.Coin, int.MaxValue));
        Assert.Equal(0, AddCurrency(UICurrencyType.Diamond, -5));
        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(UICurrencyType.Coin, -5000)]
    [InlineData(UICurrencyType.Diamond, -1)]
    [InlineData(UICurrencyType.Tools1_Apple, int.MinValue)]
    public void A_balance_below_zero_in_an_edited_store_reads_zero(UICurrencyType type, int stored)
    {
        using var game = new TestGame();
        game.OpenTitle();
        SetInt(RecordID.Currency + type, stored);
        SetInt(RecordID.ChestNum, stored);

        game.Restart();
        game.ReachHub();

        // The raw negative number must not reach the screen either.
        Assert.DoesNotContain(game.Texts, text => text.Contains($"{stored}"));
        Assert.Equal((0, 0), (GetCurrency(type), BankedChests));
        Assert.False(CostCurrency(type, 1));
        // Adding counts from zero and not from the stored debt: with -5000 stored, 10 more gives
        // 10 and not -4990.
        Assert.Equal((10, 1), (AddCurrency(type, 10), AddBankedChests(1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-3)]
    public void A_stored_hero_that_does_not_exist_is_hero_one_wherever_it_is_read(int stored)
    {
        using var game = TestGame.Booted();
        // Another hero is chosen first, so that reading hero one cannot be the earlier choice
        // showing through.
        RoleID = (int)HeroKind.Tavi;
        SetInt(RecordID.RoleID, stored);

        game.Restart();
        game.EnterLevel("stage1-1");

        Assert.Equal((1, true), (RoleID, game.Hero.Node.Active));
        game.Restart();
        Assert.Equal((1, 1), (RoleID, game.TimesLogged($"The stored hero {stored} does not exist")));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_pet_that_does_not_exist_leaves_the_hero_without_a_pet(int stored)
    {
        using var game = TestGame.Booted();
        // The player owns a pet, so an unknown choice could wrongly fall back to it. A level
        // without any PetControl also counts as having no pet.
        Pet_Manager.SetPetLevel(1, 1);
        Pet_Manager.SetCurPet(stored);

        game.Restart();
        game.EnterLevel("stage1-1");

        Assert.Equal((0, 0), (Pet_Manager.GetCurPet(), PetControl.instance?.curPetId ?? 0));
    }

    [Fact]
    public void A_record_that_was_tampered_with_reads_zero_and_is_logged_once()
    {
        using var game = TestGame.Booted();
        // The text is written under the encoded key, beneath the currency functions, where it does
        // not decode.
        StoredSettings.SetString(MD5Code.Encode("CurrencyCoin"), "?!?");

        // The tuple is evaluated from left to right, so the balance is read twice before the
        // messages are counted; the second read must not log again.
        Assert.Equal((0, 0, 1), (game.Coins, game.Coins, game.TimesLogged("does not decode")));
    }

    /// <summary>
    /// The three entries fail at different stages: the first does not decipher, the second
    /// deciphers to a list where named values are needed, and the third is well formed but carries
    /// another device's id.
    /// </summary>
    [Theory]
    [InlineData("not base 64", false)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"secret key": "another device", "LoginDay": "3"}""", true)]
    public void A_save_store_that_must_be_dropped_is_first_copied_aside(string text, bool enciphered)
    {
        using var game = TestGame.Booted();
        var entry = enciphered ? DataUtil.Encrypt(text) : text;
        StoredSettings.SetString(DataUtil.Entry, entry);

        game.Restart();

        Assert.Equal(0, DataUtil.GetInt("LoginDay"));
        // The copy is the entry exactly as stored, still enciphered where it was so before.
        Assert.Equal(entry, StoredSettings.GetString(DataUtil.DroppedEntry + 1));
    }

    [Fact]
    public void A_device_id_that_could_not_be_kept_at_first_costs_no_progress()
    {
        using var game = TestGame.Booted();
        // The id in this entry differs from Device.Id, yet its progress is kept and the entry
        // afterwards carries the present id.
        StoredSettings.SetString(DataUtil.Entry, DataUtil.Encrypt("""{"secret key": "pinecone", "LoginDay": "3"}"""));

        game.Restart();

        Assert.Equal((3, Device.Id), (DataUtil.GetInt("LoginDay"), DataUtil.GetString("secret key")));
    }

    /// <summary>
    /// Twelve missions and then a thirteenth at 3 stars make 39. A missing, empty or unreadable id
    /// file keeps them, while a well-formed id of another device drops them all.
    /// </summary>
    [Theory]
    [InlineData(null, 39)]
    [InlineData("", 39)]
    [InlineData("\u0007\u00ff¿ⓧ\n", 39)]
    [InlineData("0123456789abcdef0123456789abcdef", 0)]
    public void A_lost_or_damaged_device_id_keeps_the_stars_and_another_devices_id_drops_them(string? id, int stars)
    {
        using var game = TestGame.Booted();
        foreach (var mission in Enumerable.Range(1, 12))
            SetMissionPass(mission, 3);
        game.Restart();
        SetMissionPass(13, 3);
        var folder = game.App.Options.Data;
        if (id == null)
            folder.Delete("device-id");
        else
            folder.Write("device-id", id);

        game.Restart();
        // A copy is set aside in just the case where the stars are lost.
        Assert.Equal((stars, stars == 0), (GetTotalMissionStar(), StoredSettings.Has(DataUtil.DroppedEntry + 1)));

        // A further restart shows that the outcome is settled and that the store is now tied to
        // the current id.
        game.Restart();
        Assert.Equal((stars, Device.Id), (GetTotalMissionStar(), DataUtil.GetString("secret key")));
    }

    [Fact]
    public void An_update_turns_passed_worlds_into_pets_once()
    {
        using var game = TestGame.Booted();
        // World n turns into pet n + 1. Pet 1 already has level 4 and is not put back to 1 by
        // world 0, while world 2 gives pet 3 its first level.
        Pet_Manager.SetPetLevel(1, 4);
        SetPassWorld(0, true);
        SetPassWorld(2, true);

        UIManager.instance.fixVisionData();
        // World 3 is passed after the first conversion, so the second call must leave it passed
        // and give no pet 4.
        SetPassWorld(3, true);
        UIManager.instance.fixVisionData();

        Assert.Equal([4, 0, 1, 0], Pet_Manager.PetIds.Take(4).Select(Pet_Manager.GetPetLevel));
        Assert.Equal([3], Enumerable.Range(0, 8).Where(GetPassWorld));
    }

    [Fact]
    public void The_cipher_key_is_a_setting()
    {
        string secret;
        // The cipher takes its key from the running game's settings, so the text is enciphered
        // inside this block and tried again under the default key in the next.
        using (new TestGame(options => options with { Settings = _ => new string('k', 32) }))
            Assert.Equal("stars", DataUtil.Decrypt(secret = DataUtil.Encrypt("stars")));

        using (new TestGame())
            Assert.NotEqual("stars", DataUtil.Decrypt(secret));
    }

    /// <summary>
    /// The expected length is 4n / 3 rounded up, as in base 64 without padding: 1 character gives
    /// 2, 2 give 3 and 3 give 4.
    /// </summary>
    [Fact]
    public void The_record_encoding_is_reversible() =>
        Gen.String[Gen.Char[' ', '~'], 0, 20]
            .Sample(text =>
                MD5Code.Encode(text) is var code
                && code.Length == (4 * text.Length + 2) / 3
                && MD5Code.Decode(code) == text
            );

    [Fact]
    public void Items_grant_by_their_kind()
    {
        using var game = TestGame.Booted();
        void Grant(UICurrencyType item, int count) => ItemManager.Instance.GetItem((int)item)!.AddCount(count);
        // Pet 3 stands at level 5 beforehand and must still be there after the grants.
        Pet_Manager.SetPetLevel(3, 5);

        Grant(UICurrencyType.HeroTavi, 2);
        Grant(UICurrencyType.HeroOrrin, -1);
        Grant(UICurrencyType.Gift_SX, 1);
        Grant(UICurrencyType.Gift_First, 1);
        Grant(UICurrencyType.Gun, 45);
        Grant(UICurrencyType.Ride_JiJia, 9);

        Assert.Equal("1_10,2_2500,3_6,7_10,8_1,9_2,10_0", GameTools.getItemList());
        Assert.Equal(
            (true, 5, 3),
            (IsGetMunroBear1(), Pet_Manager.GetPetLevel(3), RideDataManager.instance.GetRideLevel(2))
        );
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 4)]
    [InlineData(false, true, PlayerStat.EndlessNuts)]
    public void Nuts_outlast_a_run_only_if_bought(bool firstGift, bool endless, int nuts)
    {
        using var game = TestGame.Booted();
        SetInt(RecordID.FirstPayGift, firstGift ? FirstPayGiftBought : 0);
        DataUtil.SetBool(RecordID.Endlessbullet, endless);
        // Four nuts are in hand before the reset: they are lost without a purchase, kept with the
        // first gift, and replaced by the endless count when that was bought.
        TmpRecordMgr.Instance.playerStat.NutCount = 4;

        TmpRecordMgr.Instance.Reset(1);

        Assert.Equal(nuts, TmpRecordMgr.Instance.playerStat.NutCount);
    }

    [Fact]
    public void Spending_is_summed_in_all_and_by_day()
    {
        using var game = TestGame.Booted();
        var spent = PayStatistics.Instance;
        spent.saveCost(ChargeID.Diamond_200);
        // The day moves on between purchases, so the daily sum holds the later ones, 16, while the
        // total of 31 still includes 15 from the day before.
        game.Time.Advance(TimeSpan.FromDays(1));
        spent.saveCost(ChargeID.Pet_EMO);
        spent.saveCost(ChargeID.Pet_EMO);
        spent.saveCost(ChargeID.None);

        Assert.Equal((31, 16), (spent.TotalPrice, spent.DailyPay));
    }
}
