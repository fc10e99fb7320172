/*
 * Keeps one draw of gifts ready and pays it out when the chest closes. InitGift rolls the award
 * indexes into parent and puts them on the gift sprites, ShowGift reveals them and sets a timer,
 * and BoxClose grants what was revealed, tells the ChestPanel above and draws anew. The panel
 * supplies the effect and animator through SetAni; without them the chest still pays, but nothing
 * is animated.
 */
namespace Pinetrail.Game;

/// <summary>A chest: it draws its gifts in advance, shows them as it opens and grants them as it closes.</summary>
public sealed class BoxControl : Component
{
    public const int Price = 50;
    public const int MostGifts = 3;

    /// <summary>The animator's flags.</summary>
    public const string Opening = "opening",
        Close = "close";

    /// <summary>The animator's state of a closed chest.</summary>
    public const string Stand = "stand";

    const float GiftSeconds = 2;

    /// <summary>
    /// Weights that pair by index with awards, so the two arrays must keep the same length and
    /// order.
    /// </summary>
    static readonly int[] probabilitys = [25, 15, 15, 25, 10, 5, 5];
    static readonly string[] awards = ["2-50", "2-100", "1-2", "1-3", "1-4", "2-150", "2-200"];
    /// <summary>
    /// Must stay below awards: static fields are set in the order they are written, and awards
    /// would still be null here if it came later.
    /// </summary>
    static readonly LotteryAward[] awardItems = [.. awards.Select(Parse)];

    /// <summary>The x of each gift, by how many there are.</summary>
    static readonly float[][] Places =
    [
        [],
        [0],
        [-90, 90],
        [-300, 0, 300],
    ];

    Node? BoxEff;
    Animator? animators;
    string animsParam = Opening;
    string animsParam1 = Close;

    /// <summary>The awards of the coming opening, by index.</summary>
    int[] parent = [];

    /// <summary>Holds the gifts, and flies out of the chest by its position and scale tweens.</summary>
    public required Node GiftParent { get; init; }
    public required Sprite[] GiftsItem { get; init; }
    public required Sound boxOpen { get; init; }
    public int BoxOpenCount { get; set; } = 1;

    /// <summary>The award for a roll from 0 to 99; each covers as many rolls as its weight.</summary>
    public static int CalculateAward(int roll)
    {
        // Takes off each weight until the roll drops below zero. A roll of 40 goes to 15, 0 and
        // then -15, which gives index 2. The roll must be below the sum of the weights, 100, or
        // the index runs off the array.
        var targetAward = 0;
        while ((roll -= probabilitys[targetAward]) >= 0)
            targetAward++;
        return targetAward;
    }

    public void SetAni(Node obj, Animator anim, string temp, string close) =>
        (BoxEff, animators, animsParam, animsParam1) = (obj, anim, temp, close);

    public void setBoxCount(int num) => BoxOpenCount = num;

    public void BoxOpenEff()
    {
        GameTools.PlayUISound(boxOpen);
        animators?.Set(animsParam, false);
        BoxEff?.Active = true;
    }

    public void ShowGift()
    {
        foreach (var _ in parent)
            WDebug.WLog($"show Box Count:{BoxOpenCount}");
        GiftParent.Active = true;
        After(GiftSeconds, BoxClose);
    }

    public void BoxClose()
    {
        // With no gifts drawn the close ends here, and the panel is not told.
        if (!Node.IsLive || parent.Length == 0)
            return;
        // The player may close before the timer does, and the timer must not then close the chest
        // again.
        CancelCalls(BoxClose);
        // Gifts that show have not been paid yet. A chest closed unopened skips this and grants
        // nothing, but still reports to its panel.
        if (GiftParent.Active)
            GrantGifts();
        animators?.Set(animsParam1, true);
        BoxEff?.Active = false;
        Node.GetAbove<ChestPanel>()?.ChestClosed();
        // Comes last because it overwrites parent, which GrantGifts reads.
        InitGift();
    }

    protected override void Enabled()
    {
        GiftParent.Active = false;
        InitGift();
    }

    protected override void Disabled() => CancelCalls(BoxClose);

    /// <summary>
    /// "2-50" becomes item id 2 with a count of 50. The rate is left at 0, since probabilitys holds
    /// the odds.
    /// </summary>
    static LotteryAward Parse(string award)
    {
        var fields = award.Split('-');
        return new(int.Parse(fields[0]), int.Parse(fields[1]), rate: 0);
    }

    void GrantGifts()
    {
        foreach (var award in parent.Select(index => awardItems[index]))
            ItemManager.Instance.GetItem(award.itemId)?.AddCount(award.count);
        GiftParent.Active = false;
        if (UIManager.instance.IsPanelActive(UIPanelNames.PublicMenuPanel))
            PublicMenuPanel.self?.UpdateCurrencyCount();
    }

    void InitGift()
    {
        GiftParent.Require<MoveTween>().Play();
        GiftParent.Require<ScaleTween>().Play();
        // On the result screen the run's own chest count replaces whatever setBoxCount gave.
        if (UIManager.instance.IsPanelActive(UIPanelNames.CompletePanel))
            BoxOpenCount = TmpRecordMgr.Instance.playerStat.Chest;
        // Keeps the count within Places and the gift slots: 5 chests still draw 3 gifts, and a
        // negative count draws none.
        BoxOpenCount = Math.Clamp(BoxOpenCount, 0, MostGifts);

        parent =
        [
            .. Enumerable.Range(0, BoxOpenCount).Select(_ => CalculateAward(Chance.Range(0, probabilitys.Sum()))),
        ];
        foreach (var (index, x) in Places[BoxOpenCount].Index())
        {
            var (slot, award) = (GiftsItem[index], awardItems[parent[index]]);
            slot.Node.LocalPosition = slot.Node.LocalPosition with { X = x };
            slot.Picture = ItemManager.Instance.GetItem(award.itemId)?.spriteName ?? "";
            slot.Node.GetBelow<Label>(includeInactive: true)!.Text = $"x{award.count}";
        }
        ComFunction.self.updateDisable(GiftsItem, BoxOpenCount);
    }
}
