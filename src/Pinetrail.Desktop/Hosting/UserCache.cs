namespace Pinetrail.Desktop;

/// <summary>The game's folder in the user's cache, for what a start can make again but need not.</summary>
static class UserCache
{
    /// <summary>The folder of that name in it, as the desktop names the cache; null where there is none.</summary>
    public static string? Folder(string name) =>
        (
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } named
                ? named
                : Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.UserProfile,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    ".cache"
                )
        )
            is var root
        && Path.IsPathRooted(root)
            ? Path.Combine(root, "Pinetrail", name)
            : null;
}
