namespace Pinetrail.Game;

/// <summary>The sales switches that the publisher's server sends once per run; they are never stored.</summary>
public static class GameDefine
{
    static readonly PerRun<PayMethod> deadContinueCell = new();
    static readonly PerRun<int> deadCostCell = new();
    static readonly PerRun<PayMethod> lockPanCell = new();
    static readonly PerRun<int> lockCostCell = new();
    static readonly PerRun<bool> isShowGiftCell = new();
    static readonly PerRun<ShowPayCountType> isShowPayCountCell = new();
    static readonly PerRun<int> showBtnCountCell = new();

    /// <summary>How a revive is paid.</summary>
    public static PayMethod DeadContinue
    {
        get => deadContinueCell.Value;
        set => deadContinueCell.Value = value;
    }

    /// <summary>A revive's price in diamonds.</summary>
    public static int DeadCost
    {
        get => deadCostCell.Value;
        set => deadCostCell.Value = value;
    }

    /// <summary>How a level unlock is paid.</summary>
    public static PayMethod lockPan
    {
        get => lockPanCell.Value;
        set => lockPanCell.Value = value;
    }

    /// <summary>A level unlock's price in diamonds.</summary>
    public static int LockCost
    {
        get => lockCostCell.Value;
        set => lockCostCell.Value = value;
    }

    /// <summary>Whether second offers and gift buttons may show.</summary>
    public static bool isShowGift
    {
        get => isShowGiftCell.Value;
        set => isShowGiftCell.Value = value;
    }

    public static ShowPayCountType isShowPayCount
    {
        get => isShowPayCountCell.Value;
        set => isShowPayCountCell.Value = value;
    }

    /// <summary>The caption of buy buttons: 0 their own, 1 "解锁", 2 "领取".</summary>
    public static int showBtnCount
    {
        get => showBtnCountCell.Value;
        set => showBtnCountCell.Value = value;
    }
}
