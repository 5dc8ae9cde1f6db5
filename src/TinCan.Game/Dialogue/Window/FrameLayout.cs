using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// The frame layout: each side has a speech box with a small framed portrait, which leaves the screen behind in view.
/// </summary>
public sealed class FrameLayout : Node
{
    readonly SpeechFrame _frameBeggar = new(forBeggar: true);
    readonly SpeechFrame _frameOtherPerson = new(forBeggar: false);

    public FrameLayout() => this.Holding(_frameBeggar, _frameOtherPerson);

    public void Say(DialogueLine line, string text)
    {
        (_frameBeggar.Active, _frameOtherPerson.Active) = (line.IsBeggar, !line.IsBeggar);
        (line.IsBeggar ? _frameBeggar : _frameOtherPerson).Say(line, text);
    }

    sealed class SpeechFrame : Node
    {
        const float Room = 220;

        readonly Portrait portrait = new(scale: 0.88f);
        readonly SpeechBox box;

        public SpeechFrame(bool forBeggar)
        {
            box = Add(forBeggar ? new SpeechBox(leftRoom: Room) { ShowsName = false } : new SpeechBox(rightRoom: Room));
            var frame = new InkedBox(forBeggar ? Palette.Info : Palette.Well, 20, outlineWidth: 4).Sized(210, 236);
            // The other side's frame sits higher, clear of the arrow in that corner.
            box.Add(frame.At(forBeggar ? new(-450, 48) : new(450, 90))).Add(portrait.At(0, frame.Bounds.Min.Y + 3));
        }

        public void Say(DialogueLine line, string text)
        {
            portrait.Present(line.Portrait);
            box.Say(line, text);
        }
    }
}
