using Microsoft.Win32.SafeHandles;
using Vorn.Engine.Meshes;
using Vorn.Tests.Desktop;
using Vorn.Tests.Harness;

namespace Vorn.Benchmarks;

/// <summary>A virtual display whose pixels can be read at any moment, far more cheaply than by a screenshot.</summary>
internal sealed class MappedScreen : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int Samples = 400;

    private readonly TempFolder _folder = new();
    private readonly SafeFileHandle _pixels;

    public MappedScreen()
    {
        Display = new VirtualDisplay("-fbdir", _folder.Path);
        _pixels = File.OpenHandle(_folder.File("Xvfb_screen0"), share: FileShare.ReadWrite);
    }

    public VirtualDisplay Display { get; }

    /// <summary>Whether a good part of the screen has the colour of the shop's floor, which the loading screen has not.</summary>
    public bool ShowsShop => Enumerable.Range(1, Samples).Count(sample => ProgramTests.IsFloor(ColorAt(sample))) > Samples / 8;

    public void Dispose()
    {
        _pixels.Dispose();
        Display.Dispose();
        _folder.Dispose();
    }

    /// <summary>The pixels are the end of the file. The odd stride spreads the samples over the columns too.</summary>
    private Color ColorAt(int sample)
    {
        const int Stride = VirtualDisplay.Width * VirtualDisplay.Height / Samples - 37;
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(_pixels, pixel, RandomAccess.GetLength(_pixels) - sample * Stride * BytesPerPixel);
        return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
    }
}
