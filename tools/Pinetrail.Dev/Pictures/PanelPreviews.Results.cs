/*
 * Sets up the panels that close a run and those that offer a hero or costume. Won completes a
 * level; RunChests and LevelUp then change one record and wait for the game to open the panel
 * itself, while the other set-ups need only a booted game.
 */
namespace Pinetrail.Dev;

// The end of a run, and the offers of heroes.
static partial class PanelPreviews
{
    const int Lion = 4;

    /// <summary>A win with three stars and a coin bonus that brings no new player level.</summary>
    static void Won(HeadlessGame game)
    {
        // Comes first, since it enters with mission 2, which the 1 set below replaces.
        InLevel(game, UIPanelNames.RunningPanel);
        GameRecordUtil.SetInt(RecordID.PlayerLevel, PlayerUpdate.TopLevel);
        (TmpRecordMgr.Instance.Star, TmpRecordMgr.Instance.playerStat.Coin, GameDefine.isShowGift) = (3, 128, true);
        TmpRecordMgr.Instance.CurrentMission = 1;
        PetControl.instance!.ChangePet(Lion, 2);
        PlayPanel.self!.GameComplete();
    }

    static void RunChests(HeadlessGame game, string name)
    {
        Won(game);
        TmpRecordMgr.Instance.playerStat.Chest = 3;
        game.Until(() => UIManager.instance.IsPanelActive(name));
    }

    static void BankedChest(HeadlessGame game, string name)
    {
        game.Boot();
        GameRecordUtil.SetInt(RecordID.ChestNum, 4);
        Only(name).Require<BoxOpenPanel>().ClickOpenBox();
    }

    static void LevelUp(HeadlessGame game, string name)
    {
        Won(game);
        // Has to follow Won, which stores the top level; from 0 there is a level left to gain.
        GameRecordUtil.SetInt(RecordID.PlayerLevel, 0);
        game.Until(() => UIManager.instance.IsPanelActive(name));
    }

    static void LockedHero(HeadlessGame game, string name)
    {
        game.Boot();
        GameRecordUtil.RoleID = (int)HeroKind.Tavi;
        Only(name);
    }

    static void CostumeOffer(HeadlessGame game, string name)
    {
        game.Boot();
        RoleGiftPanel.Create(ConfigManager.Instance.GetSuggestsConfig((int)ChargeID.Gift_Munro_SX)!);
    }
}
