namespace TinCan.Game.Minigames.Widgets;

/// <summary>A building's button that starts one of its games: the game's picture over its name, on a blue slab. Games are free.</summary>
public sealed class GameButton : SlabButton
{
    /// <param name="picture">The game's picture, about 110 units high.</param>
    /// <param name="term">The term of the game's name.</param>
    public GameButton(Node picture, string term, Action onClick, string name)
        : base(new Column(4), Palette.Info, onClick, name)
    {
        Size = new(230, 196);
        Content.Holding(picture, new Label(TextStyle.Caption, Loc.Get(term)) { Wraps = false });
    }
}
