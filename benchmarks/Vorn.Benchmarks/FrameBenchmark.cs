/*
 * Draws two scenes by turns in one window on a virtual display and works their times into table
 * rows. MeasureFrames fills the shop, surveys a grid of places for the one with the most
 * triangles, and has Compare run there once for each window size. Compare times both scenes with a
 * TurnTimer each and takes medians over the turns. Shop frames go through DrawShopFrame, which
 * carries a prepared frame over from one call to the next, and renderer.Stats is read straight
 * after the frame that it describes.
 */
using System.Diagnostics;
using Raylib_cs;
using Vorn.Content.Shop;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Testing;
using Color = Vorn.Engine.Meshes.Color;
using Mesh = Vorn.Engine.Meshes.Mesh;

namespace Vorn.Benchmarks;

/// <summary>
/// Whole frames, step included, of the full, stocked shop with its 12 customers on the software renderer, at the place with the
/// most triangles, against one static mesh of as many triangles in the same window. The two take turns frame by frame, so that
/// whatever else the machine does slows both alike.
/// </summary>
internal sealed class FrameBenchmark(StaffedShop shop, GameWindow window, FrameRenderer renderer, PlainMeshRenderer plain)
{
    private const int Customers = 12;
    private const int Turns = 40;
    private const int FramesPerTurn = 10;
    private const int PlaceSpacing = 5;

    /// <summary>Scenery that has just come into view is merged again once it has been still for a few frames.</summary>
    private const int SettlingFrames = 12;

    private static readonly Vector2[] WindowSizes = [new(1280, 800), new(450, 975)];

    /// <summary>
    /// Comes or goes at the place being measured in the first frame of every turn, which then merges the scenery there again and
    /// draws its shadows again, as when a building is put up.
    /// </summary>
    private static readonly Mesh Marker = new MeshBuilder().Box(Color.White, new(0.5f)).Build();

    private readonly Node _focus = new();
    private bool _isPrepared;

    private World World => shop.Game.World;

    public static IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        display.UseInThisProcess();
        DriverThread.Request();
        using var window = new GameWindow();
        using var renderer = new FrameRenderer(window);
        using var plain = new PlainMeshRenderer(window);
        using var shop = new StaffedShop(collectsCoins: false, isDrawn: true);
        // MeasureFrames is lazy, so it is read to its end here, while the window, the renderers
        // and the shop still exist. Returned as it is, it would draw its first frame after they
        // were disposed.
        return [.. new FrameBenchmark(shop, window, renderer, plain).MeasureFrames()];
    }

    /// <summary>
    /// Steps that would pass the far end are left out, so a span from -10 to 12 gives -10, -5, 0, 5
    /// and 10.
    /// </summary>
    private static IEnumerable<Vector3> Places =>
        from x in Enumerable.Sequence(FloorPlan.West, FloorPlan.FloorEast, PlaceSpacing)
        from z in Enumerable.Sequence(FloorPlan.FrontWall, FloorPlan.CliffLine, PlaceSpacing)
        select new Vector3(x, 0, z);

    private static string Spread(IEnumerable<double> values, string format)
    {
        var sorted = values.Order().ToList();
        return $"{sorted[0].ToString(format)} to {sorted[^1].ToString(format)}";
    }

    private IEnumerable<Figure> MeasureFrames()
    {
        FillTheShop();
        Resize(WindowSizes[0]);
        // Look has to come first in the tuple, since its frames are what the draw calls are then
        // read from. ToList finishes the survey before the stalls are stocked again.
        var survey = Places.Select(place => (Place: place, Look(place).Triangles, renderer.Stats.DrawCalls)).ToList();
        // Each place surveyed has stepped the game 12 times, so the stalls are topped up again
        // before anything is timed.
        StockTheStalls();
        yield return new("Draw calls, at the place with the most", survey.Max(view => view.DrawCalls), "") { AtMost = 300 };

        // This need not be the place with the most draw calls, which the figure above takes from
        // the same survey.
        var busiest = survey.MaxBy(view => view.Triangles).Place;
        using var reference = new ReferenceScene(World.Camera.Pose with { Focus = default });
        foreach (var size in WindowSizes)
        {
            Resize(size);
            // The window's size changes what is in view, so the triangles are counted anew for
            // each size.
            var triangles = Look(busiest).Triangles;
            reference.Focus = busiest;
            // Cover searches the floor around the focus, so the focus is set before it.
            reference.Cover(size, triangles);
            foreach (var figure in Compare(reference, size, triangles, busiest))
            {
                yield return figure;
            }
        }
    }

    private IEnumerable<Figure> Compare(ReferenceScene reference, Vector2 size, int triangles, Vector3 place)
    {
        var referenceTriangles = plain.Upload(reference.World, reference.Mesh!);
        var marker = World.Scenes.Active!.Root.Add(new MeshNode(Marker, "A change") { IsStatic = true, LocalPosition = place });
        var shopTurns = new List<Turn>();
        var referenceTurns = new List<Turn>();
        for (var turn = 0; turn < Turns; turn++)
        {
            var (shopFrames, referenceFrames) = (new TurnTimer(), new TurnTimer());
            for (var i = 0; i < FramesPerTurn; i++)
            {
                // The flag flips at i = 0 and keeps its value in the other nine frames, so the
                // marker comes in one turn and goes in the next.
                marker.IsActive ^= i == 0;
                shopFrames.Time(DrawShopFrame, () => renderer.Stats.RedrewShadows);
                referenceFrames.Time(() => DrawFrame(reference.Step, () => plain.Draw(reference.World)), static () => false);
            }

            shopTurns.Add(shopFrames.Finish());
            referenceTurns.Add(referenceFrames.Finish());
        }

        // Each shop turn is divided by the reference turn that ran interleaved with it. If the
        // machine slows both from 0.20 and 0.16 s to 0.40 and 0.32 s, the ratio stays 1.25.
        var ratios = shopTurns.Zip(referenceTurns, static (one, other) => one.Seconds / other.Seconds).ToList();
        // Of 40 turns, Percentile(50) takes the 20th shortest. If that one lasted 0.2 s, a frame
        // is 0.02 s, which gives 50 frames a second below.
        var frame = shopTurns.Select(static turn => turn.Seconds).Percentile(50) / FramesPerTurn;
        var referenceFrame = referenceTurns.Select(static turn => turn.Seconds).Percentile(50) / FramesPerTurn;
        var redraws = shopTurns.Average(static turn => turn.Redraws);
        var shape = $"{size.X}×{size.Y}";
        yield return new($"Busiest frame against one plain mesh of its triangles, {shape}", ratios.Percentile(50), "×")
        {
            AtMost = 1.3,
            Detail = $"{Spread(ratios, "0.00")}; {1000 * frame:F1} against {1000 * referenceFrame:F1} ms; " +
                $"{triangles:N0} against {referenceTriangles:N0} triangles; {redraws:0.#} in {FramesPerTurn} frames redraw the shadows",
        };
        yield return new($"Frames a second there, {shape}", 1 / frame, "")
        {
            Detail = Spread(shopTurns.Select(static turn => FramesPerTurn / turn.Seconds), "0.#"),
        };
        var cores = shopTurns.Select(static turn => turn.Cores).ToList();
        yield return new($"Processor time of the whole program there, {shape}", cores.Percentile(50), " cores")
        {
            Detail = Spread(cores, "0.0"),
        };

        var redrawn = shopTurns.Select(static turn => turn.RedrawSeconds).Percentile(50);
        var kept = shopTurns.Select(static turn => turn.OtherSeconds).Percentile(50);
        yield return new($"Frame that redraws the scenery's shadows, against one that does not, {shape}", redrawn / kept, "×")
        {
            Detail = $"{1000 * redrawn:F1} against {1000 * kept:F1} ms",
        };
        // This runs once the caller asks for more after the last figure, and leaves the shop
        // without the marker for the next window size.
        marker.Destroy();
    }

    private void Resize(Vector2 size)
    {
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        // The window gets at most three polls, 50 ms apart, to take its new size. The world is
        // then given the size that the window reports, not the one asked for.
        for (var i = 0; i < 3 && window.Size != size; i++)
        {
            window.PollEvents();
            Thread.Sleep(50);
        }

        World.ScreenSize = window.Size;
    }

    private void FillTheShop()
    {
        shop.PlayMinutes(10);
        var framing = World.Camera.Pose with { Focus = default };
        // The highest priority there is keeps the view on _focus, so that moving that node chooses
        // the place that is drawn.
        _focus.Attach(new VirtualCamera { Priority = int.MaxValue, Follow = _focus, Framing = framing });
        World.Scenes.Active!.Root.Add(_focus);
        // At least one more minute is played, and the loop ends only with 12 customers in the
        // shop.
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

    /// <summary>The first frames at a new place also redraw the scenery's shadows and merge it again, which later frames do not.</summary>
    private RenderStats Look(Vector3 place)
    {
        _focus.Position = place;
        for (var i = 0; i < SettlingFrames; i++)
        {
            DrawShopFrame();
        }

        return renderer.Stats;
    }

    /// <summary>As the game's own loop does it: the next frame is stepped and prepared while this one's pixels are drawn.</summary>
    private void DrawShopFrame()
    {
        // Only the very first call finds nothing prepared. Later calls draw what the call before
        // them prepared, even if a reference frame was drawn in between.
        if (!_isPrepared)
        {
            renderer.Prepare(World);
        }

        renderer.Draw();
        shop.Game.Step();
        renderer.Prepare(World);
        _isPrepared = true;
        window.Present();
        // Waits until the drawing is really done, so that its cost falls within this frame's time
        // and not the other scene's.
        window.Gl.Finish();
    }

    private void DrawFrame(Action step, Action draw)
    {
        step();
        draw();
        window.Present();
        window.Gl.Finish();
    }

    /// <param name="RedrawSeconds">Of one frame that redrew the scenery's shadows.</param>
    /// <param name="OtherSeconds">Of one frame that did not.</param>
    private readonly record struct Turn(double Seconds, double Cores, int Redraws, double RedrawSeconds, double OtherSeconds);

    /// <summary>The frames of one scene in a turn.</summary>
    private sealed class TurnTimer
    {
        private readonly Stopwatch _watch = new();
        private TimeSpan _processor;
        private int _frames;
        private int _redraws;
        private double _redrawSeconds;

        public void Time(Action drawFrame, Func<bool> redrewShadows)
        {
            var processor = Process.GetCurrentProcess().TotalProcessorTime;
            // The watch runs on over the whole turn and rests between frames, so one frame's time
            // is the difference: from 0.040 to 0.062 s makes 0.022 s.
            var start = _watch.Elapsed;
            _watch.Start();
            drawFrame();
            _watch.Stop();
            _processor += Process.GetCurrentProcess().TotalProcessorTime - processor;
            _frames++;
            // Asked once the watch has stopped, because the answer comes from the frame just drawn
            // and should not add to its time.
            if (redrewShadows())
            {
                _redraws++;
                _redrawSeconds += (_watch.Elapsed - start).TotalSeconds;
            }
        }

        public Turn Finish()
        {
            var seconds = _watch.Elapsed.TotalSeconds;
            // With 10 frames in 0.23 s, one of them a redraw of 0.05 s, the others took 0.18 / 9 =
            // 0.02 s each. The floor of 1 gives 0 instead of a division by zero when a turn has no
            // frames of one kind.
            var others = (seconds - _redrawSeconds) / Math.Max(_frames - _redraws, 1);
            // Processor time over drawing time counts busy cores: 0.46 s of work in 0.23 s is 2.
            return new(seconds, _processor / _watch.Elapsed, _redraws, _redrawSeconds / Math.Max(_redraws, 1), others);
        }
    }
}
