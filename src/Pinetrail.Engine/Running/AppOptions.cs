namespace Pinetrail.Engine;

/// <summary>Everything that an <see cref="App"/> takes from the world outside it.</summary>
public sealed record AppOptions
{
    public Catalog Catalog { get; init; } = new();

    /// <summary>The same seed, clock and input give the same game.</summary>
    public int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Receives every line that the run logs.</summary>
    public Action<JournalEntry>? Listener { get; init; }
}
