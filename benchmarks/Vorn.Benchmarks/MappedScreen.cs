using Microsoft.Win32.SafeHandles;
using Vorn.Engine.Meshes;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>A virtual display whose pixels can be read at any moment, far more cheaply than by a screenshot.</summary>
internal sealed class MappedScreen : IDisposable
{
    private const int BytesPerPixel = 4;

    private static readonly int[] SampledColumns = [100, 640, 1100];

    private readonly TempFolder _folder = new();
    private readonly SafeFileHandle _pixels;

    public MappedScreen()
    {
        Display = new VirtualDisplay("-fbdir", _folder.Path);
        _pixels = File.OpenHandle(_folder.File("Xvfb_screen0"), share: FileShare.ReadWrite);
    }

    public VirtualDisplay Display { get; }

    /// <summary>Its sky is the only thing that is bright blue all along the top of the window.</summary>
    public bool ShowsLoadingScreen => SampledColumns.All(x => ColorInTopRow(x) is { R: < 0.3f, B: > 0.85f });

    public void Dispose()
    {
        _pixels.Dispose();
        Display.Dispose();
        _folder.Dispose();
    }

    /// <summary>The pixels are the end of the file, top row first.</summary>
    private Color ColorInTopRow(int x)
    {
        var pixelsFromEnd = VirtualDisplay.Width * VirtualDisplay.Height - x;
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(_pixels, pixel, RandomAccess.GetLength(_pixels) - pixelsFromEnd * BytesPerPixel);
        return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
    }
}
