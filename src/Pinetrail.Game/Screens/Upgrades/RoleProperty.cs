namespace Pinetrail.Game;

/// <summary>A row of stars and a row of hearts.</summary>
public sealed record RoleProperty(Sprite[] levels, Sprite[] lives)
{
    public void ShowStars(int count) => ComFunction.self.ChangeImgName(levels, count, "xing02", "xing01");

    public void ShowHearts(int count) => ComFunction.self.ChangeImgName(lives, count, "aixin", "aixin01");
}
