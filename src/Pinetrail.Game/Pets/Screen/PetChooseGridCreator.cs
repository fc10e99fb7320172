/*
 * Builds and keeps the row of pet cells. CreateGrids fills one cell for each pet and may be called
 * again, since it reuses the cells it has. SetChoosePet moves the mark and saves the choice, and
 * Reveal scrolls to the end where a pet sits. CellOf relies on the list running from pet 1 without
 * gaps.
 */
namespace Pinetrail.Game;

/// <summary>The pet screen's list: one cell for each pet, in the order of their ids.</summary>
public sealed class PetChooseGridCreator : Component
{
    public static readonly Vector3 LeftEnd = new(-230, -18, 0);
    public static readonly Vector3 RightEnd = new(-550, -18, 0);

    /// <summary>
    /// The config holds this many rows for each pet, so 32 rows make 8 cells.
    /// </summary>
    const int RowsPerPet = 4;
    const int FirstPetOnTheRight = 6;

    readonly List<PetChooseGrid> mBaseGridList = [];

    public required Template cellTemplate { get; init; }

    public IReadOnlyList<PetChooseGrid> GetList() => mBaseGridList;

    public PetChooseGrid CellOf(int pet) => mBaseGridList[pet - 1];

    public void CreateGrids()
    {
        var reusable = mBaseGridList.Count;
        for (var pet = 1; pet <= ConfigManager.Instance.petXmlDataDict.Count / RowsPerPet; pet++)
        {
            // With 5 cells at hand and 8 pets, the first 5 are filled again and 3 are spawned.
            // AddGrid below ignores the reused ones.
            var cell = pet <= reusable ? CellOf(pet) : cellTemplate.Spawn(Node).Require<PetChooseGrid>();
            // A reused cell may have been hidden by HideAllGrid.
            cell.Node.Active = true;
            cell.SetGridData(PetDisplay.Row(pet, Pet_Manager.GetPetRelayLevel(pet)));
            AddGrid(cell);
        }
        Node.Require<Grid>().Arrange();
    }

    public void SetChoosePet(int id)
    {
        // Before the cells exist, the choice is not saved either.
        if (mBaseGridList.Count == 0)
            return;
        // An id that matches no cell clears every mark.
        foreach (var cell in mBaseGridList)
            cell.chooseFlagSprite.Active = cell.index == id;
        Pet_Manager.SetCurPet(id);
    }

    public void ScrollTo(bool rightEnd) => Node.Require<Spring>().MoveTo(rightEnd ? RightEnd : LeftEnd);

    public void Reveal(int pet) => ScrollTo(rightEnd: pet >= FirstPetOnTheRight);

    public bool AddGrid(PetChooseGrid? cell)
    {
        if (cell == null || mBaseGridList.Contains(cell))
            return false;
        mBaseGridList.Add(cell);
        return true;
    }

    public bool RemoveGrid(PetChooseGrid cell) => mBaseGridList.Remove(cell);

    public void HideGrid(PetChooseGrid cell)
    {
        if (mBaseGridList.Contains(cell))
            cell.Node.IfAlive()?.Active = false;
    }

    public void HideAllGrid() => mBaseGridList.ForEach(HideGrid);

    public void Clear()
    {
        // Clear also runs while this component is destroyed, when a cell's node may already be
        // gone.
        mBaseGridList.ForEach(cell => cell.Node.IfAlive()?.Destroy());
        mBaseGridList.Clear();
    }

    protected override void Destroyed() => Clear();
}
