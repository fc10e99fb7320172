using System.Runtime.InteropServices;

namespace Pinetrail.Desktop;

/// <summary>
/// Keeps the small solid meshes of the world that stay where they are on the graphics card, moved into the world once,
/// in cells of space. A frame then sends only the indices of those in sight, near first, as the batch would have drawn
/// them. A mesh joins once it has kept its place and look for a while; its cell is built again, before it is next
/// drawn, as soon as one of its meshes moves, changes or goes.
/// </summary>
sealed class StillScenery(MeshBatch batch) : IPainter, IDisposable
{
    /// <summary>A mesh that moves now and then would otherwise have its cell built over and over.</summary>
    const int SettleFrames = 30;

    /// <summary>A cell's buffers are freed once none of it has been in sight for this long.</summary>
    const int FramesKeptUnseen = 300;

    /// <summary>
    /// The width of a cell, in world units. A cell holds all heights and depths, since the view runs along x, and each in
    /// sight costs a draw call.
    /// </summary>
    const float CellWidth = 50;

    readonly Dictionary<Drawing, Member> members = [];
    readonly Dictionary<int, Cell> cells = [];
    readonly List<Cell> seen = [];
    readonly Frustum frustum = new();
    Dictionary<Drawing, int> candidates = [];
    Dictionary<Drawing, int> lastCandidates = [];
    HiddenCulling? culling;
    Viewpoint view;
    int frame;
    int order;

    /// <summary>Built since it was last set to 0.</summary>
    public int BuiltCells { get; set; }

    /// <summary>Takes the world's drawings for a frame, and passes on those that are not still.</summary>
    public StillScenery Aim(HiddenCulling next, in Viewpoint viewpoint)
    {
        (culling, view, order) = (next, viewpoint, 0);
        frustum.Aim(view.ToClip);
        return this;
    }

    public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
    {
        if (culling == null)
            return;
        if (!MayStay(mesh, finish))
        {
            culling.Draw(mesh, world, finish);
            return;
        }
        var drawing = new Drawing(mesh, world, finish);
        if (members.TryGetValue(drawing, out var member))
        {
            member.Seen = true;
            // The same tests, in the same order, as a drawing that takes the usual way.
            if (!culling.IsHidden(member.Box) && frustum.Touches(member.Box))
                member.Cell.Show(member, view.DepthOf(member.Box.Center), order++);
            return;
        }
        ref var since = ref CollectionsMarshal.GetValueRefOrAddDefault(candidates, drawing, out var isKnown);
        if (!isKnown)
            since = lastCandidates.TryGetValue(drawing, out var last) ? last : frame;
        culling.Draw(mesh, world, finish);
    }

    /// <summary>Brings the cells up to date with this frame's drawings, and gives those in sight.</summary>
    public IReadOnlyList<Cell> Settle()
    {
        seen.Clear();
        if (culling == null)
            return seen;
        foreach (var (place, cell) in cells)
        {
            if (cell.Refresh(members, batch, frame))
                BuiltCells++;
            if (cell.IsEmpty)
            {
                cell.Dispose();
                cells.Remove(place);
            }
            else if (cell.IsShown)
            {
                cell.Rank();
                seen.Add(cell);
            }
        }
        seen.Sort((a, b) => a.Nearest.CompareTo(b.Nearest));
        JoinSettled();
        (culling, frame) = (null, frame + 1);
        return seen;
    }

    public void Dispose()
    {
        foreach (var cell in cells.Values)
            cell.Dispose();
        cells.Clear();
        members.Clear();
    }

    static bool MayStay(Mesh mesh, in Finish finish) =>
        finish.Blend == Blend.Solid
        && finish.Tint.A >= 1
        && mesh.TriangleCount is > 0 and < MeshPainter.BigMeshTriangles
        && MeshBatch.CouldHold(mesh);

    /// <summary>Those that kept still long enough join a cell, which is built before it is next drawn.</summary>
    void JoinSettled()
    {
        foreach (var (drawing, since) in candidates)
        {
            if (frame - since < SettleFrames)
                continue;
            var box = drawing.Mesh.Bounds.Transformed(drawing.World);
            var place = (int)MathF.Floor(box.Center.X / CellWidth);
            if (!cells.TryGetValue(place, out var cell))
                cells[place] = cell = new();
            members[drawing] = cell.Join(drawing, box);
        }
        (lastCandidates, candidates) = (candidates, lastCandidates);
        candidates.Clear();
    }

    /// <summary>A still drawing, which may stand more than once in the same place.</summary>
    public sealed class Member(Drawing drawing, Bounds box, Cell cell)
    {
        public Drawing Drawing => drawing;
        public Bounds Box => box;
        public Cell Cell => cell;
        public bool Seen { get; set; }

        /// <summary>Where its indices lie in its cell, once the cell is built.</summary>
        public (int Part, int Start, int Count) Place { get; set; }
    }

    /// <summary>The still drawings of a strip of space, on the graphics card in one or more parts.</summary>
    public sealed class Cell : IDisposable
    {
        readonly List<Member> held = [];
        readonly List<(GpuBuffers Buffers, ushort[] Indices)> parts = [];
        readonly List<(float Depth, int Order, Member Member)> shown = [];
        ushort[] scratch = [];
        bool isChanged;
        int lastShown;

        public bool IsEmpty => held.Count == 0;
        public bool IsShown => shown.Count > 0;
        public float Nearest { get; private set; }

        public Member Join(in Drawing drawing, in Bounds box)
        {
            var member = new Member(drawing, box, this);
            held.Add(member);
            isChanged = true;
            return member;
        }

        public void Show(Member member, float depth, int order) => shown.Add((depth, order, member));

        /// <summary>Lets go of those that this frame did not draw, and builds the cell again if it is to be shown.</summary>
        /// <returns>Whether it was built.</returns>
        public bool Refresh(Dictionary<Drawing, Member> members, MeshBatch batch, int frame)
        {
            for (var i = held.Count - 1; i >= 0; i--)
            {
                if (held[i].Seen)
                {
                    held[i].Seen = false;
                    continue;
                }
                members.Remove(held[i].Drawing);
                held.RemoveAt(i);
                isChanged = true;
            }
            if (IsShown)
                lastShown = frame;
            else if (frame - lastShown > FramesKeptUnseen)
                FreeParts();
            if (!IsShown || (!isChanged && parts.Count > 0))
                return false;
            Build(batch);
            return true;
        }

        /// <summary>Draws what is in sight of the cell, near first, and forgets it.</summary>
        /// <returns>The draw calls and triangles.</returns>
        public (int Calls, int Triangles) Draw()
        {
            shown.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
            var (calls, indexTotal) = (0, 0);
            for (var part = 0; part < parts.Count; part++)
            {
                var count = 0;
                foreach (var (_, _, member) in shown)
                    if (member.Place.Part == part)
                        count += member.Place.Count;
                if (count == 0)
                    continue;
                if (scratch.Length < count)
                    scratch = new ushort[count];
                var at = 0;
                foreach (var (_, _, member) in shown)
                    if (member.Place is var (inPart, start, length) && inPart == part)
                    {
                        parts[part].Indices.AsSpan(start, length).CopyTo(scratch.AsSpan(at));
                        at += length;
                    }
                calls += parts[part].Buffers.Draw(scratch.AsSpan(0, count));
                indexTotal += count;
            }
            shown.Clear();
            return (calls, indexTotal / 3);
        }

        public void Dispose() => FreeParts();

        /// <summary>Called once a frame's drawings are in, so that the nearest of those shown is known.</summary>
        public void Rank()
        {
            Nearest = float.MaxValue;
            foreach (var entry in shown)
                Nearest = MathF.Min(Nearest, entry.Depth);
        }

        void Build(MeshBatch batch)
        {
            FreeParts();
            foreach (var member in held)
            {
                if (!batch.HasRoomFor(member.Drawing.Mesh))
                    parts.Add(batch.Bake());
                var start = batch.IndexCount;
                batch.Add(member.Drawing);
                member.Place = (parts.Count, start, batch.IndexCount - start);
            }
            if (!batch.IsEmpty)
                parts.Add(batch.Bake());
            isChanged = false;
        }

        void FreeParts()
        {
            foreach (var (buffers, _) in parts)
                buffers.Dispose();
            parts.Clear();
        }
    }
}
