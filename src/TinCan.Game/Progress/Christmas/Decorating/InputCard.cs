/*
 * Edits a card in place: swatches tint the paper, one button toggles the Santa picture, and
 * another clears the controls away for a screenshot. OnShow puts paper, Santa and controls back to
 * their starting state but does not touch the typed text. Clearing the controls waits for a yes in
 * a confirm popup, and they return at the next OnShow.
 */
namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>The card editor. Nothing of the card is saved.</summary>
public sealed class InputCard : Node
{
    const int LongestMessage = 120;

    /// <summary>
    /// The order matters: the first paper is the starting colour, the first three fill the upper
    /// row of swatches and the rest the lower. Each name also ends its button's name, as in
    /// OnClickGreen.
    /// </summary>
    static readonly (string Name, Color Color)[] Papers =
    [
        ("Green", Color.Hex(0xC4F3B2)),
        ("Orange", Color.Hex(0xFFB46A)),
        ("Blue", Color.Hex(0xB0EFFA)),
        ("Yellow", Color.Hex(0xFFFF96)),
        ("Pink", Color.Hex(0xFAD6F4)),
    ];

    readonly CardPaper card = new();
    readonly Image _santaBegggar = new(ChristmasArt.Folder + "santa-beggar");
    readonly TextField txt_inputCard = new(TextStyle.Heading with { Size = 36 }, LongestMessage) { Name = "WriteCard" };
    readonly Box writingArea = new(Color.White.WithAlpha(0.5f), 18);
    readonly Node _cardUI;

    public InputCard(Action onClose)
    {
        txt_inputCard.Size = writingArea.Size = new(440, 290);
        txt_inputCard.Position = writingArea.Position = new(-4, 98);
        Add(card.Holding(writingArea, txt_inputCard, _santaBegggar.At(6, -180)));
        _cardUI = Add(new SidePanel(
            onClose,
            Plates.Paper(new Column(8)
            {
                new Label(TextStyle.Caption, Loc.Get("CardColour")),
                new Row(8).Holding(Papers[..3].Select(Swatch)),
                new Row(8).Holding(Papers[3..].Select(Swatch)),
            }, paddingX: 12).Sized(SidePanel.ButtonWidth, 0),
            SidePanel.Button("hat", "CardSantaBeggar", Color.White, OnClickBeggar),
            SidePanel.Button("camera", "CardHideControls", Palette.Go, OnClickHideUI)));
    }

    protected override void OnShow()
    {
        card.Color = Papers[0].Color;
        _santaBegggar.Hide();
        ShowControls(true);
    }

    SlabButton Swatch((string Name, Color Color) paper) =>
        new SlabButton(new Node(), paper.Color, () => card.Color = paper.Color, "OnClick" + paper.Name).Sized(56, 56);

    void ShowControls(bool show)
    {
        // The close button is part of _cardUI and goes with it. The text field is only locked, not
        // hidden, so the message stays on the card.
        _cardUI.Active = writingArea.Active = txt_inputCard.Interactable = show;
        // An empty field would otherwise leave its prompt in the screenshot.
        txt_inputCard.Placeholder = show ? Loc.Get("TreeDecoInfo1") : "";
    }

    void OnClickBeggar() => _santaBegggar.Active = !_santaBegggar.Active;

    void OnClickHideUI() => Popups.Instance.ShowConfirmPopup(
        OnClickYesEvent,
        Util.GetColorStr("red", $"< {Loc.Get("Screenshot")} >"),
        Loc.Get("WriteCardInfo1"),
        new Image(ChristmasArt.Icon("camera"), 110));

    void OnClickYesEvent() => ShowControls(false);
}
