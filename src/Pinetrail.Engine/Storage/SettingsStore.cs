/*
 * Serves settings from memory and writes them through SettingsFile as a whole, one write at a
 * time. Set changes the dictionary, which is loaded on first use, and sets a deadline; EndFrame
 * collects a finished write and starts the next once it is due. A slow folder is written on a
 * task, which gets a copy of the values. A failed write sets a new deadline, and Close writes what
 * is still waiting.
 */
namespace Pinetrail.Engine;

/// <summary>Holds a run's stored settings and decides, between frames, when they are written.</summary>
sealed class SettingsStore(DataFolder folder)
{
    const double WriteDelay = 0.5;
    const double RetryDelay = 2;

    readonly SettingsFile file = new(folder);
    Task<SaveOutcome>? writing;
    double? due;
    SaveOutcome last;

    Dictionary<string, string> Values => field ??= Load();
    static double Now => App.Current.Clock.RealTime;

    /// <summary>What went wrong in the last write, or in reading, until a write goes well.</summary>
    public StorageProblems Problems
    {
        get
        {
            // Loads the settings if nothing has yet, since loading may put a read problem into
            // "last".
            _ = Values;
            var saving =
                last.Problem == null ? StorageProblems.None
                : last.IsUnreadable ? StorageProblems.Unreadable
                : StorageProblems.Unsaved;
            return saving | (last.CopyProblem == null ? StorageProblems.None : StorageProblems.NoGoodCopy);
        }
    }

    /// <summary>Whether every change so far is on the disk.</summary>
    public bool IsSaved =>
        due == null && last.Problem == null && writing is null or { IsCompleted: true, Result.Problem: null };

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value == null)
            Values.Remove(key);
        else
            Values[key] = value;
        // The first unsaved change fixes the deadline: changes at 10.0 and 10.3 are both due at
        // 10.5.
        due ??= Now + WriteDelay;
    }

    /// <summary>
    /// Only brings a waiting write or retry forward; EndFrame starts it, once any running write is
    /// done.
    /// </summary>
    public void Flush()
    {
        if (due != null)
            due = Now;
    }

    public void EndFrame()
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (writing == null && due <= Now)
            StartWrite();
    }

    /// <summary>
    /// Blocks until the disk is done. If the running write fails, it is due again and gets one more
    /// try here, without the delay.
    /// </summary>
    public void Close()
    {
        FinishWrite();
        if (due != null)
            StartWrite();
        FinishWrite();
    }

    Dictionary<string, string> Load()
    {
        var values = file.Load();
        if (file.ReadProblem is { } problem)
            last = new(problem, IsUnreadable: true);
        return values;
    }

    void StartWrite()
    {
        // Cleared before the copy is taken, so that a change made during the write sets a deadline
        // of its own.
        due = null;
        var snapshot = new Dictionary<string, string>(Values);
        writing = folder.IsSlow ? Task.Run(() => file.TrySave(snapshot)) : Task.FromResult(file.TrySave(snapshot));
    }

    void FinishWrite()
    {
        if (writing == null)
            return;
        var outcome = writing.Result;
        writing = null;
        if (outcome.Problem != null)
        {
            due ??= Now + RetryDelay;
            if (last.Problem == null)
                Journal.Error($"Progress can't be saved; the game goes on and keeps trying. {outcome.Problem}");
        }
        else
            Device.TryAgain();
        if (outcome.CopyProblem != null && last.CopyProblem == null)
            Journal.Error($"The last good copy of the settings can't be saved. {outcome.CopyProblem}");
        last = outcome;
    }
}
