using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>A wrong answer or the end of the minute: what the try paid, and the same question again for a mana or an ad.</summary>
public sealed class QuizFailedPopup : ResultPopup
{
    readonly Quiz quiz;

    public QuizFailedPopup(Quiz quiz) : base("QuizFailed", eADSTYPE.RetryAtQuiz, "LeaveGame")
    {
        RibbonFace = Palette.Danger;
        this.quiz = quiz;
        Picture.Add(new Image("minigames/quiz/wrong-mark", 120));
        txt_score.Hide();
        txt_bestScore.Text = Loc.Get("QuizContinueInfo");
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
    }

    /// <summary>The second try goes on with the question that was missed, not with a new game.</summary>
    protected override void Replay() => quiz.GameContinue();
}
