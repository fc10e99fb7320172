namespace Pinetrail.Game;

/// <summary>The cover of a hidden place: it vanishes at the first touch, and the find is counted.</summary>
public sealed class SecretRoom : Component
{
    public Sound? effect { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        GameTools.PlayUISound(effect);
        Node.Active = false;
        TmpRecordMgr.Instance.playerStat.SecretRoom++;
    }
}
