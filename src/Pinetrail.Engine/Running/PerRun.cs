using System.Runtime.CompilerServices;

namespace Pinetrail.Engine;

/// <summary>
/// A static value of which every <see cref="App"/> has its own. One that holds a node or a component reads null once
/// that is destroyed.
/// </summary>
/// <param name="initial">Makes the value at its first use in a run; without it the value starts as the default.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int slot = PerRunSlots.Take();

    public T Value
    {
        get
        {
            var value = Box.Value!;
            return !typeof(T).IsValueType && value is SceneItem { IsDestroyed: true } ? default! : value;
        }
        set => Box.Value = value;
    }

    StrongBox<T> Box => App.Current.Cell(slot) is { } box ? Unsafe.As<StrongBox<T>>(box) : Create();

    StrongBox<T> Create()
    {
        // The cell exists before its value, so a constructor may publish itself in it.
        var box = new StrongBox<T>();
        App.Current.Cell(slot) = box;
        if (initial != null)
            box.Value = initial();
        return box;
    }
}

static class PerRunSlots
{
    static readonly StrongBox<int> taken = new();

    public static int Take() => Interlocked.Increment(ref taken.Value);
}
