/*
 * Lays two layers over the decorating screen: the guide, and the card editor that the guide's
 * WriteCard button swaps in. Each showing starts again at the guide, and the close buttons of both
 * layers run the same OnClickRemovePopup. TreeDecoration clears its stall and buttons before it
 * adds this panel, and hiding the panel brings them back.
 */
namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>Lies over the decorating screen while a card is made: first a guide, then the editor.</summary>
public sealed class CardPannel : Modal
{
    readonly TreeDecoration _treeDecoration;
    readonly Node _cardGuide;
    readonly InputCard _inputCard;

    public CardPannel(TreeDecoration treeDecoration)
    {
        _treeDecoration = treeDecoration;
        var guide = new Column(18)
        {
            new Label(TextStyle.Heading with { Size = 32 }, Loc.Get("CardGuideTitle")),
            Step("card", "CardGuideWrite"),
            Step("hat", "CardGuideDress"),
            Step("camera", "CardGuideHide"),
            Buttons.Primary("WriteCard", OnClickWriteCard).Sized(260, 64),
        };
        _cardGuide = Add(new Node
        {
            new CardPaper { Color = Palette.Paper }
                .Holding(guide.Sized(440, 0).Pivoted(Pivots.Top).At(-4, 245)).With(new PopIn()),
            new SidePanel(OnClickRemovePopup),
        });
        _inputCard = Add(new InputCard(OnClickRemovePopup).Hidden());
    }

    protected override void OnShow()
    {
        _cardGuide.Show();
        _inputCard.Hide();
    }

    /// <summary>
    /// Undoes the ShowDecoUI(false) of TreeDecoration.OnClickFinish; without it the screen
    /// underneath would be left without its stall and buttons.
    /// </summary>
    protected override void OnHide() => _treeDecoration.ShowDecoUI(true);

    static Box Step(string icon, string term) => Plates.Well(new Row(14)
    {
        new Image(ChristmasArt.Icon(icon), 52),
        new Label(TextStyle.Body with { Size = 21 }, Loc.Get(term), Align.Left).Stretched(),
    });

    void OnClickWriteCard()
    {
        _cardGuide.Hide();
        _inputCard.Show();
    }
}
