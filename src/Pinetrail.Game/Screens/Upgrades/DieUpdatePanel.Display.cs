/*
 * Draws the state of the upgrade panel from the game record and the level config. UpdateChangeData
 * is the centre: it sets the buttons and the cover, fills the rows for this level and the next,
 * then chooses between blank prices, the free step and a paid step. ShowHero and OnPaymentResult
 * call it with the hero's level less one. They share curUseLevel with it, which tells a real
 * level-up from a change of hero. The light that greets a hero runs apart from this, on a delayed
 * call.
 */
namespace Pinetrail.Game;

// The hero's card, its rows of stars and hearts, and the prices.
public sealed partial class DieUpdatePanel
{
    const int SmallPriceSize = 25;
    const float LightSeconds = 0.5f;
    const float HeartEffectSeconds = 1.5f;

    /// <summary>
    /// The zero-based level last drawn. ShowHero sets it before it redraws, so the level-up effect
    /// plays just when the same hero's level has grown.
    /// </summary>
    int curUseLevel;

    public required Label updateCost { get; init; }
    public required Label updateCost2 { get; init; }
    public required Label[] updateCostDes { get; init; }
    public required Label fillCost { get; init; }
    public required Label fillCost2 { get; init; }
    public required Label[] fillCostDes { get; init; }
    public required Label[] UpdateHintText { get; init; }
    public required Label updateBuyLabel { get; init; }
    public required Label roleNameLab { get; init; }

    /// <summary>The levels that are left to the top; its parent is the whole hint.</summary>
    public required Label Morelevel { get; init; }
    public required RoleProperty curLevel { get; init; }
    public required RoleProperty nextLevel { get; init; }

    /// <summary>The buttons while no hero is above level 1.</summary>
    public required Node btn1 { get; init; }

    /// <summary>The buttons from then on.</summary>
    public required Node btn2 { get; init; }
    public required Node ComeinLight { get; init; }
    public required Node StayLight { get; init; }
    public required Node updateEffect { get; init; }
    public required Template hurtEffect { get; init; }

    /// <summary>Covers the rows while the hero is not owned.</summary>
    public required Node lockedCover { get; init; }

    /// <summary>Takes the buttons' place at the top level.</summary>
    public required Node topMark { get; init; }

    /// <summary>The heroes' cards, which <see cref="RoleUpCreator"/> supplies.</summary>
    public Node?[] Roles { get; set; } = [];

    /// <summary>Redraws the panel for the hero level <paramref name="level"/> + 1.</summary>
    public void UpdateChangeData(int roleID, int level)
    {
        // The level counts from zero, so hero level 3 arrives as 2. The roleID goes no further
        // than the log; the hero drawn is the one in GameRecordUtil.RoleID.
        var isTop = level + 1 >= HeroLevels.Top;
        topMark.Active = isTop;
        btn2.Active = !isTop && GameRecordUtil.IsHasRoleLevelMoreThan2();
        btn1.Active = !isTop && !btn2.Active;
        lockedCover.Active = !GameRecordUtil.IsRoleOpen(GameRecordUtil.RoleID);
        if (curUseLevel < level)
            updateEffect.Replay();
        curUseLevel = level;
        WDebug.WLog($"roleID:::::::{roleID}level:::{level}");
        // A hero level of 0 arrives as -1 and asks for row 0. Where no row is found, the rows and
        // prices keep their old content, though buttons and cover are already set.
        if (ConfigManager.Instance.GetHeroLevelConfig(level + 1) is not { } row)
            return;

        LightHeart(curLevel.lives[level].Node);
        // At the top level both rows show the same config row, as they do when the next level has
        // none.
        ShowRows(row, isTop ? row : ConfigManager.Instance.GetHeroLevelConfig(row.level + 1) ?? row);
        updateBuyLabel.Text = isTop ? "满级" : "升级";
        (Morelevel.Node.Parent!.Active, Morelevel.Text) = (!isTop, $"{HeroLevels.Top - row.level}");
        if (isTop)
            Write("", [updateCost, updateCost2, fillCost, fillCost2, .. updateCostDes, .. fillCostDes]);
        else if (row.level == HeroLevels.FreeLevel)
            ShowFreeStep();
        else
            ShowPaidStep(row.level);
    }

    public void UpdateRolesShow()
    {
        // Cards are matched by position, so they must be in order of hero id, with ids running
        // from 1 without gaps.
        foreach (var (index, card) in Roles.Index())
            card?.Active = index + 1 == GameRecordUtil.RoleID;
        roleNameLab.Text = ConfigManager.Instance.GetHeroConfig(GameRecordUtil.RoleID)?.desc ?? "";
    }

    public void OnLightClose() => StayLight.Active = ComeinLight.Active = false;

    public void OnLightComin()
    {
        StayLight.Active = false;
        ComeinLight.Replay();
        // Without this, a hero met 0.3 seconds after another would lose its light after 0.2
        // seconds, when the first call came due.
        CancelCalls(OnLightStay);
        After(LightSeconds, OnLightStay);
    }

    public void OnLightStay() => ComeinLight.Active = false;

    static void Write(string text, params Label[] labels)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    static void ShowCharge(ChargeID charge, Label[] prices, Label[] descriptions)
    {
        Write($"{MenuOffers.YuanOf(charge)}元", prices);
        foreach (var label in descriptions)
            UIManager.instance.ShowPayText(label, MenuOffers.PriceHint(charge), SmallPriceSize);
    }

    void ShowFullPrice() => ShowCharge(ChargeID.RoleAdd_Max, [fillCost, fillCost2], fillCostDes);

    void ShowFreeStep()
    {
        Write("免费升级", UpdateHintText);
        Write("免费", updateCost, updateCost2);
        Write("", updateCostDes);
        ShowFullPrice();
        // This must follow ShowFullPrice, which has just filled these labels. It also reads
        // guideObj, so ShowHero sets the guide before it redraws.
        if (!GameRecordUtil.IsHasRoleLevelMoreThan2() || guideObj.Active)
            Write("", fillCostDes);
    }

    void ShowPaidStep(int level)
    {
        Write($"升级角色{level}到{level + 1}", UpdateHintText);
        ShowCharge(HeroLevels.ChargeFrom(level), [updateCost, updateCost2], updateCostDes);
        ShowFullPrice();
    }

    void ShowRows(HeroLevelConfig now, HeroLevelConfig next)
    {
        curLevel.ShowStars(now.level);
        curLevel.ShowHearts(now.life);
        nextLevel.ShowStars(next.level);
        nextLevel.ShowHearts(next.life);
    }

    void LightHeart(Node heart)
    {
        // Destroy is bound to the copy spawned here, so overlapping calls each remove their own
        // effect after 1.5 seconds.
        After(HeartEffectSeconds, hurtEffect.Spawn(heart).Destroy);
        heart.Require<ScaleTween>().Play();
    }
}
