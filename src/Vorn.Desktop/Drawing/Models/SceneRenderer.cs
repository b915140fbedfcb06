using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// Draws what the main camera sees. Scenery shades everything through a shadow map that is seldom redrawn; whatever moves
/// throws its shadow by being drawn a second time, flattened on the floor, and has a soft shade where it stands.
/// </summary>
internal sealed class SceneRenderer(
    GL gl,
    RenderStats stats,
    Action<World, Viewpoint> drawOnFloor,
    Action<World, Viewpoint, MarksOverFigure> drawOnFloorThroughFigure) : IModelVisitor, IDisposable
{
    /// <summary>The ground fills every view, so this only shows through hairline gaps, where it should pass for a joint.</summary>
    private static readonly Color Backdrop = Color.Hex(0xB5A98F);

    private readonly Scenery _scenery = new(gl, stats);
    private readonly MovingBatch _moving = new(gl, stats);

    /// <summary>What is fading, drawn after the rest by a shader that leaves out a share of its pixels.</summary>
    private readonly MovingBatch _fading = new(gl, stats);
    private readonly ContactShadows _contacts = new(gl, stats);
    private readonly Silhouette _silhouette = new(gl, stats);
    private readonly MarksOverFigure _marks = new(gl, stats);
    private readonly SceneCanvas _canvas = new(gl, stats);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly LitShader _lit = new(gl, "shadowed.frag");
    private readonly LitShader _screenDoor = new(gl, "screen-door.frag", LitShader.ScreenDoor);
    private readonly ShaderProgram _floorShadow = new(gl, "floor-shadow.vert", "floor-shadow.frag");
    private Viewpoint _view;

    /// <summary>
    /// Works out what the world shows and merges what moves, without drawing. The world must stay as it is until <see cref="Draw"/>,
    /// which may wait until the last frame is on the screen: a software renderer is still drawing that one meanwhile.
    /// </summary>
    public void Prepare(World world)
    {
        _view = Viewpoint.Perspective(world.Camera.Pose, world.Camera.HalfViewHeight, world.Camera.Aspect);
        _moving.Begin(_view);
        _fading.Begin(_view);
        _contacts.Begin();
        _marks.Begin(world.Camera.KeptInSight, _view);
        _silhouette.Prepare(world.Camera.KeptInSight, _view);
        world.Scenes.Project?.Root.VisitModels(this);
        world.Scenes.Active?.Root.VisitModels(this);
        _moving.End();
        _fading.End();
        _marks.End();
        _scenery.Sweep();
    }

    /// <summary>Draws what <see cref="Prepare"/> found out of sight, to be finished by <see cref="FinishInto"/>.</summary>
    public void Draw(World world)
    {
        // Everything is written before the first draw. A driver that takes calls on a thread of its own would otherwise have to
        // work through the draws before it could take a large write, and the frame would wait for it.
        _moving.Upload();
        _fading.Upload();
        stats.MovingTriangles = _moving.Triangles + _fading.Triangles;
        _silhouette.Upload();
        _marks.Upload();
        _contacts.Upload();
        _scenery.Commit(_view);

        gl.UseSolidState();
        stats.RedrewShadows = _shadowMap.Refresh(_scenery, _view);
        _canvas.Begin(world.ScreenSize);
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        DrawScenery();
        _silhouette.Draw(_view);
        DrawMoving();
        drawOnFloor(world, _view);
        _contacts.Draw(_view);
        DrawFloorShadows();
        if (_marks.Draw(_view, _silhouette))
        {
            drawOnFloorThroughFigure(world, _view, _marks);
            _marks.EndDraw();
        }

        // The software renderer takes the scene over now, and has it done by the time the edges are smoothed.
        gl.Flush();
    }

    /// <summary>
    /// Copies the scene into the framebuffer, smoothing its edges where that takes a pass of its own, which waits until the scene is
    /// drawn. Leaves the framebuffer bound, with a viewport of the world's screen size.
    /// </summary>
    public void FinishInto(uint framebuffer) => _canvas.FinishInto(framebuffer);

    public void Visit(MeshNode node, float opacity)
    {
        _marks.Visit(node);
        if (node.IsStatic && !_silhouette.IsStillPart(node) && _scenery.TryKeep(node, opacity))
        {
            // The scenery keeps the shadow of what fades.
            if (opacity is > 0 and < 1 && _view.Sees(Bounds.Of(node)))
            {
                _fading.Visit(node, opacity, castsShadow: false);
            }
        }
        else if ((opacity > 0 || node.CastsShadow) && _view.Sees(Sun.WithShadow(Bounds.Of(node))))
        {
            // Whatever fades keeps its shadow and the shade at its foot, even once it has gone.
            (opacity == 1 ? _moving : _fading).Visit(node, opacity);
            _contacts.Add(node);
        }
    }

    public void Visit(ParticleEmitter emitter, float opacity) => (opacity == 1 ? _moving : _fading).Visit(emitter, opacity);

    public void Dispose()
    {
        _scenery.Dispose();
        _moving.Dispose();
        _contacts.Dispose();
        _silhouette.Dispose();
        _marks.Dispose();
        _canvas.Dispose();
        _shadowMap.Dispose();
        _fading.Dispose();
        _lit.Dispose();
        _screenDoor.Dispose();
        _floorShadow.Dispose();
    }

    private void DrawScenery()
    {
        _lit.Use(_view, Sun.Direction, _shadowMap);
        _scenery.Draw(_view);

        // A software renderer starts on the pixels now, on its own threads, while this one hands it the rest.
        gl.Flush();
    }

    private void DrawMoving()
    {
        _lit.Use(_view, Sun.Direction, _shadowMap);
        _moving.Draw();
        if (_fading.Triangles > 0)
        {
            _screenDoor.Use(_view, Sun.Direction, _shadowMap);
            _fading.Draw();
        }

        gl.Flush();
    }

    /// <summary>
    /// Each pixel's alpha holds the sunlight that it has left to lose. A shadow takes that away and clears it, so shadows that
    /// overlap are no darker than one.
    /// </summary>
    private void DrawFloorShadows()
    {
        _floorShadow.Use();
        _floorShadow.Set("worldToClip", _view.WorldToClip);
        _floorShadow.Set("toSun", -Sun.Direction);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.DstAlpha, BlendingFactor.OneMinusDstAlpha, BlendingFactor.Zero, BlendingFactor.Zero);
        _moving.DrawShadowCasters();
        _fading.DrawShadowCasters();
    }
}
