using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// The static nodes, merged into one buffer for each square of the floor. Every frame offers the nodes that show; a square is
/// merged again when one of its nodes has changed or gone, and released when none is left. Hidden pixels cost a software renderer
/// little if what hides them is there first, so the order is from the top down and from near to far.
/// </summary>
internal sealed class Scenery(GL gl, RenderStats stats) : IDisposable
{
    private const float ChunkSize = 6;

    /// <summary>A node that changed stays out for this many frames, so that a growing building is not merged at every size.</summary>
    private const int SettlingFrames = 10;

    /// <summary>A square holds the triangles that can be seen from this near to where the eye was when it was merged.</summary>
    private const float EyeLeeway = 2.5f;

    private readonly Dictionary<MeshNode, Member> _members = [];
    private readonly Dictionary<ChunkKey, Chunk> _chunks = [];
    private readonly List<Chunk> _nearestFirst = [];
    private readonly MeshMerger _merger = new();
    private long _frame;

    /// <summary>Where the scenery that casts shadows has changed since <see cref="TakeShadowChanges"/> was last called.</summary>
    private Bounds _shadowChanges = Bounds.Empty;

    /// <summary>
    /// Takes a static node for this frame. False while it is changing: then it has to be drawn on its own. A node that is not
    /// whole keeps only its shadow here, so that the shadow stays as it was while the node fades; what shows of it has to be
    /// drawn on its own.
    /// </summary>
    public bool TryKeep(MeshNode node, float opacity)
    {
        var isWhole = opacity == 1;
        if (!_members.TryGetValue(node, out var member))
        {
            _members[node] = member = new Member { Placement = node.LocalToWorld, Tint = node.Tint, IsWhole = isWhole };
        }
        else if (member.Placement != node.LocalToWorld || member.Tint != node.Tint)
        {
            Leave(node, member);
            (member.Placement, member.Tint, member.SettlesAt) = (node.LocalToWorld, node.Tint, _frame + SettlingFrames);
        }

        if (member.IsWhole != isWhole)
        {
            // Its triangles come or go, and its shadow does not change.
            member.IsWhole = isWhole;
            member.Chunk?.IsStale = true;
        }

        member.SeenAt = _frame;
        if (member.Chunk is null && _frame >= member.SettlesAt)
        {
            Join(node, member);
        }

        return member.Chunk is not null;
    }

    /// <summary>Drops the nodes that this frame did not offer, for <see cref="Commit"/>.</summary>
    public void Sweep()
    {
        foreach (var (node, member) in _members)
        {
            if (member.SeenAt != _frame)
            {
                Leave(node, member);
                _members.Remove(node);
            }
        }
    }

    /// <summary>Brings the buffers up to date with the nodes offered and swept since the last call.</summary>
    public void Commit(Viewpoint view)
    {
        foreach (var chunk in _chunks.Values)
        {
            if (chunk.IsStale || (Vector3.Distance(view.Eye, chunk.Eye) > EyeLeeway && view.Sees(chunk.Bounds)))
            {
                Merge(chunk, view.Eye);
            }
        }

        _frame++;
    }

    public void Draw(Viewpoint view)
    {
        foreach (var chunk in _nearestFirst)
        {
            if (view.Sees(chunk.Bounds))
            {
                chunk.Buffer.Draw();
            }
        }
    }

    /// <summary>Draws the shadow casters that may fall within the area.</summary>
    public void DrawShadowCasters(Viewpoint sunView, Func<Bounds, bool> isWithin)
    {
        foreach (var chunk in _nearestFirst)
        {
            if (chunk.Key.Layer == Layer.Standing && sunView.Sees(chunk.Bounds) && isWithin(chunk.Bounds))
            {
                chunk.Buffer.DrawShadowCasters();
            }
        }
    }

    /// <summary>A box round all the shadow casters that have come, gone or changed since the last call, or null if none has.</summary>
    public Bounds? TakeShadowChanges()
    {
        var changes = _shadowChanges;
        _shadowChanges = Bounds.Empty;
        return changes == Bounds.Empty ? null : changes;
    }

    public void Dispose() => _nearestFirst.ForEach(static chunk => chunk.Buffer.Dispose());

    private static void Leave(MeshNode node, Member member)
    {
        if (member.Chunk is { } chunk)
        {
            chunk.Nodes.Remove(node);
            (chunk.IsStale, chunk.CastsAnew) = (true, true);
            member.Chunk = null;
        }
    }

    private void Join(MeshNode node, Member member)
    {
        var bounds = Bounds.Of(node);
        var square = Vector3.Round(bounds.Center / ChunkSize);
        var layer = node.CastsShadow ? Layer.Standing : bounds.Max.Y >= 0 ? Layer.Flooring : Layer.Ground;
        var key = new ChunkKey(layer, (int)square.X, (int)square.Z);
        if (!_chunks.TryGetValue(key, out var chunk))
        {
            _chunks[key] = chunk = new Chunk(key, new TriangleBuffer(gl, stats));
            _nearestFirst.Insert(_nearestFirst.Count(other => other.Key.IsDrawnBefore(key)), chunk);
        }

        chunk.Nodes.Add(node);
        (chunk.IsStale, chunk.CastsAnew) = (true, true);
        member.Chunk = chunk;
    }

    private void Merge(Chunk chunk, Vector3 eye)
    {
        var changesShadows = chunk.CastsAnew && chunk.Key.Layer == Layer.Standing;
        if (changesShadows && chunk.Bounds != Bounds.Empty)
        {
            _shadowChanges = _shadowChanges.With(chunk.Bounds);
        }

        if (chunk.Nodes.Count == 0)
        {
            _chunks.Remove(chunk.Key);
            _nearestFirst.Remove(chunk);
            chunk.Buffer.Dispose();
            return;
        }

        if (chunk.IsStale)
        {
            chunk.Nodes.Sort(static (one, other) => Bounds.Of(other).Max.Y.CompareTo(Bounds.Of(one).Max.Y));
        }

        _merger.Begin(eye, EyeLeeway);
        chunk.Eye = eye;
        chunk.Bounds = Bounds.Empty;
        foreach (var node in chunk.Nodes)
        {
            _merger.Add(node, opacity: _members[node].IsWhole ? 1 : 0);
            chunk.Bounds = chunk.Bounds.With(Bounds.Of(node));
        }

        _merger.Finish();
        chunk.Buffer.Upload(_merger, BufferUsageARB.StaticDraw);
        (chunk.IsStale, chunk.CastsAnew) = (false, false);
        if (changesShadows)
        {
            _shadowChanges = _shadowChanges.With(chunk.Bounds);
        }
    }

    private enum Layer
    {
        Standing,
        Flooring,
        Ground,
    }

    private readonly record struct ChunkKey(Layer Layer, int X, int Z)
    {
        /// <summary>The camera looks along +z.</summary>
        public bool IsDrawnBefore(ChunkKey other) => Layer == other.Layer ? Z <= other.Z : Layer < other.Layer;
    }

    private sealed class Chunk(ChunkKey key, TriangleBuffer buffer)
    {
        public ChunkKey Key => key;

        public TriangleBuffer Buffer => buffer;

        public List<MeshNode> Nodes { get; } = [];

        public Bounds Bounds { get; set; } = Bounds.Empty;

        public Vector3 Eye { get; set; }

        public bool IsStale { get; set; }

        /// <summary>Whether the shadows that it casts have changed since it was last merged.</summary>
        public bool CastsAnew { get; set; }
    }

    private sealed class Member
    {
        public Matrix4x4 Placement { get; set; }

        public Color Tint { get; set; }

        /// <summary>False while it fades, or has faded: then its chunk keeps only its shadow.</summary>
        public bool IsWhole { get; set; }

        public Chunk? Chunk { get; set; }

        public long SeenAt { get; set; }

        public long SettlesAt { get; set; }
    }
}
