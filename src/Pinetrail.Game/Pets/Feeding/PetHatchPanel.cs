/*
 * Feeds one pet with a chosen fruit and shows its present level beside the next. UpdateUI selects
 * the pet through petShowIndex, on which portion, stock colours, models and purchases all depend,
 * so it has to run before they can be right. OnHatch then pays a portion and feeds, or offers a
 * pack when the stock is short. Growth goes through the pet screen if that shows the same pet, and
 * straight to Pet_Manager otherwise. A pet that is no longer fit for feeding closes the panel.
 */
namespace Pinetrail.Game;

/// <summary>Raises a young pet by feeding it fruit.</summary>
public sealed class PetHatchPanel : Component
{
    public static readonly Vector3 StripLeftEnd = new(-98, -156, 0);
    public static readonly Vector3 StripRightEnd = new(-224, -156, 0);

    const string Page = "喂养界面";
    const int PacksPriority = 1800;

    static readonly Rgba Enough = 0x8CF05A;
    static readonly Rgba TooFew = 0xFF6A5A;
    static readonly PerRun<PetHatchPanel?> live = new();
    static readonly PerRun<int> cardPet = new();
    static readonly PerRun<pet_Item?> card = new();

    /// <summary>
    /// Null until Choose runs; Enabled selects strawberry, so each opening starts with a fruit
    /// chosen.
    /// </summary>
    PetFood? chosenFood;

    public static PetHatchPanel? self => live.Value;

    /// <summary>The pet card that last opened the panel, and its pet.</summary>
    public static pet_Item? petDest => card.Value;
    public static int petIndex => cardPet.Value;

    public required Label needApple { get; init; }
    public required Label needOrange { get; init; }
    public required Label needBanana { get; init; }
    public required Label needWatermelon { get; init; }

    /// <summary>The marks of the chosen fruit, in the order of the packs.</summary>
    public required Node[] choosed { get; init; }
    public required ScrollView scrollView { get; init; }
    public required Label costLabel { get; init; }
    public required Label petExpNum { get; init; }
    public required Sprite petExpProcess { get; init; }
    public required Label curName { get; init; }
    public required Label nextName { get; init; }
    public required Label curSkill { get; init; }
    public required Label nextSkill { get; init; }
    public required Node curDest { get; init; }
    public required Node nextDest { get; init; }
    public required PetStruct[] petFbx { get; init; }
    public required Sound eatSound { get; init; }
    public required Sound grownSound { get; init; }

    /// <summary>The pet being fed.</summary>
    public int petShowIndex { get; private set; }

    /// <summary>
    /// Fruits taken by one feeding, whichever fruit is chosen. It follows petShowIndex, not the
    /// card's petIndex.
    /// </summary>
    int Portion => Pet_Manager.GetPetNeedApple(petShowIndex);

    /// <summary>
    /// The upper bound keeps level + 1 within TopTier, which the column for the next level relies
    /// on.
    /// </summary>
    public static bool CanBeFed(int pet) => Pet_Manager.GetPetLevel(pet) is > 0 and < Pet_Manager.TopTier;

    /// <summary>
    /// Static, so that a card can call it before the panel has been shown.
    /// </summary>
    public static void setPetIndex(int i, pet_Item go) => (cardPet.Value, card.Value) = (i, go);

    public static bool JuageNum(int i, int need) => PetFood.IsInStock(i, need);

    public void UpdateUI(int petId, bool updateModel)
    {
        // Set before anything else because Portion, ShowColumn and ShowStock read it.
        petShowIndex = petId;
        if (!CanBeFed(petId))
        {
            OnClose();
            return;
        }
        var level = Pet_Manager.GetPetLevel(petId);
        PetDisplay.ShowExperience(petExpNum, petExpProcess, petId);
        // A null holder refreshes the texts only and leaves the model standing, which spares a
        // respawn when the form has not changed.
        ShowColumn(level, curName, curSkill, updateModel ? curDest : null);
        ShowColumn(level + 1, nextName, nextSkill, updateModel ? nextDest : null);
        UpdateNum();
    }

    public void UpdateNum()
    {
        ShowStock(needApple, PetFood.Pineapple);
        ShowStock(needOrange, PetFood.Strawberry);
        ShowStock(needBanana, PetFood.Banana);
        ShowStock(needWatermelon, PetFood.Watermelon);
        costLabel.Text = $"每次喂养消耗{Portion}个水果";
        Pet_Panel.self?.UpdateCoinNum();
    }

    public void OnApple() => Choose(PetFood.Pineapple);

    public void OnOrange()
    {
        Choose(PetFood.Strawberry);
        OnClickLeft();
    }

    public void OnBanana()
    {
        Choose(PetFood.Banana);
        OnClickRight();
    }

    public void OnWaterMelon() => Choose(PetFood.Watermelon);

    public void OnClickLeft() => scrollView.Spring.MoveTo(StripLeftEnd);

    public void OnClickRight() => scrollView.Spring.MoveTo(StripRightEnd);

    public void OnHatch()
    {
        if (chosenFood is not { } food)
        {
            UITipsShow.self.showAlertTip("请先选择喂养水果！");
            return;
        }
        // Payment and experience are separate amounts: with a portion of 5, strawberries cost 5
        // fruits and pass on 2 experience, not 10. If the payment fails, nothing is fed and the
        // matching pack is offered.
        if (GameRecordUtil.CostCurrency(food.Currency, Portion))
            Feed(food.Experience);
        else
            pet_BuyApple.Offer(food, PacksPriority);
        PetShop.LogPage(Page, PetShop.GetPetName(petShowIndex, "喂养"));
        UpdateNum();
    }

    /// <summary>
    /// Buys the top level with diamonds. Nothing changes if the payment is refused; otherwise the
    /// level is stored before the pet screen is redrawn, so that the redraw reads the new one.
    /// </summary>
    public void OnLevelMax()
    {
        if (!PetShop.PayDiamonds(PetShop.TopLevelPrice, PetShop.TopLevelReason(petShowIndex)))
            return;
        Pet_Manager.SetPetLevel(petShowIndex, Pet_Manager.PetMaxLevel);
        PetPanelManager.instance?.UpdateUI();
        GameTools.PlayUISound(grownSound);
        PetShop.LogPage(Page, PetShop.GetPetName(petShowIndex, "一键满级"));
        OnClose();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.PetHatchPanel);
        Pet_Panel.self?.isApplePay = false;
    }

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        UpdateNum();
        OnOrange();
    }

    void Choose(PetFood food)
    {
        chosenFood = food;
        // Marks are matched by position, so choosed must keep the order of PackIndex: strawberry,
        // with index 1, lights the second mark only.
        foreach (var (pack, mark) in choosed.Index())
            mark.Active = pack == food.PackIndex;
    }

    void Feed(int experience)
    {
        // Read before feeding, as the comparison at the end needs the old level to choose between
        // the growing and the eating sound.
        var level = Pet_Manager.GetPetLevel(petShowIndex);
        // A pet card may open this panel for a pet that the pet screen does not show.
        if (Pet_Panel.self is { } screen && screen.petShowIndex == petShowIndex)
            screen.PetLevelUp(experience);
        else
            UpdateUI(petShowIndex, Pet_Manager.PetLevelUP(petShowIndex, experience));
        PetDisplay.Play(curDest, "skill");
        GameTools.PlayUISound(Pet_Manager.GetPetLevel(petShowIndex) > level ? grownSound : eatSound);
    }

    void ShowColumn(int level, Label name, Label skill, Node? holder)
    {
        // Pet ids start at 1 and petFbx at 0, hence the index less one below.
        var row = PetDisplay.Row(petShowIndex, level);
        (name.Text, skill.Text) = ($"Lv{level}: {row.name}", row.skill);
        if (holder != null)
            PetDisplay.Show(holder, petFbx[petShowIndex - 1].Grown(level), petShowIndex);
    }

    void ShowStock(Label label, PetFood food)
    {
        label.ShowBalance(food.Currency);
        // Stock equal to the portion is enough: 5 fruits for a portion of 5 show the Enough
        // colour, 4 show TooFew.
        label.Color = JuageNum(food.Experience, Portion) ? Enough : TooFew;
    }
}
