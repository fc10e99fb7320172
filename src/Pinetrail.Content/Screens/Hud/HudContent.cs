/*
 * Registers the running HUD, the pause dialog and the start banner with the catalog, each as a
 * builder method rather than a finished node. HudLayout.Fill builds the HUD, while Pause and
 * StartBanner are built here. Both of these create their panel component first, bind buttons or
 * tween endings to its methods, and return it to the Panels helper that called them.
 */
namespace Pinetrail.Content;

/// <summary>The panels of a running level: the HUD, the pause menu and the start banner.</summary>
static class HudContent
{
    const float BannerSeconds = 1.7f;

    public static void Register(Catalog catalog)
    {
        catalog.AddPage(
            16,
            UIPanelNames.RunningPanel,
            () => Panels.Overlay(HudLayout.Fill).OnLayer(PlayPanel.ControlLayer)
        );
        catalog.AddPage(9, UIPanelNames.PausePanel, Pause);
        catalog.AddPanel(UIPanelNames.StartPanel, StartBanner);
    }

    static Node Pause() =>
        Panels.Dialog(
            "暂停",
            size: new(640, 470),
            body =>
            {
                // Created before the buttons because their handlers are its methods; returning it
                // hands the same instance to the dialog.
                var panel = new PausePanel();
                var portrait = body.Medal("head_Munro", new(-150, 96), 132);
                portrait.Node.Add(new HeroHeadImage { image = portrait });
                body.Note("休息一下吧！", new(80, 126), 32, 260);
                body.Counter("coin", new(84, 68), 210).Label.Node.Add(new CoinLabel());

                var choices = body.Well(new(0, -68), new(540, 168));
                choices.RoundButton("home", panel.OnBackToMain, new(-170, 14), Hue.Blue, 108, "主菜单");
                choices.RoundButton("levels", panel.OnStore, new(0, 14), Hue.Purple, 108, "选关");
                choices.RoundButton("restart", panel.OnRestart, new(170, 14), Hue.Orange, 108, "重玩");
                body.MainButton("继续", "play", panel.OnResume);
                return panel;
            }
        );

    /// <summary>Sweeps in from the left, lingers and leaves to the right.</summary>
    static Node StartBanner() =>
        Panels.Overlay(root =>
        {
            var panel = new GameStartPanel();
            var banner = root.Group("Banner");
            banner.Rays(default, 460);
            banner.Picture("ribbon", default, new Vector2(620, 150)).Node.Text("出发！", new(36, 16), 68, 300);
            banner.Picture("flag", new(-132, 30), 104).Node.Bobs(8, 0.25f);
            banner.Sparkles(default, 200);
            // The curve maps time to distance along a 3000-wide path, so a value of 0.5 puts the
            // banner at x = 0. It holds there from 0.3 to 0.75 of the 1.7 seconds, roughly 0.5 s
            // to 1.3 s, with a drift of about 30 units on either side. OnStartOver runs when the
            // whole sweep ends, so changing BannerSeconds also moves that call.
            banner.Enters(
                new MoveTween
                {
                    From = new(-1500, 130, 0),
                    To = new(1500, 130, 0),
                    Curve = Curve.Smooth((0, 0), (0.2f, 0.51f), (0.3f, 0.5f), (0.75f, 0.5f), (0.82f, 0.49f), (1, 1)),
                    Duration = BannerSeconds,
                    RealTime = false,
                    Finished = panel.OnStartOver,
                }
            );
            // The sound waits for this fade to finish, not for the banner's sweep.
            root.Enters(new FadeTween { RealTime = false, Finished = () => GameTools.PlayUISound(Sounds.Go) });
            return panel;
        });
}
