namespace Pinetrail.Publisher;

/// <summary>Puts the stand-in behind a game's bridge.</summary>
public static class PublisherOptions
{
    /// <summary>The name that asks for no phone at all.</summary>
    public const string None = "none";

    /// <param name="adjust">Changes the profile once it is read.</param>
    public static AppOptions WithPublisher(
        this AppOptions options,
        string nameOrFile = PublisherProfile.DefaultName,
        Func<PublisherProfile, PublisherProfile>? adjust = null
    )
    {
        if (nameOrFile == None)
            return options with { Platform = PlatformKind.Editor, JavaSide = null };
        var profile = PublisherProfile.Load(nameOrFile, options.Content);
        profile = adjust?.Invoke(profile) ?? profile;
        return options with { Platform = PlatformKind.Android, JavaSide = () => new LocalPublisher(profile) };
    }
}
