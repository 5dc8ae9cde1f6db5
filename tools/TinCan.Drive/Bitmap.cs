using SkiaSharp;

namespace TinCan.Drive;

/// <summary>A stage drawn into memory.</summary>
public sealed class Bitmap(int width, int height) : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
    readonly Painter painter = new();
    SKPixmap? pixels;
    CanvasTarget? target;

    /// <summary>How far apart two colours are: the sum over red, green and blue.</summary>
    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    public void Draw(Stage stage) => painter.Draw(stage, Target, new(width, height));

    /// <summary>Draws a stage, and records what it drew in <paramref name="record"/>.</summary>
    public void Draw(Stage stage, DrawnFrame record) => painter.Draw(stage, record.Recording(Target), new(width, height));

    /// <summary>Draws a recorded frame again, which is good until the next stage is drawn.</summary>
    public void Draw(DrawnFrame frame) => frame.DrawOn(Target);

    CanvasTarget Target => target ??= new(surface.Canvas, pixels = surface.PeekPixels());

    public SKColor PixelAt(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
    }

    public void Dispose()
    {
        painter.Dispose();
        target?.Dispose();
        pixels?.Dispose();
        surface.Dispose();
    }
}
