namespace Pinetrail.Game;

/// <summary>A tutorial that starts at a place in a level.</summary>
public sealed partial class GuideControl : Component
{
    public enum GuideType
    {
        DoubleJump,
        Attack,
        Walk,
        BossAttack,
        BossMove,
        move,
    }

    static readonly PerRun<List<GuideControl>> mListControls = new(() => []);

    public required GuideType type { get; init; }
    public bool isInTrigger { get; set; }
    public bool isInDemo { get; private set; }

    /// <summary>Starts the first guide of a type that the hero has reached and that is not running.</summary>
    public static void Enter(GuideType subType) =>
        mListControls
            .Value.Find(guide => guide.isInTrigger && !guide.isInDemo && guide.type == subType)
            ?.isInDemo = true;

    protected override void Wake() => mListControls.Value.Add(this);

    protected override void Destroyed() => mListControls.Value.Remove(this);
}
