/*
 * Sets up the prize wheel and handles its opening, its currency buttons and its closing.
 * InitConfig loads the prizes of a wheel kind into mLotteryAwardList, which the slots, the price
 * and the spin all work from. Each opening resets the spin state and plays a chain of tweens whose
 * last step calls OnStart, and so the free spin begins. Changing the kind and closing are both
 * refused while IsBusy, since the spin still needs its list and its prize.
 */
namespace Pinetrail.Game;

/// <summary>The prize wheel. The first spin of every opening is free and starts by itself.</summary>
public sealed partial class LotteryUI : Component
{
    public enum LotteryType
    {
        NUll,
        Junior,
        Secondary,
        Senior,
    }

    public const string Name = "LotteryPanel";

    const int LargeDiamondPack = 200;

    static readonly Vector2 DiamondSize = new(66);
    static readonly Vector2 CoinSize = new(60);
    static readonly Vector2 ItemSize = new(66, 80);

    List<LotteryAward> mLotteryAwardList = [];

    /// <summary>The slots, clockwise from the top; each has a label "count" and a sprite "Img".</summary>
    public required Node[] awardObjects { get; init; }

    /// <summary>The marks of the chosen kind, from Junior to Senior.</summary>
    public required Node[] kindMarks { get; init; }
    public required Label coinLabel { get; init; }
    public required Label diamontLabel { get; init; }
    public required Label costLabel { get; init; }
    public required Sprite costIcon { get; init; }
    public required Label startLabel { get; init; }
    public required AppearShow_Lot AppearEff { get; init; }
    public required AppearControl_Lot AppearConEff { get; init; }

    /// <summary>The pet whose finished search opened the wheel.</summary>
    public PetChooseGrid? preGrid { get; set; }
    public LotteryType curType { get; private set; }
    public bool isClose { get; private set; }

    /// <summary>
    /// Also prices a kind that is not listed, NUll included, at 200 coins like Junior.
    /// </summary>
    public static (UICurrencyType Currency, int Count) PriceOf(LotteryType type) =>
        type switch
        {
            LotteryType.Secondary => (UICurrencyType.Diamond, 5),
            LotteryType.Senior => (UICurrencyType.Diamond, 10),
            _ => (UICurrencyType.Coin, 200),
        };

    public void InitConfig(LotteryType type)
    {
        // Choosing the same kind again changes nothing. A running spin holds mAwardIndex, an index
        // into the current list, so swapping the list under it could pay a different prize from
        // the one drawn.
        if (type == curType || IsBusy)
            return;
        curType = type;
        mLotteryAwardList =
        [
            .. ConfigManager
                .Instance.GetLotteryConfig(type)
                .Select(row => new LotteryAward(row.currencyType, row.count, row.probability)),
        ];
        // Marks count from 0 and kinds from 1, as NUll takes 0: the mark at index 1 belongs to
        // Secondary, which is 2.
        foreach (var (i, mark) in kindMarks.Index())
            mark.Active = i + 1 == (int)type;
        initData();
        ShowPrice();
    }

    public void Flush()
    {
        coinLabel.ShowBalance(UICurrencyType.Coin);
        diamontLabel.ShowBalance(UICurrencyType.Diamond);
    }

    /// <param name="obj">The clicked button; its parent's name says what it sells.</param>
    public void ClickBuyCurrency(Node obj)
    {
        if (obj.Parent?.Name == "money")
            PetShop.OfferCoins();
        else if (obj.Parent?.Name == "diamond")
        {
            // The smaller pack is offered if it would lift the balance to the price of a revival,
            // GameDefine.DeadCost; otherwise the pack of 200 is. Were the pack 100 and the price
            // 150, a balance of 50 would get the smaller one and 49 the larger.
            var wouldRevive =
                GameRecordUtil.GetCurrency(UICurrencyType.Diamond) + MenuOffers.DiamondPack >= GameDefine.DeadCost;
            GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, wouldRevive ? MenuOffers.DiamondPack : LargeDiamondPack);
        }
        Flush();
    }

    public void OnClose()
    {
        // Opening the wheel again clears startRot, so a close in mid-spin would lose a prize that
        // may have been paid for.
        if (IsBusy)
            return;
        isClose = true;
        preGrid.IfAlive()?.OnSetNormal();
        // Or a later visit from the top bar would call off that pet's next search.
        preGrid = null;
        // The way back always leads to the pet screen, which the hub must not cover.
        UIManager.instance.GetPanel(UIPanelNames.PublicMenuPanel)?.Active = false;
        UIManager.instance.GetPanel(UIPanelNames.RolePanel)?.Active = false;
        UIManager.instance.ShowPanel(UIPanelNames.PetPanel);
        Node.Active = false;
    }

    public void TweenActionOver() => isClose = false;

    /// <summary>The wheel has no shop.</summary>
    public void OnShowShop() { }

    /// <summary>
    /// curType starts as NUll, so Junior counts as a change here and the wheel gets its first list.
    /// </summary>
    protected override void Wake() => InitConfig(LotteryType.Junior);

    /// <summary>
    /// Makes the spin free before ShowPrice, so that the cost is hidden and the button offers a
    /// start, and turns the needle on in case blinking left it hidden.
    /// </summary>
    protected override void Enabled()
    {
        (startRot, isSpinFree, needle.Active) = (false, true, true);
        ShowPrice();
        Flush();
        ComeOut();
    }

    void ComeOut()
    {
        // The button stays away until the wheel has swung in, when ComeOutEnd grows it and hands
        // OnStart to that tween as its end. OnStart then finds the spin free and takes no payment.
        AppearConEff.rotateBtn.Active = false;
        AppearConEff.centerA.FadeIn(AppearEff.centerA, AppearEff.outTime1, TweenActionOver);
        AppearConEff.centerS.GrowIn(AppearEff.centerS, AppearEff.outTime1);
        AppearConEff.centerR.SwingIn(AppearEff.centerR, AppearEff.outTime1, ComeOutEnd);
    }

    void ComeOutEnd()
    {
        AppearConEff.rotateBtn.Active = true;
        AppearConEff.rotateBtn.GrowIn(AppearEff.rotateBtn, AppearEff.outTime2, OnStart);
    }

    void initData()
    {
        // Pairs slots with prizes in order and stops at the shorter of the two, so a slot beyond
        // the last prize keeps its old label and picture.
        foreach (var (slot, award) in awardObjects.Zip(mLotteryAwardList))
        {
            slot.Find("count")!.Require<Label>().Text = $"x{award.count}";
            var image = slot.Find("Img")!.Require<Sprite>();
            image.Picture = ItemManager.Instance.GetItem(award.itemId)?.spriteName ?? "";
            image.Size = (UICurrencyType)award.itemId switch
            {
                UICurrencyType.Diamond => DiamondSize,
                UICurrencyType.Coin => CoinSize,
                _ => ItemSize,
            };
        }
    }

    void ShowPrice()
    {
        var (costtype, costCount) = PriceOf(curType);
        // Only the price is hidden for a free spin; its picture and text are still set.
        costIcon.Node.Active = costLabel.Node.Active = !isSpinFree;
        costIcon.Picture = costtype == UICurrencyType.Coin ? "jinbi" : "zuanshi";
        (costLabel.Text, startLabel.Text) = ($"{costCount}", isSpinFree ? "开始" : "继续");
    }
}
