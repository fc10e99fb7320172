using Pinetrail.Content;
using Pinetrail.Game;
using Pinetrail.Publisher;
using Raylib_cs;
using SkiaSharp;

namespace Pinetrail.Desktop;

/// <summary>One start of the game, as the command line asked for it.</summary>
/// <param name="Level">A scene to go straight to.</param>
/// <param name="UntilTitle">Ends as soon as the title has been drawn, for timing the start.</param>
sealed record Launch(string DataPath, string? Level, string Publisher, bool UntilTitle)
{
    public const string UntilTitleOption = "--until-title";

    /// <summary>Takes a map file for the level's own, so that the kill drill plays the real program on a map of its own.</summary>
    public const string MapOption = "--map";

    /// <summary>
    /// Says on the standard output when the first picture is shown, and each frame after it that is the slowest so far,
    /// for the bench.
    /// </summary>
    public const string ReportFramesOption = "--report-frames";

    const int SoftwareFrameRate = 60;

    /// <summary>Leaves room in a frame for the rest of it and the picture, so that the loading screen keeps moving.</summary>
    static readonly TimeSpan SceneBuildPerFrame = TimeSpan.FromMilliseconds(15);

    /// <summary>How long the end waits for the sprites drawn last to be kept.</summary>
    static readonly TimeSpan PicturesKeptAtEnd = TimeSpan.FromSeconds(2);

    /// <summary>Holds only where the driver ignores the request to wait for the screen.</summary>
    const int HighestFrameRate = 250;

    /// <summary>A map file that the level is played from instead of its own; see <see cref="MapOption"/>.</summary>
    public string? Map { get; init; }

    /// <summary>See <see cref="ReportFramesOption"/>.</summary>
    public bool ReportsFrames { get; init; }

    public void Play()
    {
        NativeHeap.LimitPools();
        Rehearsal.Start();
        var content = Content();
        using var data = OpenData();
        // Asking the display takes as long as opening the window, so a later start takes the answer of the last; and
        // it is taken only here, by a start that the player's options have not turned away.
        var recalled = GraphicsProbe.Recall();
        var probe = recalled is { } known ? Task.FromResult(known) : Task.Run(GraphicsProbe.FindsGraphicsCard);
        // The fonts and the catalogue of the game's content take long to find and build, so that is done while the
        // window opens.
        var options = Task.Run(() => Prepare(data, content));
        var hasCard = HasCard(probe, options);

        using var window = new Window(1280, 720, hasCard);
        GraphicsProbe.RememberWindow();
        Raylib.SetWindowMinSize(480, 270);
        Raylib.SetTargetFPS(hasCard ? HighestFrameRate : SoftwareFrameRate);
        Func<bool> isReady = window.Renderer.IsNewSceneReady;
        using var app = new App(options.GetAwaiter().GetResult() with { IsNewSceneReady = isReady })
        {
            ScreenSize = window.Size,
        };
        using var sound = SoundDevice.Open(app.Audio);
        if (Level != null)
            LevelStart.Open(app, Level);
        else
            app.Scenes.Open(BootContent.SceneName);
        new GameLoop(window, app, sound?.Mixer) { ReportsFrames = ReportsFrames }.Run(until: () =>
            UntilTitle && LoadingPanel.Instance == null && UIManager.instance.IsPanelActive(UIPanelNames.LogoPanel)
        );
        PictureCache.FinishWriting(PicturesKeptAtEnd);
    }

    AppOptions Prepare(DataFolder data, ContentFiles content)
    {
        // Each of the three takes a while and needs nothing of the others; what is wrong is said in this order all the same.
        var font = Task.Run(RequireChineseFont);
        var published = Task.Run(() => WithPublisher(Options(data) with { Content = content }));
        var catalog = GameContent.Catalog;
        font.GetAwaiter().GetResult();
        if (Level != null && !catalog.SceneNames.Contains(Level))
            throw new CannotRunException($"There is no level \"{Level}\". Try --level guanka01.");
        return published.GetAwaiter().GetResult() with { Catalog = catalog };
    }

    /// <summary>What is wrong with the player's options is said before what is wrong with the system.</summary>
    static bool HasCard(Task<bool> probe, Task setup)
    {
        try
        {
            return probe.GetAwaiter().GetResult();
        }
        catch (CannotRunException)
        {
            setup.GetAwaiter().GetResult();
            throw;
        }
    }

    ContentFiles Content()
    {
        if (Map == null)
            return ContentFiles.Shipped;
        if (Level == null)
            throw new CannotRunException($"{MapOption} takes the place of a level's map, so it needs --level.");
        if (!File.Exists(Map))
            throw new CannotRunException($"There is no map file {Map}.");
        return ContentFiles.Shipped.With(LevelFile.PathOf(Level), File.ReadAllText(Map));
    }

    DiskFolder OpenData() =>
        DiskFolder.TryOpen(DataPath, out var folder, out var refusal) ? folder : throw new CannotRunException(refusal);

    AppOptions WithPublisher(AppOptions options)
    {
        try
        {
            return options.WithPublisher(Publisher);
        }
        catch (InvalidDataException unreadable)
        {
            throw new CannotRunException(unreadable.Message);
        }
    }

    static AppOptions Options(DataFolder data) =>
        new()
        {
            Data = data,
            Settings = AppSetting.FromEnvironment,
            Seed = Random.Shared.Next(),
            Listener = Print,
            SceneBuildBudget = SceneBuildPerFrame,
        };

    static void Print(JournalEntry entry)
    {
        // A routine line loud enough to get here, such as a hero's death, is news and not a failure.
        if (entry.Severity > Severity.Info)
            Console.Error.WriteLine(entry.IsRoutine ? entry.Text : $"{entry.Severity}: {entry.Text}");
    }

    static void RequireChineseFont()
    {
        if (SKFontManager.Default.MatchCharacter('跳') == null)
            throw new CannotRunException("No Chinese font is installed. Install one, such as fonts-wqy-microhei.");
    }
}
