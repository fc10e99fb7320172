namespace Pinetrail.Game;

/// <summary>The base of a manager of which each run has one, made at its first use.</summary>
public abstract class TSingleton<T>
    where T : class, new()
{
    static readonly PerRun<T> ms_instance = new(() => new T());

    public static T Instance => ms_instance.Value;
}
