using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>Paints a model's shape in one flat colour over the scenery that hides it.</summary>
internal sealed class Silhouette(GL gl, RenderStats stats) : IModelVisitor, IDisposable
{
    private readonly MovingBatch _batch = new(gl, stats);
    private readonly ShaderProgram _shader = new(gl, "silhouette.vert", "silhouette.frag");
    private bool _hasModel;

    /// <summary>Merges the shape of the model, if there is one, for <see cref="Draw"/>.</summary>
    public void Prepare(Node? model, Viewpoint view)
    {
        _batch.Begin(view);
        model?.VisitModels(this);
        _batch.End();
        _hasModel = model is not null;
    }

    public void Upload()
    {
        if (_hasModel)
        {
            _batch.Upload();
        }
    }

    /// <summary>Call it while the depth buffer holds only the scenery, or the model would hide itself.</summary>
    public void Draw(Viewpoint view)
    {
        if (!_hasModel)
        {
            return;
        }

        _shader.Use();
        _shader.Set("worldToClip", view.WorldToClip);
        _shader.Set("eye", view.Eye);
        gl.DepthFunc(DepthFunction.Greater);
        gl.DepthMask(false);
        _batch.Draw();
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Visit(MeshNode node, float opacity) => _batch.Visit(node, opacity);

    /// <summary>Dust is no part of the shape.</summary>
    public void Visit(ParticleEmitter emitter, float opacity)
    {
    }

    public void Dispose()
    {
        _batch.Dispose();
        _shader.Dispose();
    }
}
