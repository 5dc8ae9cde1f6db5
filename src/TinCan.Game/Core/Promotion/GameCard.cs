/*
 * Shows one promoted game as a card with two buttons, of which one is visible at a time: the
 * first-visit offer while its mana is open, and a plain link afterwards. GameButton holds the
 * state and pays the mana; the card asks it again whenever it is shown and after each click.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>A promoted game in the list, with its offer of mana while that is open.</summary>
public sealed class GameCard : InkedBox
{
    readonly GameButton button;
    readonly SlabButton _getManaText, _goToGameButton;

    public GameCard(GameButton button) : base(Color.White, 16)
    {
        this.button = button;
        // Both buttons share this name and the handler, as they stand for the same action in two
        // states.
        string name = $"{nameof(OnClickGameButton)}:{button.Index}";
        _goToGameButton = Buttons.Plain("PromoTakeALook", OnClickGameButton, name);
        _getManaText = Buttons.WithIcon(Icons.Mana, "PromoFirstVisit", Palette.Go, OnClickGameButton, name);
        // The term has a place for the amount, so the caption is set again with the game's mana
        // filled in.
        _getManaText.Caption = Loc.Format("PromoFirstVisit", button.Game.Mana);
        Padding = new(14);
        Content = new Column(10)
        {
            Plates.Tile(new Image(button.Game.Picture ?? MoreGamesPopup.GamesIcon, 130), 160),
            new Label(TextStyle.Heading with { Size = 25 }, button.Game.Title) { Markup = false }.Sized(200, 62),
            _getManaText,
            _goToGameButton,
        };
    }

    protected override void OnShow() => SetButton();

    void SetButton() => (_getManaText.Active, _goToGameButton.Active) = (button.GetState(), !button.GetState());

    void OnClickGameButton()
    {
        button.OnClickGoToGame();
        // The visit has just been stored as made, so this swaps the offer for the plain button at
        // once.
        SetButton();
    }
}
