/*
 * Holds one OpenGL texture from the creation of its name to its deletion. The constructor reserves
 * storage without filling it, Write copies a raster into a rectangle of it, and Bind selects it
 * for drawing with the wanted filter. All three leave the texture bound.
 */
using System.Numerics;
using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>Pixels on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>Where a raster's pixels are looked at while they are copied. Only the drawing thread writes textures.</summary>
    static readonly SKPixmap Pixels = new();

    readonly Gl gl;
    readonly uint name;
    /// <summary>
    /// The filter last set on this texture, 0 before the first Bind, so that Bind can skip setting
    /// it again.
    /// </summary>
    uint filter;

    public Texture(Gl gl, SKSizeI size)
    {
        uint created;
        gl.GenTextures(1, &created);
        (this.gl, name, Size) = (gl, created, new(size.Width, size.Height));
        // Sets a filter without mipmaps: under OpenGL's default one, a texture with a single level
        // is incomplete and does not show.
        Bind(smooth: true);
        gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        gl.TexImage(Gl.Texture2D, 0, Gl.Rgba, size.Width, size.Height, 0, Gl.Bgra, Gl.UnsignedByte, 0);
    }

    public Vector2 Size { get; }

    public void Bind(bool smooth)
    {
        gl.BindTexture(Gl.Texture2D, name);
        uint wanted = smooth ? Gl.Linear : Gl.Nearest;
        if (filter == wanted) return;
        gl.TexParameter(Gl.Texture2D, Gl.MinFilter, filter = wanted);
        gl.TexParameter(Gl.Texture2D, Gl.MagFilter, filter);
    }

    public void Write(Raster raster, SKPointI at)
    {
        if (!raster.Image.PeekPixels(Pixels)) throw new InvalidOperationException("A raster's pixels are not in memory.");
        gl.BindTexture(Gl.Texture2D, name);
        gl.TexSubImage(Gl.Texture2D, 0, at.X, at.Y, Pixels.Width, Pixels.Height, Gl.Bgra, Gl.UnsignedByte, Pixels.GetPixels());
    }

    public void Dispose()
    {
        uint deleted = name;
        gl.DeleteTextures(1, &deleted);
    }
}
