using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>The paper along the bottom of the screen that holds a line, with the speaker's name on its edge.</summary>
public sealed class SpeechBox : InkedBox
{
    const float Margin = 50, TextHeight = 112;

    public static readonly Vector2 BoxSize = new(1160, 184);
    public static readonly Vector2 Place = Canvas.FromPixel(640, 604);
    static readonly TextFormat Speech = TextStyle.Heading with { Size = 30, MinSize = 28, LineSpacing = 1.45f };

    readonly Ribbon txt_name = new(leastWidth: 220, mostWidth: 480);
    readonly Label txt_content;

    /// <param name="leftRoom">Kept free for a portrait, like the right room; the text may then take a third row.</param>
    public SpeechBox(float leftRoom = 0, float rightRoom = 0) : base(Palette.Paper, 28, outlineWidth: 4)
    {
        (Size, Position) = (BoxSize, Place);
        var format = leftRoom + rightRoom > 0 ? Speech with { MinSize = 22, LineSpacing = 1.3f } : Speech;
        txt_content = new(format, align: Align.Left) { Size = new(Width - 2 * Margin - leftRoom - rightRoom, TextHeight) };
        this.Holding(txt_content.At((leftRoom - rightRoom) / 2, -2), txt_name);
        Attach(new PopIn());
    }

    public bool ShowsName { get => txt_name.Active; init => txt_name.Active = value; }

    /// <summary>How far the name stands in from the end of the text, to keep clear of a portrait behind the box.</summary>
    public float NameInset { get; init; }

    /// <summary>Shows a line, with the name at the speaker's end of the text.</summary>
    public void Say(DialogueLine line, string text)
    {
        float side = line.IsBeggar ? -1 : 1;
        (txt_content.Text, txt_name.Text) = (text, line.SpeakerName);
        (txt_name.Pivot, txt_name.Face) = line.IsBeggar ? (Pivots.Left, Palette.Info) : (Pivots.Right, Palette.Coral);
        txt_name.Position = new(txt_content.X + side * (txt_content.Width / 2 + 10 - NameInset), Bounds.Top);
    }
}
