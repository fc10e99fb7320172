namespace Pinetrail.Engine;

/// <summary>The current run's Java classes.</summary>
public static class Java
{
    static IJavaSide? Side => App.Current.Bridge.Side;

    public static IJavaObject Activity => Side?.Activity ?? throw new BridgeException("There is no activity.");

    public static IJavaObject Class(string name) =>
        FindClass(name) ?? throw new BridgeException($"There is no Java class {name}.");

    public static IJavaObject? FindClass(string name) => Side?.FindClass(name);

    /// <summary>Makes calls whose failure doesn't matter.</summary>
    public static void Attempt(Action calls)
    {
        try
        {
            calls();
        }
        catch (BridgeException)
        {
            // The caller has said that it can do without.
        }
    }
}
