namespace TinCan.Game.Minigames.Overlays;

/// <summary>
/// What a game is about before it is played: its picture, how to play it by mouse and by keys, the best score so far, and
/// the button that starts it (also at Space or Enter).
/// </summary>
public abstract class StartPopup : MiniGameOverlay
{
    public readonly Label txt_bestScore = new(TextStyle.Heading);
    public readonly SlabButton btn_play;

    /// <param name="titleTerm">The game's name.</param>
    /// <param name="picture">What the game is about, at about 180 units high.</param>
    /// <param name="howTerm">One or two lines on how the game is won.</param>
    /// <param name="keysTerm">Which keys play it besides the mouse.</param>
    protected StartPopup(string titleTerm, Node picture, string howTerm, string keysTerm) : base(titleTerm, Palette.Coral)
    {
        btn_play = Buttons.Primary("PlayGame", OnClickPlayGame, nameof(OnClickPlayGame)).Sized(280, 76)
            .With(new KeyTap(Key.Space, Key.Enter));
        btn_play.Caption = Loc.Get("PlayGame");
        Description = new Label(TextStyle.Body, Loc.Get(howTerm));
        Keys = new Label(TextStyle.Quiet, Loc.Get(keysTerm));
        Lines.Holding(
            Plates.Gap(height: 14),
            picture,
            Description,
            Plates.Well(new Row(10) { new Image("minigames/overlays/keys", 48), Keys }, padding: 10),
            txt_bestScore,
            btn_play);
    }

    /// <summary>The line on how the game is won.</summary>
    protected Label Description { get; }

    /// <summary>The line on the keys.</summary>
    protected Label Keys { get; }

    /// <summary>Writes the best-score line: the label and then the best as it is printed here, without separators, in the game's unit.</summary>
    protected void ShowBest(double best, string unitTerm = "Count") =>
        txt_bestScore.Text = $"{Loc.Get("CurrentBestScore")} : {best}{Loc.Get(unitTerm)}";

    /// <summary>Starts the game that is being played; the game's start closes this board.</summary>
    protected virtual void OnClickPlayGame() => GameMgr.Instance.GameStart();
}
