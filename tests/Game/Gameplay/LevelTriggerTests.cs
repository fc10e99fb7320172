/*
 * Walks the hero along a short corridor into the triggers marked by letters in the map, and checks
 * what they do to the hero, the camera, the clock and the panels. With fills in what the letters a
 * and b stand for, and the tests then hold the arrow until the trigger answers. The last test
 * builds its entrance by hand and enters it into the running level.
 */
namespace Pinetrail.Tests;

public sealed class LevelTriggerTests
{
    const string Corridor = """
        #                  #
        #                  #
        # @    a       b   #
        ####################
        """;

    static PlayerControl Hero => PlayerControl.self!;

    /// <summary>
    /// The hero meets a first, five cells from the start; b is eight cells further on. Left out, b
    /// is a mere marker.
    /// </summary>
    static TestGame With(string a, string b = "kind: marker") =>
        TestGame.InMap(Corridor, $"a: {{ {a} }}\nb: {{ {b} }}", () => GameRecordUtil.SetRoleLevel(1, 2));

    [Fact]
    public void The_goal_ends_the_level_under_its_own_camera()
    {
        using var game = With("kind: goal", "kind: wasp, range: 1");

        game.HoldUntil(Key.Right, () => GameState.state == eGameState.mission_complete);
        game.Seconds(3.2f);

        Assert.Same(WinCamera.self!.Node, Camera.Main!.Node);
        Assert.False(UIManager.instance.IsPanelActive(UIPanelNames.RunningPanel));
        Assert.Null(Scene.Find<Monster>());
    }

    /// <summary>
    /// Spikes cost an unshielded hero one of two hearts and a shielded one none. The killing zone
    /// ends in death with both hearts left, so it does not work by taking hearts.
    /// </summary>
    [Theory]
    [InlineData("spikes", false, 1, eGameState.running)]
    [InlineData("spikes", true, 2, eGameState.running)]
    [InlineData("kill", true, 2, eGameState.dead)]
    public void Only_a_killing_zone_gets_past_a_shield(string kind, bool shielded, int hearts, eGameState state)
    {
        using var game = With($"kind: {kind}");
        Hero.invincibleStopTime = shielded ? 5 : 0;

        game.Hold(Key.Right);
        game.Seconds(1.5f);

        Assert.Equal((hearts, state), (Hero.UIHP, GameState.state));
    }

    [Fact]
    public void A_secret_room_counts_and_an_ambush_appears()
    {
        using var game = TestGame.InMap(
            Corridor.Replace("a  ", "a c"),
            "a: { kind: ambush, holds: b }\nb: { kind: snail }\nc: { kind: secret }"
        );
        Assert.Null(Scene.Find<Monster>());

        game.HoldUntil(Key.Right, () => TmpRecordMgr.Instance.playerStat.SecretRoom == 1);

        // The secret at c is six cells, 30 units, before b, where the snail appears; the range
        // leaves room for both to have moved.
        Assert.InRange(Scene.Find<Monster>()!.Node.Position.X - Hero.Node.Position.X, 20, 40);
    }

    [Fact]
    public void A_story_holds_the_hero_and_then_gives_everything_back()
    {
        using var game = With("kind: story, shows: b, lines: [那是什么？]");
        var camera = Camera.Main;

        game.Hold(Key.Right);
        game.Until(() => Camera.Main != camera);
        var heldAt = Hero.Node.Position.X;
        game.Seconds(3);
        // The arrow is still held, so only the story keeps the hero back. The tolerance covers the
        // last bit of movement after the camera changes.
        Assert.Equal(heldAt, Hero.Node.Position.X, 1.5f);
        Assert.False(PlayPanel.self!.Node.Active);

        // No key is pressed anew: the hero must run on by the arrow held since the start.
        game.Until(() => Hero.Node.Position.X > heldAt + 10);
        Assert.Equal((camera, true), (Camera.Main, PlayPanel.self.Node.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_shows_while_the_hero_is_near(bool once)
    {
        using var game = With($"kind: hint, text: 跳, once: {once}");
        static bool Shows() => Scene.Find<TutorialItem>() != null;

        game.HoldUntil(Key.Right, Shows);
        game.HoldUntil(Key.Right, () => !Shows());
        game.Hold(Key.Left);
        // Walking back brings the hero near the sign again, where only a hint without once may
        // return.
        game.Seconds(0.6f);

        Assert.Equal(!once, Shows());
    }

    /// <summary>
    /// A long hint over a sign that stands high in the picture, or at its side, as it does while the camera lags behind a
    /// hero thrown up by a spring: its bubble moves in and shows whole, clear of the HUD's top row, in a window of every
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 40)]
    [InlineData(800, 600, 0, 40)]
    [InlineData(720, 1280, 0, 90)]
    [InlineData(800, 600, 30, 0)]
    [InlineData(800, 600, -30, 0)]
    public void A_hint_over_a_sign_high_in_the_picture_shows_whole_below_the_top_row(
        int width,
        int height,
        float right,
        float up
    )
    {
        using var game = With("kind: hint, text: 这里是死路，往左走，找下一个弹簧！, icon: arrow-left");
        game.App.ScreenSize = new(width, height);
        game.HoldUntil(Key.Right, () => Scene.Find<TutorialItem>() != null);
        var hint = Scene.Find<TutorialItem>()!;

        // A bare node replaces the sign as the target, which puts the bubble where the lagging
        // camera would without needing a spring.
        hint.SetTarget(new Node { LocalPosition = Hero.Node.Position + new Vector3(right, up, 0) });
        game.Seconds(0.5f);

        var window = UiSpace.Window;
        // Y grows upwards here, so the lower edge of the first star is the limit that the hint's
        // sprites must stay under.
        var topRow = PlayPanel.self!.stars[0].Require<Widget>().Area.Min.Y;
        foreach (var area in hint.Node.GetAllBelow<Sprite>().Select(sprite => sprite.Area))
            Assert.True(
                area.Min.X >= window.Min.X && area.Max.X <= window.Max.X && area.Max.Y <= topRow,
                $"{area} in {window}, under the top row at {topRow}"
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_runs_again_when_a_pausing_hint_is_closed_or_removed(bool removed)
    {
        using var game = With("kind: hint, text: 跳, pause: true");
        game.HoldUntil(Key.Right, () => Clock.Scale == 0);
        game.Seconds(0.5f);

        // Removing the hint skips the key press that closes it, so this path has to restore the
        // clock as well.
        if (removed)
            TutorialTrigger.RemoveAll();
        else
            game.Press(Key.Enter);
        game.Seconds(0.5f);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void An_entrance_plays_after_the_hero_has_arrived_and_leaves_its_cast_in_the_level()
    {
        using var game = With("kind: marker");
        // The clip lasts 1 s: the boss wakes halfway and the entrance ends with the clip.
        var sequence = new Clip(1, (_, _) => { })
            .At<EntranceTrigger>(0.5f, stage => stage.OnBossWakeUp())
            .At<EntranceTrigger>(1, stage => stage.OnEntranceOver());
        var entrance = new Node().With(
            new Animator(new AnimatorGraph().Add("Boss01Entrance", sequence)),
            new EntranceTrigger()
        );
        var boss = entrance.AddChild("boss");
        var wakings = 0;
        EntranceTrigger.bossEvent += () => wakings++;
        entrance.Enter();
        game.Seconds(2);
        // Two seconds would have been enough for the whole clip, so no waking yet means that the
        // entrance waits for the hero's arrival.
        Assert.Equal(0, wakings);

        Hero.Resurrect();
        game.Until(() => GameState.state == eGameState.entrance);
        game.Until(() => GameState.state == eGameState.running);

        // The boss wakes just once, no longer hangs under the entrance's node, and the camera
        // follows the hero again.
        Assert.Equal((1, null, true), (wakings, boss.Parent, CameraControl.self!.doFollow));
    }
}
