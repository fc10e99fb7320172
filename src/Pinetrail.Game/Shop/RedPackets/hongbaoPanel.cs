/*
 * Offers a choice between coins on the spot and a look at a gift pack. OnButtonClick pays the
 * coins, shows the popups and books OnClose, which leads back to RunningPanel. JumpToNextPanel
 * instead hides this panel and opens the pack from ChoosePack, or shows this panel again when
 * there is none. Hiding resets the popups, which makes the panel ready for its next use.
 */
namespace Pinetrail.Game;

/// <summary>The red packet that is picked up in a level: some coins, or the way to a gift pack.</summary>
public sealed class hongbaoPanel : Component
{
    public const int Coins = 100;

    /// <summary>The pack that each of the first missions prefers.</summary>
    static readonly Dictionary<int, ChargeID> MissionPacks = new()
    {
        [1] = ChargeID.AllRoleUnlock,
        [2] = ChargeID.Gift_Munro_SX,
        [3] = ChargeID.Gift_Tavi_JJ,
        [4] = ChargeID.Gift_Pet,
    };

    static readonly GiftBagPanel.GiftType[] DrawnPacks =
    [
        GiftBagPanel.GiftType.BearAll,
        GiftBagPanel.GiftType.BearMaster,
    ];
    static readonly PerRun<hongbaoPanel?> live = new();

    public static hongbaoPanel? self => live.Value;

    public required Node popBg { get; init; }
    public required Node popCoin { get; init; }

    /// <summary>Seconds from taking the coins to closing.</summary>
    public float delayJumpTime { get; init; } = 1;

    /// <summary>
    /// The popup itself is the record that the coins were taken: OnButtonClick shows it, and
    /// Disabled hides it again.
    /// </summary>
    bool IsTaken => popCoin.Active;

    /// <summary>
    /// A charge without a gift type counts as not had, even if it is owned.
    /// </summary>
    public static bool CheckHadAlready(ChargeID payID) =>
        GiftBagPanel.TypeOf(payID) != GiftBagPanel.GiftType.NULL && ChargeGoods.IsOwned(payID);

    public static ChargeID GetChargeId(int type) =>
        (GiftBagPanel.GiftType)type switch
        {
            GiftBagPanel.GiftType.BearAll => ChargeID.AllRoleUnlock,
            GiftBagPanel.GiftType.BearMaster => ChargeID.Gift_Munro_SX,
            _ => ChargeID.None,
        };

    public void OnButtonClick()
    {
        if (IsTaken)
            return;
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, Coins);
        PlayPanel.self?.UpdateUI();
        popBg.Active = popCoin.Active = true;
        After(delayJumpTime, OnClose);
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.HongBaoPanel);
        UIManager.instance.ShowPanel(UIPanelNames.RunningPanel);
    }

    public void JumpToNextPanel()
    {
        // Showing the panel afresh would let the coins be taken again.
        if (IsTaken)
            return;
        UIManager.instance.HidePanel(UIPanelNames.HongBaoPanel);
        if (ChoosePack() is { } pack)
            GiftBagPanel.Show(pack);
        else
            UIManager.instance.ShowPanel(UIPanelNames.HongBaoPanel);
    }

    protected override void Wake() => live.Value = this;

    protected override void Disabled()
    {
        // If the panel is hidden before the delay is over, a booked OnClose would still fire and
        // bring up RunningPanel.
        CancelCalls();
        popBg.Active = popCoin.Active = false;
    }

    static GiftBagPanel.GiftType? ChoosePack()
    {
        var forSale = Array.FindAll(DrawnPacks, type => !CheckHadAlready(GetChargeId((int)type)));
        // With both drawn packs owned there is no offer, whatever the mission's own pack.
        if (forSale.Length == 0)
            return null;
        // Mission 2 offers Gift_Munro_SX until it is owned. After that, and in a mission without
        // an entry, such as 5, one of the packs still for sale is drawn.
        return MissionPacks.TryGetValue(TmpRecordMgr.Instance.CurrentMission, out var own) && !CheckHadAlready(own)
            ? GiftBagPanel.TypeOf(own)
            : forSale[Chance.Range(0, forSale.Length)];
    }
}
