/*
 * Turns a frame's quads into one vertex array and draws them in the order given. Draw has the
 * texture store begin its frame, then Gather asks the store for each quad's texture, writes four
 * vertices a quad and notes where each batch begins. Draw then binds, clips and draws batch by
 * batch. The array and the batch list are kept between frames and refilled each time.
 */
using System.Numerics;
using SkiaSharp;
using TinCan.Engine.Drawing.Quads;

namespace TinCan.Desktop.Graphics;

/// <summary>Draws quads with OpenGL, in one call for each run that shares a texture and a clip.</summary>
sealed unsafe class QuadRenderer : IDisposable
{
    readonly Gl gl;
    readonly TextureStore textures;
    readonly List<(int FirstVertex, Batch Batch)> batches = [];
    Vertex[] vertices = new Vertex[4 * QuadList.Capacity];

    public QuadRenderer(Gl gl)
    {
        (this.gl, textures) = (gl, new(gl));
        foreach (uint feature in new[] { Gl.Texture2D, Gl.Blend, Gl.ScissorTest }) gl.Enable(feature);
        foreach (uint array in new[] { Gl.VertexArray, Gl.TexCoordArray, Gl.ColorArray }) gl.EnableClientState(array);
        // Source colours are added unscaled, so texels and tints must already be multiplied by
        // their alpha.
        gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        gl.ClearColor(0, 0, 0, 1);
    }

    public void Draw(ReadOnlySpan<Quad> quads, Viewport view)
    {
        // Everything is uploaded before anything is drawn: writing to a texture that is in use would wait for the card.
        textures.NextFrame();
        Gather(quads, view);
        gl.Viewport(0, 0, view.Width, view.Height);
        // Clearing obeys the scissor, which would otherwise still hold a clip from the frame
        // before.
        gl.Scissor(0, 0, view.Width, view.Height);
        gl.Clear(Gl.ColorBufferBit);
        // DrawArrays reads through these pointers, so the array stays pinned until the last batch
        // is drawn.
        fixed (Vertex* first = vertices)
        {
            gl.VertexPointer(2, Gl.Float, sizeof(Vertex), &first->Position);
            gl.TexCoordPointer(2, Gl.Float, sizeof(Vertex), &first->Texel);
            gl.ColorPointer(4, Gl.UnsignedByte, sizeof(Vertex), &first->Tint);
            for (int i = 0; i < batches.Count; i++)
            {
                var (from, (texture, smooth, clip)) = batches[i];
                texture.Bind(smooth);
                // OpenGL counts rows from the bottom: in a view 600 high, a clip whose bottom is
                // 250 starts at 350.
                gl.Scissor(clip.Left, view.Height - clip.Bottom, clip.Width, clip.Height);
                gl.DrawArrays(Gl.Quads, from, (i + 1 < batches.Count ? batches[i + 1].FirstVertex : 4 * quads.Length) - from);
            }
        }
    }

    public void Dispose() => textures.Dispose();

    void Gather(ReadOnlySpan<Quad> quads, Viewport view)
    {
        if (vertices.Length < 4 * quads.Length) vertices = new Vertex[8 * quads.Length];
        batches.Clear();
        // Maps pixels, y down, to OpenGL's -1 to 1, y up: at a width of 800, x = 200 gives -1 +
        // 200 * 0.0025 = -0.5.
        Vector2 perPixel = new(2f / view.Width, -2f / view.Height), topLeft = new(-1, 1);
        Batch current = default;
        int next = 0;
        foreach (ref readonly var quad in quads)
        {
            var place = textures.PlaceOf(quad.Raster);
            // The atlas is always smoothed, which leaves a copy as it is and keeps the run unbroken.
            var batch = new Batch(place.Texture, place.IsShared || !quad.IsCopy, quad.Clip);
            // Only neighbours merge, which keeps the painting order. The first quad opens a batch,
            // as the default one has no texture.
            if (batch != current) batches.Add((next, current = batch));

            var from = (place.Corner + new Vector2(quad.Part.Left, quad.Part.Top)) / place.Texture.Size;
            var to = (place.Corner + new Vector2(quad.Part.Right, quad.Part.Bottom)) / place.Texture.Size;
            Vector2 corner = topLeft + quad.Corner * perPixel, across = quad.Across * perPixel, down = quad.Down * perPixel;
            vertices[next++] = new(corner, from, quad.Tint);
            vertices[next++] = new(corner + across, new(to.X, from.Y), quad.Tint);
            vertices[next++] = new(corner + across + down, to, quad.Tint);
            vertices[next++] = new(corner + down, new(from.X, to.Y), quad.Tint);
        }
    }

    readonly record struct Batch(Texture Texture, bool Smooth, SKRectI Clip);

    readonly struct Vertex(Vector2 position, Vector2 texel, uint tint)
    {
        public readonly Vector2 Position = position, Texel = texel;
        public readonly uint Tint = tint;
    }
}
