namespace Pinetrail.Game;

/// <summary>What each charge puts into the records, whether it is paid now or recovered later.</summary>
public static class ChargeGoods
{
    static readonly Dictionary<ChargeID, (UICurrencyType Currency, int Amount)> CurrencyPacks = new()
    {
        [ChargeID.Coins_20000] = (UICurrencyType.Coin, 20000),
        [ChargeID.Coins_10000] = (UICurrencyType.Coin, 10000),
        [ChargeID.Diamond_50] = (UICurrencyType.Diamond, 50),
        [ChargeID.Diamond_120] = (UICurrencyType.Diamond, 120),
        [ChargeID.Diamond_200] = (UICurrencyType.Diamond, 200),
        [ChargeID.Diamond_300] = (UICurrencyType.Diamond, 300),
    };

    static readonly Dictionary<ChargeID, HeroKind> Heroes = new()
    {
        [ChargeID.Role_Munro_SX] = HeroKind.Munro_SX,
        [ChargeID.Role_Tavi_JJ] = HeroKind.Tavi_JJ,
        [ChargeID.Role_Munro_FBI] = HeroKind.Munro_FBI,
        [ChargeID.Role_Orrin_TZB] = HeroKind.Orrin_TZB,
        [ChargeID.Role_Orrin] = HeroKind.Orrin,
    };

    static readonly Dictionary<ChargeID, int> Pets = new()
    {
        [ChargeID.Pet_EMO] = 2,
        [ChargeID.Pet_Mao] = 3,
        [ChargeID.Pet_ShiZi] = 4,
        [ChargeID.Pet_Zhu] = 5,
        [ChargeID.Pet_XiongMao] = 7,
        [ChargeID.Pet_TuZi] = 8,
    };

    public static IEnumerable<ChargeID> CurrencyCharges => CurrencyPacks.Keys;
    public static IEnumerable<ChargeID> HeroCharges => Heroes.Keys;

    /// <summary>The currency of a pack; none for any other charge.</summary>
    public static UICurrencyType CurrencyOf(ChargeID charge) => CurrencyPacks.GetValueOrDefault(charge).Currency;

    /// <summary>The coins or diamonds in a pack; 0 for any other charge.</summary>
    public static int AmountOf(ChargeID charge) => CurrencyPacks.GetValueOrDefault(charge).Amount;

    /// <summary>The hero that a charge sells alone, if it does.</summary>
    public static HeroKind? HeroOf(ChargeID charge) => Heroes.TryGetValue(charge, out var hero) ? hero : null;

    /// <summary>The pet that a charge sells alone, if it does.</summary>
    public static int? PetOf(ChargeID charge) => Pets.TryGetValue(charge, out var pet) ? pet : null;

    /// <summary>Whether the player has a charge's hero or pet, its costume at the top level, or its whole set.</summary>
    public static bool IsOwned(ChargeID charge) =>
        charge switch
        {
            ChargeID.Gift_Munro_SX or ChargeID.Role_Munro_SX => GameRecordUtil.IsRoleMax(HeroKind.Munro_SX),
            ChargeID.Gift_Tavi_JJ or ChargeID.Role_Tavi_JJ => GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ),
            ChargeID.Gift_Pet => Pet_Manager.IsGetAllPet(),
            ChargeID.AllRoleUnlock => GameRecordUtil.IsGetAllRole(),
            _ when HeroOf(charge) is { } hero => GameRecordUtil.IsRoleOpen((int)hero),
            _ => PetOf(charge) is { } pet && Pet_Manager.IsOwned(pet),
        };

    /// <summary>Grants a charge. Single hero levels, the level unlock and the revive are the caller's to grant.</summary>
    /// <param name="orders">Multiplies a currency pack; everything else is granted once.</param>
    public static void Grant(ChargeID charge, int orders = 1)
    {
        if (CurrencyPacks.TryGetValue(charge, out var pack))
            GameRecordUtil.AddCurrency(pack.Currency, int.CreateSaturating((long)pack.Amount * orders));
        else if (Heroes.TryGetValue(charge, out var hero))
            GameRecordUtil.SetRoleLevel((int)hero, PackGrants.BoughtHeroLevel);
        else if (Pets.TryGetValue(charge, out var pet))
            Pet_Manager.SetPetLevel(pet, 1);
        else if (charge == ChargeID.RoleAdd_Max)
            GameRecordUtil.SetRoleLevel(GameRecordUtil.RoleID, ConfigManager.Instance.RoleMaxLevel);
        else
            PackGrants.Grant(charge);
    }

    /// <summary>Opens the mission that was last chosen for unlocking.</summary>
    public static void OpenChosenMission() =>
        GameRecordUtil.SetMissionOpen(GameRecordUtil.GetInt(RecordID.MissionIndex));
}
