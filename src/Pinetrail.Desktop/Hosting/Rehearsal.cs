using Pinetrail.Content;
using Pinetrail.Game;
using Pinetrail.Publisher;

namespace Pinetrail.Desktop;

/// <summary>
/// Uses the wait for the window: other threads parse the sprites and boot a game that nobody sees, in memory, to the
/// title, whose sprites they draw into the picture cache. The real start then finds its code compiled, its models made
/// and its title's pictures kept.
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
        // Only the first start finds no picture kept; a later one finds the title's.
        var drawsAll = !PictureCache.KeepsAny();
        using var app = new App(new AppOptions { Catalog = GameContent.Catalog }.WithPublisher());
        app.Scenes.Open(BootContent.SceneName);
        for (var frame = 0; frame < MostFrames && !UIManager.instance.IsPanelActive(UIPanelNames.LogoPanel); frame++)
            app.Advance(0);
        if (drawsAll)
            KeepTitlePictures();
    }

    /// <summary>
    /// Draws the sprites of the title into the picture cache, at the size of the window that opens; the title's first
    /// frames then read them instead of drawing them all at once.
    /// </summary>
    static void KeepTitlePictures()
    {
        var atlas = new Atlas();
        UiDrawing.Paint(new InterfaceRenderer.Gatherer(new(atlas, portraits: null), labels: null), ahead: true);
        atlas.KeepWaiting();
    }
}
