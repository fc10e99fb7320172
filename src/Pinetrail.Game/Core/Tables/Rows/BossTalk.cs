namespace Pinetrail.Game;

/// <summary>The words before a boss fight: a row of "BossTalk".</summary>
public sealed class BossTalk
{
    public int missionId;
    public string bossImage = "";
    public string bossString = "";
    public string playerString = "";
    public string firstTalk = "";

    /// <summary>Each side's lines; null when it has none.</summary>
    public string[]? bossDialogue => Lines(bossString);
    public string[]? playerDialogue => Lines(playerString);

    static string[]? Lines(string joined) => joined == "" ? null : joined.Split('_');
}
