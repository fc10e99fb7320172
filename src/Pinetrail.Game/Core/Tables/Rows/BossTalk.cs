namespace Pinetrail.Game;

/// <summary>The words before a boss fight: a row of "BossTalk".</summary>
public sealed class BossTalk
{
    public int missionId;
    public string bossImage = "";
    public string bossString = "";
    public string playerString = "";
    public string firstTalk = "";
}
