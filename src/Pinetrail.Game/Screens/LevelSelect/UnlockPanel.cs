/*
 * Sells the opening of locked levels. Show keeps the level asked about in unlockMissionIndex, and
 * Unlock later charges for that one, in diamonds or real money as GameDefine.lockPan says, while
 * UnlockAll asks for diamonds. A payment in diamonds ends in payCallBack, which records the levels
 * as open, brings the level select up to date, raises unlockEvent and closes the panel.
 */
namespace Pinetrail.Game;

/// <summary>Says how many stars a locked level needs, and sells the way past its lock or past all of them.</summary>
public sealed class UnlockPanel : Component
{
    const int LargePack = 300;

    static readonly PerRun<UnlockPanel?> live = new();

    /// <summary>Runs after every unlock.</summary>
    public event Action? unlockEvent;

    public static UnlockPanel? self => live.Value;

    public required Node panel { get; init; }
    public required Label starRequestLabel { get; init; }

    /// <summary>The diamond price of one level, in its first label.</summary>
    public required Node Diam { get; init; }
    public required Label rmbCost { get; init; }
    public required Label rmbCostDes { get; init; }

    /// <summary>The diamond price of all levels, in its first label.</summary>
    public required Node DiamAll { get; init; }
    public Label? rmbCostAll { get; init; }
    public int AllUnlockCost { get; init; } = 280;
    public int unlockMissionIndex { get; private set; }

    public void Show(int missionIndex)
    {
        unlockMissionIndex = missionIndex;
        starRequestLabel.Text = $"{ConfigManager.Instance.GetLevelConfig(missionIndex)?.unlockStar}";
        panel.Active = true;
        GameRecordUtil.SetInt(RecordID.MissionIndex, missionIndex);
    }

    public void Unlock()
    {
        const UICurrencyType Reason = UICurrencyType.ChapterUnlock;
        // Logged ahead of the payment, so it counts presses of the button, not levels unlocked.
        LogSender.Instance.sendPageLog(2, "关卡选择", "解锁关卡");
        switch (GameDefine.lockPan)
        {
            case PayMethod.RMB:
                SpecialUserPanel.Charge(ChargeID.LevelUnLock, Reason);
                break;
            case PayMethod.Diamond:
                // The level opens only if the diamonds could be taken. Otherwise a pack is offered
                // without a callback, so the unlock needs another press.
                if (GameRecordUtil.CostCurrency(UICurrencyType.Diamond, GameDefine.LockCost, Reason))
                    payCallBack(isAll: false);
                else
                    GameRecordUtil.BuyCurrency(UICurrencyType.Diamond, MenuOffers.DiamondPack);
                break;
        }
    }

    public void UnlockAll()
    {
        if (GameRecordUtil.CostCurrency(UICurrencyType.Diamond, AllUnlockCost, UICurrencyType.UnlockAll))
        {
            successCallBack();
            return;
        }
        // The smaller pack is offered if it closes the gap. Were it 100 diamonds, a balance of 180
        // would just reach the default cost of 280, while 179 would call for LargePack, whose 300
        // cover that cost even from an empty balance.
        var isSmallPackEnough =
            GameRecordUtil.GetCurrency(UICurrencyType.Diamond) + MenuOffers.DiamondPack >= AllUnlockCost;
        GameRecordUtil.BuyCurrency(
            UICurrencyType.Diamond,
            isSmallPackEnough ? MenuOffers.DiamondPack : LargePack,
            SureCallBack: successCallBack,
            itemID: (int)UICurrencyType.UnlockAll
        );
    }

    public void successCallBack()
    {
        payCallBack(isAll: true);
        LogSender.Instance.sendPageLog(2, "关卡选择", "解锁全部关卡");
        UITipsShow.self.showAlertTip("解锁全部关卡成功");
    }

    public void payCallBack(bool isAll)
    {
        // Mission ids count from 1 and LevelList from 0, so mission 7 is the cell at index 6. Each
        // mission is recorded as open before its cell is redrawn, and a mission without a cell is
        // still recorded.
        var missions = isAll ? Enumerable.Range(1, ConfigManager.Instance.LevelSize) : [unlockMissionIndex];
        foreach (var mission in missions)
        {
            GameRecordUtil.SetMissionOpen(mission);
            MissionPanel.self?.LevelList.ElementAtOrDefault(mission - 1)?.UpdateUI();
        }
        // Must follow the loop, because the mark moves to the highest level unlocked by then.
        MissionPanel.self?.updateMaxLevel(true);
        unlockEvent?.Invoke();
        Dismiss();
    }

    /// <summary>The whole panel goes with its body, so that the keys reach the level select again.</summary>
    public void Dismiss() => panel.Active = Node.Active = false;

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        Diam.Active = GameDefine.lockPan == PayMethod.Diamond;
        // Just one of the two prices shows, though both are filled in below.
        rmbCost.Node.Active = rmbCostDes.Node.Active = !Diam.Active;
        ShowPrice(Diam, GameDefine.LockCost);
        rmbCost.Text = $"{MenuOffers.YuanOf(ChargeID.LevelUnLock)}元";
        rmbCostDes.Text = MenuOffers.PriceHint(ChargeID.LevelUnLock);
    }

    protected override void Begin()
    {
        rmbCostAll?.Node.Active = false;
        DiamAll.Active = true;
        ShowPrice(DiamAll, AllUnlockCost);
    }

    static void ShowPrice(Node group, int diamonds) =>
        group.GetBelow<Label>(includeInactive: true)?.Text = $"{diamonds}";
}
