/*
 * Writes a tree of scenery nodes into RecordData and puts recorded placements back onto a live
 * tree. The root's record is returned to the caller, while those of its descendants go into the
 * flat otherChildDataList of DoRecord.Instance. There the root's uid, the depth and the child
 * index stand in for the lost tree structure. Both directions number depth alike, so the children
 * of a restored tree must be in the order in which they were recorded.
 */
namespace Pinetrail.Game;

/// <summary>Turns trees of scenery into records and back.</summary>
public static class RecordUtil
{
    const int RootDepth = -1;

    /// <summary>Records an object; the records of its descendants go to the scene's builder.</summary>
    public static RecordData Serialized(Node trans, int prefabId, int prefabUid) =>
        Serialized(trans, prefabId, prefabUid, RootDepth);

    /// <summary>Places an object, and those of its descendants for which the scene's builder has records.</summary>
    public static void Deserialize(Node trans, RecordData info) => Deserialize(trans, info, RootDepth);

    static RecordData Serialized(Node node, int prefabId, int prefabUid, int depth)
    {
        var record = new RecordData
        {
            prefabId = prefabId,
            prefabUid = prefabUid,
            position = node.Position,
            rotation = node.Rotation,
            localScale = node.LocalScale,
            mDepth = depth,
            mParent = depth == RootDepth ? node.Parent : null,
            lightmap = node.Get<Visual>()?.BakedLight is var (map, area) ? new(map, area) : null,
        };
        // Without a builder there is nowhere to keep descendants, so the walk ends here.
        if (DoRecord.Instance is not { } builder)
            return record;
        foreach (var (index, child) in node.Children.Index())
        {
            var childRecord = Serialized(child, prefabId, prefabUid, depth + 1);
            // Only the parent's loop knows the index: a root's second child gets depth 0 and width
            // 1.
            childRecord.mWidth = index;
            builder.otherChildDataList.Add(childRecord);
        }
        return record;
    }

    static void Deserialize(Node node, RecordData info, int depth)
    {
        (node.Position, node.Rotation, node.LocalScale) = (info.position, info.rotation, info.localScale);
        // Descendants are recorded without a parent and stay where they hang, as does a root whose
        // recorded parent is gone.
        if (info.mParent.IfAlive() is { } parent)
            node.SetParent(parent);
        if (info.lightmap is var (map, area))
            node.Get<Visual>()?.BakedLight = (map, area);
        // A child without a record is skipped together with everything below it.
        for (var index = 0; index < node.Children.Count; index++)
            if (DoRecord.Instance?.GetChildRecordData(info.prefabUid, depth + 1, index) is { } childRecord)
                Deserialize(node.Children[index], childRecord, depth + 1);
    }
}
