/*
 * Runs a spin of the wheel from payment to prize. OnStart takes the price unless the spin is free,
 * and StartLottery draws the prize before the needle moves, so the turning only plays out a
 * settled result. Frame then drives TurnNeedle until the time is up, and GetAward either grants
 * the prize at once or lets the pet's doubling clip run first. Frame watches that clip too, and
 * FinishDoubling pays twice the count when it ends.
 */
namespace Pinetrail.Game;

// A spin, from its price to its prize.
public sealed partial class LotteryUI
{
    const int Turns = 18;
    const int LuckyPig = 5;
    const int Percent = 100;
    const float BlinkSeconds = 0.5f;
    const string DoublingClip = "skill";

    BigWheelAngle? mBWA;
    float rotTime;
    int mAwardIndex;
    int needleSlot;
    bool isSpinFree;
    ClipPlayer? pet;

    public required Node needle { get; init; }
    public required Node petContent { get; init; }
    public required PetStruct zhuFbx { get; init; }
    public required Node doubleSprite { get; init; }
    public required Sound tickSound { get; init; }
    public required Sound prizeSound { get; init; }

    public bool startRot { get; private set; }

    /// <summary>Whether a spin or the doubling of its prize runs.</summary>
    public bool IsBusy => startRot || pet != null;

    /// <summary>
    /// With 8 prizes a slot spans 45 degrees. The list must not be empty, which OnStart checks
    /// before a spin.
    /// </summary>
    float SlotAngle => 360f / mLotteryAwardList.Count;

    /// <summary>The prize that a roll from 0 to 99 falls on: each takes as many rolls as its rate.</summary>
    public static int Pick(IReadOnlyList<LotteryAward> awards, int roll)
    {
        // Sums the rates as it goes. With rates of 20, 30 and 50, a roll of 19 gives index 0, 20
        // gives 1 and 50 gives 2. If the rates add up to less than the roll, the first prize is
        // taken.
        var sum = 0f;
        for (var i = 0; i < awards.Count; i++)
            if (roll < (sum += awards[i].rate))
                return i;
        return 0;
    }

    public void OnStart()
    {
        // The order matters: PayForSpin takes currency, so it comes last, after a busy or empty
        // wheel has been turned down and a free spin let through.
        if (IsBusy || mLotteryAwardList.Count == 0 || !(isSpinFree || PayForSpin()))
            return;
        StartLottery();
        Flush();
    }

    protected override void Frame()
    {
        if (startRot)
            TurnNeedle();
        else if (pet?.IsPlaying(DoublingClip) == false)
            FinishDoubling();
    }

    bool PayForSpin()
    {
        var (costtype, costCount) = PriceOf(curType);
        if (GameRecordUtil.CostCurrency(costtype, costCount, UICurrencyType.LotteryRaffle))
        {
            PetShop.LogPage("转盘", "继续寻宝");
            return true;
        }
        var lacksCoins = costtype == UICurrencyType.Coin;
        UITipsShow.self.showAlertTip(lacksCoins ? "金币不足！" : "钻石不足！");
        // Buying does not resume the spin; the player has to press start again.
        GameRecordUtil.BuyCurrency(costtype, lacksCoins ? MenuOffers.CoinPack : MenuOffers.DiamondPack);
        return false;
    }

    void StartLottery()
    {
        // Ends the blinking of the last prize, which has no end of its own and may have left the
        // needle hidden.
        StopRoutines();
        (needle.Active, rotTime, startRot) = (true, 0, true);
        mAwardIndex = Pick(mLotteryAwardList, Chance.Range(0, Percent));
        Log.Info("Lottery, awardIndex = {0}", mAwardIndex);
        mBWA = new(Turns, mLotteryAwardList.Count, mAwardIndex, -needleSlot * SlotAngle, isClockwise: true);
    }

    void TurnNeedle()
    {
        // Angles run negative as the needle turns, so they are negated before the division. With 8
        // slots, -765 degrees gives 17, and 17 % 8 is slot 1.
        rotTime += Clock.Delta;
        startRot = !mBWA!.IsTurnOver(rotTime);
        // The last angle may be a rounding error short of the prize's slot.
        PointAt(startRot ? (int)(-mBWA.GetAngleAtTime(rotTime) / SlotAngle) % mLotteryAwardList.Count : mAwardIndex);
        if (!startRot)
            GetAward();
    }

    void PointAt(int slot)
    {
        // Ticks once for each change of slot, not on each frame. The slot kept here is also where
        // the next spin sets out from.
        if (slot == needleSlot)
            return;
        needleSlot = slot;
        needle.LocalRotation = Turn.Roll(-slot * SlotAngle);
        GameTools.PlayUISound(tickSound);
    }

    IEnumerable<Wait> Blink()
    {
        for (var isShown = true; ; isShown = !isShown)
        {
            needle.Active = isShown;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    void GetAward()
    {
        Run(Blink());
        // Cleared before ShowPrice, which hides the cost as long as the spin is free.
        isSpinFree = false;
        ShowPrice();
        InitDouble();
    }

    /// <summary>The pig may double the prize; otherwise it is paid at once.</summary>
    void InitDouble()
    {
        // The skill value is a fraction: 0.25 becomes 25, which beats the rolls 0 to 24, a chance
        // of 25 in 100.
        if (
            Pet_Manager.GetCurPet() == LuckyPig
            && Pet_Manager.GetCurPetSkillValue() * Percent > Chance.Range(0, Percent)
        )
            StartDoubling();
        else
            Grant(times: 1);
    }

    void StartDoubling()
    {
        doubleSprite.Active = true;
        // While pet is set, IsBusy stays true although the needle has stopped, so no new spin can
        // replace mAwardIndex before the prize is paid.
        pet = zhuFbx.Grown(Pet_Manager.GetPetLevel(LuckyPig)).Spawn(petContent).GetBelow<ClipPlayer>()!;
        pet.Play(DoublingClip);
    }

    void FinishDoubling()
    {
        // Takes the first child for the spawned pet, so petContent must hold nothing ahead of it.
        petContent.Children[0].DestroyNow();
        (pet, doubleSprite.Active) = (null, false);
        Grant(times: 2);
    }

    void Grant(int times)
    {
        var award = mLotteryAwardList[mAwardIndex];
        if (ItemManager.Instance.GetItem(award.itemId) is not { } item)
            return;
        item.AddCount(times * award.count);
        UITipsShow.self.showAlertTip($"恭喜您获得{item.name}x{times * award.count}");
        GameTools.PlayUISound(prizeSound);
        Flush();
        RedrawMenus(item);
    }

    static void RedrawMenus(OVItem prize)
    {
        if (PublicMenuPanel.self is { IsRunning: true } topBar)
            topBar.UpdateCurrencyCount();
        if (
            UIManager.instance.GetPanel(UIPanelNames.ToolsPanel)?.Get<ToolsRelatePanel>()
            is not { IsRunning: true } shop
        )
            return;
        if (prize.itemId == (int)UICurrencyType.Tools2_Magnet)
            shop.UpdateItemsData(true, -1);
        else
            shop.UpdateCurrencyCount();
    }
}
