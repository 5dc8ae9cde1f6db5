/*
 * Shows one promoted game as a list row with a single button, which stays in place whether or not
 * the mana is still open. GameButton decides about the offer and pays it; the row reads that state
 * when it is shown and after each click.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>A promoted game in the list, with its offer of mana while that is open.</summary>
public sealed class GameRow : ListRow
{
    readonly GameButton button;
    readonly Row _getManaText;
    readonly SlabButton _goToGameButton;

    public GameRow(GameButton button, int i) : base(button.Game.Picture ?? MoreGamesPopup.GamesIcon, button.Game.Title)
    {
        this.button = button;
        _getManaText = Details.Add(new Row(6)
        {
            new Image(Icons.Mana, 30),
            new Label(TextStyle.Quiet, Loc.Format("PromoFirstVisit", button.Game.Mana)),
        });
        // The name carries the row's position i, not the game's saved index.
        _goToGameButton = Actions.Add(Buttons.Plain("PromoTakeALook", OnClickGameButton, $"{nameof(OnClickGameButton)}:{i}"));
    }

    protected override void OnShow() => SetButton();

    void SetButton()
    {
        _getManaText.Active = button.GetState();
        // Follows the line above: the button has the highlight colour just as long as the mana
        // line is visible.
        _goToGameButton.Face = _getManaText.Active ? Palette.Go : Color.White;
    }

    void OnClickGameButton()
    {
        button.OnClickGoToGame();
        SetButton();
    }
}
