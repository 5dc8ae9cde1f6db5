namespace TinCan.Engine.Drawing;

/// <summary>What a <see cref="Painter"/> draws on. Every matrix leads to the window's pixels.</summary>
public interface IDrawTarget
{
    /// <summary>Starts a black frame.</summary>
    void Begin(Viewport view);

    /// <param name="matrix">From the raster's pixels.</param>
    void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint);

    /// <param name="line">The width of a line along the inside of the edge; 0 fills the box.</param>
    void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line);

    void BeginClip(Rect box, Matrix3x2 matrix);

    void EndClip();

    /// <summary>Ends the frame that <see cref="Begin"/> started.</summary>
    void Finish()
    {
    }

    /// <summary>Gives up the frame that <see cref="Begin"/> started, whose drawing failed before it could be finished.</summary>
    void Abandon()
    {
    }
}
