namespace TinCan.Game.Look;

/// <summary>The usual buttons, 200 x 60 unless resized. Each is named after its operation unless a name is given.</summary>
public static class Buttons
{
    /// <summary>What the player most likely wants.</summary>
    public static SlabButton Primary(string term, Action? onClick, string? name = null) =>
        Captioned(term, Palette.Go, onClick, name);

    public static SlabButton Plain(string term, Action? onClick, string? name = null) =>
        Captioned(term, Color.White, onClick, name);

    public static SlabButton Info(string term, Action? onClick, string? name = null) =>
        Captioned(term, Palette.Info, onClick, name);

    public static SlabButton Danger(string term, Action? onClick, string? name = null) =>
        new(new Label(TextStyle.Outlined, Loc.Get(term)), Palette.Coral, onClick, name);

    /// <summary>An icon with a caption beside it.</summary>
    public static SlabButton WithIcon(string icon, string term, Color face, Action? onClick, string? name = null) =>
        new(
            new Row(8) { new Image(icon, 40), new Label(TextStyle.Caption, Loc.Get(term)) { Stretch = true, Height = 48 } },
            face,
            onClick,
            name);

    /// <summary>Leads to the ad break.</summary>
    public static SlabButton Ad(string term, Action? onClick, string? name = null) =>
        WithIcon(Icons.Ad, term, Palette.Progress, onClick, name).Sized(260, 60);

    /// <summary>A square with an unmistakable icon.</summary>
    public static SlabButton Icon(string icon, Action? onClick, string? name = null, float side = 56) =>
        new SlabButton(new Image(icon, side - 20), Palette.Paper, onClick, name).Sized(side, side);

    /// <summary>The round cross of a window.</summary>
    public static PictureButton Close(Action onClick, string? name = null) => new(new Image(Icons.Close), onClick, name);

    static SlabButton Captioned(string term, Color face, Action? onClick, string? name) =>
        new(new Label(TextStyle.Caption, Loc.Get(term)), face, onClick, name);
}
