using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>Before the first question: the category, how the quiz is passed, and the keys.</summary>
public sealed class QuizStartPopup() : StartPopup("Quiz", Picture(), "QuizHow", "KeysQuiz")
{
    static Node Picture() => new Row(24)
    {
        new Puppet("minigames/quiz/student", 0.6f),
        new Image("minigames/quiz/answer-mark", 120),
    };

    /// <summary>The category's title, followed by the word for a quiz.</summary>
    public void SetTitle(string title) => Title = $"{title} {Loc.Get("Quiz")}";

    protected override void OnShow()
    {
        base.OnShow();
        txt_bestScore.Hide();
    }

    protected override void OnClickPlayGame()
    {
        ClosePopup();
        base.OnClickPlayGame();
    }
}
