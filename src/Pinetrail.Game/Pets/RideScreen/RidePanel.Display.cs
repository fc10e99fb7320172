/*
 * Draws the ride screen from the ride id and the on-foot flag that the class keeps. ShowCurRide is
 * the full redraw: it looks up the ride's row, then sets the tabs, the model, the buttons and last
 * the texts. ShowBtn redraws just the buttons and prices, and ShowCurrencyUI the two balances,
 * which the full redraw leaves alone. The arrival routines play on the model that ShowModel has
 * just placed, and the next ShowModel stops them.
 */
namespace Pinetrail.Game;

// The ride on show: its model, its numbers and its prices.
public sealed partial class RidePanel
{
    const int SmallHintSize = 15;

    public required RideUI curRideUI { get; init; }
    public required Label CoinUI { get; init; }
    public required Label DiaUI { get; init; }
    public required Node rideModelParent { get; init; }

    /// <summary>The tabs' chosen looks, by ride id less one.</summary>
    public required IReadOnlyList<Node> rideChoose { get; init; }
    public required IReadOnlyList<Node> rideNoChoose { get; init; }
    public required IReadOnlyList<Node> HaveRideHint { get; init; }

    /// <summary>Shows while setting off would take no ride.</summary>
    public required Node noRideMark { get; init; }

    /// <summary>The ride's model on the stage, and the hero standing there alone, which takes its place on foot.</summary>
    public required Node rideOnStage { get; init; }
    public required Node heroOnFoot { get; init; }
    public required Node rideHave { get; init; }

    /// <summary>Its first label speaks for the ride.</summary>
    public required Node rideNoHave { get; init; }
    public required Node rideHaveMax { get; init; }
    public required Node BtnBuy { get; init; }
    public required Node BtnOenKey { get; init; }
    public required Node BtnAllRole { get; init; }
    public required Label buyRideBtnHint { get; init; }
    public required Label buyHintMoney { get; init; }
    public required Label oneKeyHintMoney { get; init; }
    public required Label levelUpHintMoney { get; init; }

    static bool IsShownDinosaur => curRideID == RideDataManager.Dinosaur;

    /// <summary>The scale that a ride's model is given in its slot.</summary>
    public static float ModelScale(int ride) => ride == RideDataManager.Dinosaur ? 12700 : 3000;

    public void ShowCurRide()
    {
        // An id without a row returns before anything is touched, so the screen keeps the last
        // ride whole instead of mixing two.
        if (Rides.GetBaseRideInfo(curRideID) is not { } row)
            return;
        ShowTabs();
        ShowModel(row);
        ShowBtn();
        (curRideUI.RideNameUI.Text, curRideUI.RideIconUI.Picture) = (row.name, row.headImg);
        curRideUI.RidelevelUI.Text = $"{Rides.GetRideLevel(curRideID)}";
        curRideUI.RideLifeUI.Text = $"{Rides.GetRideLife(curRideID)}";
        curRideUI.RideBullteUI.Text = "无限";
        // The label is looked up among inactive nodes too, because ShowBtn has just hidden this
        // node if the ride is owned.
        rideNoHave
            .GetBelow<Label>(includeInactive: true)
            ?.Text = IsShownDinosaur ? "人家还只是个恐龙蛋" : "成为战神的道路总是曲折的";
    }

    public void ShowBtn()
    {
        // Three cases follow from these two flags. A ride not owned shows the buy button, an owned
        // one below the top level shows both upgrade buttons, and an owned one at the top shows
        // none of the three.
        var (isOwned, isMax) = (IsShownOwned, Rides.IsRideMax(curRideID));
        (rideHave.Active, rideHaveMax.Active) = (isOwned, isMax);
        rideNoHave.Active = BtnBuy.Active = !isOwned;
        BtnOenKey.Active = curRideUI.BtnLevel.Active = isOwned && !isMax;
        BtnAllRole.Active = MenuOffers.SellsAllHeroes;
        // Prices are worked out just for the buttons that are visible; the hidden ones keep their
        // old text.
        if (!isOwned)
            ScreenTools.ShowPrice(
                buyRideBtnHint,
                "购买",
                buyHintMoney,
                PriceText(RideCallBackType.购买),
                SmallHintSize
            );
        else if (!isMax)
        {
            UIManager.instance.ShowPayText(oneKeyHintMoney, PriceText(RideCallBackType.一键满级), SmallHintSize);
            // The single level-up shows the bare amount, without the currency that PriceText would
            // add.
            levelUpHintMoney.Text = $"{PriceOf(RideCallBackType.升级).Amount}";
        }
    }

    public void ShowCurrencyUI()
    {
        CoinUI.Text = $"x{GameRecordUtil.GetCurrency(UICurrencyType.Coin)}";
        DiaUI.Text = $"x{GameRecordUtil.GetCurrency(UICurrencyType.Diamond)}";
    }

    static string PriceText(RideCallBackType action)
    {
        // An amount of 50 in diamonds gives "50钻石购买"; a currency other than diamonds is worded as
        // coins.
        var (amount, currency) = PriceOf(action);
        return currency == UICurrencyType.Diamond ? $"{amount}钻石购买" : $"{amount}金币购买";
    }

    /// <summary>
    /// Raises the arrival flag half a second after the model appears and lowers it one second
    /// later, at 1.5 seconds.
    /// </summary>
    static IEnumerable<Wait> DinosaurArrives(Animator rideAnimator)
    {
        yield return Wait.Seconds(0.5f);
        rideAnimator.Set("IsUIRideCome", true);
        yield return Wait.Seconds(1);
        rideAnimator.Set("IsUIRideCome", false);
    }

    /// <summary>
    /// Plays the landing from 0.5 to 2.5 seconds, then repeats a show move without end. The first
    /// show runs from 4.5 to 9.5 seconds and the next starts at 12.5, a cycle of eight seconds.
    /// </summary>
    static IEnumerable<Wait> MechArrives(Animator rideAnimator, Node landingEffect)
    {
        yield return Wait.Seconds(0.5f);
        // The assignment inside the call sets the effect and the flag to the same value, so the
        // two start together here and end together below.
        rideAnimator.Set("IsUIMechCome", landingEffect.Active = true);
        yield return Wait.Seconds(2);
        WDebug.WLog("重置坐骑动画");
        rideAnimator.Set("IsUIMechCome", landingEffect.Active = false);
        // This loop has no exit of its own; it lasts until the routine is stopped from outside, as
        // ShowModel does.
        while (true)
        {
            yield return Wait.Seconds(2);
            rideAnimator.Set("IsUIMechShow", true);
            yield return Wait.Seconds(5);
            rideAnimator.Set("IsUIMechShow", false);
            yield return Wait.Seconds(1);
        }
    }

    void ShowTabs()
    {
        // Tab i belongs to ride i + 1. The other two lists are read with the same index, so they
        // must be at least as long as rideChoose.
        for (var i = 0; i < rideChoose.Count; i++)
        {
            var isShown = i + 1 == curRideID;
            (rideChoose[i].Active, rideNoChoose[i].Active) = (isShown, !isShown);
            HaveRideHint[i].Active = isShown && IsShownOwned;
        }
        // The mark and the stage follow different rules. With no ride owned and no choice made,
        // the mark is on while the ride still stands on the stage; the hero stands there alone
        // just when isText is set.
        noRideMark.Active = SetsOffOnFoot;
        (rideOnStage.Active, heroOnFoot.Active) = (!isText, isText);
    }

    void ShowModel(RideXML row)
    {
        // Must come before the new model is set, or the last ride's routine would go on driving an
        // animator that is no longer on show.
        StopRoutines();
        var path = RideDataManager.MenuModelFolder + row.prefab;
        var ride = UIManager.instance.SetModel(
            path,
            rideModelParent,
            Vector3.Zero,
            new(ModelScale(curRideID)),
            Vector3.Zero,
            isChangeParent: false
        );
        // No routine starts if the model or its animator is missing. Every ride but the dinosaur
        // takes the mech's routine, so its model needs a first child to serve as the landing
        // effect.
        if (IsRunning && ride?.GetBelow<Animator>() is { } rideAnimator)
            Run(IsShownDinosaur ? DinosaurArrives(rideAnimator) : MechArrives(rideAnimator, ride.Children[0]));
    }
}
