namespace Pinetrail.Game;

/// <summary>The base of a component that publishes its one instance; nothing is looked up or created.</summary>
public abstract class TSingletonM<T> : Component
    where T : Component
{
    static readonly PerRun<T?> instanceCell = new();

    public static T? Instance
    {
        get => instanceCell.Value;
        set => instanceCell.Value = value;
    }
}
