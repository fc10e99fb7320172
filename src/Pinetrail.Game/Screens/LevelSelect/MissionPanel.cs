namespace Pinetrail.Game;

/// <summary>The level select: a page of level cells for each chapter.</summary>
public sealed partial class MissionPanel : Component
{
    static readonly PerRun<MissionPanel?> live = new();

    int preMax;

    /// <summary>Redraws cells whenever the panel shows.</summary>
    public event Action? curlevelItem;

    /// <summary>The panel, showing or not, once it has been built.</summary>
    public static MissionPanel? self => live.Value;

    public required Label starLabel { get; init; }
    public required Node guideContent { get; init; }
    public required AppearShow_Miss AppearEff { get; init; }
    public required AppearControl_Miss AppearConEff { get; init; }

    /// <summary>The cells by mission id, less one.</summary>
    public MissionItem[] LevelList { get; set; } = [];
    public Node? PrePanel { get; private set; }
    public bool isAllRoleBuy { get; private set; } = true;

    public void SetPrePanel(Node obj) => PrePanel = obj;

    public void OnBack()
    {
        UIManager.instance.ShowPanel(UIPanelNames.RidePanel);
        UIManager.instance.HidePanel(UIPanelNames.MissionPanel);
        guideContent.Active = false;
    }

    public void doGuide()
    {
        guideContent.Active = true;
        RoleRelatePanel.self?.petGuide();
    }

    /// <summary>Shows or hides the mark on the highest level that is unlocked.</summary>
    public void updateMaxLevel(bool isShow)
    {
        var next = isShow ? ItemManager.GetMaxUnLockLevel() - 1 : preMax;
        if (next != preMax)
            LevelList.ElementAtOrDefault(preMax)?.PlayEffect.Active = false;
        preMax = next;
        LevelList.ElementAtOrDefault(preMax)?.PlayEffect.Active = isShow;
    }

    /// <summary>Gives every star row its sprites and every cell its row, for cells that were laid out by hand.</summary>
    public void initConfig()
    {
        var rows = Node.GetAllBelow<MissionStar>(includeInactive: true);
        foreach (var (index, row) in rows.Index())
        {
            row.stars =
            [
                .. Enumerable.Range(1, row.Node.Children.Count).Select(n => row.Node.Find($"{n}")!.Require<Sprite>()),
            ];
            row.levelID = index;
        }
        foreach (var (cell, row) in Node.GetAllBelow<MissionItem>(includeInactive: true).Zip(rows))
            cell.star = row.Node;
    }

    public void PayAllHerosLevelUp()
    {
        if (isAllRoleBuy)
            UITipsShow.self.showAlertTip("所有角色已解锁！");
        else
            PaymentManager.Instance.StartPayment(ChargeID.AllRoleUnlock);
    }

    public void AllRolesBuyCallback()
    {
        isAllRoleBuy = true;
        RolesBuyCancle();
    }

    public void RolesBuyCancle()
    {
        musicManager.self?.onClickBtn();
        UIManager.instance.HidePanel(UIPanelNames.GiftBagPanel);
    }

    /// <summary>Playing costs no stamina, so there is none to buy.</summary>
    public void ClickBuyPhysi() { }

    public void MoveEnd1()
    {
        if (AppearConEff.center.SlideIn(AppearEff.center, AppearEff.outTime2, MoveEnd_e) != null)
            levelScroll.IsEnabled = false;
    }

    public void MoveEnd_e() => levelScroll.IsEnabled = true;

    protected override void Wake() => live.Value = this;

    protected override void Enabled()
    {
        starLabel.Text = $"{GameRecordUtil.GetTotalMissionStar()}";
        isAllRoleBuy = !MenuOffers.SellsAllHeroes;
        ShowPage(levelID);
        OpenEggIfDue();
        curlevelItem?.Invoke();
        PlayEntrance();
        updateMaxLevel(true);
        EndRideTrial();
        if (UIManager.isShowGiftInCheckpoint)
            ShowGiftManager.ShowGift("选关界面");
    }

    protected override void Disabled()
    {
        // At the end of a run the tables go first.
        isBigLevelComp = ConfigManager.Exists && updateThroughGift(levelID);
        sp.Finish();
    }

    protected override void Frame()
    {
        this.OnBackKey(static panel => panel.StepBack());
        if (IsRunning && !EffOPenBg.Active)
            FollowScrolling();
    }

    static void EndRideTrial()
    {
        if (!RideSelecPanel.IsTyrRide)
            return;
        RideDataManager.instance.SetCurRideID(0);
        RideSelecPanel.IsTyrRide = false;
    }

    void StepBack()
    {
        if (EffOPenGetbtn.Active)
            OnClickGetEggs();
        else
            OnBack();
    }

    void PlayEntrance()
    {
        AppearConEff.left.SlideIn(AppearEff.left, AppearEff.outTime1);
        AppearConEff.title.SwingIn(AppearEff.title, AppearEff.outTime1);
        AppearConEff.top.SlideIn(AppearEff.top, AppearEff.outTime1, MoveEnd1);
        MoveEnd1();
    }
}
