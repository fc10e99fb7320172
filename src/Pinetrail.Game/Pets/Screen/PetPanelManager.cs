/*
 * Runs the pet screen as a whole: which pet is chosen, what is redrawn, and how the screen opens
 * and closes. Enabled selects the pet in use by a click on its cell, and UpdateUI redraws stage,
 * cards, balances and list marks for curPetID. Frame reads the back key and then finishes whatever
 * action waits in callBackType. The chosen pet, the way back and the waiting action are static, so
 * they can be set without an instance at hand.
 */
namespace Pinetrail.Game;

/// <summary>The pet screen's list, cards and purchases. <see cref="Pet_Panel"/> beside it cares for the chosen pet.</summary>
public sealed partial class PetPanelManager : Component
{
    /// <summary>What waits for the screen's next frame after a purchase.</summary>
    public enum CallBackType
    {
        购买,
        升级,
        一键满级,
        宠物礼包,
        None,
    }

    const int GiftPriority = 1000;

    static readonly PerRun<PetPanelManager?> live = new();
    static readonly PerRun<int> chosenPet = new(() => 1);
    static readonly PerRun<bool> fromGame = new();
    /// <summary>
    /// Starts at an explicit None because the enum's zero value is 购买, which RunDeferredAction
    /// would carry out as a purchase.
    /// </summary>
    static readonly PerRun<CallBackType> deferred = new(() => CallBackType.None);

    public static PetPanelManager? instance => live.Value;

    /// <summary>The pet on show.</summary>
    public static int curPetID
    {
        get => chosenPet.Value;
        set => chosenPet.Value = value;
    }

    /// <summary>Whether the level-complete screen lies underneath.</summary>
    public static bool IsFromGame
    {
        get => fromGame.Value;
        set => fromGame.Value = value;
    }

    public static CallBackType callBackType
    {
        get => deferred.Value;
        set => deferred.Value = value;
    }

    public required Node PetListGo { get; init; }
    public required Label showCoinUI { get; init; }
    public required Label showDiaUI { get; init; }
    public required Node btnAllPet { get; init; }

    public PetChooseGridCreator PetCreat => PetListGo.Require<PetChooseGridCreator>();

    public static string GetPetName(int index, string type) => PetShop.GetPetName(index, type);

    public void UpdateUI()
    {
        // First, because the cards have the last word on the labels that both share.
        Node.Require<Pet_Panel>().ShowPet(curPetID);
        ShowCards();
        UpdateCurry();
        // The pack of all pets is on offer only while its gift record is not 1 and IsGetAllPet is
        // false.
        btnAllPet.Active = GameRecordUtil.GetInt(RecordID.PetGift) != 1 && !Pet_Manager.IsGetAllPet();
        foreach (var cell in PetCreat.GetList())
            cell.foreGround.Active = cell.index == curPetID;
    }

    public void UpdateCurry()
    {
        showCoinUI.ShowBalance(UICurrencyType.Coin);
        showDiaUI.ShowBalance(UICurrencyType.Diamond);
    }

    public void SetPetFight()
    {
        if (!Pet_Manager.IsOwned(curPetID))
            return;
        PetCreat.SetChoosePet(curPetID);
        Node.Require<Pet_Panel>().UpdateUIButton();
        UITipsShow.self.showAlertTip("宠物已出战");
    }

    public void BtnAllPet()
    {
        PetShop.LogPage(PetShop.PetPage, "宠物礼包界面");
        PetShop.ShowAllPetsPack(GiftPriority);
    }

    public void OnClickLeft() => PetCreat.ScrollTo(rightEnd: false);

    public void OnClickRight() => PetCreat.ScrollTo(rightEnd: true);

    public void BtnBack()
    {
        // Coming from the level-complete screen there is already a screen underneath, so the role
        // and menu panels are opened only otherwise.
        if (!IsFromGame)
        {
            UIManager.instance.ShowPanel(UIPanelNames.RolePanel);
            UIManager.instance.ShowPanel(UIPanelNames.PublicMenuPanel);
        }
        UIManager.instance.HidePanel(UIPanelNames.PetPanel);
        // Cleared on leaving, so that the next opening returns to the menu unless the flag is set
        // again.
        IsFromGame = false;
    }

    protected override void Wake()
    {
        live.Value = this;
        // Pet_Panel makes the same check when it is enabled, so whichever comes first builds the
        // cells and the other leaves them alone.
        if (PetCreat.GetList().Count == 0)
            PetCreat.CreateGrids();
    }

    protected override void Enabled()
    {
        // Brings an id outside the list into range, for example 0 to 1, because a cell is looked
        // up by it next.
        curPetID = Math.Clamp(Pet_Manager.GetCurPet(), 1, Pet_Manager.PetCount);
        PetCreat.CellOf(curPetID).OnClick();
        PetCreat.Reveal(curPetID);
        if (UIManager.isShowGiftInPet)
            ShowGiftManager.ShowGift(PetShop.PetPage);
    }

    protected override void Frame()
    {
        this.OnBackKey(static screen => screen.GoBack());
        RunDeferredAction();
    }

    void GoBack()
    {
        // A window on top keeps the back key from doing anything here. Otherwise one press closes
        // the gift bag if it is open, and only without it the pet screen itself.
        if (UIManager.instance.IsWindowPanel())
            return;
        if (UIManager.instance.IsPanelActive(UIPanelNames.GiftBagPanel))
            UIManager.instance.HidePanel(UIPanelNames.GiftBagPanel);
        else
            BtnBack();
    }
}
