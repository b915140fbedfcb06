using Raylib_cs;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Mesh = Vorn.Engine.Meshes.Mesh;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// Models as textures for the interface: outlined, on a clear background, top row first. They may be asked for in the middle
/// of drawing it.
/// </summary>
public sealed class Portraits(GL gl, RenderStats stats) : IDisposable
{
    private const int IconSize = 256;
    private const float IconOutline = 5;
    private const float StageOutline = 2;

    /// <summary>
    /// In mipmap levels: how much larger an icon may show than when it was last asked for and still sample only the levels kept,
    /// for a popup that swells a little past its size as it opens.
    /// </summary>
    private const float Growth = 0.25f;

    /// <summary>The light comes over the viewer's left shoulder, whichever side of the model is shown.</summary>
    private static readonly Vector3 LightInView = Vector3.Normalize(new Vector3(0.45f, -0.55f, 0.7f));

    private readonly Dictionary<ModelSprite, RenderTarget> _icons = [];
    private readonly Dictionary<Stage, RenderTarget> _stages = [];
    private readonly PortraitStudio _studio = new(gl, stats);

    /// <summary>Icons drawn again larger this frame, whose old textures the frame may still draw.</summary>
    private readonly List<RenderTarget> _outgrown = [];

    /// <summary>Kept only while icons are being drawn, which happens in bursts, as a popup opens or a level starts.</summary>
    private RenderTarget? _fullSizeIcon;

    private bool _isDrawingIcons;
    private Scene? _level;

    /// <summary>Changes whenever one of the textures is drawn again or let go, whose name may then come back with other pixels.</summary>
    internal long Version { get; private set; }

    /// <summary>
    /// A square texture, drawn when first asked for. It keeps only the mipmaps that a square of that many pixels reads, and is drawn
    /// again when it is asked for larger, so that an icon samples alike at any size while a small one costs little memory.
    /// </summary>
    public Texture2D IconOf(ModelSprite sprite, float pixels = IconSize)
    {
        var levels = RenderTarget.LevelsUnread(IconSize, pixels, Growth);
        if (!_icons.TryGetValue(sprite, out var icon) || icon.Size.X < IconSize >> levels)
        {
            using var pause = new FlatDrawingPause(gl);
            var rotation = Rotations.FromAngles(new Vector3(sprite.Pitch, sprite.Yaw, 0));
            var full = _fullSizeIcon ??= RenderTarget.ForTexture(gl, new Vector2(IconSize));
            var light = Vector3.Transform(LightInView, rotation);
            _studio.Draw(new MeshNode(sprite.Mesh), Fit(sprite.Mesh, rotation), light, IconOutline, full);
            full.MakeMipmaps();
            _isDrawingIcons = true;
            if (icon is not null)
            {
                _outgrown.Add(icon);
            }

            _icons[sprite] = icon = full.MipmapsFrom(levels);
            Version++;
        }

        return AsTexture(icon);
    }

    /// <summary>The stage as it is now, at that size in pixels.</summary>
    public Texture2D ViewOf(Stage stage, int width, int height)
    {
        using var pause = new FlatDrawingPause(gl);
        var size = Vector2.Max(Vector2.One, new Vector2(width, height));
        if (!_stages.TryGetValue(stage, out var target) || target.Size != size)
        {
            target?.Dispose();
            _stages[stage] = target = RenderTarget.ForTexture(gl, size);
        }

        var own = Viewpoint.Perspective(stage.View, MathF.Tan(float.DegreesToRadians(stage.View.FieldOfView) / 2), size.X / size.Y);
        Matrix4x4.Invert(stage.LocalToWorld, out var worldToStage);
        var view = new Viewpoint(stage.ToWorld(own.Eye), worldToStage * own.WorldToClip);
        _studio.Draw(stage, view, Vector3.Transform(LightInView, stage.Rotation * stage.View.Rotation), StageOutline, target);
        Version++;
        return AsTexture(target);
    }

    public void Dispose()
    {
        foreach (var target in _icons.Values.Concat(_stages.Values).Concat(_outgrown))
        {
            target.Dispose();
        }

        _fullSizeIcon?.Dispose();
        _studio.Dispose();
    }

    /// <summary>A level brings icons of its own, so all icons go with it. Those that are still shown are drawn again.</summary>
    internal void ReleaseUnused(Scene? level)
    {
        _outgrown.ForEach(static icon => icon.Dispose());
        _outgrown.Clear();
        if (!_isDrawingIcons && _fullSizeIcon is { Size: var size })
        {
            // A stage of that very size draws on the same easel in every frame.
            if (!_stages.Values.Any(stage => stage.Size == size))
            {
                _studio.PutAway(size);
            }

            _fullSizeIcon.Dispose();
            _fullSizeIcon = null;
        }

        _isDrawingIcons = false;
        if (level != _level)
        {
            _level = level;
            _icons.Values.ToList().ForEach(static icon => icon.Dispose());
            _icons.Clear();
            Version++;
        }

        foreach (var (stage, target) in _stages)
        {
            if (stage.IsDestroyed)
            {
                target.Dispose();
                _stages.Remove(stage);
                Version++;
            }
        }
    }

    /// <summary>The view in which the mesh and its outline just fill the square.</summary>
    private static Viewpoint Fit(Mesh mesh, Quaternion rotation)
    {
        var (facing, seen) = (Viewpoint.Facing(rotation), Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
        {
            seen = seen.With(Vector3.Transform(vertex.Position, facing));
        }

        var half = Math.Max(seen.Extents.X, seen.Extents.Y) * IconSize / (IconSize - 2 * (IconOutline + 2));
        return Viewpoint.Parallel(rotation, seen.Center, new Vector3(half, half, seen.Extents.Z + half));
    }

    private static Texture2D AsTexture(RenderTarget target) => new()
    {
        Id = target.Texture,
        Width = (int)target.Size.X,
        Height = (int)target.Size.Y,
        Mipmaps = 1,
        Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
    };
}
