namespace Pinetrail.Game;

/// <summary>The times and values of the level select's entrance.</summary>
public sealed record AppearShow_Miss(
    float outTime1,
    float outTime2,
    TweenP left,
    TweenP top,
    TweenP center,
    TweenR title
);
