namespace Pinetrail.Game;

// The chapters, and the egg that each opens for all of its stars.
public sealed partial class MissionPanel
{
    const float EggMoveTime = 1;

    readonly List<Node> eggs = [];
    readonly List<Node> PetOpen = [];
    readonly List<int> DiamontCount = [];
    int getEggID;

    /// <summary>For each page, its number of cells and that of all pages before it.</summary>
    public List<(int Cells, int Before)> levelManage { get; } = [];

    /// <summary>Whether the current page's chapter had all its stars when that was last looked at.</summary>
    public bool isBigLevelComp { get; set; }
    public required Node EffOPenBg { get; init; }

    /// <summary>Its parent is a badge with a scale tween.</summary>
    public required Label EffOPenGiftCount { get; init; }
    public required Node EffOPenGetbtn { get; init; }

    Node CountBadge => EffOPenGiftCount.Node.Parent!;

    /// <summary>Whether a page's chapter has all its stars.</summary>
    public bool updateThroughGift(int leveld) =>
        leveld >= 0
        && leveld < levelManage.Count
        && Enumerable
            .Range(levelManage[leveld].Before + 1, levelManage[leveld].Cells)
            .All(mission =>
                GameRecordUtil.GetMissionStar(mission) >= (ConfigManager.Instance.GetLevelConfig(mission)?.star ?? 0)
            );

    /// <summary>The page that a mission is on.</summary>
    public int GetWordID(int missionId) =>
        Math.Max(0, levelManage.FindIndex(page => missionId > page.Before && missionId <= page.Before + page.Cells));

    /// <summary>Shows the markers of the eggs that are still to be opened.</summary>
    public void getPetShow()
    {
        foreach (var (page, marker) in PetOpen.Index())
            marker.Active = !(updateThroughGift(page) && GameRecordUtil.GetPetShow(page));
        EndCeremony();
    }

    public void OpenEggsEff() => EffOPenGetbtn.Active = true;

    public void OnClickGetEggs()
    {
        eggs[getEggID].Active = PetOpen[getEggID].Active = false;
        EndCeremony();
        NextPage(levelID + 1);
    }

    internal void AddChapter(Node egg, int diamonds, int cells, int cellsBefore)
    {
        eggs.Add(egg);
        PetOpen.Add(egg.Parent!);
        DiamontCount.Add(diamonds);
        levelManage.Add((cells, cellsBefore));
    }

    void OpenEggIfDue()
    {
        // However long ago the last star was won: the game may have been closed before this screen came.
        if (PetOpen.ElementAtOrDefault(levelID) is not { Active: true } || !updateThroughGift(levelID))
            return;
        // Paid together with the mark, so that leaving before the button is pressed loses nothing.
        GameRecordUtil.SetPetShow(levelID);
        GameRecordUtil.AddCurrency(UICurrencyType.Diamond, DiamontCount[levelID]);

        EffOPenGiftCount.Text = $"{DiamontCount[levelID]}";
        eggs[levelID].Active = PetOpen[levelID].Active = EffOPenGetbtn.Active = false;
        CountBadge.Active = EffOPenBg.Active = true;
        var pop = CountBadge.Require<ScaleTween>();
        (pop.Duration, pop.Finished) = (EggMoveTime, OpenEggsEff);
        pop.Play();
        NextPage(getEggID = levelID);
    }

    void EndCeremony() => EffOPenBg.Active = CountBadge.Active = EffOPenGetbtn.Active = false;

    void ShowEggsInView(float scrolled)
    {
        for (var page = 0; page < eggs.Count; page++)
            eggs[page].Active = PetOpen[page].Active && MathF.Abs(page * Viewwidth + scrolled) < Viewwidth;
    }
}
