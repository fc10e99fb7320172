namespace Pinetrail.Game;

/// <summary>The hero's flight in a bubble.</summary>
public sealed class Flight
{
    public bool flightEnable { get; set; }

    /// <summary>The vertical speed with the jump button up.</summary>
    public required float flightGravity { get; set; }

    /// <summary>The vertical speed with the jump button held.</summary>
    public required float flightForce { get; set; }

    public bool isFlightPressed { get; set; }

    /// <summary>The bubble.</summary>
    public Node? fligtObject { get; init; }
}
