namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>A comic on the cafe's shelf: its cover and its title. Reading is free.</summary>
public sealed class ComicButton : SlabButton
{
    public ComicButton(Comic comic, Action onClick, string name)
        : base(new Column(6), Palette.Go, onClick, name)
    {
        Size = new(210, 232);
        Content.Holding(
            new Image(comic.Cover) { Size = new(126, 168) },
            new Label(TextStyle.SmallCaption, Loc.Get(comic.Title)) { Wraps = false });
    }
}
