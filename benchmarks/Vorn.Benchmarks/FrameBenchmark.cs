using Silk.NET.OpenGL;
using Vorn.Content.Shop;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>Whole frames, step included, of the full, stocked shop with its 12 customers at 1280×800 on the software renderer.</summary>
internal sealed class FrameBenchmark(StaffedShop shop, GameWindow window, FrameRenderer renderer)
{
    private const int Customers = 12;
    private const int Turns = 30;
    private const int FramesPerTurn = 10;
    private const int PlaceSpacing = 5;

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

    /// <summary>A single empty frame after a full one would find the caches cold, and flatter the ratio.</summary>
    private static void Repeat(Action drawFrame)
    {
        for (var i = 0; i < FramesPerTurn; i++)
        {
            drawFrame();
        }
    }

    private IEnumerable<Figure> MeasureFrames()
    {
        FillTheShop();
        var survey = Places.Select(place => (Place: place, Look(place).Triangles, renderer.Stats.DrawCalls)).ToList();
        StockTheStalls();
        Look(survey.MaxBy(view => view.Triangles).Place);
        var (frames, emptyFrames) = Measure.InTurns(Turns, () => Repeat(DrawFrame), () => Repeat(DrawEmptyFrame));
        var (frame, empty) = (frames / FramesPerTurn, emptyFrames / FramesPerTurn);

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
        _focus.Attach(new VirtualCamera { Priority = int.MaxValue, Follow = _focus, Framing = World.Camera.Pose with { Focus = default } });
        World.Scenes.Active!.Root.Add(_focus);
        do
        {
            shop.PlayMinutes(1);
            shop.Game.Player.ClearScreen();
        }
        while (shop.Customers < Customers);

        StockTheStalls();
    }

    private void StockTheStalls()
    {
        foreach (var stall in shop.Game.Get<IStallsDataProxy>().GetUnlockedStalls())
        {
            shop.Game.Restock(stall, upTo: StallDataProxy.ProductCapacity);
        }
    }

    /// <summary>The first frame at a new place also redraws the scenery's shadows, which later frames there do not.</summary>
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
