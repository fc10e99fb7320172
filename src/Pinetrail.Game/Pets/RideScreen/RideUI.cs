namespace Pinetrail.Game;

/// <summary>The widgets that tell of the ride on show.</summary>
public sealed record RideUI(
    Node RideGo,
    Label RideNameUI,
    Label RidelevelUI,
    Label RideLifeUI,
    Label RideBullteUI,
    Node BtnLevel,
    Sprite RideIconUI
);
