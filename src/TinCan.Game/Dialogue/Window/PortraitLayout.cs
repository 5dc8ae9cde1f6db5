using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// The normal layout: whoever speaks stands behind the speech box, the beggar on the left and anyone else on the right.
/// </summary>
public sealed class PortraitLayout : Node
{
    const float PortraitScale = 1.7f, BehindBox = 520, ScreenBottom = 724;

    readonly Portrait img_beggar = new(PortraitScale);
    readonly Portrait img_otherPerson = new(PortraitScale);
    readonly SpeechBox _window = new() { NameInset = 400 };

    public PortraitLayout() => this.Holding(img_beggar, img_otherPerson, _window);

    public void Say(DialogueLine line, string text)
    {
        var (speaker, listener) = line.IsBeggar ? (img_beggar, img_otherPerson) : (img_otherPerson, img_beggar);
        StandAt(BehindBox, otherX: 940);
        listener.Hide();
        speaker.Present(line.Portrait);
        _window.Show();
        _window.Say(line, text);
    }

    /// <summary>
    /// Takes the box away for a special entry. Portraits end at the chest, so they move down to the screen's edge.
    /// </summary>
    public void FallSilent(bool showsPortraits)
    {
        _window.Hide();
        StandAt(ScreenBottom, otherX: 1030);
        img_beggar.Active = img_otherPerson.Active = showsPortraits;
    }

    /// <summary>Takes the beggar off, to come back with another face.</summary>
    public void PrepareBeggar(string face)
    {
        img_beggar.Path = DialogueLine.PortraitOf(DialogueLine.Beggar, face);
        img_beggar.Hide();
    }

    void StandAt(float pixelY, float otherX) =>
        (img_beggar.Position, img_otherPerson.Position) = (Canvas.FromPixel(270, pixelY), Canvas.FromPixel(otherX, pixelY));
}
