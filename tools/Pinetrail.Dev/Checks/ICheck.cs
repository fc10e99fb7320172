namespace Pinetrail.Dev;

/// <summary>One kind of fault that the game's content can have.</summary>
public interface ICheck
{
    /// <summary>A line for each fault found, which says where it is.</summary>
    IEnumerable<string> Faults();
}
