namespace Pinetrail.Engine;

/// <summary>A Java class or object, whose methods are called by name.</summary>
public interface IJavaObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>Calls that give a result.</summary>
public static class JavaObjectExtensions
{
    public static T Call<T>(this IJavaObject target, string method, params object?[] arguments) =>
        target.Call(method, arguments) is T result
            ? result
            : throw new BridgeException($"{method} did not return a {typeof(T).Name}.");
}
