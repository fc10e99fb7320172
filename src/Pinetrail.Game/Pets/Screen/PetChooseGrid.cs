/*
 * Shows one pet in the list and runs its treasure search. SetGridData must come first, because
 * index is the key to the saved state and timer. OnSearchStart begins a search, and either Frame,
 * once the time is up, or a paid OnSpeedUp marks it finished; OnSearchFinish then opens the wheel,
 * and OnSetNormal resets the state. The state lives in Pet_Manager and StoredTimer, and Announce
 * brings both this cell and Pet_Panel in line with it.
 */
namespace Pinetrail.Game;

/// <summary>One pet in the pet screen's list. It carries that pet's treasure search.</summary>
public sealed class PetChooseGrid : Component
{
    public const int totalSecond = 600;

    const int WheelPriority = 1000;
    const float ChosenScale = 1.15f;

    /// <summary>
    /// The last whole second that Frame handled.
    /// </summary>
    long countedSecond;

    /// <summary>The pets' pictures, by id less one.</summary>
    public static IReadOnlyList<string> petName => Pet_Manager.ShortNames;

    public required Sprite petImage { get; init; }

    /// <summary>The frame of the pet on show.</summary>
    public required Node foreGround { get; init; }

    /// <summary>The mark of the pet that goes along on a run.</summary>
    public required Node chooseFlagSprite { get; init; }
    public required Node noPet { get; init; }
    public required Node searchProcessSprite { get; init; }
    public required Node searchFinishSprite { get; init; }
    public required Label timeLabel { get; init; }

    public int index { get; private set; }
    public PetXmlData petData { get; private set; } = new();
    /// <summary>
    /// After 45 seconds 555 are left, and after 700 the result is 0. The upper bound holds it at
    /// 600 if the elapsed time is negative.
    /// </summary>
    public int leaveSecond => Math.Clamp(totalSecond - StoredTimer.Search(index).Elapsed, 0, totalSecond);

    /// <summary>
    /// 555 seconds give "09:15". Minutes do not roll over into hours, so 3600 gives "60:00".
    /// </summary>
    public static string formatTime(int second) => $"{getTwoLength(second / 60)}:{getTwoLength(second % 60)}";

    /// <summary>
    /// Pads a single digit with a zero; meant for values from zero up, since a minus sign would
    /// land behind that zero.
    /// </summary>
    public static string getTwoLength(int data) => data > 9 ? $"{data}" : $"0{data}";

    public static int returnTimeSub(string time) => StoredTimer.SecondsSince(time);

    public void SetGridData(PetXmlData gridData)
    {
        (petData, index, Node.Name) = (gridData, gridData.petId, $"pet{gridData.petId}");
        petImage.Picture = petName[index - 1];
        // The saved choice alone is not enough: a pet that is not owned never gets the mark here.
        chooseFlagSprite.Active = Pet_Manager.GetCurPet() == index && Pet_Manager.IsOwned(index);
        SetPetHaveFlag();
        ShowSearch();
    }

    public void OnClick()
    {
        WDebug.WLog("On click");
        PetPanelManager.curPetID = index;
        PetPanelManager.instance?.UpdateUI();
        PetPanelManager.instance?.SetPetFight();
    }

    public void SetChoosen(bool vis) => (Node.LocalScale, foreGround.Active) = (new(vis ? ChosenScale : 1), vis);

    public void SetPetHaveFlag()
    {
        noPet.Active = !Pet_Manager.IsOwned(index);
        if (noPet.Active)
            WDebug.WLog("index");
    }

    public void OnSearchStart()
    {
        // The timer starts before the state changes, because SetSearch redraws at once and would
        // otherwise show the time left from the earlier start.
        StoredTimer.Search(index).Start();
        SetSearch(PetGridStat.searching);
    }

    public void OnSpeedUp()
    {
        // If the payment fails, the search runs on untouched.
        if (!PetShop.PayDiamonds(PetShop.SpeedUpPrice, UICurrencyType.PetXunBaoJiaSu))
            return;
        // The timer is not moved forward; the saved state alone ends the search, which is why
        // isSearchEnd tests it first.
        SetSearch(PetGridStat.searchFinish);
        Pet_Panel.self?.UpdateCoinNum();
    }

    public void OnSearchFinish()
    {
        UIManager.instance.ShowPanel<LotteryUI>(UIPanelNames.LotteryPanel, WheelPriority)?.preGrid = this;
        UIManager.instance.HidePanel(UIPanelNames.PetPanel);
    }

    public void OnSetNormal() => SetSearch(PetGridStat.normal);

    /// <summary>
    /// The comparison is strict, so at exactly 600 seconds the label reads 00:00 while the search
    /// still counts as running.
    /// </summary>
    public bool isSearchEnd() =>
        Pet_Manager.GetGridStat(index) == PetGridStat.searchFinish || StoredTimer.Search(index).Elapsed > totalSecond;

    /// <summary>Applies one feeding.</summary>
    public void OnLevelUP(int exp)
    {
        // The level is raised before the panels redraw, so that they can show the new one. A
        // feeding that brings no growth still refreshes them but skips the rejoicing.
        var hasGrown = Pet_Manager.PetLevelUP(index, exp);
        PetHatchPanel.self?.UpdateUI(index, hasGrown);
        PetPanelManager.instance?.UpdateUI();
        if (hasGrown)
            Pet_Panel.self?.Rejoice();
    }

    protected override void Frame()
    {
        // The sprite doubles as the sign that a search is running. Once the search ends, Announce
        // hides it and this check stops the polling.
        if (!searchProcessSprite.Active)
            return;
        // Whole seconds are compared so that the saved state is read and the label redrawn once a
        // second, not on each frame.
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second == countedSecond)
            return;
        countedSecond = second;
        if (isSearchEnd())
            Pet_Manager.SetGridStat(index, PetGridStat.searchFinish);
        Announce();
    }

    void SetSearch(PetGridStat state)
    {
        Pet_Manager.SetGridStat(index, state);
        Announce();
    }

    void Announce()
    {
        ShowSearch();
        Pet_Panel.self?.ShowSearch(this);
    }

    void ShowSearch()
    {
        var state = Pet_Manager.GetGridStat(index);
        searchProcessSprite.Active = state == PetGridStat.searching;
        searchFinishSprite.Active = state == PetGridStat.searchFinish;
        timeLabel.Text = formatTime(leaveSecond);
    }
}
