/*
 * Turns a pick-up into a floating score, a flying icon and, for stars and hearts, a delayed gain.
 * Each Create shows the score, takes a node from the ScoreList on the same node, shows it and
 * starts its flight. TakeStar and TakeHeart also start a timer on BackgroundWorker, and the gain
 * comes from that timer, not from the icon's arrival. Fruit effects bypass the pools: they are
 * spawned and destroyed each time.
 */
namespace Pinetrail.Game;

/// <summary>Answers pick-ups on the HUD. A star or a heart counts when its icon arrives.</summary>
public sealed class ScoreManager : Component
{
    public const int CoinIcon = 1;
    public const int NoIcon = 2;
    public const int HeartIcon = 3;
    public const int StarIcon = 4;
    public const float FruitSeconds = 0.5f;
    /// <summary>
    /// The icon's flight lasts for CoinEffect.duration, which is set separately; the two must agree
    /// if the count is to change just as the icon lands.
    /// </summary>
    public const float ArrivalSeconds = 0.4f;

    static readonly Vector3 FruitRise = new(0, 150, 0);
    static readonly PerRun<ScoreManager?> live = new();

    public static ScoreManager? self => live.Value;

    public required Template scoreLabel { get; init; }
    public required Template coinIcon { get; init; }
    public required Template starIcon { get; init; }
    public required Template heartIcon { get; init; }
    public required Template nutIcon { get; init; }
    public required fruitType fruit { get; init; }

    /// <summary>The latest fruit effect.</summary>
    public Node? obj { get; private set; }

    ScoreList Pools => Node.Require<ScoreList>();

    public void Create(int score, int cointype)
    {
        ShowScore(score);
        // Create(10, StarIcon) floats "+10", starts the timer and flies a star. NoIcon and any
        // unlisted number give the score alone. A coin icon is only for show here: no balance
        // changes.
        var icon = cointype switch
        {
            CoinIcon => Pools.getCoinObj(Node, coinIcon),
            HeartIcon => TakeHeart(),
            StarIcon => TakeStar(),
            _ => null,
        };
        if (icon != null)
            Shown(icon).Init();
    }

    /// <summary>A star that flies from its own place.</summary>
    public void Create(int score, Vector3 pos)
    {
        ShowScore(score);
        Shown(TakeStar()).Init(pos);
    }

    public void CreateNut() => Shown(Pools.getNutObj(Node, nutIcon)).Init();

    public void CraateFruit(Template T, float time)
    {
        // With the HUD hidden or absent no fruit is spawned, and obj keeps its earlier value.
        if (PlayPanel.self?.Node is not { Active: true } hud)
            return;
        obj = T.Spawn(hud);
        obj.SlideTo(FruitRise, time, obj.Destroy);
    }

    public void delayDisplayStar()
    {
        TmpRecordMgr.Instance.Star++;
        PlayPanel.self?.UpdateUI();
    }

    protected override void Wake() => live.Value = this;

    /// <summary>
    /// All five templates have the same type, so the compiler won't notice a swap: heart comes
    /// before star here.
    /// </summary>
    protected override void Begin() => Pools.InitContainer(Node, scoreLabel, coinIcon, heartIcon, starIcon, nutIcon);

    static CoinEffect Shown(Node icon)
    {
        // Showing the icon is also what marks it as taken in its pool.
        icon.Active = true;
        return icon.Require<CoinEffect>();
    }

    static void Heal()
    {
        PlayerControl.self?.OnHeal(1);
        PlayPanel.self?.UpdateBlood(isHurt: false);
    }

    Node TakeStar()
    {
        BackgroundWorker.Instance.Play(ArrivalSeconds, delayDisplayStar);
        return Pools.getStarObj(Node, starIcon);
    }

    /// <summary>The wait runs outside the HUD, so that pausing meanwhile doesn't lose the heart.</summary>
    Node TakeHeart()
    {
        BackgroundWorker.Instance.Play(ArrivalSeconds, Heal);
        return Pools.getHeartObj(Node, heartIcon);
    }

    void ShowScore(int score)
    {
        // Without points or a hero there is no label, but the caller still goes on to its icon.
        if (score <= 0 || PlayerControl.self is not { } hero)
            return;
        var label = Pools.getScoreObj(Node, scoreLabel);
        label.Active = true;
        label.Require<ScoreLabel>().init(hero.headTransform.Position, score);
    }
}
