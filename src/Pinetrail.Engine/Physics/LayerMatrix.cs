namespace Pinetrail.Engine;

/// <summary>Which layers meet which. A game registers one under <see cref="Path"/>; without it all layers meet.</summary>
public sealed class LayerMatrix
{
    public const string Path = "physics/layers";

    readonly int[] masks = new int[32];

    /// <summary>Lets a layer and some others meet, both ways.</summary>
    public LayerMatrix Let(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            masks[layer] |= 1 << other;
            masks[other] |= 1 << layer;
        }
        return this;
    }

    public int MaskOf(int layer) => masks[layer];
}
