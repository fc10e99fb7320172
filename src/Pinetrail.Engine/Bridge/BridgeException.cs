namespace Pinetrail.Engine;

/// <summary>A Java class or method is missing, or a call to it failed.</summary>
public sealed class BridgeException(string message) : Exception(message);
