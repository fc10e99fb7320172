namespace Pinetrail.Game;

/// <summary>The hero hub. It owns the choice of the current hero, which may be one that is still locked.</summary>
public sealed partial class RoleRelatePanel : Component
{
    static readonly PerRun<RoleRelatePanel?> live = new();

    readonly List<int> unlockID = [];
    bool isStart;

    /// <summary>The hub, showing or not, once it has been built.</summary>
    public static RoleRelatePanel? self => live.Value;

    public Label? startLabel { get; init; }

    /// <summary>Replayed after a purchase or an upgrade.</summary>
    public required Node weaponEff { get; init; }
    public required Node ToBox { get; init; }
    public required Node BtnPlayVideo { get; init; }

    /// <summary>Points the way to the pets after a chest.</summary>
    public required Node Guide { get; init; }
    public required Sprite petSprite { get; init; }
    public required Label petlabel { get; init; }
    public required Node petGuideContent { get; init; }

    /// <summary>The focused hero's id, less one.</summary>
    public int roleIndex { get; private set; }
    public HeroData? curHeroData => ConfigManager.Instance.GetHeroConfig(roleIndex + 1);

    public void petGuide()
    {
        petSprite.Node.BringToFront();
        petlabel.Node.BringToFront();
        petGuideContent.Active = true;
    }

    public int OnNextRoleLogic(bool noRand) => roleIndex;

    /// <summary>Costumes are heroes of their own, so there is nothing to change.</summary>
    public void updateHeroCloth(int id) { }

    /// <inheritdoc cref="updateHeroCloth"/>
    public void alltoOneBtn() { }

    protected override void Wake()
    {
        live.Value = this;
        roleIndex = GameRecordUtil.RoleID - 1;
        WDebug.WLog($"Init roleID:{roleIndex}");
        UpdateAll();
    }

    protected override void Enabled()
    {
        weaponEff.Active = false;
        startLabel?.Text = PublicMenuPanel.StartCaption;
        OnAdjustBoxPos();
        ToBox.Active = GameRecordUtil.BankedChests > 0;
        UpdateLockRoles();
        if (isStart && FocusedAnimator != null)
            PanelComeOutLogic();
        PlayVoice();
        InitShow();
    }

    protected override void Begin()
    {
        isStart = true;
        if (FocusedAnimator == null)
            return;
        RoleTo();
        PanelComeOutLogic();
    }

    protected override void Disabled() => ObjInit();

    protected override void Frame()
    {
        this.OnBackKey(static _ => PublicMenuPanel.self?.OnBack());
        CheckRunInRunOut();
    }

    static void PlayVoice() => musicManager.self?.onChoseRole();

    void InitShow()
    {
        if (isStart && !KestrovaSDK.Instance.IsDianXin())
            RandomRole();
        // Another screen may have changed the hero while the hub was away.
        if (roleIndex == GameRecordUtil.RoleID - 1)
            UpdateAll();
        else
            RoleTo();
        if (UIManager.isShowGiftInRole)
            ShowGiftManager.ShowGift("选人界面");
        BtnPlayVideo.Active = QRVSDK.hasAdType(PushType.Video);
    }

    void UpdateLockRoles()
    {
        unlockID.Clear();
        unlockID.AddRange(
            Enumerable.Range(1, ConfigManager.Instance.RoleCount - 1).Where(id => !GameRecordUtil.IsRoleOpen(id))
        );
    }

    /// <summary>Advertises a locked hero: the star-mage and the mecha before any other.</summary>
    void RandomRole()
    {
        WDebug.WLog("随机角色");
        List<int> costumes = [(int)HeroKind.Munro_SX, (int)HeroKind.Tavi_JJ];
        costumes.RemoveAll(GameRecordUtil.IsRoleOpen);
        var candidates = costumes.Count > 0 ? costumes : unlockID;
        if (candidates.Count == 0)
            return;
        var id = candidates[Chance.Range(0, candidates.Count)];
        WDebug.WLog(id);
        ChangeCurRoleById(id);
    }
}
