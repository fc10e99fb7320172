namespace Pinetrail.Game;

/// <summary>The times and values of the item shop's entrance.</summary>
public sealed record AppearShow_Tool(
    float outTime1,
    float outTime2,
    float outTime3,
    float outTime4,
    TweenP center1,
    TweenP center2,
    TweenP center3,
    TweenP center4,
    TweenP left
);
