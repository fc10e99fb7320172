/*
 * Follows what happens to the hero when it is hurt, crushed, killed, revived or exchanged. The
 * tests hurt it through its own methods or let it run into a pit or a foe, then compare hearts,
 * position and GameState. A revive has its order: the death is awaited first, some let a little
 * time pass, and then Resurrect puts the hero at the last checkpoint. Health is stored in half
 * hearts in curHp, while UIHP is the number of hearts shown.
 */
namespace Pinetrail.Tests;

public class HeroFateTests
{
    /// <summary>
    /// The checkpoint is in column 5 and the marker in column 7, both before the gap of columns 9
    /// to 12, so a hero who runs right has passed the checkpoint when it falls.
    /// </summary>
    const string Pit = """
        .@...P.x.......
        #########....##
        """;

    static TestGame WithThreeHearts() => TestGame.InMap(Pit, "x: marker", () => GameRecordUtil.SetRoleLevel(1, 3));

    [Fact]
    public void A_hit_costs_a_heart_throws_the_hero_back_and_protects_it_for_a_while()
    {
        using var game = WithThreeHearts();
        var start = game.Hero.Node.Position.X;

        game.Hero.OnHurt(1, isHalf: false);
        game.Seconds(1);
        // Only a second after the hit the protection still holds, so the explosion costs nothing.
        game.Hero.OnExplode();
        Assert.Equal(2, game.Hero.UIHP);
        Assert.True(game.Hero.Node.Position.X > start + 1);

        game.Seconds(2);
        game.Hero.OnHurt(0, isHalf: true);
        // Half a heart off 4 leaves 3, which shows as two hearts, since a half counts as a whole
        // one on display. Healing by 100 then stops at 6, the three full hearts.
        Assert.Equal((3, 2), (game.Hero.curHp, game.Hero.UIHP));
        game.Hero.AddUIHP(100);
        Assert.Equal(6, game.Hero.curHp);
    }

    [Fact]
    public void After_a_fall_the_hero_revives_at_the_last_checkpoint_and_its_objects_are_put_back()
    {
        using var game = WithThreeHearts();
        var (checkpoint, prop) = (game.Level.OfKind("checkpoint").Single(), game.Level.OfKind("marker").Single());
        // Hands the marker to the checkpoint as one of the objects that it puts back when the hero
        // revives.
        checkpoint.Node.Require<ResurrectPoint>().resetObjects.Add(prop.Node.With(new ResetObject()));
        var falls = 0;
        game.App.Audio.Started += playback => falls += playback.Sound == Sounds.Fall ? 1 : 0;
        game.HoldUntil(Key.Right, () => GameState.state == eGameState.dead);
        game.Seconds(0.1f);
        // Checked shortly after the death, so that a fall sound played twice for one fall would be
        // noticed.
        Assert.Equal(1, falls);
        // Moves the marker away while the hero is dead, so that finding it at its old place proves
        // the reset.
        prop.Node.Position = default;
        game.Seconds(0.5f);

        game.Hero.Resurrect();
        game.Until(() => GameState.state == eGameState.running);

        Assert.Equal(0, Vector3.Distance(checkpoint.Feet, game.Hero.Node.Position), 0.05f);
        Assert.Equal((prop.Feet, 3), (prop.Node.Position, game.Hero.UIHP));
        game.HoldUntil(Key.Left, () => game.Hero.Node.Position.X < 6);
        Assert.Equal(checkpoint.Node, ResurrectPoint.tr);
    }

    [Fact]
    public void A_hero_revives_on_its_checkpoint_also_with_a_foe_on_it_and_its_protection_keeps_it_unhurt()
    {
        // A wall a little left of the checkpoint: the revive must not put the hero beyond it.
        using var game = TestGame.InMap(
            "#.@..P..........s..\n#.#########...#####",
            prepare: () => GameRecordUtil.SetRoleLevel(1, 3)
        );
        var (checkpoint, snail) = (game.Level.OfKind("checkpoint").Single(), game.Level.OfKind("snail").Single());
        game.HoldUntil(Key.Right, () => GameState.state == eGameState.dead);
        // Lets go of the key so that the revived hero stays on the checkpoint, together with the
        // snail that is put there next.
        game.Release(Key.Right);
        snail.Node.Position = checkpoint.Feet;
        game.Seconds(0.5f);

        game.Hero.Resurrect();
        Assert.Equal(0, Vector3.Distance(checkpoint.Feet, game.Hero.Node.Position), 0.05f);
        game.Seconds(2);

        Assert.Equal(3, game.Hero.UIHP);
        Assert.True(game.Hero.invincibleStopTime > 0);
    }

    [Theory]
    [InlineData(".@...P.a......", "struck by ")]
    [InlineData(".@...P........", "killed by ")]
    public void A_death_names_what_killed_the_hero_and_where_and_leaves_no_heart_shown(string top, string cause)
    {
        using var game = TestGame.InMap($"{top}\n#########....##", "a: { kind: beetle, range: 0 }");
        // Where the map has a monster it must be named as the killer, otherwise the trigger in the
        // pit.
        var killer = Scene.Find<Monster>()?.Node.Path ?? Scene.Find<DeadTrigger>()!.Node.Path;
        var lines = new List<string>();
        Journal.Observer += entry => lines.Add(entry.Text);

        game.HoldUntil(Key.Right, () => GameState.state == eGameState.dead);

        Assert.StartsWith(cause + killer, game.Hero.deathCause);
        Assert.Contains(" at ", game.Hero.deathCause);
        Assert.Contains($"The hero died: {game.Hero.deathCause}", lines);
        game.Seconds(1);
        Assert.DoesNotContain(PlayPanel.self!.bloods, heart => heart.Active);
    }

    [Theory]
    [InlineData(Layer.obstacleIndex, eGameState.dead)]
    [InlineData(Layer.groundIndex, eGameState.running)]
    public void Only_an_obstacle_crushes_the_hero(int layer, eGameState state)
    {
        using var game = WithThreeHearts();

        // The box spans from 6.5 to 10.5 units above the hero's position. Both cases use the same
        // box, so its layer alone decides whether the hero dies.
        new Node { Layer = layer, LocalPosition = game.Hero.Node.Position + new Vector3(0, 8.5f, 0) }
            .With(new ColliderBox { Size = new(4) })
            .Enter();
        game.Frames(5);

        Assert.Equal(state, GameState.state);
    }

    [Fact]
    public void A_change_of_hero_keeps_the_hearts_the_joystick_and_the_stored_hero()
    {
        using var game = WithThreeHearts();
        game.Hero.OnHurt(0, isHalf: false);
        var (old, joystick) = (game.Hero, InitPlayer.touch);

        InitPlayer.ChangeRole((int)HeroKind.Tavi_JJ);
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 20);

        Assert.True(old.IsDestroyed && game.Hero.isUseGun);
        // The new hero takes over the two hearts left after the hit, not a fresh set, and the
        // stored hero is still 1, so the change holds for the run only.
        Assert.Equal((2, joystick, 1), (game.Hero.UIHP, InitPlayer.touch, GameRecordUtil.RoleID));
    }

    [Fact]
    public void A_level_opened_on_its_own_is_a_test_game_with_three_hearts()
    {
        using var game = new TestGame();
        // Opens the scene directly, without the menus that would have chosen a hero and a mission.
        game.App.Scenes.Open("stage1-1");
        game.Until(() => GameState.state == eGameState.running);

        Assert.True(CameraControl.self!.IsTestGame);
        Assert.Equal(3, game.Hero.UIHP);
    }
}
