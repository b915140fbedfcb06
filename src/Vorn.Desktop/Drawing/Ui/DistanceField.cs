using System.Runtime.CompilerServices;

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

    // Letters are made while a frame waits, so the two heavy loops skip the runtime's slow first compilation.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DistanceField(ReadOnlySpan<byte> coverage, int width, int height)
    {
        Width = (width + Reduction - 1) / Reduction + 2 * Spread;
        Height = (height + Reduction - 1) / Reduction + 2 * Spread;
        Texels = new byte[Width * Height];

        var isInside = new bool[Height * Reduction * Stride];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                isInside[(y + Reach) * Stride + x + Reach] = coverage[y * width + x] > byte.MaxValue / 2;
            }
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

    private int Stride => Width * Reduction;

    /// <summary>How far it is along the row to a pixel of the other kind.</summary>
    private static int RunLength(ReadOnlySpan<bool> row, int x)
    {
        var (before, after) = (row[..x].LastIndexOf(!row[x]), row[x..].IndexOf(!row[x]));
        return Math.Min(before < 0 ? Reach + 1 : x - before, after < 0 ? Reach + 1 : after);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillColumn(bool[] isInside, int column)
    {
        var x = column * Reduction + Reduction / 2;
        var runs = new int[Height * Reduction];
        for (var y = 0; y < runs.Length; y++)
        {
            runs[y] = RunLength(isInside.AsSpan(y * Stride, Stride), x);
        }

        for (var row = 0; row < Height; row++)
        {
            var y = row * Reduction + Reduction / 2;
            var isInLetter = isInside[y * Stride + x];
            var nearestSquared = int.MaxValue;
            for (var other = Math.Max(y - Reach, 0); other < Math.Min(y + Reach, runs.Length); other++)
            {
                var across = isInside[other * Stride + x] == isInLetter ? runs[other] : 0;
                nearestSquared = Math.Min(nearestSquared, across * across + (other - y) * (other - y));
            }

            // The edge runs between two pixels, half a pixel short of the nearest one of the other kind.
            var distance = Math.Min((MathF.Sqrt(nearestSquared) - 0.5f) / Reach, 1);
            Texels[row * Width + column] = (byte)MathF.Round((1 + (isInLetter ? distance : -distance)) / 2 * byte.MaxValue);
        }
    }
}
