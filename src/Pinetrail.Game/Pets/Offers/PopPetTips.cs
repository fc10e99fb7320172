namespace Pinetrail.Game;

/// <summary>Says that a freed pet comes along for this run, and can sell the little devil.</summary>
public sealed class PopPetTips : Component
{
    public enum TipsType
    {
        Buy = 1,
        DialogRunning,
        DialogFinish,
        DialogCancle,
    }

    static readonly PerRun<PopPetTips?> live = new();

    public static PopPetTips? self => live.Value;

    /// <summary>The portrait beside the offer of the little devil.</summary>
    public static string OfferPicture => Pet_Manager.ShortNames[PetShop.Devil - 1];

    /// <summary>
    /// Names the offer's portrait, for a level whose gift cage brings up this panel, so that it is taken under the
    /// loading screen; the offer stands until the little devil is owned.
    /// </summary>
    public static void ForetellPicture()
    {
        if (!Pet_Manager.IsOwned(PetShop.Devil))
            Sprite.Foretell(OfferPicture);
    }

    public required TipsType panelType { get; init; }
    public float autoCloseTime { get; init; } = 3;
    public required PetStruct[] petFbx { get; init; }
    public required Node petHolder { get; init; }
    public required Label dialogLabel { get; init; }

    /// <summary>The offer of the little devil.</summary>
    public required Node buyPanel { get; init; }

    /// <summary>Every type looks the same.</summary>
    public void ShowPanel(TipsType type) { }

    public void OnCancle() { }

    public void ClickEmptyButton() => UIManager.instance.HidePanel(UIPanelNames.PopPetPanel);

    public void OnCloseDialog()
    {
        if (panelType == TipsType.DialogCancle)
            close();
        else if (panelType == TipsType.DialogRunning)
            Node.Active = false;
    }

    public void OnBuyClick() => PaymentManager.Instance.StartPayment(ChargeID.Pet_EMO, BuyPetSucessed);

    public void BuyPetSucessed(ChargeID id, bool isSuccess, object? data)
    {
        if (!isSuccess)
            return;
        Pet_Manager.SetPetLevel(PetShop.Devil, 1);
        UITipsShow.self.showAlertTip("恭喜获得小恶魔");
        Pet_Panel.self?.UpdatePetGrid(PetShop.Devil);
        close();
    }

    public IEnumerable<Wait> autoClose()
    {
        yield return Wait.Seconds(autoCloseTime);
        close();
    }

    public void close()
    {
        UIManager.instance.HidePanel(UIPanelNames.PopPetPanel);
        if (UIManager.instance.IsPanelActive(UIPanelNames.CompletePanel))
            GameCompletePanel.self?.ShowNextStep();
    }

    protected override void Enabled()
    {
        live.Value = this;
        var lent = PetControl.instance is { curPetId: > 0 and var inPlay } ? inPlay : PetShop.Devil;
        var model = PetDisplay.Show(petHolder, petFbx[lent - 1].level3, lent);
        Run(ScreenTools.PlayClip(model.GetBelow<ClipPlayer>(includeInactive: true)!, "idle"));
        dialogLabel.Text = $"谢谢你救了我！这一关我来帮你：\n{PetDisplay.Row(lent, Pet_Manager.TopTier).skill}";
        buyPanel.Active = !Pet_Manager.IsOwned(PetShop.Devil);
        UIManager.instance.HidePanel(UIPanelNames.RunningPanel);
    }

    // Every way out, a purchase included, ends the cage's hold on the hero.
    protected override void Disabled()
    {
        if (PlayerControl.self is not { } hero)
            return;
        hero.dontmove = false;
        UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel);
        GuideControl.Enter(GuideControl.GuideType.Attack);
    }
}
