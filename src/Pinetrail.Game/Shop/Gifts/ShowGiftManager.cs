namespace Pinetrail.Game;

/// <summary>Offers a pack drawn at random, unless the player owns it.</summary>
public static class ShowGiftManager
{
    const int Priority = 1000;

    static readonly (GiftBagPanel.GiftType Type, Func<bool> IsOwned, string Page)[] randomGiftList =
    [
        (GiftBagPanel.GiftType.BearAll, GameRecordUtil.IsGetAllRole, "人物礼包界面"),
        (GiftBagPanel.GiftType.BearMaster, GameRecordUtil.IsGetMunroBear1, "VelmoraMunro礼包界面"),
        (GiftBagPanel.GiftType.BearMechine, GameRecordUtil.IsGetMecBear2, "机甲Tavi礼包界面"),
        (GiftBagPanel.GiftType.PetAll, Pet_Manager.IsGetAllPet, "宠物礼包界面"),
    ];

    /// <param name="openPage">The page that the log names as the offer's source.</param>
    public static void ShowGift(string openPage)
    {
        var (type, isOwned, toGiftPage) = randomGiftList[Chance.Range(0, randomGiftList.Length)];
        if (isOwned())
        {
            WDebug.WLog("已拥有当前礼包");
            return;
        }
        GiftBagPanel.Show(type, Priority);
        LogSender.Instance.sendPageLog(1, openPage, toGiftPage, "非点击弹出");
    }
}
