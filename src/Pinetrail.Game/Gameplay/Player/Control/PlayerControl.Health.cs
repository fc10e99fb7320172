namespace Pinetrail.Game;

// Hit points are counted in half hearts.
public sealed partial class PlayerControl
{
    const int Heart = 2;
    const int TestGameHearts = 3;

    public int curHp { get; private set; }

    public int RealHP
    {
        get => curHp;
        set => curHp = Math.Clamp(value, 0, GetRealMaxHp());
    }

    /// <summary>The hearts that are shown.</summary>
    public int UIHP => (curHp + 1) / Heart;

    public int GetUIHP() => UIHP;

    /// <summary>The most hearts, with those of the ride unless <paramref name="IsJustRole"/>.</summary>
    public int GetMaxHp(bool IsJustRole)
    {
        if (CameraControl.self?.IsTestGame ?? true)
            return TestGameHearts;
        var level = GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID);
        var hearts = ConfigManager.Instance.GetHeroLevelConfig(level)?.life ?? 1;
        var rides = RideDataManager.Instance;
        return IsJustRole || rides.GetRideLevel(rides.CurRideID) <= 0
            ? hearts
            : hearts + rides.GetRideLife(rides.CurRideID);
    }

    /// <summary>The most half hearts; just once after a change of hero, those that the old hero had.</summary>
    public int GetRealMaxHp()
    {
        var run = TmpRecordMgr.Instance;
        var carried = run.OldHp;
        if (carried == 0 || run.OldRoleId <= 0)
            return Heart * GetMaxHp(false);
        run.OldHp = 0;
        return carried;
    }

    public void AddUIHP(int val) => RealHP = curHp + Heart * val;

    public void OnHeal(int heal) => AddUIHP(heal);
}
