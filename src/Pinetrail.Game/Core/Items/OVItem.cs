/*
 * Maps a catalogue row to the player's records: the tag picks which store is read or changed. A
 * currency is found by itemId, the other kinds that use an id by mapId. Gifts are passed on to
 * PackGrants, and pets and rides also refresh their screens if those exist.
 */
namespace Pinetrail.Game;

/// <summary>An item of the catalogue. Every reward is granted through <see cref="AddCount"/>.</summary>
/// <param name="mapId">The hero, pet, ride or charge that the item stands for, by its tag.</param>
public sealed record OVItem(int itemId, string name, string desc, string spriteName, int mapId, string tag)
{
    /// <summary>
    /// A hero or ride counts as its level, so one at level 0 is not owned. Pets, gifts and weapons
    /// give 0 here, though GetLevel does answer for a pet.
    /// </summary>
    public int GetCount() =>
        tag switch
        {
            ItemManager.TAG_Currency => GameRecordUtil.GetCurrency((UICurrencyType)itemId),
            ItemManager.TAG_Role or ItemManager.TAG_Ride => GetLevel(),
            _ => 0,
        };

    public int GetLevel() =>
        tag switch
        {
            ItemManager.TAG_Role => GameRecordUtil.GetRoleLevel(mapId),
            ItemManager.TAG_Pet => Pet_Manager.GetPetLevel(mapId),
            ItemManager.TAG_Ride => RideDataManager.instance.GetRideLevel(mapId),
            _ => 0,
        };

    /// <summary>Grants the item. Only a currency can be taken away.</summary>
    public void AddCount(int count)
    {
        // Only a currency gets past here with zero or less, so the cases below can rely on a count
        // of at least 1.
        if (count <= 0 && tag != ItemManager.TAG_Currency)
            return;
        // The count means different things: currencies and heroes add it, a ride takes it as its
        // new level and a weapon as its new NutCount. A pet is set to level 1 and a gift granted
        // once, whatever the count.
        switch (tag)
        {
            case ItemManager.TAG_Currency:
                GameRecordUtil.AddCurrency((UICurrencyType)itemId, count);
                break;
            case ItemManager.TAG_Role:
                GameRecordUtil.AddRoleLevel(mapId, count);
                break;
            case ItemManager.TAG_Pet:
                Pet_Manager.SetPetLevel(mapId, 1);
                PetPanelManager.instance?.UpdateUI();
                break;
            case ItemManager.TAG_Ride:
                RideDataManager.instance.SetRideLevel(mapId, count);
                RedrawRideScreen();
                break;
            case ItemManager.TAG_Gift:
                PackGrants.Grant((ChargeID)mapId);
                break;
            case ItemManager.TAG_Weapon:
                TmpRecordMgr.Instance.playerStat.NutCount = count;
                break;
        }
    }

    static void RedrawRideScreen()
    {
        // The panel may not exist when a ride is granted, and then there is nothing to redraw.
        var screen = UIManager.instance?.GetPanel(UIPanelNames.RidePanel)?.Get<RidePanel>();
        screen?.ShowCurRide();
        screen?.ShowCurrencyUI();
    }
}
