using static Pinetrail.Game.PlayerVideoManager;

namespace Pinetrail.Game;

/// <summary>The last death screen: revive by video or at a price, get stronger, or give up.</summary>
public sealed class DieOverPanel2 : SlidingPanel
{
    const int VideosADay = 5;
    const float OfferChance = 0.6f;
    const string Cheer = "别灰心，差一点就过关了！";
    const string NoWayBack = "这里回不到存档点了\n只能重新闯关";

    /// <summary>The revive's price; its parent is the whole button.</summary>
    public required Label reSurver { get; init; }
    public required Sprite relivePic { get; init; }
    public required Node guideObj { get; init; }
    public required Node updateTip { get; init; }
    public required Node RelifeTip { get; init; }
    public required Label updateLab { get; init; }
    public required Node SuperGift { get; init; }
    public required Node videoBtn { get; init; }

    /// <summary>Another try at a video that did not play through. It takes the place of <see cref="comfort"/>.</summary>
    public required Node videoAgainBtn { get; init; }
    public required Node comfort { get; init; }
    public required Label comfortLine { get; init; }
    public required Node[] RolesAnim { get; init; }

    Revival Revival => field ??= new(this);

    public void OnRePlay()
    {
        Revival.Buy();
        RelifeTip.Active = false;
    }

    public void VideoRelive()
    {
        if (Revival.IsPossible)
            PlayVideoAds(VideoPosition.死亡复活视频, OnVideoWatched, OnVideoFailed);
        else
            ShowReviveButton(afterFailedVideo: false);
    }

    /// <summary>A revive at the price that the server's switches set.</summary>
    public void OnContinue()
    {
        if (!Revival.IsPossible)
            return;
        var shortfall = GameDefine.DeadCost - GameRecordUtil.GetCurrency(UICurrencyType.Diamond);
        if (GameDefine.DeadContinue == PayMethod.RMB)
            PaymentManager.Instance.StartPayment(ChargeID.RoleRevive);
        else if (Revival.Pay(UICurrencyType.Diamond, GameDefine.DeadCost))
            PlayerControl.self!.Resurrect();
        else
            PaymentManager.Instance.StartPayment(
                shortfall > MenuOffers.DiamondPack ? ChargeID.Diamond_200 : ChargeID.Diamond_120
            );
    }

    public void GoStrong()
    {
        guideObj.Active = false;
        UpdateOrStrong();
    }

    public void UpdateOrStrong() => StrongerRouting.FromDeath(Node, updateLab);

    public void OnSuperGift()
    {
        if (MenuOffers.ShowFirstGift())
            SuperGift.Active = false;
    }

    public void OnClose()
    {
        if (!PartingOffer.Show(OfferChance, UIPanelNames.DieOverPanel2, then: ExecuteClose))
            ExecuteClose();
    }

    /// <summary>Gives up the run.</summary>
    public void ExecuteClose()
    {
        UIManager.instance.Back2MainUI(UIPanelNames.PublicMenuPanel, rolesChange: false);
        UIManager.instance.Back2MainUI(UIPanelNames.RolePanel, rolesChange: false);
        LogSender.Instance.sendDieLog(0);
    }

    protected override void Enabled()
    {
        SuperGift.Active = !GameRecordUtil.HasFirstPayGift;
        updateLab.Text = StrongerRouting.Caption(StrongerRouting.CanUpgrade);
        updateTip.Active = StrongerRouting.CanUpgrade;
        ShowReviveButton(afterFailedVideo: false);
        base.Enabled();
        CharacterFigures.ShowCurrent(RolesAnim);
        guideObj.Active = StrongerRouting.NeedsGuide;
        if (UIManager.isShowGiftInDie)
            ShowGiftManager.ShowGift("死亡复活");
    }

    protected override void Frame()
    {
        if (this.BackPressed())
            Back();
        Revival.UpdateUIByPaySucc();
    }

    /// <summary>
    /// The checkpoint may be gone since the panel opened, or while the video played: then the revive buttons go, and the
    /// panel says why.
    /// </summary>
    void OnVideoWatched()
    {
        if (Revival.IsPossible)
            Revival.Revive();
        else
            ShowReviveButton(afterFailedVideo: false);
    }

    /// <summary>Videos that never play are never used up, so they must not be the only way back.</summary>
    void OnVideoFailed()
    {
        UITipsShow.self.showAlertTip("播放失败");
        ShowReviveButton(afterFailedVideo: true);
    }

    /// <summary>Offers only a revive that can happen, and says so when none can.</summary>
    void ShowReviveButton(bool afterFailedVideo)
    {
        var canRevive = Revival.IsPossible;
        var hasVideo = QRVSDK.hasAdType(PushType.Video) && GetCurVideoCount(VideoPosition.死亡复活视频) < VideosADay;
        videoBtn.Active = canRevive && hasVideo && !afterFailedVideo;
        (videoAgainBtn.Active, comfort.Active) = (canRevive && afterFailedVideo, !canRevive || !afterFailedVideo);
        comfortLine.Text = canRevive ? Cheer : NoWayBack;
        reSurver.Node.Parent!.Active = canRevive && !videoBtn.Active;
        if (!canRevive)
            WDebug.WLog("无法复活: 没有存档点");
        Revival.ShowPrice(reSurver, relivePic, prefix: "x");
        if (!videoBtn.Active && !Revival.IsFree)
            WDebug.WLog($"costCOin2{Revival.deadCostCoin}");
    }

    void Back()
    {
        var panels = UIManager.instance;
        if (
            !GameRecordUtil.IsHasRoleLevelMoreThan2()
            || RelifeTip.IsLive
            || panels.IsAnyPanelActive(UIPanelNames.CurrencyBuyPanel_2, UIPanelNames.SuperPayPanel)
        )
            return;
        musicManager.self?.onClickBtn();
        if (panels.IsPanelActive(UIPanelNames.GiftBagPanel))
            panels.HidePanel(UIPanelNames.GiftBagPanel);
        else
            OnClose();
    }
}
