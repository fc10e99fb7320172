namespace Pinetrail.Engine;

/// <summary>Holds a run's stored settings and decides, between frames, when they are written.</summary>
sealed class SettingsStore(DataFolder folder)
{
    const double WriteDelay = 0.5;
    const double RetryDelay = 2;

    readonly SettingsFile file = new(folder);
    Task<string?>? writing;
    double? due;
    bool isFailing;

    Dictionary<string, string> Values => field ??= file.Load();
    static double Now => App.Current.Clock.RealTime;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value == null)
            Values.Remove(key);
        else
            Values[key] = value;
        due ??= Now + WriteDelay;
    }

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

    public void Close()
    {
        FinishWrite();
        if (due != null)
            StartWrite();
        FinishWrite();
    }

    void StartWrite()
    {
        due = null;
        var snapshot = new Dictionary<string, string>(Values);
        writing = folder.IsSlow ? Task.Run(() => file.TrySave(snapshot)) : Task.FromResult(file.TrySave(snapshot));
    }

    void FinishWrite()
    {
        if (writing == null)
            return;
        var problem = writing.Result;
        writing = null;
        if (problem != null)
        {
            due ??= Now + RetryDelay;
            if (!isFailing)
                Journal.Error($"Progress can't be saved; the game goes on and keeps trying. {problem}");
        }
        isFailing = problem != null;
    }
}
