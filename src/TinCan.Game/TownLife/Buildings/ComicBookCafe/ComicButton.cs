namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>A comic on the cafe's shelf: its cover and its title. Reading is free.</summary>
public sealed class ComicButton : SlabButton
{
    public ComicButton(Comic comic, Action onClick, string name)
        : base(new Column(4), Palette.Go, onClick, name)
    {
        Size = new(172, 214);
        Content.Holding(
            new Image(comic.Cover) { Size = new(100, 133) },
            new Label(TextStyle.SmallCaption, Loc.Get(comic.Title)) { Width = 152 });
    }
}
