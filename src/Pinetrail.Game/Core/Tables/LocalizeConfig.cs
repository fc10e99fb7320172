namespace Pinetrail.Game;

/// <summary>Texts in English and Chinese.</summary>
public sealed class LocalizeConfig : Component
{
    public required IReadOnlyList<LocalString> localizations { get; init; }

    public string[] Get(int index) => [localizations[index].english, localizations[index].chinese];
}

/// <summary>One text in both languages.</summary>
public sealed record LocalString(string key, string english, string chinese);
