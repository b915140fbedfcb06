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

    public void Begin(Viewpoint view) => _merger.Begin(view.Eye);

    public void Visit(MeshNode node) => _merger.Add(node);

    public void Visit(ParticleEmitter emitter)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            _merger.Add(emitter.Effect.Mesh, particle.LocalToWorld, particle.Color, castsShadow: false);
        }
    }

    /// <summary>Merges what has been visited since <see cref="Begin"/>.</summary>
    public void End() => _merger.Finish();

    /// <summary>Of what was merged by <see cref="End"/>, those that face the eye.</summary>
    public int Triangles => _merger.SeenIndices.Length / 3;

    /// <summary>Writes what was merged by <see cref="End"/>, for <see cref="Draw"/> and <see cref="DrawShadowCasters"/>.</summary>
    public void Upload() => _buffer.Upload(_merger, BufferUsageARB.StreamDraw);

    public void Draw() => _buffer.Draw();

    public void DrawShadowCasters() => _buffer.DrawShadowCasters();

    public void Dispose() => _buffer.Dispose();
}
