using System.Diagnostics.CodeAnalysis;

namespace Pinetrail.Game;

/// <summary>Keeps catalogs of extra resources by the file that they came from.</summary>
public static class AssetBundleManager
{
    static readonly PerRun<Dictionary<string, Catalog>> dictAssetBundles = new(() => []);

    public static bool getAssetBundle(string filepath, [NotNullWhen(true)] out Catalog? bundle) =>
        dictAssetBundles.Value.TryGetValue(filepath, out bundle);

    public static void addAssetBundle(string filepath, Catalog bundle) => dictAssetBundles.Value[filepath] = bundle;

    /// <summary>Drops a catalog. Copies that were made from it share nothing with it, and stay.</summary>
    public static void Unload(string filepath) => dictAssetBundles.Value.Remove(filepath);
}
