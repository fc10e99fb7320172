/*
 * Offers the daily reward and pays it on request. Each time the panel is enabled, UpdateUI works
 * out the kind and amount from the recorded streak day and the doubling flag, and GetReward later
 * pays that amount and closes the panel. The TodayRewardGot record links this panel to
 * OpeningScene, which offers the panel again while the record is false.
 */
namespace Pinetrail.Game;

/// <summary>The daily reward: coins on the first day of a streak, diamonds on every later one.</summary>
public sealed class LoginRewardPanel : Component
{
    public const string TakenTip = "今日奖励已领取！";
    const string DoubledNote = "已拥有星法师礼包，今日奖励翻倍！";

    const int FirstDayCoins = 500;
    const int DailyDiamonds = 10;
    const float ClosingDelay = 0.8f;

    static readonly PerRun<LoginRewardPanel?> live = new();

    /// <summary>
    /// Set by UpdateUI and paid by GetReward, so the amount paid is the one shown.
    /// </summary>
    int rewardNum;

    public static LoginRewardPanel? Instance => live.Value;

    public required Label todayReward { get; init; }
    public required Label tomorrowReward { get; init; }
    public required Node starEffect { get; init; }
    public required Node diamondEffect { get; init; }
    public required Button getButton { get; init; }
    public required Sprite todayImage { get; init; }
    public required Node btnToday { get; init; }
    public required Node btnTomorrow { get; init; }

    /// <summary>The line that offers the pack which doubles the reward, and its button.</summary>
    public required Label offerNote { get; init; }
    public required Node offerButton { get; init; }

    static int Day => DataUtil.GetInt(RecordID.LoginDay);
    static bool IsDoubled => DataUtil.GetBool(RecordID.DoubleRewardGot);

    public void UpdateUI()
    {
        // Cleared as soon as the offer shows, so a reward left unclaimed is offered again at the
        // next login check, even within the same day.
        DataUtil.SetBool(RecordID.TodayRewardGot, false);
        (todayImage.Picture, rewardNum) = Day == 1 ? ("8", FirstDayCoins) : ("7", DailyDiamonds);
        // Day 1 gives 500 coins, or 1000 when doubled; day 2 gives 10 diamonds, or 20.
        if (IsDoubled)
            rewardNum *= 2;
        (todayReward.Text, tomorrowReward.Text) = ($"x{rewardNum}", $"x{DailyDiamonds}");
        starEffect.Active = diamondEffect.Active = false;
        if (!IsDoubled)
            return;
        btnToday.LocalPosition = btnToday.LocalPosition with { X = 0 };
        btnTomorrow.Active = offerButton.Active = false;
        offerNote.Text = DoubledNote;
    }

    public void GetReward()
    {
        if (Day >= 1)
        {
            (Day == 1 ? starEffect : diamondEffect).Active = true;
            GameRecordUtil.AddCurrency(Day == 1 ? UICurrencyType.Coin : UICurrencyType.Diamond, rewardNum);
        }
        DataUtil.SetBool(RecordID.TodayRewardGot, true);
        // The panel stays up for ClosingDelay after paying, and a second press in that time would
        // pay again.
        getButton.IsUsable = false;
        UITipsShow.self.showAlertTip(TakenTip);
        After(ClosingDelay, close);
    }

    public void ClicktoVelmoraGift()
    {
        UIManager.instance.ShowPanel(UIPanelNames.Panel_VelmoraGift);
        UIManager.instance.HidePanel(UIPanelNames.LoadPanel);
    }

    public void close() => UIManager.instance.HidePanel(UIPanelNames.LoginRewardPanel, isDestroy: true);

    protected override void Wake() => live.Value = this;

    protected override void Enabled() => UpdateUI();
}
