namespace Pinetrail.Game;

/// <summary>The times and values of the prize wheel's entrance.</summary>
public sealed record AppearShow_Lot(
    float outTime1,
    float outTime2,
    TweenA centerA,
    TweenS centerS,
    TweenR centerR,
    TweenS rotateBtn
);
