/*
 * Looks up OpenGL entry points by name and keeps them as typed function pointers, next to the
 * constants their callers pass. The lookups run as instance field initializers, so an instance
 * must be made while a GL context is current, as GlPresenter.TryCreate does. A name that is not
 * found leaves a null pointer, which IsUsable and CanBlit test for some of the functions.
 * TryCreate asks IsUsable first, and then uses IsSoftware and CanBlit to choose between drawing
 * quads and copying whole frames.
 */
namespace TinCan.Desktop.Graphics;

/// <summary>
/// The few OpenGL functions that tinted quads and a whole frame's copy need, from the context that is current. None needs a
/// shader.
/// </summary>
sealed unsafe class Gl
{
    /// <summary>
    /// Both are names for GetString. IsUsable reads only the first character of the version: "3.1"
    /// passes, "1.4" does not, and an embedded context's "OpenGL ES 3.2" fails on its O.
    /// </summary>
    public const uint Renderer = 0x1F01, Version = 0x1F02;
    public const uint ColorBufferBit = 0x4000, Quads = 7, UnsignedByte = 0x1401, Float = 0x1406;
    /// <summary>
    /// One with OneMinusSourceAlpha is the blend for premultiplied colours: 0.5 at alpha 0.5 over
    /// 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
    /// </summary>
    public const uint Blend = 0x0BE2, One = 1, OneMinusSourceAlpha = 0x0303, ScissorTest = 0x0C11;
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601;
    public const uint WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    public const uint ReadFramebuffer = 0x8CA8, ColorAttachment = 0x8CE0, FramebufferComplete = 0x8CD5;
    /// <summary>
    /// These arrays, like Quads, belong to the fixed-function pipeline, which a core profile
    /// context does not offer.
    /// </summary>
    public const uint VertexArray = 0x8074, ColorArray = 0x8076, TexCoordArray = 0x8078;

    /// <summary>
    /// IsSoftware calls this without a null check, so it may be asked only once IsUsable has held.
    /// </summary>
    public readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    public readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public readonly delegate* unmanaged<uint, void> EnableClientState =
        (delegate* unmanaged<uint, void>)Find("glEnableClientState");
    public readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Bound as ReadFramebuffer alone, a framebuffer becomes the source of a blit while the window
    /// stays its destination.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus");
    public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// The source's two corners come first, then the destination's, then mask and filter. Swapped y
    /// values flip the picture: a copy 720 rows high goes from 0..720 to 720..0.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The texture calls below act on whichever texture is bound. CanvasPresenter binds its own
    /// once, in MakeTexture, and its later uploads rely on that binding.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");

    public readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    public readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// As with Viewport, x and y name the lower left corner, counted from the window's bottom. It
    /// has an effect only while ScissorTest is enabled.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");

    /// <summary>
    /// The arguments are components per vertex, their type, the stride in bytes and the address of
    /// the first. GL reads the memory when it draws, so it must stay in place until DrawArrays
    /// returns.
    /// </summary>
    public readonly delegate* unmanaged<int, uint, int, void*, void> VertexPointer =
        (delegate* unmanaged<int, uint, int, void*, void>)Find("glVertexPointer");

    public readonly delegate* unmanaged<int, uint, int, void*, void> TexCoordPointer =
        (delegate* unmanaged<int, uint, int, void*, void>)Find("glTexCoordPointer");

    public readonly delegate* unmanaged<int, uint, int, void*, void> ColorPointer =
        (delegate* unmanaged<int, uint, int, void*, void>)Find("glColorPointer");

    public readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    /// <summary>
    /// A pixel address of 0 reserves the texture's storage without filling it, as MakeTexture does
    /// before the first upload.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> TexImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find("glTexImage2D");

    /// <summary>
    /// Overwrites part of a texture that TexImage has already given its size, which spares a new
    /// allocation for each frame.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> TexSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Find("glTexSubImage2D");

    /// <summary>Whether this is desktop OpenGL 2 or later, where a texture may have any size.</summary>
    public bool IsUsable =>
        GetString != null && GetString(Version) is not null and var version && *version is >= (byte)'2' and <= (byte)'9';

    /// <summary>Whether a frame's pixels can be copied from a texture into the window without drawing a quad.</summary>
    public bool CanBlit => GenFramebuffers != null && DeleteFramebuffers != null && BindFramebuffer != null
        && CheckFramebufferStatus != null && FramebufferTexture2D != null && BlitFramebuffer != null;

    /// <summary>
    /// Whether GL fills its pixels on the processor. Such a driver resamples textures far more slowly than the game's own
    /// drawing does.
    /// </summary>
    public bool IsSoftware => GetString(Renderer) is not null and var name && PtrToStringUTF8(name) is { } renderer
        && SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// IsSoftware looks for these anywhere in the renderer's name, whatever the case, so "llvmpipe
    /// (LLVM)" matches the first.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    static nint Find(string name) => SDL_GL_GetProcAddress(name);
}
