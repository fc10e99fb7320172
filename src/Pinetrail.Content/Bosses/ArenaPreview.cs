using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>Opens a level with a look at the boss that waits at its end, and a flight back to the hero.</summary>
public static class ArenaPreview
{
    /// <summary>How long the look takes before the player has the hero.</summary>
    public const float Seconds = 4.5f;

    static readonly Vector3 CloseUp = new(-4, 11, -32),
        Following = new(9, 12, -47);

    /// <param name="toHero">The way from the boss to the hero's start.</param>
    internal static Node Build(Vector3 toHero)
    {
        var flight = new Clip(
            Seconds,
            (pose, t) =>
                pose["eye"].Move =
                    (toHero + Following - CloseUp) * Ramp(t, 0.35f, 0.97f) - Vector3.UnitZ * 30 * Bump(t, 0.35f, 0.97f)
        )
            .At<EntranceTrigger>(0, entrance => ShowFlight(entrance, true))
            .At<EntranceTrigger>(0.1f, Growl)
            .At<EntranceTrigger>(1, entrance => ShowFlight(entrance, false))
            .At<EntranceTrigger>(1, entrance => entrance.OnEntranceOver());
        var trigger = new EntranceTrigger();
        var graph = new AnimatorGraph().Add("wait", new(1, (_, _) => { })).Add(trigger.entranceString, flight);

        var preview = new Node("entrance").With(new Animator(graph), trigger);
        preview
            .AddChild(
                new Node("eye")
                {
                    LocalPosition = CloseUp,
                    LocalAngles = new(3, 0, 0),
                    Active = false,
                }
            )
            .Add(new Camera { Priority = 1 });
        return preview;
    }

    static void ShowFlight(EntranceTrigger entrance, bool flying)
    {
        entrance.Node.Find("eye")!.Active = flying;
        if (flying)
            PlayPanel.self?.DisableUI();
    }

    static void Growl(EntranceTrigger entrance)
    {
        App.Current.Audio.Play(Sounds.BossRoar, GameRecordUtil.EffectVolumn);
        BossEffects.Slam.Spawn(entrance.Node.Position);
        entrance.OnBossWakeUp();
    }
}
