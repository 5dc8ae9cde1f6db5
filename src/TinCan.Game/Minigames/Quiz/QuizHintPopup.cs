/*
 * Shows a question's hint in a small dialog that the OK button, Enter or Space closes; hiding it
 * restarts the question's clock through the quiz's timer.
 */
namespace TinCan.Game.Minigames.Quiz;

/// <summary>The hint of the question on screen. Closing it gives the question its full minute again.</summary>
public sealed class QuizHintPopup : ToBeDestroyed
{
    public readonly Label txt_hint = new(TextStyle.Body with { Size = 26 }) { Size = new(480, 140) };
    readonly Quiz quiz;

    public QuizHintPopup(Quiz quiz, string hint) : base(DialogSize.Small, "QuizHint")
    {
        this.quiz = quiz;
        SetHintText(hint);
        Body = new Column(14)
        {
            new Image("minigames/quiz/hint", 90),
            Plates.Well(txt_hint, padding: 14),
            Buttons.Primary("OK", Close, "OnClickOk").With(new KeyTap(Key.Enter, Key.Space)),
        };
    }

    public void SetHintText(string hint) => txt_hint.Text = hint;

    protected override void OnHide()
    {
        // TimeInit also clears the quiz's _bWait; while that is set the clock's OnStep returns
        // early and no seconds count.
        quiz._timer.TimeInit();
        base.OnHide();
    }
}
