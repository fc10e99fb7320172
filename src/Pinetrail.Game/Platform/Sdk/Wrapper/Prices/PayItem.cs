namespace Pinetrail.Game;

/// <summary>One charge, with its product name and price in each store.</summary>
public sealed record PayItem
{
    public int chargeId { get; init; }
    public bool isMonthly { get; init; }
    public string displayName { get; init; } = "";
    public string gpName { get; init; } = "";
    public float gpPrice { get; init; }
    public string miName { get; init; } = "";
    public float miPrice { get; init; }
    public string iosName { get; init; } = "";
    public float iosPrice { get; init; }
}
