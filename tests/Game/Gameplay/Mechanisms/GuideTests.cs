namespace Pinetrail.Tests;

public class GuideTests
{
    static TestGame Before(string guide) =>
        TestGame.InMap(
            "......g...........\n..@.n.g.......e...\n##################",
            $"g: {guide}",
            () => GameRecordUtil.SetRoleLevel(1, 3)
        );

    [Theory]
    [InlineData("jump-guide", Key.Space, true)]
    [InlineData("attack-guide", Key.X, true)]
    [InlineData("attack-guide", null, true)]
    [InlineData("stomp-guide", Key.Up, false)]
    [InlineData("stomp-guide", null, false)]
    public void A_guide_waits_for_its_key_or_a_click_and_then_acts(string guide, Key? key, bool freezes)
    {
        using var game = Before(guide);
        game.Hold(Key.Right);
        game.Until(DemoPanel.isInDemo);
        game.Seconds(2);
        Assert.Equal((freezes ? 0 : 1, 0), (Clock.Scale, game.Hero.speed));

        if (key is { } hotKey)
            game.Press(hotKey);
        else
            game.Click("guide button");

        game.Until(() => guide == "attack-guide" ? Scene.Find<ThrowItem>() != null : game.Hero.isJumping);
        game.Until(() => game.Hero.speed == 1);
        Assert.Equal((false, true), (DemoPanel.isInDemo(), Monster.isCanWalk));
    }

    [Theory]
    [InlineData("attack-guide")]
    [InlineData("stomp-guide")]
    public void A_guide_whose_monster_is_dead_lets_the_hero_run_on(string guide)
    {
        using var game = TestGame.InMap(
            ".........g.............\n..@N.....g...e......G..\n#######################",
            $"g: {guide}\ne: {{ kind: beetle, range: 1 }}",
            () => GameRecordUtil.SetRoleLevel(1, 3)
        );
        var beetle = Scene.Find<Monster>()!;
        game.HoldUntil(Key.Right, () => game.Hero.CanAttack);
        game.Seconds(0.3f);
        game.Press(Key.X);
        game.Until(() => !GuideControl.IsAlive(beetle));
        var wasStopped = false;
        game.Advanced += () => wasStopped |= DemoPanel.isInDemo() || Clock.Scale == 0;

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 16 * Cell.Size, seconds: 6);

        Assert.False(wasStopped);
    }

    [Theory]
    [InlineData("boss-attack-guide", "boar")]
    [InlineData("move-guide", "toad")]
    public void A_boss_starts_its_guide_and_the_level_goes_on(string guide, string boss)
    {
        var ground = string.Concat(Enumerable.Repeat("\n" + new string('#', 44), 4));
        using var game = TestGame.InMap(
            ".@.Ng...AAAAAAAAAAAAAAAAAAAAAAAA.........G.." + ground,
            $"g: {{ kind: {guide}, size: [1, 8] }}\nA: {{ kind: arena, boss: {boss}, doors: true }}",
            () => GameRecordUtil.SetRoleLevel(1, 3),
            mission: 3
        );
        var (pilot, wasGuided) = (new Pilot(game), false);
        pilot.Played += () => wasGuided |= DemoPanel.isInDemo();

        // The pilot would dodge the first attack, which this guide replaces.
        while (guide == "boss-attack-guide" && !wasGuided)
        {
            pilot.Frame(Boss01.self?.Node.Position.X < pilot.Place.X ? -1 : 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame();
        }
        pilot.PlayLevel();

        Assert.Equal((true, false, true), (wasGuided, DemoPanel.isInDemo(), pilot.HasWon));
    }

    [Fact]
    public void A_boss_attack_guide_never_opens_for_a_hero_with_nothing_to_throw()
    {
        var ground = string.Concat(Enumerable.Repeat("\n" + new string('#', 44), 4));
        using var game = TestGame.InMap(
            ".@..g...AAAAAAAAAAAAAAAAAAAAAAAA.........G.." + ground,
            "g: { kind: boss-attack-guide, size: [1, 8] }\nA: { kind: arena, boss: boar, doors: true }",
            () => GameRecordUtil.SetRoleLevel(1, 3),
            mission: 3
        );
        var pilot = new Pilot(game);
        var guided = false;
        pilot.Played += () => guided |= DemoPanel.isInDemo();

        // Up to the boss, who attacks.
        while (pilot.Seconds < 16 && !guided)
        {
            pilot.Frame(Boss01.self?.Node.Position.X < pilot.Place.X ? -1 : 1, game.Hero.dontmove ? Key.Enter : null);
            pilot.Frame();
        }

        // Still armed, for an attack that the hero could answer.
        Assert.Equal((false, true), (guided, DataUtil.GetBool(Boss01.AttackGuideFlag)));
    }

    [Theory]
    [InlineData(Key.Left, true)]
    [InlineData(Key.Right, false)]
    public void Any_move_ends_a_boss_move_guide_but_only_one_away_from_the_boss_lets_the_boss_loose(
        Key key,
        bool isLoose
    )
    {
        using var game = TestGame.InMap(
            "..@...g...AAAAAAAAAAAAAAAAAAAAAAAA\n##################################",
            "g: boss-move-guide\nA: { kind: arena, boss: boar }"
        );
        game.HoldUntil(Key.Right, () => GuideControl.self!.isInTrigger);
        GuideControl.Enter(GuideControl.GuideType.BossMove);
        game.Until(() => Clock.Scale == 0);

        game.HoldUntil(key, () => !DemoPanel.isInDemo(), seconds: 1);

        Assert.Equal((1, isLoose), (Clock.Scale, Boss01.self!.isStartLogic));
    }

    [Theory]
    [InlineData("walk-guide")]
    [InlineData("move-guide")]
    [InlineData("boss-move-guide")]
    public void A_walking_guide_lets_a_player_who_holds_the_arrow_go_on(string guide)
    {
        using var game = Before(guide);
        var control = GuideControl.self!;
        game.Hold(Key.Right);
        game.Until(() => control.isInTrigger);
        GuideControl.Enter(control.type);
        Assert.True(DemoPanel.isInDemo());

        game.Until(() => game.Hero.Node.Position.X > 9 * Cell.Size);

        Assert.Equal(~0, UiStack.Current.EventMask);
    }
}
