namespace Pinetrail.Tests;

/// <summary>
/// Tests that wait on the network in real time. They run alone, after the rest: a pool busy with hundreds of parallel
/// games can hold back a request's own continuations past its patience.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeCollection
{
    public const string Name = "real time";
}
