namespace Pinetrail.Desktop;

/// <summary>The machine lacks something. The message is one line that tells the player what to do.</summary>
public sealed class CannotRunException(string message) : Exception(message);
