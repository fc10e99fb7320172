namespace Pinetrail.Game;

/// <summary>A list of units for each pool; one that was never filled reads as empty.</summary>
public sealed class PoolLists : Dictionary<AdType, List<AdDetail>>
{
    public List<AdDetail> Of(AdType pool) => TryGetValue(pool, out var units) ? units : [];

    public void Append(AdType pool, params IEnumerable<AdDetail> units) => this[pool] = [.. Of(pool), .. units];

    /// <summary>Puts the best-paying unit first.</summary>
    public void SortByEcpm(AdType pool) => this[pool] = [.. Of(pool).OrderByDescending(unit => unit.mAdUnitECPM)];
}
