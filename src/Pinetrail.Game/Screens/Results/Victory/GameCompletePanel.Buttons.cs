namespace Pinetrail.Game;

// The ways on from a won level.
public sealed partial class GameCompletePanel
{
    const float OfferChance = 0.3f;
    const int PetScreenPriority = 400;

    /// <summary>After this scene the player always returns to level select.</summary>
    const string RestStop = "stage5-5boss";

    /// <summary>The caption of the button that leads on.</summary>
    public required Label nextLabel { get; init; }

    static bool IsLastMission => Record.CurrentMission == ConfigManager.Instance.LevelSize;

    bool AreResultsShown => timeArea.Active;

    public void Next()
    {
        if (AreResultsShown && !PartingOffer.Show(OfferChance, UIPanelNames.CompletePanel, then: ExecuteNext))
            ExecuteNext();
    }

    /// <summary>Goes to the hero hub, whose start button then runs <see cref="OnNext"/>.</summary>
    public void ExecuteNext()
    {
        if (!AreResultsShown)
            return;
        Record.isOverNext = !IsLastMission;
        if (IsPetGuideDue())
            RoleRelatePanel.self?.petGuide();
        UIManager.instance.Back2MainUI(UIPanelNames.RolePanel, rolesChange: true);
    }

    public void OnNext()
    {
        var (scene, next) = (Mission?.scname, Record.CurrentMission + 1);
        var levels = MissionPanel.self;
        var isPageFull = levels?.updateThroughGift(levels.levelID) ?? false;
        if ((isPageFull && !levels!.isBigLevelComp) || scene == RestStop)
        {
            BackToLevelSelect();
            return;
        }
        if (ConfigManager.Instance.GetLevelConfig(next) is not { } mission || !CanPlay(mission))
        {
            BackToLevelSelect();
            if (ChapterFinals.Contains(scene))
                levels?.TurnToMission(next);
            return;
        }
        UIManager.instance.HidePanel(UIPanelNames.CompletePanel);
        Record.Reset(next);
        // Also when the level starts at once: eggs and later wins go by the page that the level select is on.
        levels?.TurnToMission(next);
        if (ChapterFinals.Contains(scene) && scene != WorldFinals[^1])
        {
            BackToLevelSelect();
            return;
        }
        UIManager.instance.HidePanel(UIPanelNames.MissionPanel);
        UIManager.instance.LoadScene(mission.scname, UIPanelNames.StartPanel);
    }

    public void OnRestart()
    {
        UIManager.instance.HidePanel(UIPanelNames.CompletePanel);
        UIManager.instance.RestartLevel();
    }

    public void Back()
    {
        if (AreResultsShown && buttons.Active)
            UIManager.instance.Back2MainUI(UIPanelNames.RolePanel, rolesChange: false);
    }

    public void OnUpDate()
    {
        if (!AreResultsShown)
            return;
        guideContent.Active = false;
        if (CanGainHearts)
            DieUpdatePanel.Show(StrongerRouting.OfferPriority);
        else if (!KestrovaSDK.Instance.IsDianXin())
            StrongerRouting.ShowOffer(Node, packPriority: StrongerRouting.OfferPriority);
    }

    public void OnSuperGrift() => MenuOffers.ShowFirstGift();

    public void clickemoGift()
    {
        PetPanelManager.IsFromGame = true;
        UIManager.instance.ShowPanel(UIPanelNames.PetPanel, PetScreenPriority);
    }

    static bool IsPetGuideDue() =>
        DataUtil.GetBool("GetPet_0")
        && !DataUtil.GetBool("PetGuide")
        && GameRecordUtil.IsMissionPass(LastOpeningMission)
        && GameRecordUtil.IsMissionPass(LastOpeningMission + 1);

    static bool CanPlay(LevelData mission) =>
        GameRecordUtil.IsMissionOpen(mission.id) || GameRecordUtil.GetTotalMissionStar() >= mission.unlockStar;

    /// <summary>The way on ends here. Taken again from the hub, it would skip a level and the check of the ride.</summary>
    static void BackToLevelSelect()
    {
        Record.isOverNext = false;
        UIManager.instance.Back2MainUI(UIPanelNames.MissionPanel, rolesChange: false);
    }
}
