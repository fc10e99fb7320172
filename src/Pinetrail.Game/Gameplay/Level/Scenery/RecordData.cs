namespace Pinetrail.Game;

/// <summary>The placement of one object of a level's scenery.</summary>
public sealed class RecordData
{
    /// <summary>The scenery id of the template; descendants carry their root's.</summary>
    public int prefabId { get; init; }

    public Vector3 position { get; init; }
    public Vector3 localScale { get; init; } = Vector3.One;
    public Quaternion rotation { get; init; } = Quaternion.Identity;
    public LightmapData? lightmap { get; init; }

    /// <summary>Always null: descendants lie in one flat list of the builder.</summary>
    public RecordData[]? childData => null;

    /// <summary>Whether the record has been rebuilt.</summary>
    public bool isActive { get; set; }

    /// <summary>Tells recorded roots apart; descendants carry their root's.</summary>
    public int prefabUid { get; init; } = -1;

    /// <summary>-1 for a root, 0 for its children, and so on.</summary>
    public int mDepth { get; init; } = -1;

    /// <summary>The object's index among its parent's children; -1 for a root.</summary>
    public int mWidth { get; set; } = -1;

    /// <summary>What a root hung under when it was recorded.</summary>
    public Node? mParent { get; init; }
}
