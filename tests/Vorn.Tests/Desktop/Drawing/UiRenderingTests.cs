/*
 * Draws canvases, labels, stages and icons in a real window and checks the colours of chosen
 * pixels. Shape makes the plain coloured squares, and Draw steps the world once before it captures
 * the frame. Points come from ScreenRect or the camera's projection, so they follow the layout.
 * The test of the kept screen also compares whole pictures with those of a new renderer.
 */
using Vorn.Desktop.Drawing;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Tests.Desktop.Drawing;

public sealed class UiRenderingTests : WindowTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    [Fact]
    public void Batching_keeps_the_order_of_overlapping_nodes_and_lists_clip_their_content()
    {
        // This letter has three upright strokes with gaps between them, so text and background can
        // both be sampled close to its middle.
        var letter = new UiText("Ш") { FontSize = 400, Color = Blue, Size = new(500) };
        var cover = Shape(Red, size: 60);
        var list = new UiScroll(new UiColumn { Children = [Shape(Blue, size: 600)] }) { Anchor = Anchor.Left, Size = new(600, 200) };
        // Children are drawn in this order, later ones on top. Drawing both shapes together before
        // or after the letter would put one of them in the wrong place.
        Bare.Root.Add(new ScreenCanvas { Children = [Shape(Color.White, size: 600), letter, cover, list] });

        var picture = Draw();

        var middle = letter.ScreenRect.Center;
        // The middle is on the red cover. At 45 up, past the cover's edge, the letter's middle
        // stroke shows, and 36 further right the white shows through a gap.
        Assert.Equal([Red, Blue, Color.White], new Vector2[] { new(0, 0), new(0, 45), new(36, 45) }.Select(by => picture[middle + by]));
        Assert.Equal(Blue, picture[list.ScreenRect.Center]);
        // The content is three times as high as the list, so blue here would mean that it spilled
        // out.
        Assert.NotEqual(Blue, picture[list.ScreenRect.Center - new Vector2(0, 70)]);
    }

    [Theory]
    [InlineData(CanvasFacing.Floor, false)]
    [InlineData(CanvasFacing.Camera, true)]
    public void Only_a_label_on_the_floor_is_hidden_by_what_stands_on_it(CanvasFacing facing, bool showsThrough)
    {
        Bare.Place(new VirtualCamera { Framing = Bare.World.Camera.Pose });
        Bare.Root.Add(new MeshNode(new MeshBuilder().Box(Red, Vector3.One).Build()));
        Bare.Root.Add(new WorldCanvas(facing, new Vector2(600)) { Children = [Shape(Blue, size: 600)] });

        var picture = Draw();

        // This point is clear of the box, so the label must show here whichever way it faces.
        Assert.Equal(Blue, picture[Bare.World.Camera.WorldToScreen(new Vector3(-2, 0, -1))]);
        // The origin is inside the box, which hides a label on the floor but not one that faces
        // the camera.
        Assert.Equal(showsThrough, picture[Bare.World.Camera.WorldToScreen(Vector3.Zero)] == Blue);
    }

    [Fact]
    public void A_stage_shows_live_and_upright()
    {
        var stage = Bare.Root.Add(new Stage(new CameraPose(Vector3.Zero, Pitch: 0, Yaw: 0, Distance: 8, FieldOfView: 30)));
        var box = stage.Add(new MeshNode(new MeshBuilder().Box(Red, Vector3.One).Build()) { LocalPosition = Vector3.UnitY });
        var view = new UiImage(new StageSprite(stage)) { Anchor = Anchor.Left, Size = new(800) };
        Bare.Root.Add(new ScreenCanvas { Children = [view] });
        var above = view.ScreenRect.Center + new Vector2(0, 100);
        // The red box is up here, so there is little blue. An upside-down stage would show it
        // below the middle instead.
        Assert.InRange(Draw()[above].B, 0, 0.3f);

        box.LocalPosition = -Vector3.UnitY;
        var picture = Draw();
        // With the box moved down, the spot must match a pixel beside the view, so the stage is
        // clear where it is empty and shows the move at once.
        Assert.Equal(picture[new Vector2(1000, 400)], picture[above]);
    }

    [Fact]
    public void The_screen_kept_from_frame_to_frame_looks_as_if_it_were_drawn_anew()
    {
        var label = new UiText("12") { FontSize = 120, Color = Blue, Size = new(400, 160) };
        var badge = new UiImage(new ShapeSprite(Red, radius: 20)) { Anchor = Anchor.Left, Size = new(300) };
        var stand = new UiImage(new ShapeSprite(Color.White, radius: 40)) { Anchor = Anchor.Right, Size = new(200) };
        Bare.Root.Add(new ScreenCanvas { Children = [badge, stand, label] });
        Draw();

        // Nothing changes, then a text, then a colour, then a node goes: each frame must match one drawn from nothing.
        Action[] changes = [() => { }, () => label.Text = "345", () => badge.Sprite = new ShapeSprite(Blue, radius: 20), () => stand.IsActive = false];
        // The changes add up, and the same renderer draws each kept frame, so a leftover from any
        // earlier step would still be found.
        foreach (var change in changes)
        {
            change();
            var kept = Draw();
            using var fresh = new FrameRenderer(Window);
            var whole = fresh.Capture(Bare.World);
            Assert.Equal(0, kept.DifferingPixels(whole, Bare.World.ScreenSize));
        }

        // Both pictures could agree and still show the stand, so its absence is checked on its
        // own.
        Assert.NotEqual(Color.White, Draw()[stand.ScreenRect.Center]);
    }

    [Fact]
    public void An_icon_shows_in_the_first_frame_of_its_level()
    {
        var icon = new UiImage(new ModelSprite(() => new MeshBuilder().Box(Red, new Vector3(10)).Build())) { Size = new(400) };
        Bare.Root.Add(new ScreenCanvas { Children = [icon] });

        // Reads the first frame captured after the icon was added, with none before it to prepare
        // the icon.
        var center = Draw()[icon.ScreenRect.Center];

        Assert.True(center.R > 0.5f && center.G < 0.3f, $"The icon's middle is {center}.");
    }

    private static UiImage Shape(Color color, float size) => new(new ShapeSprite(color, radius: 20)) { Size = new(size) };

    private Picture Draw()
    {
        Bare.Step();
        return Renderer.Capture(Bare.World);
    }
}
