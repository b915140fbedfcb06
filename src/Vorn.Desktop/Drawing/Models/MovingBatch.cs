using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Meshes that are merged anew for every picture. Hundreds of small things then take one draw call.</summary>
internal sealed class MovingBatch(GL gl, RenderStats stats) : IModelVisitor, IDisposable
{
    private readonly MeshMerger _merger = new();
    private readonly TriangleBuffer _buffer = new(gl, stats);
    private bool _wasEmpty = true;

    public void Begin(Viewpoint view) => _merger.Begin(view.Eye);

    public void Visit(MeshNode node, float opacity) => _merger.Add(node, opacity);

    /// <summary>Takes the node with a shadow of its own or none, whatever the node says.</summary>
    public void Visit(MeshNode node, float opacity, bool castsShadow) => _merger.Add(node, opacity, castsShadow);

    /// <summary>Dust has no shadow, so none is left of it when it has faded.</summary>
    public void Visit(ParticleEmitter emitter, float opacity)
    {
        if (opacity == 0)
        {
            return;
        }

        foreach (ref readonly var particle in emitter.Particles)
        {
            _merger.Add(emitter.Effect.Mesh, particle.LocalToWorld, particle.Color, castsShadow: false, opacity);
        }
    }

    /// <summary>Merges what has been visited since <see cref="Begin"/>.</summary>
    public void End() => _merger.Finish();

    /// <summary>Of what was merged by <see cref="End"/>, those that face the eye.</summary>
    public int Triangles => _merger.SeenIndices.Length / 3;

    /// <summary>Writes what was merged by <see cref="End"/>, for <see cref="Draw"/> and <see cref="DrawShadowCasters"/>.</summary>
    public void Upload()
    {
        // A batch that stays empty, as that of fading things mostly does, costs no call.
        var isEmpty = _merger.Vertices.IsEmpty;
        if (!(isEmpty && _wasEmpty))
        {
            _buffer.Upload(_merger, BufferUsageARB.StreamDraw);
        }

        _wasEmpty = isEmpty;
    }

    public void Draw() => _buffer.Draw();

    public void DrawShadowCasters() => _buffer.DrawShadowCasters();

    public void Dispose() => _buffer.Dispose();
}
