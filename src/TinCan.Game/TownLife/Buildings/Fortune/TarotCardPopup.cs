namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>
/// The reading of the turned card, over the dimmed table: the card large, its name and what the teller reads in it. Its
/// button leaves the table, which is the end of the reading.
/// </summary>
public sealed class TarotCardPopup : Cover
{
    public readonly Image img_card = new() { Size = new(216, 360) };
    public readonly Label txt_name = new(TextStyle.Heading) { Wraps = false };
    public readonly Label txt_info = new(TextStyle.Body) { Size = new(520, 200) };

    public TarotCardPopup(Action close) : base(Palette.Dimming)
    {
        var words = new Column(18)
        {
            txt_name,
            Plates.Well(txt_info, padding: 16),
            Buttons.Primary("TarotThanks", close, "OnClickTarotThanks").Sized(240, 70),
        };
        this.Holding(Plates.Paper(new Row(36) { img_card, words }, paddingX: 36, paddingY: 28).With(new PopIn()));
    }

    public CardInfo? _cardInfo { get; private set; }

    public void SendCardInfo(CardInfo cardInfo)
    {
        _cardInfo = cardInfo;
        img_card.Path = cardInfo._picture;
        txt_name.Text = Loc.Get(cardInfo.NameTerm);
        txt_info.Text = Loc.Get(cardInfo._sript);
    }

    public void ClosePopup() => Hide();
}
