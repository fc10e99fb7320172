/*
 * Keeps the cells of the suggested offers and decides which one is in focus. Begin fills the list,
 * and UpdateGrid later takes out what has become owned. Focus goes through SuggestsPanel.SetFocus,
 * which writes curFocusGrid back here, so without a live panel the focus does not move.
 */
namespace Pinetrail.Game;

/// <summary>The list of suggested offers that the player does not own. It is built once, and then only shrinks.</summary>
public sealed class SuggestGridCreator : Component
{
    static readonly PerRun<SuggestGridCreator?> live = new();

    readonly List<SuggestGrid> mGridList = [];

    public static SuggestGridCreator? Instance => live.Value;

    public required Template cellTemplate { get; init; }

    public SuggestGrid? curFocusGrid { get; set; }

    public static bool IsBuyAlready(ChargeID charge) => ChargeGoods.IsOwned(charge);

    /// <summary>Moves the focus along the list, and around its ends.</summary>
    public void MoveFocus(int cells)
    {
        // An empty list has no focus, which also keeps the remainder from dividing by zero. Of
        // five cells, a step of -1 from 0 gives (0 - 1 + 5) % 5 = 4.
        if (curFocusGrid != null)
            Focus((mGridList.IndexOf(curFocusGrid) + cells + mGridList.Count) % mGridList.Count);
    }

    /// <summary>Drops the offers that have become owned.</summary>
    public void UpdateGrid()
    {
        // Runs backwards, as a removal shifts the cells behind it.
        for (var i = mGridList.Count - 1; i >= 0; i--)
            if (IsBuyAlready(mGridList[i].Charge))
                Remove(i);
        Node.Require<Grid>().Arrange();
    }

    protected override void Wake() => live.Value = this;

    protected override void Begin()
    {
        foreach (var row in ConfigManager.Instance.GetSuggestGoodsList())
            if (!IsBuyAlready((ChargeID)row.payID))
                Add(row);
        if (mGridList.Count > 0)
            Focus(0);
        Node.Require<Grid>().Arrange();
    }

    void Add(SuggestsConfig row)
    {
        var cell = cellTemplate.Spawn(Node).Require<SuggestGrid>();
        cell.Node.Name = row.name;
        cell.UpdateData(row);
        mGridList.Add(cell);
    }

    void Remove(int index)
    {
        var cell = mGridList[index];
        mGridList.RemoveAt(index);
        // The focus goes to the cell that moves into the gap, or to the new last one: removing 2
        // of 0 to 2 focuses 1.
        if (mGridList.Count > 0)
            Focus(Math.Min(index, mGridList.Count - 1));
        else
            curFocusGrid = null;
        // Comes last, because SetFocus still switches off the highlight of the old focus, which
        // may be this cell.
        cell.Node.DestroyNow();
    }

    void Focus(int index) => SuggestsPanel.Instance?.SetFocus(mGridList[index]);
}
