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

    /// <summary>Delivers a message now, and says whether it found a receiver. For the main thread, outside any call from the game.</summary>
    public bool Send(string target, string method, string text = "")
    {
        var received = Deliver(target, method, text);
        if (!received)
            Journal.Warning($"No object \"{target}\" receives \"{method}\".");
        return received;
    }

    static bool Deliver(string target, string method, string text)
    {
        var received = false;
        Scene
            .Find(target)
            ?.Send<Component>(component =>
            {
                if (ReceiversOf(component.GetType()).FirstOrDefault(found => found.Name == method) is not { } receiver)
                    return;
                received = true;
                object[] arguments = receiver.GetParameters().Length == 0 ? [] : [text];
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            });
        return received;
    }
}
