/*
 * Runs a boss's entrance from a frozen animator to normal play. Wake holds the animator at speed 0
 * and waits for gameStartOverEvent, whose handler StartEntrance lets the sequence run.
 * OnBossWakeUp and OnEntranceOver then report its stages to listeners, and the latter also brings
 * up the panels and returns the game to running.
 */
namespace Pinetrail.Game;

/// <summary>Plays a boss's entrance as soon as the hero has arrived in the level.</summary>
public sealed class EntranceTrigger : Component
{
    static readonly PerRun<Action?> overListeners = new();
    static readonly PerRun<Action?> bossListeners = new();

    public static event Action entranceOverEvent
    {
        add => overListeners.Value += value;
        remove => overListeners.Value -= value;
    }

    /// <summary>Raised once, when the boss wakes.</summary>
    public static event Action bossEvent
    {
        add => bossListeners.Value += value;
        remove => bossListeners.Value -= value;
    }

    /// <summary>The animator's state that holds the sequence.</summary>
    public string entranceString { get; init; } = "Boss01Entrance";

    Animator animator => Node.Require<Animator>();

    public void StartEntrance()
    {
        animator.Speed = 1;
        GameState.state = eGameState.entrance;
        animator.Play(entranceString);
    }

    public void OnBossWakeUp()
    {
        bossListeners.Value?.Invoke();
        // Dropping the listeners makes the event fire once for each subscription; those of
        // entranceOverEvent stay.
        bossListeners.Value = null;
    }

    public void OnEntranceOver()
    {
        WDebug.WLog("on entrance over");
        UIManager.instance?.ShowPanel(UIPanelNames.RunningPanel);
        UIManager.instance?.ShowPanel(UIPanelNames.BossPanel);
        CameraControl.self?.OnEntranceFinished();
        GameState.state = eGameState.running;
        // Listeners run after the state change, so they already see the game as running.
        overListeners.Value?.Invoke();
        // Detaching a child shortens the list, so the first one is taken until none is left.
        while (Node.Children.Count > 0)
            Node.Children[0].SetParent(null);
        animator.IsEnabled = false;
    }

    protected override void Wake()
    {
        animator.Speed = 0;
        PlayerControl.gameStartOverEvent += StartEntrance;
    }

    protected override void Begin() => CameraControl.self?.doFollow = false;

    /// <summary>
    /// The event belongs to the type and outlives this component, so it would keep calling a
    /// destroyed one.
    /// </summary>
    protected override void Destroyed() => PlayerControl.gameStartOverEvent -= StartEntrance;
}
