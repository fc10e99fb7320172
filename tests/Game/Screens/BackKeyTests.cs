namespace Pinetrail.Tests;

public class BackKeyTests
{
    /// <summary>Panels that take the back key, how many taps they get, and where those taps end.</summary>
    public static TheoryData<string, int, string> Panels =>
        new()
        {
            // The taps pause and resume by turns.
            { UIPanelNames.RunningPanel, 20, UIPanelNames.RunningPanel },
            { UIPanelNames.PausePanel, 20, UIPanelNames.PausePanel },
            // The first closes the offer, and the other nineteen pause and resume.
            { UIPanelNames.NutPayPanel, 20, UIPanelNames.PausePanel },
            // The first closes the chests, the second leaves the hub for the title.
            { UIPanelNames.BoxPanel, 2, UIPanelNames.LogoPanel },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_tap_of_the_back_key_does_one_thing_however_fast_they_come(string panel, int taps, string endsAt)
    {
        using var game = Open(panel);

        // Up to three taps between frames, as a quick finger gives them to a slow frame.
        for (var tap = 0; tap < taps; tap++)
        {
            game.Hold(Key.Escape);
            game.Release(Key.Escape);
            if (tap % 3 == 2)
                game.Frames();
        }
        game.Frames(taps);
        game.Until(() => !game.Shows(UIPanelNames.LoadPanel));

        string[] places = [UIPanelNames.RunningPanel, UIPanelNames.PausePanel, UIPanelNames.LogoPanel, panel];
        Assert.Equal([endsAt], places.Distinct().Where(game.Shows));
    }

    static TestGame Open(string panel)
    {
        if (panel == UIPanelNames.BoxPanel)
        {
            var menus = new TestGame();
            menus.ReachHub();
            GameRecordUtil.SetInt(RecordID.ChestNum, 1);
            menus.Click("宝箱");
            menus.Until(() => menus.Shows(panel));
            menus.Seconds(0.5f);
            return menus;
        }
        var game = TestGame.InMap("......@.........\n################");
        game.Seconds(6);
        if (panel == UIPanelNames.PausePanel)
            game.Press(Key.Escape);
        while (panel == UIPanelNames.NutPayPanel && !game.Shows(panel))
            game.Press(Key.X);
        Assert.True(game.Shows(panel));
        return game;
    }
}
