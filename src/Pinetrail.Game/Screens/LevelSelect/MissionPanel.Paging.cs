namespace Pinetrail.Game;

// Turning from chapter to chapter.
public sealed partial class MissionPanel
{
    public const string LeftArrow = "onLeft";
    public const string RightArrow = "onRight";

    /// <summary>Where the pages lay in the last two frames.</summary>
    (float Earlier, float Latest) viewpos = (0.1f, 0);
    bool isStill = true;

    public required ScrollView levelScroll { get; init; }

    /// <summary>For each page, what shows only while it is the current one.</summary>
    public required IReadOnlyList<Node> LevelEffects { get; init; }
    public required IReadOnlyList<Sprite> PointShow { get; init; }

    /// <summary>The left arrow and the right.</summary>
    public required IReadOnlyList<Node> leftOrRight { get; init; }

    /// <summary>The current page; 0 is the first chapter's.</summary>
    public int levelID { get; private set; }
    public Spring sp => levelScroll.Spring;

    float Viewwidth => levelScroll.Box.Size.X;
    int TargetPage => (int)MathF.Round(MathF.Abs(sp.Target.X / Viewwidth));

    public void OnleftOrRight(Node obj)
    {
        var page = TargetPage + (obj.Name == LeftArrow ? -1 : 1);
        if (page < 0 || page >= eggs.Count)
        {
            WDebug.WLog(page < 0 ? "当前已到最小！" : "当前已到最大！");
            return;
        }
        NextPage(page);
        isBigLevelComp = updateThroughGift(levelID);
        WDebug.WLog($"LevelID:{levelID}");
    }

    /// <summary>Scrolls to a page, or as far towards it as there are pages.</summary>
    public void NextPage(int id)
    {
        ShowPage(Math.Max(0, Math.Min(id, eggs.Count - 1)));
        sp.MoveTo(sp.Target with { X = -levelID * Viewwidth });
    }

    /// <summary>Jumps to the page that a mission is on.</summary>
    public void TurnToMission(int missionId)
    {
        NextPage(GetWordID(missionId));
        sp.Finish();
        isBigLevelComp = updateThroughGift(levelID);
    }

    public void setviewpos(float x1, float x2) => viewpos = (x1, x2);

    void ShowPage(int page)
    {
        levelID = page;
        for (var i = 0; i < LevelEffects.Count; i++)
            LevelEffects[i].Active = i == page;
        for (var i = 0; i < PointShow.Count; i++)
            PointShow[i].Picture = i == page ? "lvsediandian" : "kongdiandian";
        (leftOrRight[0].Active, leftOrRight[1].Active) = (page > 0, page + 1 < eggs.Count);
    }

    void FollowScrolling()
    {
        var x = levelScroll.Content.LocalPosition.X;
        ShowEggsInView(x);
        if (TargetPage != levelID)
        {
            ShowPage(TargetPage);
            isBigLevelComp = updateThroughGift(levelID);
        }
        viewpos = (viewpos.Latest, x);
        if (isStill != (viewpos.Earlier == x))
            updateMaxLevel(isStill = !isStill);
    }
}
