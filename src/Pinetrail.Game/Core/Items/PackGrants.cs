/*
 * Turns a charge into changes of the player's records. Grant picks the case, and small helpers set
 * levels, add currency or fill the ammunition. Some packs also leave a mark in the records that
 * they were granted. OVItem.AddCount comes here for items tagged as gifts, so a pack given as a
 * reward yields the same goods.
 */
namespace Pinetrail.Game;

/// <summary>What the gift packs hold, whether they are bought or given.</summary>
public static class PackGrants
{
    public const int FirstGiftCoins = 1000;
    public const int FirstGiftDiamonds = 10;
    public const int FirstGiftNuts = 5;

    /// <summary>The level at which a bought hero starts.</summary>
    public const int BoughtHeroLevel = 2;

    /// <summary>The cat and the dog, who come with the star-mage.</summary>
    public static IReadOnlyList<int> MagePets { get; } = [3, 6];

    /// <summary>Grants a pack's goods; a charge that is no pack grants nothing.</summary>
    public static void Grant(ChargeID pack)
    {
        // There is no default case, so a charge not listed here passes through without effect. A
        // new pack needs a case of its own.
        switch (pack)
        {
            case ChargeID.Gift_Munro_SX:
                GrantCostume(HeroKind.Munro_SX);
                GrantPets(MagePets);
                break;
            case ChargeID.Gift_Tavi_JJ:
                GrantCostume(HeroKind.Tavi_JJ);
                break;
            case ChargeID.Gift_Pet:
                GrantPets(Pet_Manager.PetIds);
                GameRecordUtil.SetInt(RecordID.PetGift, 1);
                break;
            case ChargeID.AllRoleUnlock:
                GrantAllHeroes();
                break;
            case ChargeID.SuperGift:
                GrantFirstGift();
                break;
            case ChargeID.FirstBulletGift:
                // Both ammunition packs fill up alike; only this one also sets a record.
                FillAmmunition();
                DataUtil.SetBool(RecordID.FristBuybullet, true);
                break;
            case ChargeID.BulletGift:
                FillAmmunition();
                break;
        }
    }

    static void GrantCostume(HeroKind hero)
    {
        // A costume's hero goes straight to the highest level in the configuration, not to
        // BoughtHeroLevel.
        GameRecordUtil.SetRoleLevel((int)hero, ConfigManager.Instance.RoleMaxLevel);
        DataUtil.SetBool(RecordID.DoubleRewardGot, true);
    }

    static void GrantPets(IEnumerable<int> pets)
    {
        foreach (var pet in pets)
            Pet_Manager.SetPetLevel(pet, 1);
    }

    static void GrantAllHeroes()
    {
        // Hero ids start at 1 and the last equals RoleCount, so the bound is inclusive: a count of
        // 5 covers heroes 1 to 5.
        for (var hero = 1; hero <= ConfigManager.Instance.RoleCount; hero++)
            GameRecordUtil.SetRoleLevel(hero, BoughtHeroLevel);
        GameRecordUtil.SetInt(RecordID.RoleGift, 1);
    }

    static void GrantFirstGift()
    {
        // These amounts are added to what the player holds. FirstGiftNuts goes to the Nut
        // currency, not to the NutCount that FillAmmunition sets.
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, FirstGiftCoins);
        GameRecordUtil.AddCurrency(UICurrencyType.Diamond, FirstGiftDiamonds);
        GameRecordUtil.AddCurrency(UICurrencyType.Nut, FirstGiftNuts);
        GameRecordUtil.SetInt(RecordID.FirstPayGift, GameRecordUtil.FirstPayGiftBought);
    }

    static void FillAmmunition()
    {
        var stat = TmpRecordMgr.Instance.playerStat;
        // Sets the count to the limit instead of adding to it, so filling twice gives no more than
        // once.
        stat.NutCount = stat.NutLimit();
    }
}
