using Vorn.Engine.Meshes;
using Vorn.Testing;

namespace Vorn.Tests.Desktop;

/// <summary>The real program's shop as a screenshot shows it, told apart by colour.</summary>
internal static class ShopOnScreen
{
    private const int Columns = 32;
    private const int Rows = 40;

    /// <summary>The loading screen has no point of the floor's colour; the shop gives it a quarter of the left half or more.</summary>
    private const double FloorOfAShop = 0.1;

    public static bool IsFloor(Color color) => color is { R: > 0.85f, G: > 0.75f, B: > 0.5f and < 0.8f };

    public static bool IsGrass(Color color) => color.G > Math.Max(color.R, color.B) + 0.1f;

    /// <summary>The loading screen goes at once rather than fading, so the first sight of the floor is the shop's first frame.</summary>
    public static void WaitForShop(VirtualDisplay display) =>
        Patience.Until("the loading screen has given way to the shop's floor", () => ShareOfLeftHalf(display, IsFloor) > FloorOfAShop);

    /// <summary>The share of points on a grid over the left half of the game's window that match; none while it is hidden.</summary>
    public static double ShareOfLeftHalf(VirtualDisplay display, Func<Color, bool> matches)
    {
        if (display.WindowGeometry() is not { } window)
        {
            return 0;
        }

        var (x, y, width, height) = window;
        var picture = display.Screenshot();
        return Enumerable.Range(0, Columns * Rows).Average(i =>
        {
            var (across, down) = (x + i % Columns * width / 2 / Columns, y + i / Columns * height / Rows);
            return matches(picture[new Vector2(across, display.ScreenHeight - 1 - down)]) ? 1 : 0;
        });
    }
}
