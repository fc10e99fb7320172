namespace Pinetrail.Game;

/// <summary>Marks the root of a scenery template with its scenery id.</summary>
public sealed class RecordInfo : Component
{
    public required int prefabId { get; init; }
    public bool isInViewRect { get; set; }

    public RecordData Serialized(int prefabUid) => RecordUtil.Serialized(Node, prefabId, prefabUid);

    public void Deserialize(RecordData info) => RecordUtil.Deserialize(Node, info);
}
