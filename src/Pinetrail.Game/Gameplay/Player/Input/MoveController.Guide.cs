namespace Pinetrail.Game;

// The walk tutorial: its hand over the joystick, and its end at the first move.
public sealed partial class MoveController
{
    public bool isGuideOver { get; private set; }

    static Node? ShownHand => DemoPanel.self?.guideObj is { IsLive: true } hand ? hand : null;

    public void showGuideWalk()
    {
        if (
            isGuideOver
            || !UIManager.instance.IsPanelActive(UIPanelNames.RunningPanel)
            || DemoPanel.self is not { } demo
        )
            return;
        isGuideOver = true;
        demo.guideObj.Active = true;
        demo.guideObj.Position = new(ej.Center + new Vector2(ej.Radius / 2, 0), 0);
    }

    protected override void Frame() => ej.Pad?.IsEnabled = ShownHand == null;

    void ShowPad(string sprite) => ej.Pad?.Picture = sprite;

    void RequestGuideWalk()
    {
        if (
            CameraControl.self is { IsTestGame: false }
            && ConfigManager.Instance.GetLevelConfig(TmpRecordMgr.Instance.CurrentMission)?.scname
                is "test01"
                    or "guanka01"
        )
            After(0, showGuideWalk);
    }

    static void CloseGuideWalk(PlayerControl hero, int sign)
    {
        // The hand shows only once in a level, but a later guide must still come to an end.
        if (ShownHand == null && GuideControl.GetInDemoControl() is not { AwaitsJoystick: true })
            return;
        var boss = Boss01.self;
        var flees = boss != null && sign * (boss.Node.Position.X - hero.Node.Position.X) < 0;
        if (!flees && sign <= 0)
            return;
        ShownHand?.Active = false;
        Clock.Scale = 1;
        GuideControl.Leave();
        // A dead boss has no collider, and would sink through the floor if it were let go.
        if (flees && boss!.att.hp > 0)
            boss.EndGuide();
    }
}
