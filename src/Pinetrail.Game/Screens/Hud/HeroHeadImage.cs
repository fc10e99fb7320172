namespace Pinetrail.Game;

/// <summary>Shows the portrait of the hero who is being played.</summary>
public sealed class HeroHeadImage : Component
{
    public required Sprite image { get; init; }

    protected override void Enabled()
    {
        var changed = TmpRecordMgr.Instance.ChangeRoleId;
        image.Picture = ConfigManager.Instance.GetHeroHead(
            changed != TmpRecordMgr.NoRole ? changed : GameRecordUtil.RoleID
        );
    }
}
