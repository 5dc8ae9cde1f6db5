namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>
/// One balloon drawn over a comic's page: its words, wrapped to the balloon's width, and for speech a point to the
/// speaker's mouth, for a thought a trail of rings to the thinker's head.
/// </summary>
public sealed class BalloonView : Node
{
    const float Gap = 16, LongestTail = 230;

    static readonly TextFormat Said = TextStyle.Caption with { Size = 21 };
    static readonly TextFormat Shout = TextStyle.Heading with { Size = 30, Color = Palette.Danger };
    static readonly Color CaptionYellow = Color.Hex(0xFFE79A);

    readonly Balloon balloon;
    readonly InkedBox box;
    readonly Image? tail;
    readonly Image[] rings = [];

    public BalloonView(Balloon balloon, string words)
    {
        this.balloon = balloon;
        var label = new Label(balloon.Loud ? Shout : Said, words, balloon.Kind == eBALLOON.Caption ? Align.Left : Align.Centre)
        {
            Width = balloon.Width - 2 * Padding(balloon.Kind).X,
        };
        box = balloon.Kind switch
        {
            eBALLOON.Caption => new InkedBox(CaptionYellow, 6, outlineWidth: 3),
            eBALLOON.Thought => new InkedBox(Color.White, 46, outlineWidth: 3),
            _ => new InkedBox(Color.White, 34, outlineWidth: 3),
        };
        (box.Content, box.Padding) = (label, Padding(balloon.Kind));
        if (balloon.Kind == eBALLOON.Speech) tail = Add(new Image("town/reader/tail"));
        if (balloon.Kind == eBALLOON.Thought) rings = [.. new[] { 30f, 22, 15 }.Select(side => Add(new Image("town/reader/ring", side)))];
        Add(box);
        Position = PageToLocal(balloon.Centre);
    }

    public string Words => ((Label)box.Content!).Text;

    /// <summary>Where the balloon lies on the page, in the page's pixels, once laid out.</summary>
    public Rect OnPage => new(balloon.Centre - box.Size / 2, box.Size);

    /// <summary>A point of the page, from its top left and y down, as a child of the page's centre.</summary>
    public static Vector2 PageToLocal(Vector2 page) => new(page.X - 480, 300 - page.Y);

    public override void Arrange(float room)
    {
        base.Arrange(room);
        if (balloon.Speaker is not { } speaker) return;
        // The point or the rings leave the balloon's lower edge, towards the speaker, and stop short of him.
        var centre = balloon.Centre;
        var half = box.Size / 2;
        var root = new Vector2(centre.X + Math.Clamp((speaker.X - centre.X) * 0.4f, -half.X * 0.6f, half.X * 0.6f), centre.Y + half.Y - 6);
        var towards = speaker - root;
        float length = Math.Clamp(towards.Length() - Gap, 20, LongestTail);
        var direction = Vector2.Normalize(towards);
        if (tail is not null)
        {
            tail.Size = new(40, length);
            tail.Position = PageToLocal(root + direction * length / 2) - Position;
            tail.Rotation = MathF.Atan2(direction.X, direction.Y) * 180 / MathF.PI;
        }
        for (int i = 0; i < rings.Length; i++)
            rings[i].Position = PageToLocal(root + direction * (14 + length * (0.2f + 0.3f * i))) - Position;
    }

    static Vector2 Padding(eBALLOON kind) => kind switch
    {
        eBALLOON.Caption => new(14, 10),
        eBALLOON.Thought => new(30, 20),
        _ => new(24, 14),
    };
}
