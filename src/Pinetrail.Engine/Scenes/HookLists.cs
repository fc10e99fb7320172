using System.Collections.Concurrent;
using System.Reflection;

namespace Pinetrail.Engine;

/// <summary>The hooks of a component, named as its methods. The first four recur.</summary>
enum Hook
{
    Step,
    Frame,
    Animate,
    LateFrame,
    Begin,
    Wake,
    Enabled,
    Disabled,
    Destroyed,
}

/// <summary>One list for each recurring hook, of the running components that override it.</summary>
sealed class HookLists
{
    static readonly ConcurrentDictionary<Type, int> overridesByType = new();

    readonly List<Component>[] lists =
    [
        [],
        [],
        [],
        [],
    ];
    readonly Queue<Component> beginning = new();

    /// <summary>Empty lists to borrow while a tree is switched on or off.</summary>
    public Stack<List<Component>> SpareLists { get; } = new();

    public void Enlist(Component component)
    {
        if (!component.HasBegun)
            beginning.Enqueue(component);
        var missing = overridesByType.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listings;
        component.Listings |= missing;
        for (var hook = 0; hook < lists.Length; hook++)
            if ((missing & (1 << hook)) != 0)
                lists[hook].Add(component);
    }

    public void RunBegins()
    {
        while (beginning.TryDequeue(out var component))
            if (component.IsRunning)
                BeginOnce(component);
    }

    /// <summary>Calls a hook in the order of enabling, and drops the components that have stopped running.</summary>
    public void Run(Hook hook)
    {
        var list = lists[(int)hook];
        var frame = Clock.FrameCount;
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listings &= ~(1 << (int)hook);
                continue;
            }
            list[kept++] = component;
            if (hook == Hook.Frame && component.RunningSince == frame)
                continue;
            BeginOnce(component);
            if (component.IsRunning)
                component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static void BeginOnce(Component component)
    {
        if (component.HasBegun)
            return;
        component.HasBegun = true;
        component.Call(Hook.Begin);
    }

    static int FindOverrides(Type type)
    {
        const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic;
        var found = 0;
        for (var hook = Hook.Step; hook <= Hook.LateFrame; hook++)
            if (type.GetMethod(hook.ToString(), Hooks, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                found |= 1 << (int)hook;
        return found;
    }
}
