/*
 * Carries a beaten boss from Dead to the removal of its node. Dead disables the hit trigger, after
 * which Step calls FadeAway in place of OnFixedUpdate, and starts a coroutine for the blast, the
 * coins, the chest and the camera's return. The two run side by side: FadeAway calls Win by the
 * death animation or its own timer, without waiting for the coroutine. A boss behind a door skips
 * Win, and an isNewAI boss goes through only its first part.
 */
namespace Pinetrail.Game;

public abstract partial class BossBase
{
    /// <summary>Game seconds of the slow motion, apart from the wait for the coins.</summary>
    public const float DeathSequence = 3.5f;

    const float DeathClipOver = 0.8f,
        CoinSpacing = 5,
        CoinSpeed = 5,
        CoinMassShare = 0.2f;
    const int LastGuidedMission = 3;
    static readonly Vector3 ChestOffset = new(10, 5, 0);

    Node? winCamera;
    bool hasWinRun;

    public float deadTimeScale { get; set; } = 0.2f;

    /// <summary>Seconds from its death to its removal.</summary>
    public float deadFadeTime { get; set; } = 10;

    public DropConf drop { get; set; } = new();
    public BossDoorTrigger? bossDoor { get; set; }

    /// <summary>Shown at the pivot when the level is won.</summary>
    public Node? effect { get; set; }
    public Node? effectPivotTrans { get; set; }

    static bool IsBehindDoor => TmpRecordMgr.Instance.isBoos;

    public void Dead()
    {
        if (!IsBehindDoor && !isNewAI)
            GameState.state = eGameState.mission_complete;
        // CanBeHurt and Step both read this switch, so from here on hits are refused and FadeAway
        // takes over.
        trigger.IsEnabled = false;
        Node.Get<Collider>()?.IsEnabled = false;
        weapon?.IsOut = false;
        mRigidbody.IsKinematic = true;
        Node.OnLayer(0);
        animator.Set("IsDead", true);
        GameTools.PlayEff(Speaker, deadClip);
        bossDoor?.isOpenDoor = true;
        // The slow motion lasts until Cor_DieCameraUnLock sets the scale back to 1, so that
        // coroutine has to reach its end.
        Clock.Scale = deadTimeScale;
        CameraLock();
        Run(Cor_DieCameraUnLock(DeathSequence));
    }

    public void dropItem()
    {
        for (var i = 0; i < drop.coinCnt && drop.coinPrefab != null; i++)
        {
            // Whole-number division centres the fan: 5 coins get places -2 to 2, so they stand 10
            // units to either side at the outermost, while 4 coins get -2 to 1.
            var place = i - drop.coinCnt / 2;
            var coin = drop.coinPrefab.Spawn(
                Node.Position + Vector3.UnitX * place * CoinSpacing,
                Turn.Yaw(drop.angleStep * place)
            );
            coin.Get<Body>()?.Velocity = coin.Up * CoinSpeed;
            coin.Get<Body>()?.Mass *= CoinMassShare;
        }
        // Without a hero the comparison is false, and the chest goes to the left.
        var awayFromHero = Node.Position.X > PlayerControl.self?.Node.Position.X ? 1 : -1;
        drop.chestPrefab?.Spawn(
            Node.Position + ChestOffset with { X = ChestOffset.X * awayFromHero },
            Quaternion.Identity
        );
    }

    IEnumerable<Wait> Cor_DieCameraUnLock(float delay)
    {
        musicManager.self?.OnStopBossBG();
        // Half of the delay passes before the blast and half after the coins, 1.75 seconds each
        // for 3.5; coinDelay comes on top, and only if there is a blast.
        yield return Wait.Seconds(delay / 2);
        if (drop.blastParitcle != null)
        {
            drop.blastParitcle.Spawn(Node.Position, Quaternion.Identity);
            yield return Wait.Seconds(drop.coinDelay);
        }
        dropItem();
        yield return Wait.Seconds(delay / 2);

        ReturnCamera();
        Clock.Scale = 1;
        drop.deadShow?.Active = true;
        if (TmpRecordMgr.Instance.CurrentMission is >= 1 and <= LastGuidedMission)
            GuideControl.Enter(GuideControl.GuideType.move);
    }

    void FadeAway()
    {
        deadFadeTime -= Clock.Delta;
        // The timer stands in for an animation that never gets far enough, so Win still comes
        // before the node is destroyed.
        if (!hasWinRun && (animator.State is { Tag: "Dead", Progress: > DeathClipOver } || deadFadeTime < 0))
        {
            hasWinRun = true;
            if (!IsBehindDoor)
                Win();
        }
        if (deadFadeTime < 0)
            Node.Destroy();
    }

    void Win()
    {
        monster.Active = false;
        effect?.Position = (effectPivotTrans ?? Node).Position;
        effect?.Active = true;
        if (isNewAI || PlayerControl.self is not { } hero)
            return;

        hero.Node.Position = winCamera?.Position ?? hero.Node.Position;
        TmpRecordMgr.Instance.playerStat.Enemy++;
        if (!hero.isUseHammer)
            hero.GameComplete();
        PlayPanel.self?.GameComplete();
        winCamera?.Active = true;
    }
}
