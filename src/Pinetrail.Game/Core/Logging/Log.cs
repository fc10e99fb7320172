namespace Pinetrail.Game;

/// <summary>The levelled logger: it writes to the console and to a file that holds this run's lines.</summary>
public static class Log
{
    public enum LogType
    {
        Info,
        Warning,
        Error,
        Exception,
        None,
    }

    public const string FileName = "VQDebug.txt";

    static readonly PerRun<LogType> mLogType = new();
    static readonly PerRun<bool> launch = new(() => true);

    public static void Info(string? msg) => Write(LogType.Info, msg, Journal.Info);

    public static void Info(string? format, params object?[] args) => Info(Format(format, args));

    public static void Warning(string? msg) => Write(LogType.Warning, msg, Journal.Warning);

    public static void Error(string? msg) => Write(LogType.Error, msg, Journal.Error);

    public static void Error(string? format, params object?[] args) => Error(Format(format, args));

    /// <summary>Logs a line that tells of nothing wrong at the level of an error, so that no level hides it.</summary>
    public static void Loud(string msg) => Write(LogType.Error, msg, Journal.Loud);

    /// <summary>Logs an exception that its caller has dealt with.</summary>
    public static void Exception(Exception? e) => Write(LogType.Exception, e?.ToString(), Journal.Error);

    /// <summary>Sets the lowest level that is written, and has the engine's faults written to the file too.</summary>
    public static void SetLogType(LogType type)
    {
        mLogType.Value = type;
        Journal.Observer = CatchLog;
    }

    public static void CatchLog(JournalEntry entry)
    {
        if (entry.Severity == Severity.Fault)
            WriteToFile(entry.Text, LogType.None);
    }

    public static void WriteToFile(string msg, LogType type)
    {
        if (launch.Value)
            ResetFile();
        launch.Value = false;
        var line = $"{type}: {msg}  {Clock.Now:yyyy-MM-dd HH:mm:ss}\r\n{Environment.NewLine}";
        Attempt(folder => folder.Append(FileName, line));
    }

    public static void ResetFile() => Attempt(folder => folder.Delete(FileName));

    static string? Format(string? format, object?[] args) =>
        string.IsNullOrEmpty(format) ? null : string.Format(format, args);

    static void Write(LogType type, string? msg, Action<string> console)
    {
        if (msg == null || type < mLogType.Value)
            return;
        console(msg);
        WriteToFile(msg, type);
    }

    static void Attempt(Action<DataFolder> change)
    {
        try
        {
            change(DataFolder.Current);
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            // The console has the line, and a log is no reason to stop the game.
        }
    }
}
