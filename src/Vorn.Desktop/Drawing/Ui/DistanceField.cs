namespace Vorn.Desktop.Drawing.Ui;

/// <summary>
/// Turns a large picture of a letter into a small one that holds, for each point, how far it is from the letter's edge.
/// From that a shader draws the letter sharply at any size, and fatter for an outline.
/// </summary>
internal sealed class DistanceField
{
    /// <summary>How many pixels of the large picture make one texel, each way.</summary>
    public const int Reduction = 4;

    /// <summary>The texels that the field reaches from the edge, and so its margin around the letter.</summary>
    public const int Spread = 8;

    private const int Reach = Spread * Reduction;

    public DistanceField(ReadOnlySpan<byte> coverage, int width, int height)
    {
        Width = (width + Reduction - 1) / Reduction + 2 * Spread;
        Height = (height + Reduction - 1) / Reduction + 2 * Spread;
        Texels = new byte[Width * Height];

        var isInside = new bool[Height * Reduction, Width * Reduction];
        for (var i = 0; i < coverage.Length; i++)
        {
            isInside[i / width + Reach, i % width + Reach] = coverage[i] > byte.MaxValue / 2;
        }

        for (var column = 0; column < Width; column++)
        {
            FillColumn(isInside, column);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Top row first. Half of the range lies on the edge, more inside.</summary>
    public byte[] Texels { get; }

    /// <summary>How far it is along the row to a pixel of the other kind.</summary>
    private static int RunLength(bool[,] isInside, int y, int x)
    {
        for (var step = 1; step < Reach; step++)
        {
            if (isInside[y, Math.Max(x - step, 0)] != isInside[y, x]
                || isInside[y, Math.Min(x + step, isInside.GetLength(1) - 1)] != isInside[y, x])
            {
                return step;
            }
        }

        return Reach + 1;
    }

    private void FillColumn(bool[,] isInside, int column)
    {
        var x = column * Reduction + Reduction / 2;
        var runs = new int[Height * Reduction];
        for (var y = 0; y < runs.Length; y++)
        {
            runs[y] = RunLength(isInside, y, x);
        }

        for (var row = 0; row < Height; row++)
        {
            var y = row * Reduction + Reduction / 2;
            var nearestSquared = int.MaxValue;
            for (var other = Math.Max(y - Reach, 0); other < Math.Min(y + Reach, runs.Length); other++)
            {
                var across = isInside[other, x] == isInside[y, x] ? runs[other] : 0;
                nearestSquared = Math.Min(nearestSquared, across * across + (other - y) * (other - y));
            }

            // The edge runs between two pixels, half a pixel short of the nearest one of the other kind.
            var distance = Math.Min((MathF.Sqrt(nearestSquared) - 0.5f) / Reach, 1);
            Texels[row * Width + column] = (byte)MathF.Round((1 + (isInside[y, x] ? distance : -distance)) / 2 * byte.MaxValue);
        }
    }
}
