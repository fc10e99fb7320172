using System.Reflection;

namespace Pinetrail.Engine;

/// <summary>Holds a run's Java side, and delivers its messages to scene objects at the start of the next frame.</summary>
public sealed class JavaBridge(Func<IJavaSide>? createSide)
{
    readonly Queue<(string Target, string Method, string Text)> messages = new();

    /// <summary>Made at its first use; null where there is no Java.</summary>
    public IJavaSide? Side => side ??= createSide?.Invoke();

    IJavaSide? side;

    /// <summary>The methods of a component type that the Java side may call.</summary>
    public static IEnumerable<MethodInfo> ReceiversOf(Type type) =>
        type.GetMethods().Where(method => method.IsDefined(typeof(ReceiverAttribute)));

    public void Post(string target, string method, string text = "") => messages.Enqueue((target, method, text));

    internal void Advance()
    {
        try
        {
            side?.Advance();
        }
        catch (Exception exception)
        {
            Journal.Fault("The Java side", exception);
        }
        for (var due = messages.Count; due > 0; due--)
        {
            var (target, method, text) = messages.Dequeue();
            if (!Deliver(target, method, text))
                Journal.Warning($"No object \"{target}\" receives \"{method}\".");
        }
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
