namespace Pinetrail.Game;

/// <summary>Introduces a boss, once, when the hero arrives.</summary>
public sealed class BossEnter : Component
{
    public required BossBase mBoss { get; init; }

    /// <summary>Seconds from the hero's arrival to the boss's entrance, and to the camera's return.</summary>
    public float playAnimTime { get; init; } = 0.5f;
    public float cameraBackTime { get; init; } = 3.5f;

    public bool isNeedTalk { get; init; } = true;
    public bool isStart { get; private set; }

    protected override void TriggerEntered(Collider other)
    {
        if (isStart || PlayerControl.self is not { } hero || other.Node != hero.Node)
            return;
        isStart = true;
        mBoss.enter(playAnimTime);
        mBoss.CameraUnLock(cameraBackTime, isNeedTalk);
        hero.stay();
        musicManager.self?.OnBossWarnig();
    }
}
