/*
 * Places the hub's gift buttons and answers taps on them, on the chest and on the video.
 * OnAdjustBoxPos seats the first-payment gift, then CheckRoleGIft shares what is left of two slots
 * among the packs still due. Seat does the moving for both, and a slot's child count is the sole
 * record of whether it is taken. Most taps go through Offer, which opens a pack and logs the page.
 */
namespace Pinetrail.Game;

// The gift buttons, the chests and the video.
public sealed partial class RoleRelatePanel
{
    const int PackPriority = 500;
    const int ChestPriority = 800;
    const int VideoDiamonds = 10;

    public required Node ToSuperGift { get; init; }
    public required Node ToRoleGift { get; init; }
    public required Node ToMunroGift { get; init; }
    public required Node PetGift { get; init; }
    public required Node ToTaviGift { get; init; }
    public required Node GiftTrans1 { get; init; }
    public required Node GiftTrans2 { get; init; }

    /// <summary>Where the gift buttons that have no slot are parked.</summary>
    public required Node topRight { get; init; }
    public required Node BtnAllRole { get; init; }
    public required Node BtnAllPet { get; init; }

    public void OnAdjustBoxPos()
    {
        // This must come before CheckRoleGIft, which sees GiftTrans2 as taken only once the button
        // is its child.
        Seat(ToSuperGift, GameRecordUtil.HasFirstPayGift ? null : GiftTrans2);
        CheckRoleGIft();
    }

    /// <summary>Gives the free slots to the first packs that still have something to give.</summary>
    public void CheckRoleGIft()
    {
        // Without a carousel there is no hero count to go by, so the pack buttons stay where they
        // are.
        if (RoleCreator.Instance is not { } carousel)
            return;
        (Node Button, bool IsDue)[] gifts =
        [
            (ToRoleGift, !Enumerable.Range(1, carousel.Roles.Count - 1).All(GameRecordUtil.IsRoleOpen)),
            (ToMunroGift, !GameRecordUtil.IsRoleMax(HeroKind.Munro_SX)),
            (PetGift, !Pet_Manager.IsGetAllPet()),
            (ToTaviGift, !GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ)),
        ];
        // Parking the whole set first empties the slots of the last round; otherwise a pack would
        // find its own old slot occupied.
        foreach (var gift in gifts)
            Seat(gift.Button, null);
        // The slots are searched afresh for each pack, in array order. If the first-payment gift
        // holds GiftTrans2 and the hero and pet packs are both due, the hero pack takes GiftTrans1
        // and the pet pack finds null, so it stays hidden.
        foreach (var gift in gifts.Where(gift => gift.IsDue))
            Seat(gift.Button, Array.Find([GiftTrans1, GiftTrans2], slot => slot.Children.Count == 0));
    }

    public void ShowBtn()
    {
        // The two bundles exclude each other: the pet one is considered only when the hero one
        // isn't on sale.
        BtnAllRole.Active = MenuOffers.SellsAllHeroes;
        BtnAllPet.Active =
            !BtnAllRole.Active && GameRecordUtil.GetInt(RecordID.PetGift) != 1 && !Pet_Manager.IsGetAllPet();
    }

    public void OnSuperGift()
    {
        // Logged only when the gift reports that it was shown, whereas Offer logs unconditionally.
        if (MenuOffers.ShowFirstGift())
            LogOffer("首冲礼包");
    }

    public void OnMunroGift() => Offer(GiftBagPanel.GiftType.BearMaster, "Munro礼包");

    public void OnTaviGift() => Offer(GiftBagPanel.GiftType.BearMechine, "Tavi礼包");

    public void OnPetGift() => Offer(GiftBagPanel.GiftType.PetAll, "宠物礼包");

    public void OnRoleGift() => Offer(GiftBagPanel.GiftType.BearAll, "角色礼包");

    public void OnBoxOpen()
    {
        WDebug.WLog("开宝箱！！！");
        UIManager.instance.ShowPanel(UIPanelNames.BoxPanel, ChestPriority);
    }

    public void PlayVideo() =>
        PlayerVideoManager.PlayVideoAds(PlayerVideoManager.VideoPosition.选人界面获得钻石视频, RewardVideo);

    static void RewardVideo()
    {
        // The diamonds are added before the menu redraws its counts, so the new balance is what it
        // shows.
        GameRecordUtil.AddCurrency(UICurrencyType.Diamond, VideoDiamonds);
        UITipsShow.self.showAlertTip($"播放成功获得{VideoDiamonds}钻石");
        PublicMenuPanel.self?.UpdateCurrencyCount();
    }

    static void Offer(GiftBagPanel.GiftType pack, string page)
    {
        GiftBagPanel.Show(pack, PackPriority);
        LogOffer(page);
    }

    static void LogOffer(string page) => LogSender.Instance.sendPageLog(2, "角色选择", page);

    void Seat(Node button, Node? slot)
    {
        // The local position is zeroed after the change of parent, which puts the button on the
        // slot's origin. A null slot means parked and hidden.
        button.SetParent(slot ?? topRight, keepWorldPose: false);
        (button.LocalPosition, button.Active) = (Vector3.Zero, slot != null);
    }
}
