namespace TinCan.Game.ChainStore.BossBook;

/// <summary>One district's boss in the book: in full once beaten, a black silhouette before.</summary>
public sealed class IllustrateCitizenBoss : Node
{
    readonly Button _btn;
    readonly Image img_picture = new(null, 70);
    readonly Label txt_name = new(TextStyle.Body with { Size = 18 }) { Wraps = false };

    public IllustrateCitizenBoss(int district)
    {
        Size = new(124, 88);
        _btn = new Button(OnClickCitizenBoss, $"OnClickCitizenBoss:{district}") { Size = Size };
        _btn.Holding(new Box(Palette.Cream, 14) { Size = Size }, img_picture.At(0, 8), txt_name.At(0, -32));
        _btn.Attach(new ButtonClick(pressed: 1.05f, hovered: 1.02f));
        _btn.Attach(new ButtonClickSound());
        Add(_btn);
    }

    public bool IsOpen => _btn.Interactable;

    public void SetUI(string picture, string name, bool isOpen)
    {
        img_picture.Path = picture;
        txt_name.Text = name;
        _btn.Interactable = isOpen;
        img_picture.Tint = isOpen ? Color.White : new Color(0, 0, 0, 1);
    }

    // A beaten boss only stands in the book.
    public void OnClickCitizenBoss()
    {
    }
}
