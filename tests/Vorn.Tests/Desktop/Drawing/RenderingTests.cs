/*
 * Renders small scenes in a real window and checks the colours of single pixels at known points of
 * the world. The constructor lays a green floor and places a camera, each test adds its nodes, and
 * Draw steps the world and captures a picture. Seen then projects a world point onto the latest
 * picture, so Draw must come before any reading. Most checks compare one colour channel, because
 * the floor is mainly green and the tower mainly red. Some tests also read the renderer's
 * statistics, or compare a picture with that of a new renderer.
 */
using Raylib_cs;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Color = Vorn.Engine.Meshes.Color;
using Mesh = Vorn.Engine.Meshes.Mesh;

namespace Vorn.Tests.Desktop.Drawing;

public sealed class RenderingTests : WindowTest
{
    /// <summary>
    /// Unlit, the floor's green is 192/255, about 0.75, and its red 0.13. The tower has red 0.88
    /// and green 0.13, so comparing the two channels tells them apart.
    /// </summary>
    private static readonly Mesh Ground = new MeshBuilder().Patch(Color.Hex(0x20C020), Outlines.Circle(100)).Build();
    /// <summary>
    /// The box is raised by one, so it stands on the floor: it reaches from y = 0 to 2 and half a
    /// unit to each side.
    /// </summary>
    private static readonly Mesh Tower = new MeshBuilder().Box(Color.Hex(0xE02020), new(1, 2, 1), at: Vector3.UnitY).Build();

    private readonly VirtualCamera _camera;
    /// <summary>
    /// Null until the first Draw, and replaced by each captured frame.
    /// </summary>
    private Picture? _picture;

    public RenderingTests()
    {
        Bare.Root.Add(new MeshNode(Ground) { IsStatic = true, CastsShadow = false });
        _camera = Bare.Place(new VirtualCamera { Framing = Bare.World.Camera.Pose });
    }

    [Theory]
    [InlineData(true, 1280, 800)]
    [InlineData(false, 450, 975)]
    public void A_model_is_lit_and_shadowed_where_the_camera_says_it_is(bool isStatic, int width, int height)
    {
        Bare.World.ScreenSize = new(width, height);
        var at = Bare.Root.Add(new MeshNode(Tower) { IsStatic = isStatic, LocalPosition = new(2, 0, 3) }).Position;
        Draw();

        // One point lies on the roof at y = 2, the other halfway up the face at x = 0.5. The roof
        // must be the brighter by at least 0.2.
        var (top, side) = (Seen(at + new Vector3(0.35f, 2, 0.35f)), Seen(at + new Vector3(0.5f, 1, 0)));
        Assert.InRange(top.R, 0.8f, 1);
        Assert.InRange(side.R, 0.4f, top.R - 0.2f);

        // The shadow falls towards positive X and Z, so the first point is open floor and the
        // second lies in the shadow. With a sunny green of 0.75, the shaded one may be from 0.4 to
        // 0.65.
        var (sunny, shaded) = (Seen(at + new Vector3(-1, 0, -1)), Seen(at + new Vector3(1.2f, 0, 0.6f)));
        Assert.InRange(sunny.G, 0.7f, 0.8f);
        Assert.InRange(shaded.G, 0.4f, sunny.G - 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void What_moves_shows_its_outside_and_throws_its_shadow_whether_mirrored_or_not(float mirror)
    {
        // A negative scale on one axis reverses the winding of the triangles, which would turn the
        // model inside out if the renderer took no account of it. The turn and the uneven scale
        // make the normals matter too.
        var tower = Bare.Root.Add(new MeshNode(Tower)
        {
            LocalPosition = new(2, 0, 3),
            LocalRotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0),
            LocalScale = new(mirror * 1.5f, 1, 0.7f),
        });
        Draw();

        // Seen from the inside, the top would be the underside, facing away from the sun.
        Assert.InRange(Seen(tower.ToWorld(new Vector3(0, 2, 0))).R, 0.8f, 1);
        var (sunny, shaded) = (Seen(tower.Position + new Vector3(-1.5f, 0, -1.5f)), Seen(tower.Position + new Vector3(1.4f, 0, 0.8f)));
        Assert.InRange(shaded.G, 0.3f, sunny.G - 0.1f);
    }

    [Theory]
    [InlineData(false, 0.03f, 0.2f)]
    [InlineData(true, -0.01f, 0.01f)]
    public void What_moves_has_a_soft_shade_where_it_stands_and_scenery_none(bool isStatic, float leastDarkening, float mostDarkening)
    {
        var at = Bare.Root.Add(new MeshNode(Tower) { IsStatic = isStatic, LocalPosition = new(-2, 0, 1) }).Position;
        Draw(frames: 12);

        // The tower's face is at z = -0.5, so the first point is 0.1 in front of it and the second
        // 1.1. Both are on the side away from the cast shadow, so the difference in green is the
        // soft shade alone.
        var (beside, away) = (Seen(at + new Vector3(0, 0, -0.6f)), Seen(at + new Vector3(0, 0, -1.6f)));
        Assert.InRange(away.G - beside.G, leastDarkening, mostDarkening);
    }

    [Fact]
    public void What_the_camera_keeps_in_sight_shows_through_scenery_and_is_itself_unchanged()
    {
        // The awning covers z from -4.5 to -0.5 at height 4, between the camera and the tower.
        var awning = new Vector3(0, 4, -2.5f);
        var tower = Bare.Root.Add(new MeshNode(Tower));
        var cover = Bare.Root.Add(new MeshNode(new MeshBuilder().Box(Color.White, new(4, 0.1f, 4), awning).Build()) { IsStatic = true });
        Bare.Place(new VirtualCamera { Framing = _camera.Framing, Follow = tower, KeepsInSight = true });
        Draw(frames: 12);
        // A solid awning would make this pixel as white as the sample near the awning's edge. The
        // upper bound demands clearly less red than that, and the lower one rules out black.
        Assert.InRange(Seen(Vector3.UnitY).R, 0.2f, Seen(awning + 1.5f * Vector3.UnitX).R - 0.3f);

        // With the cover gone, the roof must have its full brightness in the very next frame.
        cover.IsActive = false;
        Draw();
        Assert.InRange(Seen(2 * Vector3.UnitY).R, 0.8f, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mark_on_the_floor_that_shows_through_is_drawn_faintly_over_what_the_camera_keeps_in_sight_and_nothing_else(
        bool showsThrough)
    {
        var tower = Bare.Root.Add(new MeshNode(Tower));
        Bare.Place(new VirtualCamera { Framing = _camera.Framing, Follow = tower, KeepsInSight = true });
        Draw(frames: 12);

        // A strip of floor behind the tower, and a canvas on the floor further back. A block of scenery hides the strip's east end.
        var (strip, square) = (Behind(new(-0.2f, 0.8f, 0)), Behind(new(0.2f, 1.6f, 0)));
        // The strip is 8 long, so 3 to either side of its middle is still on it. The same offset,
        // added or subtracted below, gives a point behind the block and one in the open.
        var block = Bare.Root.Add(new MeshNode(Tower) { IsStatic = true, LocalPosition = new(3, 0, 0) });
        Bare.Root.Add(new MeshNode(new MeshBuilder().Box(Color.White, new(8, 0.02f, 0.3f), strip).Build())
        {
            CastsShadow = false,
            ShowsThroughKeptInSight = showsThrough,
        });
        // The strip fills heights 0.03 to 0.05 and the canvas lies at 0.07, so neither coincides
        // with the floor.
        var canvas = Bare.Root.Add(new WorldCanvas(CanvasFacing.Floor, new(30, 30)) { LocalPosition = square + new Vector3(0, 0.03f, 0) });
        canvas.Add(new UiImage(new ShapeSprite(Color.Hex(0x2040FF))) { Size = new(30), ShowsThroughKeptInSight = showsThrough });
        Draw(frames: 12);

        var (overTower, overBlock, inSight) = (Seen(strip), Seen(strip + block.Position), Seen(strip - block.Position));
        Assert.InRange(inSight.G, 0.8f, 1);
        Assert.InRange(overBlock.G, 0, 0.3f);
        // White laid over the red tower raises its green from about 0.13 to over 0.6. Without the
        // mark, the green stays under 0.3.
        Assert.InRange(overTower.G, showsThrough ? 0.6f : 0, showsThrough ? 1 : 0.3f);
        // The canvas is blue and the tower red, so the sign of blue minus red tells which one is
        // seen.
        Assert.InRange(Seen(square).B - Seen(square).R, showsThrough ? 0.2f : -1, showsThrough ? 1 : 0);
        // This point on the tower is off both marks and must keep its own colour.
        Assert.True(IsTowerAt(Vector3.UnitY + 0.5f * Vector3.UnitX));
    }

    [Fact]
    public void A_still_part_of_what_the_camera_keeps_in_sight_is_drawn_as_itself_rather_than_taken_for_scenery_that_hides_it()
    {
        var tower = Bare.Root.Add(new MeshNode(Tower));
        Bare.Place(new VirtualCamera { Framing = _camera.Framing, Follow = tower, KeepsInSight = true });
        Draw(frames: 12);

        // Like a stack of goods held in front of a figure: it does not move, and stands further out than the clearance.
        var held = Vector3.UnitY + Vector3.Normalize(Bare.World.Camera.Pose.Position - Vector3.UnitY) * 1.1f;
        // The tower stands at the origin, so the world position computed for the box also serves
        // as its local one. Its middle is 1.1 from the tower's, straight towards the camera.
        tower.Add(new MeshNode(new MeshBuilder().Box(Color.Hex(0x2040FF), new(0.4f), held).Build()) { IsStatic = true });
        Draw(frames: 12);

        // The tower is right behind the box on this line of sight, so a box drawn see-through
        // would let red in and lose its lead in blue.
        var seen = Seen(held);
        Assert.InRange(seen.G, 0, 0.5f);
        Assert.InRange(seen.B, seen.R + 0.2f, 1);
    }

    [Theory]
    [InlineData(true, 1280, 800)]
    [InlineData(false, 1280, 800)]
    [InlineData(true, 450, 975)]
    public void A_fading_model_shows_that_share_of_its_pixels_and_keeps_its_whole_shadow(bool isStatic, int width, int height)
    {
        // The first and last values are the references for fully there and fully gone, so they
        // must stay at the ends.
        float[] opacities = [1, 0.75f, 0.5f, 0.25f, 0];
        Bare.World.ScreenSize = new(width, height);
        var tower = Bare.Root.Add(new MeshNode(Tower) { IsStatic = isStatic, LocalPosition = new(2, 0, 3) });
        var (side, shaded) = (tower.Position + new Vector3(0, 1.6f, -0.5f), tower.Position + new Vector3(1.2f, 0, 0.6f));
        Draw(frames: 12);
        // Taken at full opacity, as the shade that every later frame must match exactly.
        var shadow = Seen(shaded);

        // Each shade of a fade shows in the frame that it is given. Smoothing the edges blurs the pattern, but keeps its average.
        var redness = new List<float>();
        foreach (var opacity in opacities)
        {
            tower.Opacity = opacity;
            Draw();
            redness.Add(RednessRound(side));
            // Even at opacity 0 the shadow stays whole, and a change of opacity alone must not
            // cause the shadows to be redrawn.
            Assert.Equal((shadow, false), (Seen(shaded), Renderer.Stats.RedrewShadows));
        }

        var (whole, gone) = (redness[0], redness[^1]);
        Assert.InRange(whole - gone, 0.3f, 2);
        // Scales each reading between the two references. With 0.7 for whole and -0.5 for gone, a
        // reading of 0.1 gives 0.6 / 1.2 = 0.5, the share expected at half opacity.
        Assert.All(opacities.Zip(redness), shown => Assert.Equal(shown.First, (shown.Second - gone) / (whole - gone), 0.1f));
    }

    [Fact]
    public void Merged_scenery_follows_its_nodes_and_the_camera()
    {
        var tower = Bare.Root.Add(new MeshNode(Tower) { IsStatic = true });
        Bare.Root.Add(new MeshNode(new MeshBuilder().Build(), "An empty neighbour hides nothing") { IsStatic = true });
        Draw();
        Assert.True(IsTowerAt(Vector3.UnitY));

        tower.LocalPosition = new(5, 0, 0);
        // Checks the move in the first frame after it, and again 12 frames later, so neither a
        // late update nor a later merge may bring the old place back.
        foreach (var frames in new[] { 1, 12 })
        {
            Draw(frames);
            Assert.Equal((false, true), (IsTowerAt(Vector3.UnitY), IsTowerAt(new(5, 1, 0))));
        }

        // From the opposite side the camera sees the face at z = 0.5, which was turned away from
        // it before.
        Bare.Place(new VirtualCamera { Framing = _camera.Framing with { Yaw = 180 } });
        Bare.Run(seconds: 1);
        Draw();
        Assert.True(IsTowerAt(new(5, 0.5f, 0.5f)));

        // A scenery node that fades as the camera passes behind it shows each shade in the frame that it is given.
        var bright = Seen(new(5, 0.5f, 0.5f));
        tower.Tint = Color.White.Darker(0.5f);
        Draw();
        Assert.InRange(Seen(new(5, 0.5f, 0.5f)).R, bright.R * 0.4f, bright.R * 0.6f);

        tower.IsActive = false;
        Draw();
        // The second point has the offset from the tower at which its shadow fell, so equal
        // colours show that the shadow went with it.
        Assert.Equal(Seen(Vector3.Zero), Seen(new(6.2f, 0, 0.6f)));
        Assert.False(IsTowerAt(new(5, 1, 0)));
    }

    [Fact]
    public void Shadows_drawn_again_only_where_scenery_changed_look_as_if_the_whole_picture_were_new()
    {
        // A square of the floor apiece, so that each change is redrawn on its own.
        var towers = new[] { -6, 0, 6 }.Select(x => Bare.Root.Add(new MeshNode(Tower) { IsStatic = true, LocalPosition = new(x, 0, 0) }))
            .ToList();
        Draw(frames: 2);

        towers[1].IsActive = false;
        Draw();
        Assert.True(Renderer.Stats.RedrewShadows);
        // Stands in a new place and at twice the height, so its shadow cannot be a leftover of the
        // one just removed.
        var added = Bare.Root.Add(new MeshNode(Tower) { IsStatic = true, LocalPosition = new(0, 0, -4), LocalScale = new(1, 2, 1) });
        Draw();
        Assert.True(Renderer.Stats.RedrewShadows && IsTowerAt(added.Position + Vector3.UnitY));

        // A new renderer has no earlier shadows to build on and draws them all. Any stale or
        // missing piece in the kept shadows would show as a differing pixel.
        using var fresh = new FrameRenderer(Window);
        var whole = fresh.Capture(Bare.World);
        Assert.Equal(0, _picture!.DifferingPixels(whole, Bare.World.ScreenSize));
    }

    [Fact]
    public void A_stage_is_not_in_the_main_view_and_hundreds_of_small_things_take_few_draw_calls()
    {
        Bare.Root.Add(new Stage(_camera.Framing) { Children = [new MeshNode(Tower)] });
        for (var i = 0; i < 300; i++)
        {
            // The nodes run from x = 0 to 5.98 at a tenth of the size. One draw call for each
            // would go far beyond the limit of 5.
            Bare.Root.Add(new MeshNode(Tower) { LocalPosition = new(i * 0.02f, 0, -3), LocalScale = new(0.1f) });
        }

        Draw();
        Assert.False(IsTowerAt(Vector3.UnitY));
        Assert.InRange(Renderer.Stats.DrawCalls, 2, 5);
    }

    [Fact]
    public void Buffers_keep_their_storage_while_what_moves_still_fits_in_it()
    {
        var walker = Bare.Root.Add(new MeshNode(Tower) { LocalPosition = new(-2, 0, 1) });
        Draw();
        // The first frame must allocate, which shows that the counter works before zero is
        // expected of it.
        Assert.NotEqual(0, Renderer.Stats.BufferAllocations);

        for (var step = 1; step <= 5; step++)
        {
            // Moves from x = -1.8 to -1, so the buffer contents change while their size does not.
            walker.LocalPosition = new(-2 + 0.2f * step, 0, 1);
            Draw();
            Assert.Equal((0, true), (Renderer.Stats.BufferAllocations, IsTowerAt(walker.Position + Vector3.UnitY)));
        }
    }

    [Fact]
    public void An_icon_stands_upright_on_a_clear_background_and_fills_its_square()
    {
        var cone = new ModelSprite(() => new MeshBuilder().Cone(Color.Hex(0xE02020), radius: 10, height: 20).Build()) { Pitch = 0 };
        // This copies the texture into main memory. The image must be unloaded, and only after the
        // last Alpha call.
        var icon = Raylib.LoadImageFromTexture(Renderer.Portraits.IconOf(cone));

        // Seen from the side, the cone is a triangle as wide as it is high. At 0.1 down it starts
        // at 0.45 across, so 0.15 is clear, while at 0.95 down it starts at 0.025, so 0.15 is
        // covered. An upside-down icon would swap the two.
        Assert.Equal([0, 255, 255], new[] { Alpha(0.15f, 0.1f), Alpha(0.5f, 0.05f), Alpha(0.15f, 0.95f) });
        Raylib.UnloadImage(icon);

        int Alpha(float across, float down) => Raylib.GetImageColor(icon, (int)(across * icon.Width), (int)(down * icon.Height)).A;
    }

    [Fact]
    public void An_icon_shown_small_keeps_only_the_levels_it_shows_and_is_drawn_again_whole_when_shown_large()
    {
        var cone = new ModelSprite(() => new MeshBuilder().Cone(Color.Hex(0xE02020), radius: 10, height: 20).Build()) { Pitch = 0 };
        var small = Renderer.Portraits.IconOf(cone, pixels: 30);
        // A request for slightly fewer pixels must return the same texture, not a new one.
        Assert.Equal(small, Renderer.Portraits.IconOf(cone, pixels: 25));
        var large = Renderer.Portraits.IconOf(cone, pixels: 200);

        Assert.Equal((64, 256), (small.Width, large.Width));
        // Each level halves the size: 256 >> 2 is 64, the width of the small icon's level 0.
        // Likewise 256 >> 8 and 64 >> 6 are both 1, the last level of each.
        Assert.Equal(Level(large, 2), Level(small, 0));
        Assert.Equal(Level(large, 8), Level(small, 6));
    }

    private byte[] Level(Texture2D texture, int level)
    {
        // Four bytes for each pixel, and no side shorter than 1: level 2 of a 256 square takes 64
        // * 64 * 4 = 16384 bytes.
        var pixels = new byte[Math.Max(1, texture.Width >> level) * Math.Max(1, texture.Height >> level) * 4];
        // GetTexImage reads from whichever texture is bound, so this must come first.
        Window.Gl.BindTexture(TextureTarget.Texture2D, texture.Id);
        Window.Gl.GetTexImage<byte>(TextureTarget.Texture2D, level, Silk.NET.OpenGL.PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }

    private void Draw(int frames = 1)
    {
        // Steps the world before each capture, so changes made by a test are in the picture. Only
        // the last frame is kept.
        for (var i = 0; i < frames; i++)
        {
            Bare.Step();
            _picture = Renderer.Capture(Bare.World);
        }
    }

    /// <summary>
    /// Gives whatever is in front at that spot on the screen, which is not the point itself if
    /// something hides it.
    /// </summary>
    private Color Seen(Vector3 point) => _picture![Bare.World.Camera.WorldToScreen(point)];

    /// <summary>The point on the floor that the camera sees behind that one.</summary>
    private Vector3 Behind(Vector3 point)
    {
        var eye = Bare.World.Camera.Pose.Position;
        // Extends the line from the eye through the point until its height is 0. With the eye at
        // 10 and the point at 2, the factor is 10 / 8 = 1.25. The eye must be higher than the
        // point.
        var floor = eye + (point - eye) * (eye.Y / (eye.Y - point.Y));
        // Lifted a little, so that a mark put here lies above the floor.
        return floor with { Y = 0.04f };
    }

    /// <summary>
    /// True for the red tower, false for the green floor and for pure white.
    /// </summary>
    private bool IsTowerAt(Vector3 point) => Seen(point).R > Seen(point).G;

    /// <summary>How much redder than green the pixels in a square round the point are, on average.</summary>
    private float RednessRound(Vector3 point)
    {
        // Offsets run from -6 to 5, which makes 144 pixels. A fade is a pattern of shown and
        // missing pixels, so one alone would say nothing.
        const int Half = 6;
        var middle = Bare.World.Camera.WorldToScreen(point);
        var pixels =
            from x in Enumerable.Range(-Half, 2 * Half)
            from y in Enumerable.Range(-Half, 2 * Half)
            select _picture![middle + new Vector2(x, y)];
        return pixels.Average(static pixel => pixel.R - pixel.G);
    }
}
