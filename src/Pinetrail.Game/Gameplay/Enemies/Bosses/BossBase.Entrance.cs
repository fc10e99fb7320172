namespace Pinetrail.Game;

public abstract partial class BossBase
{
    /// <summary>An extra camera that is on during the entrance.</summary>
    public Camera? bossCamera { get; set; }

    /// <summary>Shows the boss, which makes its entrance and starts to fight after a delay.</summary>
    public void enter(float delay)
    {
        bossCamera?.Node.Active = true;
        CameraLock();
        Run(delayNormal(delay));
    }

    /// <summary>Points the camera at the boss and hides the HUD.</summary>
    public void CameraLock()
    {
        PointCameraAt(Node, isHero: false);
        PlayPanel.self?.DisableUI();
    }

    public void CameraUnLock(float delay, bool isNeedTalk) => Run(Cor_CameraUnLock(delay, isNeedTalk));

    IEnumerable<Wait> delayNormal(float delay)
    {
        yield return Wait.Seconds(delay);
        StartFighting();
        animator.Trigger("IsCome");
    }

    IEnumerable<Wait> Cor_CameraUnLock(float delay, bool isNeedTalk)
    {
        yield return Wait.Seconds(delay);
        ReturnCamera();
        bossCamera?.Node.Active = false;
        PlayerControl.self?.unstay();
        if (isNeedTalk)
            UIManager.instance?.ShowPanel(UIPanelNames.BossDialoguePanel, 0, true);
    }

    static void ReturnCamera()
    {
        if (PlayerControl.self is { } hero)
            PointCameraAt(hero.Node, isHero: true);
    }

    static void PointCameraAt(Node target, bool isHero)
    {
        CameraControl.self?.ChangeTarget(target);
        CameraControl.self?.backToPlayer = isHero;
    }
}
