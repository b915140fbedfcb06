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
    private readonly HashSet<MeshNode> _stillParts = [];
    private bool _hasModel;

    /// <summary>Merges the shape of the model, if there is one, for <see cref="Draw"/>.</summary>
    public void Prepare(Node? model, Viewpoint view)
    {
        _batch.Begin(view);
        _stillParts.Clear();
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
        gl.DepthMask(false);
        DrawShape(view, DepthFunction.Greater);
        gl.DepthMask(true);
    }

    /// <summary>Where the model, or what stands just in front of it, is nearer than what the depth buffer holds, it is drawn.</summary>
    public void DrawShape(Viewpoint view, DepthFunction test)
    {
        if (!_hasModel)
        {
            return;
        }

        _shader.Use();
        _shader.Set("worldToClip", view.WorldToClip);
        _shader.Set("eye", view.Eye);
        gl.DepthFunc(test);
        _batch.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// Whether the node is a part of the model that does not move, such as a stack of goods in its hands. Merged with the scenery,
    /// it would count as hiding the model behind it.
    /// </summary>
    public bool IsStillPart(MeshNode node) => _stillParts.Count > 0 && _stillParts.Contains(node);

    public void Visit(MeshNode node, float opacity)
    {
        _batch.Visit(node, opacity);
        if (node.IsStatic)
        {
            _stillParts.Add(node);
        }
    }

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
