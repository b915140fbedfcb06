using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    /// <summary>The blend of two levels is softer than the size calls for.</summary>
    private const float MipmapBias = -0.5f;

    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    private RenderTarget(GL gl, Vector2 size)
    {
        _gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        Bind();
    }

    public Vector2 Size { get; }

    public uint Framebuffer { get; }

    /// <summary>Zero for a target that cannot be sampled.</summary>
    public uint Texture { get; private set; }

    private uint Width => (uint)Size.X;

    private uint Height => (uint)Size.Y;

    /// <summary>Colour and depth with several samples to a pixel, to be copied elsewhere when finished.</summary>
    public static RenderTarget ForSmoothEdges(GL gl, Vector2 size)
    {
        var target = new RenderTarget(gl, size);
        target.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        return target.WithDepth(Samples);
    }

    public static RenderTarget ForTexture(GL gl, Vector2 size)
    {
        var target = new RenderTarget(gl, size);
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        return target;
    }

    /// <summary>A depth texture that, when sampled, tells how much of a point is lit.</summary>
    public static RenderTarget ForShadows(GL gl, Vector2 size)
    {
        var target = new RenderTarget(gl, size);
        target.AttachTexture(
            FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        target.SetTextureParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Adds depth, and a stencil to keep a pass to the pixels of one model.</summary>
    public RenderTarget WithDepth(uint samples = 0)
    {
        AttachRenderbuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return this;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colours to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height) = ((int)Width, (int)Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>How many of a mipmapped texture's largest levels go unread wherever it is shown at most that many pixels wide.</summary>
    /// <param name="leeway">How much the texture's size on screen may change between two steps, in levels.</param>
    public static int LevelsUnread(float textureWidth, float pixels, float leeway) =>
        Math.Max(0, (int)MathF.Floor(MathF.Log2(textureWidth / Math.Max(pixels, 1)) + MipmapBias - leeway));

    public void MakeMipmaps()
    {
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        UseMipmaps();
    }

    /// <summary>
    /// A mipmapped texture of this one's levels from that one down, which samples exactly as this one wherever neither reads a
    /// larger level. This one's mipmaps must have been made.
    /// </summary>
    public RenderTarget MipmapsFrom(int level)
    {
        var copy = ForTexture(_gl, Vector2.Max(Vector2.One, Vector2.Truncate(Size / (1 << level))));
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        var levels = 1 + (int)Math.Log2(Math.Max(copy.Width, copy.Height));
        for (var each = 0; each < levels; each++)
        {
            var (width, height) = (Math.Max(1, copy.Width >> each), Math.Max(1, copy.Height >> each));
            if (each > 0)
            {
                _gl.TexImage2D(TextureTarget.Texture2D, each, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }

            _gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, level + each);
            _gl.CopyTexSubImage2D(TextureTarget.Texture2D, each, 0, 0, 0, 0, width, height);
        }

        _gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        copy.UseMipmaps();
        copy.Bind();
        return copy;
    }

    public Picture ReadPicture()
    {
        var rowLength = (int)Width * Picture.BytesPerPixel;
        var pixels = new byte[rowLength * Height];
        Bind();
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.AsSpan(((int)Height - 1 - y) * rowLength, rowLength);
            _gl.ReadPixels(0, y, Width, 1, PixelFormat.Rgb, PixelType.UnsignedByte, row);
        }

        return new Picture((int)Width, (int)Height, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AttachRenderbuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, Width, Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels, PixelType type)
    {
        Texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, Width, Height, 0, channels, type, null);
        SetTextureParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTextureParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTextureParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
    }

    private void UseMipmaps()
    {
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        SetTextureParameter(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipmapBias);
    }

    private void SetTextureParameter(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
