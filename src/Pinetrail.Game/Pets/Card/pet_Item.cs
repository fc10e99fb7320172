/*
 * Drives one pet's card: cooldown checks, feeding, summoning and the visibility of its controls.
 * The feeding button has two meanings, and petUpdate tells them apart by the caption of
 * hatchLabel: HurryCaption pays to end the cooldown, anything else opens the feeding panel. The
 * card hands itself and its pet to PetHatchPanel before showing it. Timers and settings are kept
 * by petIndex, so cards of different pets do not disturb each other.
 */
namespace Pinetrail.Game;

/// <summary>A card for one pet, with a treasure search, feeding and summoning of its own.</summary>
public sealed partial class pet_Item : Component
{
    /// <summary>
    /// Six hours for a search; the feeding cooldown below is one hour.
    /// </summary>
    public const int totalSearchSeconds = 21600;
    public const int totalHatchSeconds = 3600;
    public const string FeedCaption = "喂 养";
    public const string HurryCaption = "加 速";

    const int FeedingPriority = 300;

    public required int petIndex { get; init; }
    public required Node buttonHatch { get; init; }
    public required Label hatchLabel { get; init; }
    public required Label hatchCD { get; init; }
    public required Sprite hatchSprite { get; init; }
    public required Node buttonCall { get; init; }
    public required Node skillInronduce { get; init; }
    public required Bar EXP { get; init; }
    public required Label levelLabel { get; init; }

    /// <summary>The effects of searching and of feeding.</summary>
    public required Node[] effects { get; init; }

    /// <summary>
    /// Splits off whole hours and leaves the rest to PetChooseGrid: 3725 seconds become hour 1 and
    /// a remainder of 125 seconds.
    /// </summary>
    public static string formatTime(int second) =>
        $"{PetChooseGrid.getTwoLength(second / 3600)}:{PetChooseGrid.formatTime(second % 3600)}";

    public static int returnTimeSub(string time) => StoredTimer.SecondsSince(time);

    public static int returnTimeSub(DateTime time) => StoredTimer.SecondsSince(time);

    public static bool JuageNum(int i, int need) => PetFood.IsInStock(i, need);

    /// <summary>
    /// Takes fruit by adding a negative amount. The kind is the fruit's Experience, so 10 means
    /// watermelon; an unknown kind changes nothing. Stock is not checked here but by JuageNum,
    /// which takes the same arguments.
    /// </summary>
    public static void SubItem(int i, int need)
    {
        if (PetFood.OfKind(i) is { } food)
            GameRecordUtil.AddCurrency(food.Currency, -need);
    }

    /// <summary>
    /// The comparison is strict: at exactly 21600 seconds the search still counts as running.
    /// </summary>
    public bool isSearchEnd() => StoredTimer.Search(petIndex).Elapsed > totalSearchSeconds;

    public bool isHatchEnd() => StoredTimer.Feeding(petIndex).Elapsed > totalHatchSeconds;

    public void petUpdate()
    {
        if (hatchLabel.Text == HurryCaption)
            SkipCoolDown();
        else
            OpenFeeding();
    }

    /// <summary>
    /// Works as a toggle: calling it for the pet already in play stores 0, which means no pet.
    /// </summary>
    public void setCurPet() => Pet_Manager.SetCurPet(Pet_Manager.GetCurPet() == petIndex ? 0 : petIndex);

    public void setButtonVisible(bool flag) =>
        buttonHatch.Active =
            buttonCall.Active =
            EXP.Node.Active =
            levelLabel.Node.Active =
            hatchCD.Node.Active =
            skillInronduce.Active =
                flag;

    public void hideEffect()
    {
        foreach (var effect in effects)
            effect.Active = false;
    }

    protected override void Wake() => Pet_Manager.ReadRewardXml();

    protected override void Enabled() => hideEffect();

    void SkipCoolDown()
    {
        if (!PetShop.PayDiamonds(PetShop.SpeedUpPrice, UICurrencyType.PetWeiYangJiaSu))
            return;
        StoredSettings.SetInt($"isHatchStartd{petIndex}", 0);
        hatchCD.Node.Active = hatchSprite.Node.Active = false;
        (hatchLabel.Text, hatchCD.Text) = (FeedCaption, "");
    }

    void OpenFeeding()
    {
        Pet_Panel.self?.isApplePay = true;
        PetHatchPanel.setPetIndex(petIndex, this);
        // UpdateUI closes the panel again, and clears isApplePay with it, if the pet cannot be
        // fed.
        UIManager
            .instance.ShowPanel<PetHatchPanel>(UIPanelNames.PetHatchPanel, FeedingPriority)
            ?.UpdateUI(petIndex, true);
    }
}
