namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>A blank Christmas card. It stands in the stall's place, beside the tree.</summary>
public sealed class CardPaper : Node
{
    readonly Image img_cardBG = new(ChristmasArt.Folder + "card");

    public CardPaper() => this.Holding(img_cardBG, new Image(ChristmasArt.Folder + "card-trim")).AtPixel(290, 362);

    public Color Color { get => img_cardBG.Tint; set => img_cardBG.Tint = value; }
}
