namespace Pinetrail.Game;

/// <summary>What the current hero's next level costs, for the panels that sell it.</summary>
static class HeroLevels
{
    /// <summary>The step up from this level costs nothing.</summary>
    public const int FreeLevel = 1;

    public static int Current => GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID);
    public static int Top => ConfigManager.Instance.RoleMaxLevel;

    /// <summary>The charge of the step up from a level above the free one.</summary>
    public static ChargeID ChargeFrom(int level) => ChargeID.RoleAdd2_3 + (level - FreeLevel - 1);

    /// <summary>Whether the hero can gain a level; if not, the player is told why.</summary>
    public static bool CheckUpgradable()
    {
        if (Current > 0 && Current < Top)
            return true;
        UITipsShow.self.showAlertTip(Current > 0 ? "当前角色已满级！" : "未购买该角色");
        return false;
    }
}
