using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace TinCan.Engine.Drawing;

/// <summary>An SVG drawing, or some groups of one, parsed when it is first needed.</summary>
public sealed class Picture : Artwork
{
    static readonly Lock Parser = new();

    readonly Lazy<SKPicture> recording;

    internal Picture(Vector2 size, Func<XElement> document)
    {
        Size = size;
        recording = new(() => Record(document()));
    }

    public override Vector2 Size { get; }

    internal override SKRect Ink => recording.Value.CullRect;

    internal override int KeepFrames => 20 * Time.StepsPerSecond;

    /// <summary>Parses now, on the calling thread, so that the first drawing need not.</summary>
    public void Prepare() => _ = recording.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(recording.Value);

    SKPicture Record(XElement document)
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            // Recording with a bounding hierarchy shrinks the cull rectangle to what is really drawn.
            var canvas = recorder.BeginRecording(new(0, 0, Size.X, Size.Y), useRTree: true);
            svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
            return recorder.EndRecording();
        }
    }
}
