/*
 * Decides what a touched pick-up gives the hero. The TriggerEntered method of PropTrigger calls
 * Grant once, after it has set isDead and before it destroys the node, so rewards must not count
 * on this node living on. Grant switches on the kind and changes the hero, the saved counts or the
 * panels; the longer cases go through DisplayStar, Transform, ShowInPlaceOfHud and OfferCostume.
 * Counts go up even when no HUD or score display exists, since those calls are skipped on null.
 */
namespace Pinetrail.Game;

// What each kind of pick-up gives.
public sealed partial class PropTrigger
{
    const int HeartFeedback = 3;
    const int AllHearts = 100;
    const float AttackGuideDelay = 2;

    static TmpRecordMgr Record => TmpRecordMgr.Instance;
    static PlayerStat Stat => Record.playerStat;
    static UIManager Panels => UIManager.instance;

    void Grant(PlayerControl hero)
    {
        var feedback = ScoreManager.self;
        switch (type)
        {
            case eProp.magnet:
                hero.MangetStart();
                PlayPanel.self?.UpdateUI();
                break;
            case eProp.heart:
                // No health changes here; the heart is only handed to the score display, so
                // without one this case does nothing.
                feedback?.Create(0, HeartFeedback);
                break;
            case eProp.flight:
                hero.FlightEnable();
                break;
            case eProp.doughnut:
                hero.AddUIHP(AllHearts);
                PlayPanel.self?.UpdateBlood(false);
                break;
            case eProp.star:
                DisplayStar();
                break;
            case eProp.nut:
                Stat.NutCount += AddNutCount;
                PlayPanel.self?.UpdateUI();
                feedback?.CreateNut();
                break;
            case eProp.apple:
                Stat.Apple++;
                // When feedback is null the arguments are not evaluated either, so feedback.fruit
                // is not read, and the apple is still counted.
                feedback?.CraateFruit(feedback.fruit.apple, ScoreManager.FruitSeconds);
                break;
            case eProp.orange:
                Stat.Orange++;
                feedback?.CraateFruit(feedback.fruit.orange, ScoreManager.FruitSeconds);
                break;
            case eProp.banana:
                Stat.Banana++;
                feedback?.CraateFruit(feedback.fruit.banana, ScoreManager.FruitSeconds);
                break;
            case eProp.watermelon:
                Stat.WaterMelon++;
                feedback?.CraateFruit(feedback.fruit.watermelon, ScoreManager.FruitSeconds);
                break;
            case eProp.Chest:
                Stat.Chest++;
                break;
            case eProp.Honey:
                Record.Honey++;
                break;
            case eProp.JinGubang:
                Transform(HeroKind.Munro_SX);
                break;
            case eProp.JiJiaMao:
                Transform(HeroKind.Tavi_JJ);
                break;
            case eProp.hongbao:
                ShowInPlaceOfHud(UIPanelNames.HongBaoPanel);
                Record.rewardNum++;
                break;
            case eProp.hammer:
                // The hero is halted before the panel opens; unlike the ride case below,
                // RunningPanel is not hidden.
                hero.stay();
                Panels.ShowPanel(UIPanelNames.RoleSelectPanel);
                break;
            case eProp.baoxiangBoss:
                OfferCostume();
                break;
            case eProp.坐骑:
                hero.stay();
                ShowInPlaceOfHud(UIPanelNames.RideSelectPanel);
                break;
        }
    }

    void DisplayStar()
    {
        // At the cap the star gives nothing, yet TriggerEntered still removes the pick-up.
        if (Record.Star >= TmpRecordMgr.MaxStars)
            return;
        // While the display is busy with another star, this one goes straight to the HUD and is not lost.
        if (CameraControl.self?.Star is { Active: false } display)
            display.Active = true;
        else
            ScoreManager.self?.Create(0, Node.Position);
    }

    void Transform(HeroKind costume)
    {
        InitPlayer.ChangeRole((int)costume);
        // The delay runs on BackgroundWorker because TriggerEntered destroys this node, and its
        // parent too for these two kinds, as soon as Grant returns.
        BackgroundWorker.Instance.Play(AttackGuideDelay, EnterAttackGuide);
    }

    static void ShowInPlaceOfHud(string panel)
    {
        Panels.HidePanel(UIPanelNames.RunningPanel);
        Panels.ShowPanel(panel);
    }

    static void OfferCostume()
    {
        // Any one of these conditions ends the offer without a panel, and the pick-up is used up
        // all the same.
        if (
            GameRecordUtil.IsRoleMax(HeroKind.Munro_SX)
            || GameRecordUtil.IsRoleMax(HeroKind.Tavi_JJ)
            || KestrovaSDK.Instance.IsDianXin()
        )
            return;
        // Mission 1 shows Panel_VelmoraGift and mission 2 Panel_JijiaGift; in other missions a
        // draw of 1 gives Panel_JijiaGift and any other draw Panel_VelmoraGift.
        var offersMecha = Record.CurrentMission switch
        {
            1 => false,
            2 => true,
            _ => Chance.Range(0, 2) == 1,
        };
        Panels.ShowPanel(offersMecha ? UIPanelNames.Panel_JijiaGift : UIPanelNames.Panel_VelmoraGift);
    }
}
