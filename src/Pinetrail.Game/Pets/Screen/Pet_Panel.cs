/*
 * Keeps the stage in step with the chosen pet. ShowPet stores petShowIndex, lets OnChangePet
 * rebuild the model if the pet or its level differs, and then refreshes cells and labels.
 * petShowIndex has to be set first because buttons, search state and speech are read through it,
 * whereas curShowIndex and shownLevel only record what the stage holds. Frame runs the timer of
 * the speech that UpdatePetDialog starts.
 */
namespace Pinetrail.Game;

/// <summary>
/// The pet on the pet screen's stage: its speech, feeding, summoning and treasure search. The back key is read by
/// <see cref="PetPanelManager"/> on the same node.
/// </summary>
public sealed partial class Pet_Panel : Component
{
    const float SpeechEnds = 4;
    const float HungerStarts = 6;
    /// <summary>
    /// A negative time means that no speech is being timed, while 0 is a speech that has just
    /// begun.
    /// </summary>
    const float Stopped = -1;

    static readonly PerRun<Pet_Panel?> live = new();

    /// <summary>
    /// The level the present model was built for.
    /// </summary>
    int shownLevel;
    float showPetTime = Stopped;

    public static Pet_Panel? self => live.Value;

    public required PetStruct[] petFbx { get; init; }
    public required Node scrollview { get; init; }
    public required Node petConcent { get; init; }
    public required Label petName { get; init; }
    public required Label petSkillDescript { get; init; }
    public required Label levelLabel { get; init; }
    public required Label petExpNum { get; init; }
    public required Sprite petExpProcess { get; init; }
    public required Label coinLabel { get; init; }
    public required Label appleLabel { get; init; }
    public required Label diamondsLabel { get; init; }
    public required Node timeContent { get; init; }
    public required Label timeLabel { get; init; }
    public required Node dialogContent { get; init; }
    public required Label dialogLabel { get; init; }
    public Node? petGiftObj { get; init; }

    /// <summary>The pet on show; 0 until the first showing.</summary>
    public int petShowIndex { get; private set; }

    /// <summary>The pet whose model is on the stage.</summary>
    public int curShowIndex { get; private set; }
    public Node? pet { get; private set; }

    /// <summary>Whether the fruit packs or the feeding panel were opened from here.</summary>
    public bool isApplePay { get; set; }

    PetChooseGridCreator pc => scrollview.Require<PetChooseGridCreator>();
    PetGridStat SearchState => Pet_Manager.GetGridStat(petShowIndex);

    public static string GetPetName(int index, string type) => PetShop.GetPetName(index, type);

    /// <summary>Follows the list's choice, and whatever has changed about the pets.</summary>
    public void ShowPet(int id)
    {
        petShowIndex = id;
        // A pet raised from level 1 to 2 keeps its id, so only this comparison makes the stage
        // replace its model.
        OnChangePet(PetDisplay.Row(id), mustUpdate: shownLevel != Pet_Manager.GetPetLevel(id));
        UpdateAllPet();
    }

    public void OnChangePet(PetXmlData data, bool mustUpdate)
    {
        if (curShowIndex == data.petId && !mustUpdate)
            return;
        (curShowIndex, shownLevel) = (data.petId, Pet_Manager.GetPetLevel(data.petId));
        pet = PetDisplay.Show(petConcent, petFbx[data.petId - 1].Grown(shownLevel), data.petId);
        UpdateUI(data);
        UpdateUIButton();
        UpdatePetDialog(data.petSay);
    }

    public void UpdateUI(PetXmlData data)
    {
        var level = Pet_Manager.GetPetLevel(data.petId);
        (petName.Text, petSkillDescript.Text, levelLabel.Text) = (data.name, data.skill, $"等级:{level}");
        // From TopTier on, the bar is fixed at full instead of being worked out as experience
        // gained over experience needed.
        if (level < Pet_Manager.TopTier)
            PetDisplay.ShowExperience(petExpNum, petExpProcess, data.petId);
        else
            (petExpNum.Text, petExpProcess.Fill) = ("已满级", 1);
    }

    public void UpdateAllPet()
    {
        foreach (var id in Pet_Manager.PetIds)
            UpdatePetGrid(id);
    }

    /// <summary>
    /// The cell gets new data whichever pet it belongs to, but the stage's labels and buttons
    /// follow only for the chosen one. Through UpdateAllPet this also refreshes them when
    /// OnChangePet has returned early.
    /// </summary>
    public void UpdatePetGrid(int id)
    {
        var row = PetDisplay.Row(id);
        pc.CellOf(id).SetGridData(row);
        if (id != petShowIndex)
            return;
        UpdateUIButton();
        UpdateCoinNum();
        UpdateUI(row);
    }

    public void UpdateCoinNum()
    {
        coinLabel.ShowBalance(UICurrencyType.Coin);
        appleLabel.ShowBalance(UICurrencyType.Tools7_Watermelon);
        diamondsLabel.ShowBalance(UICurrencyType.Diamond);
    }

    /// <summary>Shows how a pet's search stands, if that pet is on the stage.</summary>
    public void ShowSearch(PetChooseGrid cell)
    {
        if (cell.index != petShowIndex)
            return;
        UpdateUIButton();
        // While a search runs, only the buttons and the time are refreshed; speaking too would
        // restart the speech timer at every call.
        if (SearchState != PetGridStat.searching)
            UpdatePetDialog(cell.petData.petSay);
    }

    public void Rejoice() => PetDisplay.Play(pet, "idle");

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        // The cells must exist before ShowPet, which looks them up.
        if (pc.GetList().Count == 0)
            pc.CreateGrids();
        if (petShowIndex == 0)
            ShowPet(1);
        // A model kept from an earlier showing is not spawned again, so its standing clip is
        // started here.
        PetDisplay.Play(pet, PetDisplay.StandClip);
        UpdateCoinNum();
        UpdatePetGift();
    }

    protected override void Frame()
    {
        if (showPetTime < 0)
            return;
        // A speech starts at 0 and is hidden from 4 seconds on. At 6 the timer stops, and a pet
        // that can be fed says that it is hungry. Say does not restart the timer, so that line
        // stays until another speech replaces it or OnLevelUp hides it.
        showPetTime += Clock.Delta;
        if (showPetTime >= SpeechEnds)
            dialogContent.Active = false;
        if (showPetTime < HungerStarts)
            return;
        showPetTime = Stopped;
        if (PetHatchPanel.CanBeFed(petShowIndex))
            Say("好饿啊，我也想快快长大。");
    }

    void UpdatePetGift() => petGiftObj?.Active = !Pet_Manager.IsGetAllPet();

    void UpdatePetDialog(string text)
    {
        // A finished search takes precedence over the text passed in.
        Say(SearchState == PetGridStat.searchFinish ? "哇，发现好东西了。" : text);
        showPetTime = 0;
    }

    void Say(string text) => (dialogContent.Active, dialogLabel.Text) = (true, text);
}
