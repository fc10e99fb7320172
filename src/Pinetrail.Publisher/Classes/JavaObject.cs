using System.Reflection;

namespace Pinetrail.Publisher;

/// <summary>Answers a call from the game with the public method of that name, whatever its first letter's case.</summary>
abstract class JavaObject : IJavaObject
{
    const BindingFlags Callable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public virtual object? Call(string method, params object?[] arguments)
    {
        var types = Array.ConvertAll(arguments, argument => argument?.GetType() ?? typeof(string));
        var found =
            GetType().GetMethod(method, Callable, types)
            ?? throw new BridgeException(
                $"{GetType().Name} has no {method}({string.Join(", ", types.Select(type => type.Name))})."
            );
        return found.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
