namespace TinCan.Engine.Drawing;

/// <summary>
/// What a frame drew, call by call, to be drawn again as it stands: the pictures and texts of a frame without the scene, the
/// layout or the logic that chose them. It holds the painter's rasters, so it can be drawn again only until that painter
/// draws the next frame, which may free them.
/// </summary>
public sealed class DrawnFrame : IDrawTarget
{
    readonly List<Call> calls = [];
    IDrawTarget through = null!;
    Viewport view;

    /// <summary>A target that records a frame as it passes it on to another, in place of what was recorded before.</summary>
    public IDrawTarget Recording(IDrawTarget target)
    {
        through = target;
        calls.Clear();
        return this;
    }

    /// <summary>Draws the recorded frame on a target.</summary>
    public void DrawOn(IDrawTarget target)
    {
        target.Begin(view);
        foreach (var call in calls)
        {
            switch (call.Kind)
            {
                case CallKind.Sprite: target.DrawSprite(call.Raster!, call.Matrix, call.Color); break;
                case CallKind.Box: target.DrawBox(call.Box, call.Matrix, call.Color, call.Radius, call.Line); break;
                case CallKind.Clip: target.BeginClip(call.Box, call.Matrix); break;
                default: target.EndClip(); break;
            }
        }
        target.Finish();
    }

    void IDrawTarget.Begin(Viewport view)
    {
        this.view = view;
        through.Begin(view);
    }

    void IDrawTarget.DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        calls.Add(new(CallKind.Sprite, matrix, tint, raster));
        through.DrawSprite(raster, matrix, tint);
    }

    void IDrawTarget.DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line)
    {
        calls.Add(new(CallKind.Box, matrix, color, Box: box, Radius: radius, Line: line));
        through.DrawBox(box, matrix, color, radius, line);
    }

    void IDrawTarget.BeginClip(Rect box, Matrix3x2 matrix)
    {
        calls.Add(new(CallKind.Clip, matrix, default, Box: box));
        through.BeginClip(box, matrix);
    }

    void IDrawTarget.EndClip()
    {
        calls.Add(new(CallKind.EndClip, default, default));
        through.EndClip();
    }

    void IDrawTarget.Finish() => through.Finish();

    void IDrawTarget.Abandon() => through.Abandon();

    enum CallKind : byte { Sprite, Box, Clip, EndClip }

    readonly record struct Call(
        CallKind Kind, Matrix3x2 Matrix, Color Color, Raster? Raster = null, Rect Box = default, float Radius = 0,
        float Line = 0);
}
