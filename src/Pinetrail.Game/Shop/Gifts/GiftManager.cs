/*
 * Decides which gift panel pops up after another panel has opened. ShowGift draws the page's rules
 * into a stack when that is empty, then pops one id, and ShowPanel opens its panel unless the gift
 * is owned. Ids left on the stack wait for later calls and come out in reverse order of drawing.
 * The rules come from popGiftList, and while that is empty nothing is drawn.
 */
namespace Pinetrail.Game;

/// <summary>Queues the gifts that the server's rules draw when a page opens, and opens one at each show or hide of a panel.</summary>
public sealed class GiftManager : TSingleton<GiftManager>
{
    const int LowestGiftId = 91;
    const int PackPriority = 500;

    static readonly Dictionary<int, Gift> Gifts = new()
    {
        [91] = new(UIPanelNames.SuperPayPanel, 1100) { IsOwned = () => GameRecordUtil.HasFirstPayGift },
        [92] = Pack(GiftBagPanel.GiftType.PetAll, ChargeID.Gift_Pet) with { IsOwned = Pet_Manager.IsGetAllPet },
        [93] = Pack(GiftBagPanel.GiftType.BearMaster, ChargeID.Gift_Munro_SX) with
        {
            IsOwned = () => GameRecordUtil.IsRoleMax(HeroKind.Munro_SX),
        },
        [94] = Pack(GiftBagPanel.GiftType.BearMechine, ChargeID.Gift_Tavi_JJ) with
        {
            IsOwned = () => GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ),
        },
        [95] = Pack(GiftBagPanel.GiftType.BearAll, ChargeID.AllRoleUnlock),
        [96] = new(UIPanelNames.Panel_VelmoraGift, 700),
        [97] = new(UIPanelNames.Panel_JijiaGift, 700),
    };

    readonly Stack<int> showList = new();
    string curShowGiftName = "";

    /// <summary>The rules by page id.</summary>
    public Dictionary<int, List<PopGiftConfig>> popGiftList { get; } = [];

    public bool IsHaveGiftToShow() => showList.Count > 0;

    /// <summary>Gives the queue its turn after a panel has opened.</summary>
    public void ShowGift(string name)
    {
        // The name of the gift panel last opened is skipped, so a gift does not set off the next
        // one by opening.
        if (CameraControl.self is { IsTestGame: true } || name == curShowGiftName)
            return;
        if (!IsHaveGiftToShow())
            DrawRules(name);
        ShowGiftInList();
    }

    public void ShowGiftInList()
    {
        // An id below 91 is taken off the stack but opens nothing.
        if (showList.TryPop(out var id) && id >= LowestGiftId)
            ShowPanel(id);
    }

    public void ShowPanel(int id)
    {
        WDebug.WLog("show");
        if (GameRecordUtil.isHaveAllGift() || !Gifts.TryGetValue(id, out var gift) || gift.IsOwned())
            return;
        var panel = UIManager.instance.ShowPanel(gift.Panel, gift.Priority, showGift: false);
        if (gift.Type != GiftBagPanel.GiftType.NULL)
        {
            panel?.Get<GiftBagPanel>()?.SetGiftType(gift.Type);
            if (ToolsRelatePanel.self is { IsRunning: true })
                ShopCreator.Instance?.SetGiftSelected(gift.Charge);
        }
        curShowGiftName = gift.Panel;
    }

    static Gift Pack(GiftBagPanel.GiftType type, ChargeID charge) =>
        new(UIPanelNames.GiftBagPanel, PackPriority, type, charge);

    void DrawRules(string panel)
    {
        curShowGiftName = "";
        if (popGiftList.Count == 0 || ConfigManager.Instance.GetPageIdByName(panel) is not (var page and not -1))
            return;
        foreach (var rule in popGiftList.GetValueOrDefault(page) ?? [])
        {
            // With a probability of 30, rolls 0 to 29 queue the gift and 30 to 99 skip it. The
            // rule's num falls when the gift is queued, so one that ShowPanel later rejects as
            // owned still uses up a turn.
            if (Chance.Range(0, 100) >= rule.probability || rule.num < 1)
                continue;
            showList.Push(rule.giftId);
            rule.num--;
        }
    }

    sealed record Gift(
        string Panel,
        int Priority,
        GiftBagPanel.GiftType Type = default,
        ChargeID Charge = ChargeID.None
    )
    {
        /// <summary>
        /// Gifts without a check of their own, ids 95 to 97, count as not owned, so of the
        /// ownership checks just isHaveAllGift can stop them.
        /// </summary>
        public Func<bool> IsOwned { get; init; } = () => false;
    }
}
