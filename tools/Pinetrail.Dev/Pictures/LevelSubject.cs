namespace Pinetrail.Dev;

/// <summary>A level as a player meets it, with the hero at the start or put down in some column.</summary>
sealed class LevelSubject(string name) : Subject(name)
{
    const float SettlingSeconds = 1.5f;

    /// <summary>Enough to survive being put down beside a monster.</summary>
    const int Hearts = 3;

    public static bool Exists(string scene) => LevelFile.Names(ContentFiles.Shipped).Contains(scene);

    public static string Checked(string scene) =>
        Exists(scene) ? scene : throw new CannotRunException($"There is no level file {LevelFile.PathOf(scene)}.");

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.EnterLevel(Name, () => GameRecordUtil.SetRoleLevel(GameRecordUtil.RoleID, Hearts));
        if (staging.At is { } at)
        {
            game.Hero.Node.Position = (
                at.Y < 0 ? FloorNear(game.Level.Map, (int)at.X) : new((int)at.X, (int)at.Y)
            ).Feet;

            CameraControl.self!.SetTarget(game.Hero.Node);
        }
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }

    static Cell FloorNear(LevelMap map, int column) =>
        map
            .Cells.Where(cell =>
                map[cell.Moved(0, -1)] is Tile.Solid or Tile.Ledge
                && map[cell] == Tile.Air
                && map[cell.Moved(0, 1)] != Tile.Solid
            )
            .MinBy(cell => Math.Abs(cell.Column - column));
}
