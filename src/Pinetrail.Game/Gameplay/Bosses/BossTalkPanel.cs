/*
 * On waking, publishes itself as the run's Instance, replacing any panel that woke before.
 */
namespace Pinetrail.Game;

/// <summary>A boss's dialogue.</summary>
public sealed class BossTalkPanel : Component
{
    static readonly PerRun<BossTalkPanel?> live = new();

    public static BossTalkPanel? Instance => live.Value;

    protected override void Wake() => live.Value = this;
}
