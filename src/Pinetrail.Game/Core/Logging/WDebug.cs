/*
 * Writes trace lines straight to Journal, without regard to the level set in Log. Each of the
 * three methods has its own switch, held per run, and drops its message while that is off.
 */
namespace Pinetrail.Game;

/// <summary>The console trace, silent until its switches are turned on.</summary>
public static class WDebug
{
    const string Separator = "+_+";

    static readonly PerRun<bool> allowLogCell = new();
    static readonly PerRun<bool> allowLogErrorCell = new();
    static readonly PerRun<bool> allowLogWarningCell = new();

    public static bool AllowLog
    {
        get => allowLogCell.Value;
        set => allowLogCell.Value = value;
    }

    public static bool AllowLogError
    {
        get => allowLogErrorCell.Value;
        set => allowLogErrorCell.Value = value;
    }

    public static bool AllowLogWarning
    {
        get => allowLogWarningCell.Value;
        set => allowLogWarningCell.Value = value;
    }

    public static void WLog(params ReadOnlySpan<object?> message)
    {
        if (!AllowLog || message.IsEmpty)
            return;
        var line = "";
        // Joins the items with the separator: "a" and 5 give "a+_+5". A null item formats as empty
        // text, and no separator is written until the line has some text, so null and "a" give
        // just "a".
        foreach (var item in message)
            line = line.Length == 0 ? $"{item}" : $"{line}{Separator}{item}";
        Journal.Info(line);
    }

    public static void WLogError(object? message)
    {
        if (AllowLogError)
            Journal.Error($"{message}");
    }

    public static void WLogWarning(object? message)
    {
        if (AllowLogWarning)
            Journal.Warning($"{message}");
    }
}
