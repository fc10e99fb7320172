namespace Pinetrail.Game;

/// <summary>A player level's need and rewards, as the table spells them.</summary>
public readonly record struct PlayUpdateData(
    string? Level,
    string? NeedExp,
    string? gold,
    string? diamond,
    string? pineapple,
    string? strawberry,
    string? banana,
    string? watermelon
);
