/*
 * Keeps the stored box count and turns it into three awards, one from each drop table.
 * OpenTresureBox draws them at once and remembers the receiver. HandOver delivers them, either
 * straight away or, when waitServerCallback is set, after ServerCallback or the timeout in
 * GetItemDelay, whichever comes first. If the server refuses or stays silent, the third award is
 * withheld. LevelInit sets both the count and the drop rate, so it has to run before boxes are
 * dropped or added.
 */
using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Counts the player's treasure boxes and draws their awards: the more boxes, the better the tier.</summary>
public sealed partial class ItemDropMgr : LastingComponent
{
    public const float BoxDropRate = 15;

    const string BoxesKey = "ownBox";
    const string NoItem = "0";

    static readonly PerRun<ItemDropMgr?> live = new();
    static readonly PerRun<float> rateInForce = new();

    float[]? LotteryProb;
    LotteryAward?[] DropItems = [];
    IOpenTresureBox? openTresurBoxTarget;
    Routine? confirmation;

    public static ItemDropMgr? instance => live.Value;

    /// <summary>The chance of a box, in percent; none before <see cref="LevelInit"/>.</summary>
    public static float boxDropRate => rateInForce.Value;

    public static int ownBox
    {
        get => Wire.IntegerOr(MD5Code.Decode(StoredSettings.GetString(BoxesKey, MD5Code.Encode("0"))), 0);
        set => StoredSettings.SetString(BoxesKey, MD5Code.Encode($"{value}"));
    }

    /// <summary>Whether the server must confirm the third award.</summary>
    public bool waitServerCallback { get; set; }

    /// <summary>How long the server may take to confirm.</summary>
    public float delayTime { get; init; } = 2;
    public int cardMinDis { get; init; } = 1000;
    public int cardMaxDis { get; init; } = 2000;

    public static void LevelInit() => (ownBox, rateInForce.Value) = (1, BoxDropRate);

    /// <summary>
    /// The draw is a whole number from 0 to 99, so a rate of 15 lets 15 of 100 values pass, and the
    /// rate of 0 before LevelInit lets none.
    /// </summary>
    public static bool IsDropBox() => Chance.Range(0, 100) < boxDropRate;

    public static void AddBox() => ownBox++;

    public static int GetBoxCount() => ownBox;

    public void InitLottryProbebility(JsonArray probJsonData) =>
        LotteryProb = Array.ConvertAll(probJsonData.Integers(), chance => (float)chance);

    public float[]? getLotteryProbebility() => LotteryProb;

    public int GetNextCardDistance() => Chance.Range(cardMinDis, cardMaxDis);

    public void CreateRandomCard(int num) { }

    public int GetCardTotalNum() => 0;

    public void CallGame() { }

    public void OpenTresureBox(IOpenTresureBox value)
    {
        var boxes = ownBox;
        // Takes the first tier whose limit is not below the count: with the default limits, 5
        // boxes give tier 0 and 6 give tier 1.
        var tier = Math.Max(0, Array.FindIndex(TresureBoxNumTable, most => most >= boxes));
        int[][][] tables = [TresureBoxDropTable1, TresureBoxDropTable2, TresureBoxDropTable3];
        DropItems = [.. tables.Select(table => GetDropItem(table.ElementAtOrDefault(tier) ?? []))];
        openTresurBoxTarget = value;
        // An earlier wait must end here, or its timeout would hand over the new draw without its
        // third award.
        confirmation?.Stop();
        if (waitServerCallback)
            confirmation = Run(GetItemDelay());
        else
            HandOver(keepsThird: true);
    }

    /// <summary>Takes the server's word on the third award, if it is awaited.</summary>
    public void ServerCallback(bool value) => HandOver(keepsThird: value);

    protected override void Wake()
    {
        base.Wake();
        live.Value = this;
    }

    static int GetDropItemID(int[] percentages)
    {
        // Draws 1 to 100 and compares it with a running total. With 0, 60, 40 a draw of 73 passes
        // 0 and 60 and stops at 100, which is index 2. An entry of 0 percent cannot be hit, and an
        // empty row falls through to index 0.
        var draw = Chance.Range(1, 101);
        var total = 0;
        foreach (var (index, percentage) in percentages.Index())
        {
            if (draw <= total + percentage)
            {
                if (index > 0)
                {
                    WDebug.WLog($"totalPro:{total}");
                    WDebug.WLog($"targetID:{index}");
                }
                return index;
            }
            total += percentage;
        }
        WDebug.WLog("targetID:0");
        return 0;
    }

    LotteryAward? GetDropItem(int[] percentages)
    {
        var text = TresureBoxItemTable.ElementAtOrDefault(GetDropItemID(percentages)) ?? NoItem;
        WDebug.WLog($"dropItemStr:{text}");
        // The text 2_50 becomes item 2 with a count of 50; the text 0 has no second part and gives
        // null, which means no award.
        return text.Split('_') is [var item, var count, ..] ? new(Wire.Integer(item), Wire.Integer(count), 0) : null;
    }

    IEnumerable<Wait> GetItemDelay()
    {
        KestrovaSDK.Instance.getPuzzlePieceData();
        yield return Wait.Seconds(delayTime);
        HandOver(keepsThird: false);
    }

    /// <summary>Gives the receiver of the last opening its awards, once.</summary>
    void HandOver(bool keepsThird)
    {
        if (openTresurBoxTarget is not { } receiver)
            return;
        // Cleared before the delivery, so a later answer or timeout finds no receiver and returns.
        openTresurBoxTarget = null;
        confirmation?.Stop();
        if (!keepsThird)
            DropItems[^1] = null;
        receiver.GetItems(DropItems);
    }
}
