using Silk.NET.OpenGL;
using Vorn.Content.Shop;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;
using Vorn.Tests.Desktop;

namespace Vorn.Benchmarks;

/// <summary>Whole frames, step included, of the full shop with its 12 customers at 1280×800 on the software renderer.</summary>
internal sealed class FrameBenchmark(StaffedShop shop, GameWindow window, FrameRenderer renderer)
{
    private const int Customers = 12;
    private const int Frames = 300;
    private const int PlaceSpacing = 4;

    private readonly Node _focus = new();

    private World World => shop.Game.World;

    public static IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        display.UseInThisProcess();
        using var window = new GameWindow();
        using var renderer = new FrameRenderer(window);
        using var shop = new StaffedShop(collectsCoins: false);
        return [.. new FrameBenchmark(shop, window, renderer).MeasureFrames()];
    }

    private static IEnumerable<Vector3> Places =>
        from x in Enumerable.Sequence(FloorPlan.West, FloorPlan.FloorEast, PlaceSpacing)
        from z in Enumerable.Sequence(FloorPlan.FrontWall, FloorPlan.CliffLine, PlaceSpacing)
        select new Vector3(x, 0, z);

    private IEnumerable<Figure> MeasureFrames()
    {
        FillTheShop();
        var survey = Places.Select(place => (Place: place, Look(place).Triangles, renderer.Stats.DrawCalls)).ToList();
        Look(survey.MaxBy(view => view.Triangles).Place);
        var (frame, empty) = Measure.InTurns(Frames, DrawFrame, DrawEmptyFrame);

        yield return new("Draw calls, at the place with the most", survey.Max(view => view.DrawCalls), "") { AtMost = 300 };
        yield return new("Frame at the place with the most triangles, against an empty one", frame / empty, "×")
        {
            AtMost = 20,
            Detail = $"{frame.TotalMilliseconds:F1} against {empty.TotalMilliseconds:F2} ms; {renderer.Stats.Triangles:N0} triangles",
        };
    }

    private void FillTheShop()
    {
        shop.PlayMinutes(10);
        shop.Game.RunUntil(() => shop.Customers >= Customers, timeout: 600);
        shop.Game.Player.ClearScreen();
        _focus.Attach(new VirtualCamera { Priority = int.MaxValue, Follow = _focus, Framing = World.Camera.Pose with { Focus = default } });
        World.Scenes.Active!.Root.Add(_focus);
        shop.Game.Run(seconds: 1);
    }

    /// <summary>The first frame at a new place also redraws the shadows, which is not what frames there cost.</summary>
    private RenderStats Look(Vector3 place)
    {
        _focus.Position = place;
        DrawFrame();
        DrawFrame();
        return renderer.Stats;
    }

    private void DrawFrame()
    {
        shop.Game.Step();
        renderer.Draw(World);
        Finish();
    }

    private void DrawEmptyFrame()
    {
        window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Finish();
    }

    private void Finish()
    {
        window.Present();
        window.Gl.Finish();
    }
}
