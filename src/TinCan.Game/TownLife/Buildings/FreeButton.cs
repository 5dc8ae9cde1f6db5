namespace TinCan.Game.TownLife.Buildings;

/// <summary>Something a building lets the beggar do for nothing: its picture, its name and a green note that it is free.</summary>
public sealed class FreeButton : SlabButton
{
    /// <param name="item">The term of its name, and its picture under town/items unless another is given.</param>
    public FreeButton(string item, Action onClick, string name, string? picture = null)
        : base(new Column(2), Palette.Good, onClick, name)
    {
        Size = new(220, 196);
        Content.Holding(
            new Image(picture ?? $"town/items/{item}", 112),
            new Label(TextStyle.Caption, Loc.Get(item)) { Wraps = false },
            new Label(TextStyle.Caption with { Size = 25 }, Loc.Get("FreeOfCharge")) { Wraps = false });
    }
}
