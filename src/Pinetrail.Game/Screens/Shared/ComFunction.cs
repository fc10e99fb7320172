namespace Pinetrail.Game;

/// <summary>Draws rows of stars and hearts.</summary>
public sealed class ComFunction
{
    public static ComFunction self { get; } = new();

    public void updateDisable(IReadOnlyList<Sprite> sprites, int level) =>
        sprites.Select(sprite => sprite.Node).ToList().ShowFirst(level);

    /// <summary>Gives the first sprites one picture and the rest another. Pictures keep their own shape by themselves.</summary>
    public void ChangeImgName(IReadOnlyList<Sprite> sprites, int levelGap, string lowName, string highName)
    {
        for (var i = 0; i < sprites.Count; i++)
            sprites[i].Picture = i < levelGap ? lowName : highName;
    }
}
