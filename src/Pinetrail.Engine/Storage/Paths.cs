namespace Pinetrail.Engine;

/// <summary>Keeps file names from leading out of their folder.</summary>
static class Paths
{
    /// <summary>The full path of a name in a folder, or null if it leads out of it.</summary>
    public static string? Inside(string folder, string name)
    {
        var root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
