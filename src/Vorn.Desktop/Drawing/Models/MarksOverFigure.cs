using Silk.NET.OpenGL;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// Draws the marks on the floor that say where a place begins faintly over the model that the camera keeps in sight, wherever that
/// model hides them. Seen from above at an angle, a figure covers the floor beyond its feet, so that without them it would seem to
/// stand in a place that its feet have not reached, and the price written there would be hidden.
/// </summary>
internal sealed class MarksOverFigure(GL gl, RenderStats stats) : IDisposable
{
    /// <summary>Words over the figure must be read without hiding it.</summary>
    public const float CanvasOpacity = 0.7f;

    /// <summary>A line over the figure must read as a line on the floor, and the figure must stay whole behind it.</summary>
    private const float MarkOpacity = 0.85f;

    /// <summary>How far a figure's head and hat, seen from the camera, reach over the floor beyond its feet, and to either side.</summary>
    private const float ReachBeyond = 3.5f;
    private const float ReachAside = 1.5f;

    private readonly MovingBatch _marks = new(gl, stats);
    private readonly LitShader _lit = new(gl, "unshadowed.frag");
    private Bounds? _covered;
    private bool _hasMarks;

    public void Begin(Node? figure, Viewpoint view)
    {
        _hasMarks = false;
        _marks.Begin(view);
        if (figure is null)
        {
            _covered = null;
            return;
        }

        var (feet, away) = (figure.Position, (figure.Position - view.Eye) with { Y = 0 });
        var beyond = feet + Vector3.Normalize(away) * ReachBeyond;
        _covered = new Bounds(Vector3.Min(feet, beyond) - new Vector3(ReachAside), Vector3.Max(feet, beyond) + new Vector3(ReachAside));
    }

    public void Visit(MeshNode node)
    {
        if (node.ShowsThroughKeptInSight && IsNearFigure(Bounds.Of(node)))
        {
            _marks.Visit(node, opacity: 1);
            _hasMarks = true;
        }
    }

    public void End() => _marks.End();

    /// <summary>Whether a mark there could be hidden by the figure, on the floor round its feet and beyond them.</summary>
    public bool IsNearFigure(Bounds bounds) =>
        _covered is { } covered
        && bounds.Max.X > covered.Min.X && bounds.Min.X < covered.Max.X && bounds.Max.Z > covered.Min.Z && bounds.Min.Z < covered.Max.Z;

    public void Upload()
    {
        if (_hasMarks)
        {
            _marks.Upload();
        }
    }

    /// <summary>
    /// Call it once the whole scene is drawn. The figure's pixels are set apart in the stencil first, and the marks show only where
    /// the figure stands in front of them. Returns whether there is a figure: then the canvases that show through it are to be
    /// drawn in the state that it leaves, before <see cref="EndDraw"/>.
    /// </summary>
    public bool Draw(Viewpoint view, Silhouette figure)
    {
        if (_covered is null)
        {
            return false;
        }

        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        figure.DrawShape(view, DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);

        gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(DepthFunction.Greater);
        if (_hasMarks)
        {
            // The shadows have been laid by now, so the alpha that told them where the sun still falls is left alone.
            gl.Enable(EnableCap.Blend);
            gl.BlendColor(0, 0, 0, MarkOpacity);
            gl.BlendFuncSeparate(
                BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha, BlendingFactor.Zero, BlendingFactor.One);
            _lit.Use(view, Sun.Direction);
            _marks.Draw();
        }

        return true;
    }

    public void EndDraw()
    {
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _marks.Dispose();
        _lit.Dispose();
    }
}
