/*
 * Grants packs that a store reports as bought, choosing the grant by product identifier. payResult
 * looks the identifier up in RestorablePacks, runs the entry's action and shows its tip; two
 * entries go through PackGrants, the others write hero or pet levels directly.
 */
namespace Pinetrail.Game;

// Packs that a store reports as bought earlier.
public sealed partial class OpeningScene
{
    public const string IsRecovery = "IsRecovery";

    static readonly Dictionary<string, (string Trace, string Tip, Action Grant)> RestorablePacks = new()
    {
        ["com.kestro.pinetrail2.giftrole"] = ("恢复角色大礼包", "已恢复角色大礼包", RestoreHeroes),
        ["com.kestro.pinetrail2.gift1"] = (
            "恢复角色Velmora礼包",
            "已恢复Velmora礼包",
            () => PackGrants.Grant(ChargeID.Gift_Munro_SX)
        ),
        ["com.kestro.pinetrail2.giftpet"] = ("恢复宠物大礼包", "已恢复宠物大礼包", RestorePets),
        ["com.kestro.pinetrail2.gifts2"] = (
            "恢复机甲Tavi大礼包",
            "已恢复机甲Tavi大礼包",
            () => PackGrants.Grant(ChargeID.Gift_Tavi_JJ)
        ),
    };

    public void ClickRecovery()
    {
        if (StoredSettings.GetInt(IsRecovery) != 0)
            UITipsShow.self.showAlertTip("已恢复购买礼包");
    }

    public void payResult(bool result, int chargeId, string? productIdentifier)
    {
        // The fallback keeps a null identifier out of TryGetValue, which throws on a null key.
        // Failed results and unknown products end here without a tip.
        if (!result || !RestorablePacks.TryGetValue(productIdentifier ?? "", out var pack))
            return;
        WDebug.WLog(pack.Trace);
        pack.Grant();
        UITipsShow.self.showAlertTip(pack.Tip);
    }

    static void RestoreHeroes()
    {
        // Hero numbers start at 1, so the loop includes RoleCount itself.
        for (var hero = 1; hero <= ConfigManager.Instance.RoleCount; hero++)
            GameRecordUtil.SetRoleLevel(hero, PackGrants.BoughtHeroLevel);
    }

    static void RestorePets()
    {
        // Owned pets are skipped, because writing level 1 would undo their upgrades.
        foreach (var pet in Pet_Manager.PetIds.Where(pet => !Pet_Manager.IsOwned(pet)))
            Pet_Manager.SetPetLevel(pet, 1);
    }
}
