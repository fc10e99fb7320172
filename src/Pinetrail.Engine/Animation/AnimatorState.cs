namespace Pinetrail.Engine;

/// <summary>Where an animator stands.</summary>
/// <param name="Progress">Time in the state as a share of its clip; it goes on past 1.</param>
/// <param name="Length">The clip's seconds.</param>
public readonly record struct AnimatorState(string Name, string FullName, string? Tag, float Progress, float Length)
{
    /// <summary>Whether this is the state of a short or a full name.</summary>
    public bool Is(string name) => name == Name || name == FullName;
}
