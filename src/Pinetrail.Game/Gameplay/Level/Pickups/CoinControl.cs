/*
 * Pays the hero once and then destroys its node. OnMagnet switches the flight on and Frame moves
 * the coin towards the hero, but the paying is left to the trigger entry in both cases. The value
 * goes to the run's tally and to the player's currency, the score to the tally alone, and the
 * panel is refreshed after that.
 */
namespace Pinetrail.Game;

/// <summary>A coin: the hero collects it by touch, and the magnet draws it in.</summary>
public sealed class CoinControl : Component, IMagnetic
{
    const int FlyingCoinFeedback = 1;
    const int LabelOnlyFeedback = 2;

    bool isDeleted;
    Vector3 startPosition;

    public required eCoinType type { get; init; }
    public required int score { get; init; }
    public required Sound soundEffect { get; init; }
    public Template? vanishEffect { get; init; }
    public float moveSpeed { get; init; } = 50;
    public bool isMaget { get; private set; }

    /// <summary>
    /// A big coin is worth 10 and the others 1, doubled when the double coin tool stands at exactly
    /// 1, which gives 20 or 2.
    /// </summary>
    int Value =>
        (type == eCoinType.big_coin ? 10 : 1)
        * (GameRecordUtil.GetCurrency(UICurrencyType.Tools4_DoubleCoin) == 1 ? 2 : 1);

    public void OnMagnet() => isMaget = true;

    public void ResetState()
    {
        Node.Position = startPosition;
        Node.Active = true;
    }

    protected override void Wake()
    {
        Node.Layer = Layer.coinIndex;
        startPosition = Node.Position;
    }

    protected override void Frame()
    {
        if (isMaget && PlayerControl.self is { } hero)
            Node.Position = Maths.Approach(Node.Position, hero.Node.Position, moveSpeed * Clock.Delta);
    }

    protected override void TriggerEntered(Collider other)
    {
        // isDeleted keeps a further entry from paying twice; without a ScoreManager the coin stays
        // uncollected.
        if (isDeleted || ScoreManager.self is not { } feedback || !PlayerControl.Is(other))
            return;
        var (value, stat) = (Value, TmpRecordMgr.Instance.playerStat);
        feedback.Create(value, type == eCoinType.silver ? LabelOnlyFeedback : FlyingCoinFeedback);
        GameTools.PlayUISound(soundEffect);
        stat.Coin += value;
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, value);
        stat.Score += score;
        PlayPanel.self?.isCoinUp = true;
        PlayPanel.self?.UpdateUI();
        Vanish();
    }

    void Vanish()
    {
        vanishEffect?.Spawn(Node.Position);
        Node.Destroy();
        isDeleted = true;
    }
}
