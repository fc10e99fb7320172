/*
 * Fits a cell's star row to its level: SetStar looks the level up by levelID, so that must be set
 * first, and a level without stars hides the row.
 */
namespace Pinetrail.Game;

/// <summary>The stars under a level's cell.</summary>
public sealed class MissionStar : Component
{
    public IReadOnlyList<Sprite> stars { get; set; } = [];
    public int levelID { get; set; } = -1;
    public int maxStar { get; private set; }

    public void SetStar(int num)
    {
        maxStar = ConfigManager.Instance.GetLevelConfig(levelID)?.star ?? 0;
        Node.Active = maxStar > 0;
        ComFunction.self.ChangeImgName(stars, num, "star", "star2");
        ComFunction.self.updateDisable(stars, maxStar);
    }
}
