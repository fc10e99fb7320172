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

    /// <summary>Frames with no answer owed after which the answers' work is taken to be done.</summary>
    const int QuietFrames = 30;

    public static void Start()
    {
        Task.Run(() => SpriteLibrary.Shipped.Preload());
        Task.Run(BootToTitle);
    }

    static void BootToTitle()
    {
        // Only the first start finds no picture kept; a later one finds the title's.
        var drawsAll = !PictureCache.KeepsAny();
        // Its publisher answers at once, so that the answers are heard before the real start's come.
        using var app = new App(new AppOptions { Catalog = GameContent.Catalog }.WithPublisher(adjust: AtOnce));
        app.Scenes.Open(BootContent.SceneName);
        for (var frame = 0; frame < MostFrames && !UIManager.instance.IsPanelActive(UIPanelNames.LogoPanel); frame++)
            app.Advance(0);
        if (drawsAll)
            KeepTitlePictures();
        HearAnswers(app);
    }

    static PublisherProfile AtOnce(PublisherProfile profile) => profile with { Delay = 0 };

    /// <summary>
    /// Goes on until the publisher's answers to the start's questions are in and the work that they set off is done, as
    /// the ads' pools, which are asked for a frame apart. That work is slow the first time only, and the real start meets
    /// it among the title's first frames.
    /// </summary>
    static void HearAnswers(App app)
    {
        var quiet = 0;
        for (var frame = 0; frame < MostFrames && quiet < QuietFrames; frame++)
        {
            app.Advance(0);
            quiet = app.Bridge.Side is LocalPublisher { OwesAnswers: true } ? 0 : quiet + 1;
        }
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
