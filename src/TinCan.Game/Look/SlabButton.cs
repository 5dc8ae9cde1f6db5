namespace TinCan.Game.Look;

/// <summary>The game's button: a coloured slab that lights up under the mouse, gives under the finger, and clicks.</summary>
public class SlabButton : Button
{
    const float Lip = 6, PressedLip = 2, Margin = 11;

    public SlabButton(Node content, Color face, Action? onClick, string? name = null) : base(onClick, name)
    {
        (Content, Face, Size) = (Add(content), face, new(200, 60));
        Attach(new ButtonClick(pressed: 1.03f));
        Attach(new ButtonClickSound());
    }

    /// <summary>What is centred on the face: a label, a picture, or a row or column of them.</summary>
    public Node Content { get; }

    public Color Face { get; set; }

    public float Radius { get; set; } = 16;

    /// <summary>False keeps the colour of a button that is not interactable, as for the current tab.</summary>
    public bool GreysWhenDisabled { get; init; } = true;

    /// <summary>The text of a button whose content is a label or holds one.</summary>
    public string Caption
    {
        get => FirstLabel.Text;
        set => FirstLabel.Text = value;
    }

    Label FirstLabel => Content as Label ?? Content.Descendants().OfType<Label>().First();

    float CurrentLip => IsPressed ? PressedLip : Lip;

    public override void Arrange(float room)
    {
        FitContent(Size, room);
        if (Content is Label caption) caption.Height = Height - Lip - 2 * Plates.OutlineWidth;
        for (int i = 0; i < Children.Count; i++)
            if (Children[i].Active) Children[i].Arrange(Children[i] == Content ? Width - 2 * Margin : float.PositiveInfinity);
        Content.Position = Bounds.Centre + new Vector2(0, CurrentLip - Lip / 2 - 1);
        if (Content.Height > Height - 2 * Plates.OutlineWidth) Log.ContentFault($"The content of {this} is too tall for it");
    }

    protected override void Draw(Painter painter)
    {
        var face = !Interactable && GreysWhenDisabled ? Palette.Locked : Face;
        // A face that is nearly white cannot get lighter, so it warms instead.
        if (IsHovered && Interactable) face = Color.Lerp(face, face.G > 0.9f && face.B > 0.8f ? Palette.Go : Color.White, 0.25f);
        Plates.PaintSlab(painter, Bounds with { Size = Size - new Vector2(0, Lip - CurrentLip) }, face, Radius, CurrentLip);
    }
}
