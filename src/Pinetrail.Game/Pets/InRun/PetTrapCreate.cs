namespace Pinetrail.Game;

/// <summary>A place for a rescue cage. Between them, a level's places put up as many cages as its task needs.</summary>
public sealed class PetTrapCreate : Component
{
    static readonly PerRun<Tally> shared = new(() => new());

    public required Template trap { get; init; }

    protected override void Wake()
    {
        shared.Value.mTotalCount++;
        shared.Value.mCreateCount =
            ConfigManager.Instance.GetTaskConfig(TmpRecordMgr.Instance.CurrentMission)?.need ?? 0;
    }

    protected override void Begin()
    {
        var tally = shared.Value;
        var placesAfter = tally.mTotalCount - ++tally.mCurrentIndex;
        var missing = tally.mCreateCount - tally.mCurrentCount;
        if (missing <= 0 || (placesAfter > 0 && Chance.Value >= (float)missing / placesAfter))
            return;
        tally.mCurrentCount++;
        trap.Spawn(Node);
    }

    protected override void Destroyed() => shared.Value = new();

    sealed class Tally
    {
        /// <summary>Cages needed and put up; places in all, and places that have decided.</summary>
        public int mCreateCount,
            mCurrentCount,
            mTotalCount,
            mCurrentIndex;
    }
}
