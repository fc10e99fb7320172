namespace Pinetrail.Game;

/// <summary>The lines that boss and hero trade before a fight, by turns, at a tap or by themselves.</summary>
public sealed class BossTalkPanel : Component
{
    const float PauseAfterTap = 3,
        PauseAfterTimer = 8;

    static readonly PerRun<BossTalkPanel?> current = new();

    ShowText? curObj;
    BossTalk? data;
    int playerIndex,
        bossIndex;
    bool isBossEnd,
        isPlayerEnd;
    float showTime;

    public static BossTalkPanel? Instance => current.Value;

    /// <summary>The portrait of the hero who talks.</summary>
    public static string HeroImage => $"head_{(HeroKind)GameRecordUtil.RoleID}";

    /// <summary>Names the portraits of the current mission's talk, if it has one, ahead of their showing.</summary>
    public static void ForetellPictures()
    {
        if (ConfigManager.Instance?.GetBossTalkData(TmpRecordMgr.Instance.CurrentMission) is { } talk)
            Sprite.Foretell(talk.bossImage, HeroImage);
    }

    public required Sprite bossImage { get; init; }
    public required ShowText playerObj { get; init; }
    public required ShowText bossObj { get; init; }

    bool IsTyping => curObj is { isShowEnd: false };
    bool HeroSpeaksFirst => data?.firstTalk == "Player";

    public void SetData(BossTalk talk) => data = talk;

    public void OnClick()
    {
        if (IsTyping)
            return;
        if (isBossEnd && isPlayerEnd)
        {
            OnClose();
            return;
        }

        // A side that has no lines at all is passed over.
        var herosTurn = curObj == null ? HeroSpeaksFirst : curObj == bossObj;
        if (data?.bossDialogue is not { } bossLines || (herosTurn && data.playerDialogue != null))
            isPlayerEnd = Say(playerObj, data!.playerDialogue!, ref playerIndex);
        else
            isBossEnd = Say(bossObj, bossLines, ref bossIndex);
    }

    public void OnClose() => Node.Active = false;

    protected override void Wake() => current.Value = this;

    protected override void Enabled()
    {
        (playerIndex, bossIndex, showTime) = (0, 0, 0);
        data = ConfigManager.Instance?.GetBossTalkData(TmpRecordMgr.Instance.CurrentMission);
        (isBossEnd, isPlayerEnd) = (data?.bossDialogue == null, data?.playerDialogue == null);
        bossImage.Picture = data?.bossImage ?? "";
        (HeroSpeaksFirst ? bossObj : playerObj).Node.Active = false;
        PlayerControl.self?.stay();
        UIManager.instance?.HidePanel(UIPanelNames.RunningPanel, false);
    }

    protected override void Disabled()
    {
        (curObj, data, isBossEnd, isPlayerEnd) = (null, null, false, false);
        if (PlayerControl.self is not { } hero)
            return;
        hero.unstay();
        UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel, 0, true);
    }

    protected override void Frame()
    {
        if (IsTyping)
            return;
        showTime -= Clock.StepLength;
        if (showTime >= 0)
            return;
        OnClick();
        showTime = PauseAfterTimer;
    }

    /// <returns>Whether that was the side's last line, which it then repeats on its further turns.</returns>
    bool Say(ShowText side, string[] lines, ref int index)
    {
        (side == bossObj ? playerObj : bossObj).Node.Active = false;
        curObj = side;
        side.Node.Active = true;
        side.StartShow(lines[index]);
        showTime = PauseAfterTap;
        if (index == lines.Length - 1)
            return true;
        index++;
        return false;
    }
}
