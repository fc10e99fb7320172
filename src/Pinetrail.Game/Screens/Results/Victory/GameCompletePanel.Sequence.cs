/*
 * Settles a won run and then plays its results as a timed sequence. ExeCompletion pays the
 * first-pass and task rewards, lands the stars and reveals the rows. Without a pet bonus it goes
 * straight to UpdateUI; otherwise initPet shows the pet, Frame polls WatchPet until its clip ends,
 * and StartCoinEffect counts up the bonus, pays it and calls UpdateUI. The coin and score fields
 * must be set before the sequence starts, which Enabled sees to.
 */
namespace Pinetrail.Game;

// The stars, the result rows and the pet's coin bonus, one after another.
public sealed partial class GameCompletePanel
{
    const string m_COLOR_COIN = "[F1FF00]";
    const string m_COLOR_DIAMOND = "[00F4FF]";
    const string m_NAME_SPRITE_COIN = "jinbi";
    const string m_NAME_SRPITE_DIAMOND = "zuanshi";
    const int DiamondReward = 1;
    const float StampShakeSeconds = 0.4f;
    const float PauseAfterBonus = 0.5f;

    /// <summary>The pause after the last star, or after the opening when there is none, before the rows.</summary>
    const float PauseAfterStars = 0.5f;

    /// <summary>The scale of <see cref="petContent"/> for the panda, and for every other pet.</summary>
    const float PandaScale = 600,
        PetScale = 60000;
    const int Panda = 7;

    Node? pet;

    /// <summary>The seconds from each star's appearing to its landing.</summary>
    public static IReadOnlyList<float> StarFlights { get; } = [1.2f, 0.8f, 1.7f];

    public required Label scoreLabel { get; init; }
    public required Label timeLabel { get; init; }
    public required Label coinLabel { get; init; }

    /// <summary>The task's reward.</summary>
    public required Label enemyLabel { get; init; }
    public required Sprite enemySprite { get; init; }

    /// <summary>The first pass's reward.</summary>
    public required Node Diamoid { get; init; }
    public required Label DiamoidLabel { get; init; }
    public required Node scoreArea { get; init; }
    public required Node timeArea { get; init; }
    public required Node coinArea { get; init; }
    public required Node enemyArea { get; init; }
    public required Node[] stars { get; init; }
    public required Sound starAudio1 { get; init; }
    public required Sound starAudio2 { get; init; }
    public required Sound starAudio3 { get; init; }
    public required Sound panelAudio { get; init; }
    public required Node petContent { get; init; }
    public float areaShowInterval { get; init; } = 0.5f;

    /// <summary>The coins that the pet adds to the run's.</summary>
    public int coin { get; private set; }
    public float score { get; private set; }

    /// <summary>
    /// 3725 seconds give 1 hour, 125 / 60 = 2 minutes and 5 seconds, shown as 01:02:05.
    /// </summary>
    public static string TimeFormat(int time) =>
        $"{getTwoLength(time / 3600)}:{getTwoLength(time % 3600 / 60)}:{getTwoLength(time % 60)}";

    public static string getTwoLength(int data) => data > 9 ? $"{data}" : $"0{data}";

    /// <summary>Counts up the bonus coins and then the enemies, one a frame.</summary>
    public IEnumerable<Wait> FillValue()
    {
        // Counting starts at 1, so a total of 3 takes three frames and a total of 0 leaves its
        // label as it was.
        foreach (var (label, total) in new[] { (coinLabel, coin), (enemyLabel, Stat.Enemy) })
            for (var count = 1; count <= total; count++)
            {
                label.Text = $"{count}";
                yield return Wait.NextFrame;
            }
    }

    IEnumerable<Wait> ExeCompletion()
    {
        // Rewards are recorded before the first wait, so they do not depend on the animation being
        // watched to its end.
        Settle();
        // Hiding timeArea also blocks the buttons' actions, since AreResultsShown reads it: Next,
        // Back and OnUpDate do nothing until that row appears.
        scoreArea.Active = timeArea.Active = coinArea.Active = enemyArea.Active = false;
        Run(playAudio());

        Sound[] stamps = [starAudio1, starAudio2, starAudio3];
        // Three stars land 1.2, 2.0 and 3.7 seconds in, and the first row follows at 4.2. Star
        // must not exceed 3, the length of both StarFlights and stamps.
        for (var star = 0; star < Record.Star; star++)
        {
            stars[star].Active = true;
            yield return Wait.Seconds(StarFlights[star]);
            PlayFullScreenShake(isLoop: false, StampShakeSeconds);
            GameTools.PlayUISound(stamps[star]);
        }
        yield return Wait.Seconds(PauseAfterStars);

        foreach (var area in new[] { timeArea, coinArea, enemyArea })
        {
            area.Active = true;
            yield return Wait.Seconds(areaShowInterval);
        }
        // Either way leads to UpdateUI, but with a bonus only after the pet's clip and the coin
        // count.
        if (coin > 0)
            initPet();
        else
            UpdateUI();
        LogSender.Instance.sendDieLog(1);
    }

    void Settle()
    {
        // This has to be read before SetMissionPass marks the level as passed; otherwise no win
        // would count as the first and the diamonds would not be paid.
        var isFirstPass = !GameRecordUtil.IsMissionPass(Record.CurrentMission);
        GameRecordUtil.SetMissionPass(Record.CurrentMission, Record.Star);
        scoreLabel.Text = $"{(int)score}";
        timeLabel.Text = TimeFormat((int)(Clock.Time - Stat.GameTime));
        coinLabel.Text = $"{Stat.Coin}";
        Diamoid.Active = isFirstPass;
        if (isFirstPass)
        {
            var reward = Mission?.reward ?? 0;
            DiamoidLabel.Text = $"{reward}";
            GameRecordUtil.AddCurrency(UICurrencyType.Diamond, reward);
        }
        PayTask();
    }

    /// <summary>
    /// Pays in diamonds or coins by the task's reward type, and shows the same amount that it adds.
    /// The colour code goes in front of the number in the label's text. With no completed task, or
    /// no configuration for it, the icon is hidden and the label reads 0.
    /// </summary>
    void PayTask()
    {
        var task = Record.isTaskComplete() ? ConfigManager.Instance.GetTaskConfig(Record.CurrentMission) : null;
        (enemySprite.Node.Active, enemyLabel.Text) = (task != null, "0");
        if (task == null)
            return;
        var (currency, color, picture) =
            task.rewardType == DiamondReward
                ? (UICurrencyType.Diamond, m_COLOR_DIAMOND, m_NAME_SRPITE_DIAMOND)
                : (UICurrencyType.Coin, m_COLOR_COIN, m_NAME_SPRITE_COIN);
        (enemyLabel.Text, enemySprite.Picture) = (color + task.rewardCount, picture);
        GameRecordUtil.AddCurrency(currency, task.rewardCount);
    }

    IEnumerable<Wait> playAudio()
    {
        // Runs beside the star sequence, not after it: with three stars the sound comes at 3
        // seconds, before the last one lands at 3.7.
        yield return Wait.Seconds(Record.Star);
        GameTools.PlayUISound(panelAudio);
    }

    void initPet()
    {
        // The container's scale and the pet's cancel out, as in 600 * (1 / 600) = 1, so both
        // constants must be applied as a pair.
        var scale = Pet_Manager.GetCurPet() == Panda ? PandaScale : PetScale;
        petContent.LocalScale = new(scale);
        pet = PetControl.instance?.GetPetPrefeb()?.Spawn(petContent);
        if (pet == null)
        {
            // With no pet to wait for, WatchPet would never start the count, so it starts here.
            Run(StartCoinEffect());
            return;
        }
        // Every pet is modelled at world size.
        (pet.LocalScale, pet.Active) = (new(1 / scale), true);
        pet.GetBelow<ClipPlayer>()?.Play("skill");
        Scene.FindTagged(PetControl.EffectTag)?.Replay();
    }

    /// <summary>
    /// Called each frame. A pet without a ClipPlayer counts as finished, so the sequence can't
    /// stall on it.
    /// </summary>
    void WatchPet()
    {
        if (pet == null || pet.GetBelow<ClipPlayer>()?.IsPlaying() == true)
            return;
        // Clearing pet before the count starts keeps the next frame from starting a second one,
        // which would pay the bonus twice.
        DismissPet();
        Run(StartCoinEffect());
    }

    void DismissPet()
    {
        pet?.Destroy();
        pet = null;
    }

    IEnumerable<Wait> StartCoinEffect()
    {
        // The count includes both ends, so a bonus of 3 shows +0 to +3 over four frames. Only the
        // bonus is paid here, once the count is done.
        for (var bonus = 0; bonus <= coin; bonus++)
        {
            coinLabel.Text = $"{Stat.Coin}(+{bonus})";
            yield return Wait.NextFrame;
        }
        GameRecordUtil.AddCurrency(UICurrencyType.Coin, coin);
        yield return Wait.Seconds(PauseAfterBonus);
        UpdateUI();
    }
}
