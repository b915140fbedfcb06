using Raylib_cs;
using Color = Vorn.Engine.Meshes.Color;

namespace Vorn.Desktop.Drawing;

/// <summary>A drawn frame in main memory: red, green and blue bytes, top row first.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    public const int BytesPerPixel = 3;

    /// <summary>The colour at a point of the screen, counted from the bottom left corner like every screen position.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            var at = ((height - 1 - (int)point.Y) * width + (int)point.X) * BytesPerPixel;
            return Color.Hex(pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2]);
        }
    }

    public unsafe void SavePng(string path)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8 };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"Could not write {path}.");
            }
        }
    }
}
