using Pinetrail.Content;
using Pinetrail.Game;
using Pinetrail.Publisher;

namespace Pinetrail.Desktop;

/// <summary>
/// Uses the wait for the window: other threads parse the sprites and boot a game that nobody sees, in memory. The real
/// start then finds its code compiled and its models made.
/// </summary>
static class Rehearsal
{
    const int MostFrames = 600;

    public static void Start()
    {
        Task.Run(() => SpriteLibrary.Shipped.Preload());
        Task.Run(BootToTitle);
    }

    static void BootToTitle()
    {
        using var app = new App(new AppOptions { Catalog = GameContent.Catalog }.WithPublisher());
        app.Scenes.Open(BootContent.SceneName);
        for (var frame = 0; frame < MostFrames && !UIManager.instance.IsPanelActive(UIPanelNames.LogoPanel); frame++)
            app.Advance(0);
    }
}
