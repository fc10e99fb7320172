namespace Pinetrail.Game;

/// <summary>The package name and signatures of a store build.</summary>
public sealed class SingingConfig : Component
{
    public string pkgName { get; init; } = "";
    public string singingNums { get; init; } = "";
    public string lsingingNums { get; init; } = "";
}
