namespace TinCan.Game.Minigames.Overlays;

/// <summary>
/// The end of a mission's game: a picture and a line for a win and for a loss, under a ribbon of the win's or the loss's
/// colour, with no score and no cash. Only a lost mission offers a second try, unless the game says otherwise.
/// </summary>
public abstract class MissionResultPopup : ResultPopup
{
    public readonly Node _win, _lose;

    protected MissionResultPopup(
        string titleTerm, eADSTYPE retry, (Node Picture, string Term) win, (Node Picture, string Term) lose)
        : base(titleTerm, retry)
    {
        _win = new Column(8) { win.Picture, new Label(TextStyle.Heading, Loc.Get(win.Term)) };
        _lose = new Column(8) { lose.Picture, new Label(TextStyle.Heading, Loc.Get(lose.Term)) };
        Picture.Holding(_win, _lose);
        txt_score.Hide();
        txt_bestScore.Hide();
        HideCashLines();
    }

    public bool IsWin => _win.Active;

    protected override bool OffersReplay => !IsWin;

    public void SetResult(bool bWin)
    {
        RibbonFace = bWin ? Palette.Good : Palette.Danger;
        _win.Active = bWin;
        _lose.Active = !bWin;
        if (bWin && !OffersReplay)
        {
            btn_replayWithMana?.Hide();
            btn_replayWithAds?.Hide();
        }
        KeepReplayRoom();
    }
}
