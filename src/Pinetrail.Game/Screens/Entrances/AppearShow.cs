namespace Pinetrail.Game;

/// <summary>The times and values of the hero screen's entrance.</summary>
public sealed record AppearShow(
    float outTime1,
    float outTime2,
    float outTime3,
    TweenP bottom,
    TweenP left,
    TweenP right,
    TweenR Title,
    TweenR Rotate
);
