namespace Pinetrail.Game;

// The entrance: the sides slide in, the name swings, and then the buttons do.
public sealed partial class RoleRelatePanel
{
    public required AppearShow AppearEff { get; init; }

    /// <summary>Its turning objects are a locked hero's, an owned hero's, and the one that follows the latter.</summary>
    public required AppearControl AppearConEff { get; init; }

    public void PanelComeOutLogic()
    {
        AppearConEff.bottom.SlideIn(AppearEff.bottom, AppearEff.outTime1);
        AppearConEff.left.SlideIn(AppearEff.left, AppearEff.outTime1);
        AppearConEff.right.SlideIn(AppearEff.right, AppearEff.outTime1, ComeOutEnd1);
    }

    public void ComeOutEnd1() => AppearConEff.Title.SwingIn(AppearEff.Title, AppearEff.outTime2, ComeOutEnd2);

    public void ComeOutEnd2()
    {
        if (GameRecordUtil.IsRoleOpen(GameRecordUtil.RoleID))
            Swing(1, AppearEff.outTime2, ComeOutEnd3_1);
        else
            Swing(0, AppearEff.outTime2, ComeOutEnd3_e);
    }

    public void ComeOutEnd3_1() => Swing(2, AppearEff.outTime3, ComeOutEnd3_e);

    /// <summary>The last swing ends the entrance: nothing follows it.</summary>
    public void ComeOutEnd3_e() { }

    public void ObjInit()
    {
        AppearConEff.bottom.LocalPosition = AppearEff.bottom.from;
        AppearConEff.left.LocalPosition = AppearEff.left.from;
        AppearConEff.right.LocalPosition = AppearEff.right.from;
        AppearConEff.Title.LocalAngles = AppearEff.Title.from;
        AppearConEff.Title.Get<TurnTween>()?.IsEnabled = false;
    }

    void Swing(int index, float seconds, Action finished)
    {
        var node = AppearConEff.Rotate[index];
        node.Active = true;
        node.SwingIn(AppearEff.Rotate, seconds, finished);
    }
}
