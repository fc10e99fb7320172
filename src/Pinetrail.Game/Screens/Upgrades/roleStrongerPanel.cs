/*
 * Sells hero levels on top of StrongerChoosePanel, which stays open behind it. UpdateShows draws
 * the state from the current level, on opening and after the free step. Paid steps are handed to
 * PaymentManager, and OnClose refreshes the chooser.
 */
namespace Pinetrail.Game;

/// <summary>The chooser's small offer of one hero level or all of them.</summary>
public sealed class roleStrongerPanel : Component
{
    const float GrowSeconds = 0.25f;

    public required RoleProperty curLife { get; init; }
    public required RoleProperty nextLife { get; init; }
    public required Label updateCost { get; init; }
    public required Label fillCost { get; init; }
    public required Label update { get; init; }
    public required Label updatefill { get; init; }
    public required Node all { get; init; }

    public void UpdateShows()
    {
        var level = HeroLevels.Current;
        // The hearts stand for levels here, not for the life in the config: level 2 lights 2
        // hearts, and the next row 3, capped at the top level.
        curLife.ShowHearts(level);
        nextLife.ShowHearts(Math.Min(level + 1, HeroLevels.Top));
        if (level >= HeroLevels.Top)
        {
            (update.Text, updatefill.Text, updateCost.Text, fillCost.Text) = ("满级", "满级", "", "");
            return;
        }
        (update.Text, updatefill.Text) = ("升级", "角色一键满级");
        fillCost.Text = $"{MenuOffers.YuanOf(ChargeID.RoleAdd_Max)}元";
        updateCost.Text =
            level <= HeroLevels.FreeLevel ? "免费" : $"{MenuOffers.YuanOf(HeroLevels.ChargeFrom(level))}元";
    }

    public void OnUpdate()
    {
        // Past this check the level is between 1 and one below the top, so the free branch below
        // is reached at level 1 alone.
        if (!HeroLevels.CheckUpgradable())
            return;
        if (HeroLevels.Current > HeroLevels.FreeLevel)
        {
            PaymentManager.Instance.StartPayment(HeroLevels.ChargeFrom(HeroLevels.Current));
            return;
        }
        GameRecordUtil.AddRoleLevel(GameRecordUtil.RoleID, 1);
        UpdateShows();
    }

    public void OnAllUpdate()
    {
        if (HeroLevels.CheckUpgradable())
            PaymentManager.Instance.StartPayment(ChargeID.RoleAdd_Max);
    }

    public void OnClose()
    {
        // The chooser was not hidden, so its Enabled will not run again; without this call it
        // would keep showing the old level.
        UIManager.instance.GetPanel(UIPanelNames.StrongerChoosePanel)?.Get<StrongerChoosePanel>()?.UpdateAllDatas();
        Node.Active = false;
    }

    protected override void Enabled()
    {
        all.GrowFrom(0.1f, GrowSeconds);
        UpdateShows();
    }

    protected override void Frame() =>
        this.OnBackKey(
            static _ => !UIManager.instance.IsPanelActive(UIPanelNames.CurrencyBuyPanel_2),
            static panel => panel.OnClose()
        );
}
