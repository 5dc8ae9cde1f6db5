namespace TinCan.Game.Core.Promotion;

/// <summary>A wide button that leads to another game. It starts hidden where the build gives that game no address.</summary>
public sealed class PromotionBanner : SlabButton
{
    public PromotionBanner(string titleTerm, string address, Action onClick, string? name = null)
        : base(Layout(titleTerm), Palette.Info, onClick, name)
    {
        (Size, Stretch, Active) = (new(0, 104), true, Links.CanOpen(address));
    }

    static Row Layout(string titleTerm) => new Row(14)
    {
        new Image(MoreGamesPopup.GamesIcon, 72),
        new Column(2, Align.Left)
        {
            new Label(TextStyle.Title, Loc.Get(titleTerm), Align.Left),
            new Label(TextStyle.SmallCaption, Loc.Get("PromoVisitPage"), Align.Left),
        }.Stretched(),
        new Image(Icons.Arrow, 44),
    }.Stretched();
}
