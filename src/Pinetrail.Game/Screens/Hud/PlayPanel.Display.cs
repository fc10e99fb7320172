/*
 * Draws the run's numbers and indicators on the HUD, at three rhythms. UpdateUI redraws balances
 * and buttons when the panel wakes, is enabled or hears the player's stat event, while
 * UpdateIndicators runs on each Step and UpdateAttackCD on each Frame. Hearts go through
 * UpdateBlood, which either shows the count at once or starts UpdateEffect; that routine waits,
 * then calls back into UpdateBlood to settle the row.
 */
namespace Pinetrail.Game;

// The counts, hearts, stars and countdowns.
public sealed partial class PlayPanel
{
    const int OfferedPet = 2;
    const int Dinosaur = 1;
    const int CoinBlinks = 3;
    const float HeartPulseSeconds = 0.5f;
    const float HurtEffectSeconds = 1;

    /// <summary>
    /// Built once, so the redraw on each step only picks a ready string. Seconds aren't carried
    /// into minutes: 75 reads "00:75".
    /// </summary>
    static readonly string[] Countdowns = [.. Enumerable.Range(0, 100).Select(seconds => $"00:{seconds:00}")];
    static readonly string[] TaskDisplays = ["Task/TimeLimit", "Task/Collection", "Task/TrapAnimal"];

    public required Label coinLabel { get; init; }
    public required Label armorCountLabel { get; init; }
    public required Label nutCountLabel { get; init; }
    public required Label magnetCountLabel { get; init; }
    public required Label petSkillNum { get; init; }
    public required Sprite petSkillIcon { get; init; }
    public required Sprite AttackImage { get; init; }
    public required Sprite AttackCD { get; init; }
    public required Sprite RideIcon { get; init; }
    public required Node MagnetCDbutton { get; init; }
    public required Label MagentTime { get; init; }
    public required Node AmourObject { get; init; }
    public required Label AmourTime { get; init; }
    public required Node[] bloods { get; init; }
    public required Node[] stars { get; init; }
    public required Node coinSprite { get; init; }
    public required Template hurtEffect { get; init; }
    public Label? taskLabel { get; init; }

    /// <summary>Shows that a monster is within the weapon's reach.</summary>
    public required Node attackEffect { get; init; }
    public required ScaleTween tsAttack { get; init; }

    public float flashTime { get; init; } = 0.5f;
    public Rgba flashColor { get; init; } = new(1, 0.922f, 0.016f);

    /// <summary>Makes the next redraw pulse the coin.</summary>
    public bool isCoinUp { get; set; }

    public void UpdateUI()
    {
        if (isCoinUp)
            coinSprite.Require<ScaleTween>().Play();
        // Cleared on every redraw, so one request gives one pulse however many redraws follow.
        isCoinUp = false;
        coinLabel.Text = $"X {GameRecordUtil.GetCurrency(UICurrencyType.Coin)}";
        var nuts = TmpRecordMgr.Instance.playerStat.NutCount;
        // The endless supply is a marker value, so it shows as blank instead of a number.
        nutCountLabel.Text = nuts == PlayerStat.EndlessNuts ? "" : $"{nuts}";
        magnetCountLabel.Text = $"{GameRecordUtil.GetCurrency(UICurrencyType.Tools2_Magnet)}";
        var armor = DataUtil.GetInt(ArmorKey);
        (armorCountLabel.Text, armorButton.Active) = ($"{armor}", armor > 0);
        ShowPetSkill();
        NoPetAttackImageShow();
    }

    /// <summary>
    /// Shows the button only when no pet is out (no PetControl, or a pet id of 0), the offered pet
    /// isn't owned and the IsDianXin check is false.
    /// </summary>
    public void NoPetAttackImageShow() =>
        NoPetAttackButton.Active =
            PetControl.instance?.curPetId is null or 0
            && !Pet_Manager.IsOwned(OfferedPet)
            && !KestrovaSDK.Instance.IsDianXin();

    /// <summary>Hides every heart.</summary>
    public void UpdateBlood() => bloods.ShowFirst(0);

    /// <summary>
    /// Expects UIHP to be lowered already when isHurt is set. After a hit from 3 hearts to 2,
    /// bloods[2] is the third heart, the one just lost, and it pulses before it goes. With no such
    /// heart, or a HUD that isn't live, the row is redrawn at once.
    /// </summary>
    public void UpdateBlood(bool isHurt)
    {
        var hearts = Math.Max(0, Hero?.UIHP ?? 0);
        if (isHurt && hearts < bloods.Length && Node.IsLive)
            Run(UpdateEffect(bloods[hearts]));
        else
            bloods.ShowFirst(hearts);
    }

    public void ChangeAttackImage() => AttackImage.Picture = Hero is { isUseHammer: true } ? "chuizi" : "榛果";

    public void initBtnEnable()
    {
        if (CameraControl.self is { IsTestGame: true })
            return;
        UpdateBlood(isHurt: false);
        ShowAttack();
    }

    public void ShowAttack()
    {
        var isRiding = RiderManager.instance is { IsRidering: true };
        (throwButton.Active, BtnRideAttack.Active) = (!isRiding, isRiding);
        RideIcon.Picture = RiderManager.instance?.curRide == Dinosaur ? "Ride_04" : "Ride_06";
    }

    public void InitTaskUI()
    {
        foreach (var path in TaskDisplays)
            Node.Find(path)?.Active = false;
        taskLabel?.Text = "";
    }

    /// <summary>Blinks the coin balance.</summary>
    public void flshLabel() => Run(BlinkCoins());

    public IEnumerable<Wait> showPhySprite()
    {
        yield return Wait.Seconds(1);
        // Looked up after the wait, so nothing is created if the manager has gone by then.
        ScoreManager.self?.CraateFruit(ScoreManager.self.fruit.phy, ScoreManager.FruitSeconds);
    }

    void ShowPetSkill()
    {
        var pet = PetControl.instance;
        petSkillButton.Active = pet?.GetPetButtonVisiable() ?? false;
        (petSkillNum.Text, petSkillIcon.Picture) = ($"{pet?.mlimitNum}", pet?.skillIcon ?? "");
    }

    void UpdateIndicators()
    {
        // Armour is cut to whole seconds before the test and magnet time after it: at 0.8 seconds
        // left the armour timer is hidden, while the magnet's still shows "00:00".
        var (magnet, armor) = (Hero?.magnetTime ?? 0, (int)(Hero?.invincibleStopTime ?? 0));
        (MagnetCDbutton.Active, MagentTime.Text) = (magnet > 0, Countdown((int)magnet));
        (AmourObject.Active, AmourTime.Text) = (armor > 0, Countdown(armor));
        stars.ShowFirst(TmpRecordMgr.Instance.Star);
    }

    /// <summary>
    /// Clamping keeps the index inside the table: -1 reads "00:00" and 120 reads "00:99".
    /// </summary>
    static string Countdown(int seconds) => Countdowns[Math.Clamp(seconds, 0, Countdowns.Length - 1)];

    void UpdateAttackCD()
    {
        var usesHammer = Hero is { isUseHammer: true };
        (AttackCD.Node.Active, nutCountLabel.Node.Active) = (usesHammer, !usesHammer);
        if (usesHammer)
            AttackCD.Fill = Hero!.GetHammerCD();
    }

    IEnumerable<Wait> UpdateEffect(Node changeHeart)
    {
        changeHeart.Require<ScaleTween>().Play();
        yield return Wait.Seconds(HeartPulseSeconds);
        // A hit that killed leaves no heart on the screen, as a fall does.
        if (Hero is null or { isMunroDead: true })
        {
            UpdateBlood();
            yield break;
        }
        // Reads the health afresh, so a second hit during the pulse is counted too.
        UpdateBlood(isHurt: false);
        var burst = hurtEffect.Spawn(Node);
        burst.Position = changeHeart.Position;
        After(HurtEffectSeconds, burst.Destroy);
    }

    IEnumerable<Wait> BlinkCoins()
    {
        // Two passes for each blink: even ones take the flash colour and odd ones white, so the
        // last, i = 5, leaves the label white.
        for (var i = 0; i < CoinBlinks * 2; i++)
        {
            coinLabel.Color = i % 2 == 0 ? flashColor : Rgba.White;
            yield return Wait.Seconds(flashTime);
        }
    }
}
