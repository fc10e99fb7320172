namespace Pinetrail.Engine;

/// <summary>What lies behind the bridge for one run: the phone, and the Java classes installed on it.</summary>
public interface IJavaSide
{
    /// <summary>The running activity.</summary>
    IJavaObject Activity { get; }

    bool IsOnline { get; }

    IJavaObject? FindClass(string name);
}
