namespace Pinetrail.Game;

/// <summary>The counters of the present attempt at a level.</summary>
public sealed class PlayerStat
{
    /// <summary>What <see cref="NutCount"/> reads once ammunition never runs out.</summary>
    public const int EndlessNuts = -999;

    /// <summary>Raised after each write of a counter that the HUD shows.</summary>
    public event Action? statEvent;

    public int Score
    {
        get;
        set => Change(ref field, value);
    }
    public int Coin
    {
        get;
        set => Change(ref field, value);
    }
    public int Soul
    {
        get;
        set => Change(ref field, value);
    }
    public int Apple
    {
        get;
        set => Change(ref field, value);
    }
    public int Orange
    {
        get;
        set => Change(ref field, value);
    }
    public int Banana
    {
        get;
        set => Change(ref field, value);
    }
    public int WaterMelon
    {
        get;
        set => Change(ref field, value);
    }
    public int Chest
    {
        get;
        set => Change(ref field, value);
    }
    public int Enemy { get; set; }
    public int SecretRoom { get; set; }

    /// <summary>The game time at which the attempt began.</summary>
    public float GameTime { get; set; }
    public float coinIncrease { get; set; } = 1;
    public float pointIncrease { get; set; } = 1;

    /// <summary>The ammunition, which lives in the player's record.</summary>
    public int NutCount
    {
        get => IsEndless ? EndlessNuts : GameRecordUtil.GetCurrency(UICurrencyType.Nut);
        set
        {
            if (IsEndless)
                return;
            GameRecordUtil.SetCurrency(UICurrencyType.Nut, Math.Min(value, NutLimit()));
            statEvent?.Invoke();
        }
    }

    static bool IsEndless => DataUtil.GetBool(RecordID.Endlessbullet);

    public int NutLimit()
    {
        var level = Math.Max(1, GameRecordUtil.GetRoleLevel(GameRecordUtil.RoleID));
        return ConfigManager.Instance.GetHeroLevelConfig(level)?.bulletSize ?? 0;
    }

    public void Init()
    {
        Score = Coin = Enemy = SecretRoom = 0;
        Apple = Orange = Banana = WaterMelon = Chest = 0;
        GameTime = Clock.Time;
        if (!GameRecordUtil.HasFirstPayGift)
            NutCount = 0;
    }

    void Change(ref int counter, int value)
    {
        counter = value;
        statEvent?.Invoke();
    }
}
