namespace Pinetrail.Engine;

/// <summary>How bad a logged line is. A fault is a bug: the game goes on, but tests and tools fail.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>One logged line.</summary>
public readonly record struct JournalEntry(Severity Severity, string Text)
{
    /// <summary>Whether the line tells of nothing wrong, whatever its severity.</summary>
    public bool IsRoutine { get; init; }
}

/// <summary>The current run's console.</summary>
public static class Journal
{
    static readonly PerRun<Action<JournalEntry>?> observer = new();

    /// <summary>The game's own listener, which hears every line after the host.</summary>
    public static Action<JournalEntry>? Observer
    {
        get => observer.Value;
        set => observer.Value = value;
    }

    public static void Info(string text) => Write(Severity.Info, text);

    public static void Warning(string text) => Write(Severity.Warning, text);

    public static void Error(string text) => Write(Severity.Error, text);

    /// <summary>A routine line at the level of an error, so that it gets through any filter.</summary>
    public static void Loud(string text) => Write(Severity.Error, text, isRoutine: true);

    public static void Fault(string where, Exception exception) => Write(Severity.Fault, $"{where}: {exception}");

    static void Write(Severity severity, string text, bool isRoutine = false)
    {
        App.Current.Options.Listener?.Invoke(new(severity, text) { IsRoutine = isRoutine });
        Observer?.Invoke(new(severity, text) { IsRoutine = isRoutine });
    }
}
