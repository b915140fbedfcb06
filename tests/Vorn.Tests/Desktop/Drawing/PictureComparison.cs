using Vorn.Desktop.Drawing;

namespace Vorn.Tests.Desktop.Drawing;

internal static class PictureComparison
{
    /// <summary>How many pixels of a screen of that size differ between the two pictures.</summary>
    public static int DifferingPixels(this Picture one, Picture other, Vector2 size) =>
        (from x in Enumerable.Range(0, (int)size.X)
         from y in Enumerable.Range(0, (int)size.Y)
         where one[new(x, y)] != other[new(x, y)]
         select (x, y)).Count();
}
