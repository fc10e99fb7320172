using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Pinetrail.Dev;

/// <summary>The real game without a window, on a clock of its own, driven as a player would. A fault in it throws.</summary>
public partial class HeadlessGame : IDisposable
{
    readonly List<JournalEntry> journal = [];
    readonly AppOptions options;
    int checkedEntries;

    /// <param name="adjust">Changes the options of every app run that this game starts.</param>
    public HeadlessGame(Func<AppOptions, AppOptions>? adjust = null)
    {
        options = new()
        {
            Catalog = GameContent.Catalog,
            Time = Time,
            Listener = journal.Add,
        };
        options = options.WithPublisher();
        options = adjust?.Invoke(options) ?? options;
        App = new(options);
    }

    public App App { get; private set; }
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    public IReadOnlyList<JournalEntry> Journal => journal;
    public float FrameLength { get; set; } = Clock.StepLength;

    /// <summary>Raised before and after every frame.</summary>
    public event Action? Advancing;
    public event Action? Advanced;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.MakeCurrent();
            Time.Advance(TimeSpan.FromSeconds(FrameLength));
            Advancing?.Invoke();
            App.Advance(FrameLength);
            ThrowOnFault();
            Advanced?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameLength - 1e-3f));

    /// <summary>Runs until a condition holds, and throws if it doesn't in time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string? what = null
    )
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                throw new TimeoutException(
                    $"Not within {seconds} s: {what}\nIn \"{Scene.Name}\", showing: {string.Join(" ", Texts)}"
                );
            Frames();
        }
    }

    public void Hold(Key key) => App.Input.ReportKey(key, down: true);

    public void Release(Key key) => App.Input.ReportKey(key, down: false);

    /// <summary>Taps a key: one frame down and one up.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Frames();
        Release(key);
        Frames();
    }

    public void HoldUntil(
        Key key,
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string? what = null
    )
    {
        Hold(key);
        Until(condition, seconds, what);
        Release(key);
    }

    public void Dispose()
    {
        App.Dispose();
        ThrowOnFault();
    }

    void ThrowOnFault()
    {
        while (checkedEntries < journal.Count)
            if (journal[checkedEntries++] is { Severity: Severity.Fault } fault)
                throw new InvalidOperationException(fault.Text);
    }
}
