namespace Pinetrail.Engine;

/// <summary>A named value, such as a key or a host, that whoever runs the game may replace.</summary>
public sealed record AppSetting(string Name, string Default)
{
    public string Value => App.Current.Options.Settings(Name) is { Length: > 0 } given ? given : Default;

    /// <summary>Looks a setting up in the environment: "save-key" is PINETRAIL_SAVE_KEY.</summary>
    public static string? FromEnvironment(string name) =>
        Environment.GetEnvironmentVariable("PINETRAIL_" + name.Replace('-', '_').ToUpperInvariant());
}
