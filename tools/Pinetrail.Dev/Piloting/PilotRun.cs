namespace Pinetrail.Dev;

/// <summary>How the pilot fared in a level, played with the hero of <see cref="ThriftySave"/>.</summary>
/// <param name="Failure">Where and why it gave up, or null.</param>
/// <param name="Revivals">How often the hero died after a checkpoint and came back there.</param>
/// <param name="Trail">The hero's middle in every frame.</param>
public sealed record PilotRun(
    string Scene,
    string? Failure,
    int Stars,
    bool MetTask,
    int Hits,
    int Revivals,
    float Seconds,
    IReadOnlyList<Vector3> Trail
)
{
    /// <summary>Enough for a revive at every checkpoint, each dearer than the last.</summary>
    public const int CoinsForRevivals = 50_000;

    /// <summary>A star counts only once it has flown to the HUD.</summary>
    const float StarsFlight = 2;

    /// <param name="diesAfterCheckpoints">If set, the hero dies this many seconds after each checkpoint, and revives there.</param>
    public static PilotRun Play(
        HeadlessGame game,
        string scene,
        Action<Pilot>? afterFrame = null,
        int ride = 0,
        float? diesAfterCheckpoints = null
    )
    {
        var pilot = new Pilot(game) { DiesAfterCheckpoints = diesAfterCheckpoints };
        var trail = new List<Vector3>();
        var (hits, hearts, metTask) = (0, 0, false);
        pilot.Played += () =>
        {
            trail.Add(pilot.Hero.playerCollider.Hull.Center);
            (hits, hearts) = (hits + (pilot.Hero.curHp < hearts ? 1 : 0), pilot.Hero.curHp);
            metTask = pilot.HasWon && TmpRecordMgr.Instance.isTaskComplete();
            afterFrame?.Invoke(pilot);
        };
        var failure = Attempt(pilot, scene, ride);
        return new(scene, failure, TmpRecordMgr.Instance.Star, metTask, hits, pilot.Revivals, pilot.Seconds, trail);
    }

    public override string ToString() =>
        $"{Scene}: {(Failure == null ? "completed" : "FAILED")}, {Stars} stars, task {(MetTask ? "met" : "missed")}, {Hits} hits taken, {(Revivals > 0 ? $"{Revivals} revivals, " : "")}{Seconds:0} s{(Failure == null ? "" : ": ")}{Failure}";

    static string? Attempt(Pilot pilot, string scene, int ride)
    {
        try
        {
            pilot.Game.EnterLevel(
                scene,
                () =>
                {
                    ThriftySave.Apply();
                    RideDataManager.Instance.CurRideID = ride;
                    if (pilot.DiesAfterCheckpoints != null)
                        GameRecordUtil.SetCurrency(UICurrencyType.Coin, CoinsForRevivals);
                }
            );
            pilot.PlayLevel();
            pilot.Wait(StarsFlight);
            return TmpRecordMgr.Instance.Star < TmpRecordMgr.MaxStars ? "reached the end without all the stars" : null;
        }
        catch (PilotException exception)
        {
            return $"at {Cell.At(pilot.Place)} the hero {exception.Message}";
        }
        catch (Exception exception)
            when (exception is LevelFileException or InvalidOperationException or TimeoutException)
        {
            return exception.Message;
        }
    }
}
