using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace TinCan.Engine.Drawing;

/// <summary>An SVG drawing, or some groups of one, parsed when it is first needed.</summary>
public sealed class Picture : Artwork
{
    readonly Lazy<Recording> recording;

    internal Picture(Vector2 size, Func<XElement> document)
    {
        Size = size;
        recording = new(() =>
        {
            using var reading = Spent.On(Spent.Work.Svg);
            return Record(document());
        });
    }

    public override Vector2 Size { get; }

    internal override SKRect Ink => recording.Value.Ink;

    internal override int KeepFrames => 20 * Time.StepsPerSecond;

    /// <summary>Parses now, on the calling thread, so that the first drawing need not.</summary>
    public void Prepare() => _ = recording.Value;

    public override void Paint(SKCanvas canvas)
    {
        using var picture = SKPicture.Deserialize(recording.Value.Data);
        canvas.DrawPicture(picture);
    }

    Recording Record(XElement document)
    {
        // Different pictures are parsed side by side, on the warm-up's threads and the game's.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        // Recording with a bounding hierarchy shrinks the cull rectangle to what is really drawn.
        var canvas = recorder.BeginRecording(new(0, 0, Size.X, Size.Y), useRTree: true);
        svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        using var picture = recorder.EndRecording();
        return new(picture.Serialize(), picture.CullRect);
    }

    /// <summary>
    /// The drawing's commands in their stored form. Every picture of the game is parsed ahead, and as live objects with
    /// their search trees they took more than three times the memory; reading one back costs some tens of microseconds, which
    /// only the painting of a new raster pays.
    /// </summary>
    sealed record Recording(SKData Data, SKRect Ink);
}
