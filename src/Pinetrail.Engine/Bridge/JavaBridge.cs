using System.Reflection;

namespace Pinetrail.Engine;

/// <summary>Holds a run's Java side, and delivers its messages to scene objects.</summary>
public sealed class JavaBridge(Func<IJavaSide>? createSide)
{
    IJavaSide? side;

    /// <summary>Made at its first use; null where there is no Java.</summary>
    public IJavaSide? Side => side ??= createSide?.Invoke();

    /// <summary>The methods of a component type that the Java side may call.</summary>
    public static IEnumerable<MethodInfo> ReceiversOf(Type type) =>
        type.GetMethods().Where(method => method.IsDefined(typeof(ReceiverAttribute)));

    /// <summary>
    /// Delivers a message now, and says whether a receiver took it. A receiver that returns false turns it down, as one
    /// that came at the wrong time, and leaves it to the sender. For the main thread, outside any call from the game.
    /// </summary>
    public bool Send(string target, string method, string text = "")
    {
        if (Deliver(target, method, text) is { } taken)
            return taken;
        Journal.Warning($"No object \"{target}\" receives \"{method}\".");
        return false;
    }

    /// <summary>Whether an object of the scene has a receiver of this name.</summary>
    public static bool Receives(string target, string method) =>
        Scene.Find(target)?.Components.Any(component => ReceiverOf(component, method) != null) == true;

    /// <returns>Null if no receiver was found.</returns>
    static bool? Deliver(string target, string method, string text)
    {
        bool? taken = null;
        Scene
            .Find(target)
            ?.Send<Component>(component =>
            {
                if (ReceiverOf(component, method) is not { } receiver)
                    return;
                taken ??= false;
                object[] arguments = receiver.GetParameters().Length == 0 ? [] : [text];
                if (receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null) is not false)
                    taken = true;
            });
        return taken;
    }

    static MethodInfo? ReceiverOf(Component component, string method) =>
        ReceiversOf(component.GetType()).FirstOrDefault(found => found.Name == method);
}
