using System.Runtime.InteropServices;

namespace Pinetrail.Desktop;

/// <summary>Drawings of one kind, to be taken by rank; those of equal rank keep their order.</summary>
sealed class DrawQueue
{
    readonly List<Drawing> drawings = [];
    readonly List<(float Rank, int Index)> order = [];

    public int Count => drawings.Count;

    public ref readonly Drawing this[int place] => ref CollectionsMarshal.AsSpan(drawings)[order[place].Index];

    public void Add(in Drawing drawing, float rank)
    {
        order.Add((rank, drawings.Count));
        drawings.Add(drawing);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        drawings.Clear();
        order.Clear();
    }
}
