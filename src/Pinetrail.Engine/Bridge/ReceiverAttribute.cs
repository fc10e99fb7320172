namespace Pinetrail.Engine;

/// <summary>
/// Lets the Java side call a component's public method by name. It takes one text, or nothing, and may return false to
/// turn the message down.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReceiverAttribute : Attribute;
