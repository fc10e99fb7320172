/*
 * Gives the pet in play its skill, chosen by curPetId. OnPlaySkillAnimation starts the clip and
 * then either applies the skill at once or sets isSkill, in which case Step applies it when the
 * stand clip is back. OnAplaySkill uses up one use, runs the effect and refreshes the play panel.
 * Coin pets need no button: ChangePet applies their bonus directly.
 */
namespace Pinetrail.Game;

public sealed partial class PetControl
{
    public const string ICON_SKILL_MANGENT = "citie-icon",
        ICON_SKILL_FULLSCREEN = "skill_huoqiu",
        ICON_SKILL_HPADD = "skill_zhiliao";

    const float SweepHeight = 5,
        BlastSpacing = 20,
        BlastSeconds = 2,
        HealStage = 2;

    /// <summary>Whether a skill waits for the end of its clip.</summary>
    bool isSkill;

    enum PetSkill
    {
        None,
        Magnet,
        ScreenClear,
        Heal,
        FullHeal,
        CoinBonus,
    }

    /// <summary>The blast of the screen clear, and the glow of a heal.</summary>
    public Template? fullScreenAttack { get; init; }
    public Template? playerEffect { get; init; }

    /// <summary>The screen clear sweeps a sphere from this far behind the hero over this distance.</summary>
    public float clearRadius { get; init; } = 20;
    public float clearRelativePos { get; init; } = 80;
    public float clearDistance { get; init; } = 160;

    /// <summary>The uses of the skill that are left in this run.</summary>
    public int mlimitNum { get; private set; }

    /// <summary>The share of the run's coins that is added at its end.</summary>
    public float coinIncrease { get; private set; }

    /// <summary>
    /// Empty for coin pets and for no pet, which also keeps the skill button hidden through
    /// GetPetButtonVisiable.
    /// </summary>
    public string skillIcon =>
        Skill switch
        {
            PetSkill.Magnet => ICON_SKILL_MANGENT,
            PetSkill.ScreenClear => ICON_SKILL_FULLSCREEN,
            PetSkill.Heal or PetSkill.FullHeal => ICON_SKILL_HPADD,
            _ => "",
        };

    PetSkill Skill =>
        curPetId switch
        {
            1 => PetSkill.Magnet,
            2 => PetSkill.ScreenClear,
            3 or 5 => PetSkill.Heal,
            8 => PetSkill.FullHeal,
            4 or 6 or 7 => PetSkill.CoinBonus,
            _ => PetSkill.None,
        };

    /// <summary>
    /// Its meaning depends on the skill: ChangePet truncates it to the number of uses, while
    /// DoCoinIncrease takes it as a share of the coins. Without a configuration it is 0.
    /// </summary>
    float SkillValue => ConfigManager.Instance.GetPetConfig(curPetId, curPetLevel)?.skillValue ?? 0;
    /// <summary>
    /// Looked up anew on each access, and the skills need a live hero: without one, the first
    /// member access throws.
    /// </summary>
    static PlayerControl Hero => PlayerControl.self!;

    public bool GetPetButtonVisiable() => skillIcon != "" && mlimitNum > 0;

    public void OnPlaySkillAnimation()
    {
        if (animation == null || animation.IsPlaying(SkillClip) || isSkill)
            return;
        animation.Play(SkillClip);
        // Switched off and on again so that an effect still active from the last use is enabled
        // afresh.
        effect?.Active = false;
        effect?.Active = true;
        // These skills bring their own delays or blasts, so they start together with the clip. The
        // magnet waits for the clip to end.
        if (Skill is PetSkill.ScreenClear or PetSkill.Heal or PetSkill.FullHeal)
            OnAplaySkill();
        else
            isSkill = true;
    }

    public void OnAplaySkill()
    {
        // Counted down before UpdateUI, so that the panel sees the new number.
        mlimitNum--;
        Action? apply = Skill switch
        {
            PetSkill.Magnet => DoManget,
            PetSkill.ScreenClear => DoFullScreenSkill,
            PetSkill.Heal => DoAddPlayerHp,
            PetSkill.FullHeal => DoHpFull,
            PetSkill.CoinBonus => DoCoinIncrease,
            _ => null,
        };
        apply?.Invoke();
        PlayPanel.self?.UpdateUI();
    }

    public void DoManget() => Hero.MangetStart();

    public void DoAddPlayerHp() => Run(AddPlayerEffect(1));

    public void DoHpFull() => Run(AddPlayerEffect(Hero.GetMaxHp(false)));

    /// <summary>
    /// Assigns rather than adds, so repeated calls do not stack the bonus.
    /// </summary>
    public void DoCoinIncrease() => coinIncrease = SkillValue;

    public void DoFullScreenSkill()
    {
        Run(Blasts());
        // With the hero at x = 100, the sphere starts at 20 and travels to 180; its radius of 20
        // widens the reach to between 0 and 200. Hits are dealt within this call, while Blasts is
        // only the show and waits 0.3 seconds for its first round.
        var start = Hull.Sphere(Hero.Node.Position + new Vector3(-clearRelativePos, SweepHeight, 0), clearRadius);
        foreach (var hit in Physics.Cast(start, Vector3.UnitX, clearDistance, 1 << Layer.monsterIndex, []))
            hit.Collider.Node.Send<IHittable>(monster => monster.OnHit());
    }

    IEnumerable<Wait> Blasts()
    {
        // Two rounds of three blasts, 0.3 and then 0.5 seconds after the start. With Chance.Value
        // at 0.5 the first round lands at offsets -30, -9.5 and 11. The hero's position is read at
        // each spawn, so the second round follows a running hero.
        foreach (var (pause, firstAt) in new[] { (0.3f, -30), (0.2f, -20) })
        {
            yield return Wait.Seconds(pause);
            for (var i = 0; i < 3; i++)
                fullScreenAttack
                    ?.Spawn(
                        Hero.Node.Position + Vector3.UnitX * (firstAt + i * (BlastSpacing + Chance.Value)),
                        Quaternion.Identity
                    )
                    .Add(new Lifetime(BlastSeconds));
        }
    }

    /// <summary>
    /// Waits 2 seconds, shows the glow for 2, and adds the hearts at 4 seconds. HealStage sets both
    /// the glow's lifetime and the second wait, so the hearts arrive as the glow ends.
    /// </summary>
    IEnumerable<Wait> AddPlayerEffect(int hearts)
    {
        yield return Wait.Seconds(HealStage);
        playerEffect
            ?.Spawn(Hero.Node.Position + Hero.playerCollider.Center, Quaternion.Identity)
            .Add(new Lifetime(HealStage));
        yield return Wait.Seconds(HealStage);
        Hero.AddUIHP(hearts);
        PlayPanel.self?.UpdateBlood(false);
    }
}
