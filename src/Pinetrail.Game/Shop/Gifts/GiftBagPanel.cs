/*
 * Shows one of four gift packs in a single panel and sells it. Show opens the panel and passes the
 * type to SetGiftType, which looks up the pack's config row and lets Present fill the texts, icon
 * and charge that ClickBuy then pays. The all-heroes pack also runs the card carousel, whose slots
 * Wake records from the cards' starting positions and which Disabled stops. Closing goes back to
 * preWindow.
 */
namespace Pinetrail.Game;

/// <summary>The panel that sells one of the four gift packs.</summary>
public sealed partial class GiftBagPanel : Component
{
    public enum GiftType
    {
        NULL,
        PetAll,
        BearAll,
        BearMaster,
        BearMechine,
    }

    const int SmallPriceSize = 25;

    static readonly string[] titleNames = ["宠物特价团购礼包", "全角色解锁礼包", "Velmora特惠礼包", "机甲Tavi满级礼包"];
    static readonly PerRun<GiftBagPanel?> live = new();

    GiftConfig? conf;

    public static GiftBagPanel? self => live.Value;

    public required Label title { get; init; }

    /// <summary>A picture for each pack, in the order of <see cref="GiftType"/>.</summary>
    public required Node[] giftIcons { get; init; }
    public required Label paycost { get; init; }
    public required Label payCostDes { get; init; }
    public required Label giftDesc { get; init; }

    /// <summary>The window to bring back on closing; the opener sets it.</summary>
    public Node? preWindow { get; set; }

    /// <summary>The pack on show.</summary>
    public GiftType currType { get; private set; }
    public ChargeID payID { get; private set; } = ChargeID.Coins_10000;

    /// <summary>Opens the panel on a pack.</summary>
    public static GiftBagPanel? Show(GiftType type, int priority = 0)
    {
        var panel = UIManager.instance.ShowPanel<GiftBagPanel>(UIPanelNames.GiftBagPanel, priority);
        panel?.SetGiftType(type);
        return panel;
    }

    /// <summary>The pack that a charge sells; none for any other charge.</summary>
    public static GiftType TypeOf(ChargeID charge) =>
        charge switch
        {
            ChargeID.Gift_Pet => GiftType.PetAll,
            ChargeID.AllRoleUnlock => GiftType.BearAll,
            ChargeID.Gift_Munro_SX => GiftType.BearMaster,
            ChargeID.Gift_Tavi_JJ => GiftType.BearMechine,
            _ => GiftType.NULL,
        };

    public void SetGiftType(GiftType type)
    {
        // A missing row leaves the pack on show as it was, and the row already on show is not
        // drawn again.
        if (ConfigManager.Instance.GetGiftConfig(type) is { } row && row != conf)
            Present(type, row);
        // Outside the check above, because Disabled stops the cards: reopening on the same pack
        // skips Present but must start them again.
        if (currType == GiftType.BearAll)
            StartCarousel();
    }

    public void ClickBuy() => PaymentManager.Instance.StartPayment(payID);

    public void OnClose()
    {
        if (PlayerControl.self != null && GameState.state is not (eGameState.dead or eGameState.mission_complete))
            UIManager.instance.ShowPanel(UIPanelNames.RunningPanel);
        // Must come before the node goes inactive, since Disabled clears preWindow.
        ShopTools.ReturnTo(preWindow);
        Node.Active = false;
    }

    protected override void Wake()
    {
        live.Value = this;
        cardPosition = [.. roleCardList.Select(card => card.LocalPosition)];
    }

    protected override void Disabled()
    {
        preWindow = null;
        StopCarousel();
    }

    void Present(GiftType type, GiftConfig row)
    {
        (conf, currType, payID) = (row, type, (ChargeID)row.payId);
        // GiftType starts with NULL at 0, so PetAll (1) gives index 0 and BearMechine (4) gives 3;
        // NULL would give -1 and fail on titleNames.
        var index = (int)type - 1;
        ShowOnly(giftIcons, index);
        title.Text = titleNames[index];
        giftDesc.Text = row.Description;
        var price = $"花费{row.price}即可购买";
        ScreenTools.ShowPrice(paycost, ShopTools.BuyCaption, payCostDes, price, SmallPriceSize, isGiftPanel: true);
    }

    /// <summary>
    /// An index that matches no node, such as NoModel (-1), hides them all.
    /// </summary>
    static void ShowOnly(Node[] nodes, int index)
    {
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].Active = i == index;
    }
}
