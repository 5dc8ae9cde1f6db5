namespace TinCan.Game.Minigames.Quiz;

/// <summary>
/// The teacher's red circle over a right answer. It is drawn on in one stroke, holds for a moment, and at the end of its
/// animation asks its quiz for the next question and goes.
/// </summary>
public sealed class AnswerOfQuiz : Node
{
    public const string NextQuestionEvent = "NextQuestion";

    public static readonly Clip Circle = new Clip("Circle", 0.9f)
        .Scale(Clip.Self, (0, 0.3f), (0.18f, 1.12f), (0.3f, 1), (0.9f, 1))
        .Rotate(Clip.Self, (0, -40), (0.3f, 0), (0.9f, 0))
        .Event(0.9f, NextQuestionEvent);

    public readonly Quiz _quiz;
    readonly Animator animator = new(Circle);

    public AnswerOfQuiz(Quiz quiz)
    {
        _quiz = quiz;
        Add(new Puppet("minigames/quiz/answer-mark").With(animator.On(NextQuestion, NextQuestionEvent)));
    }

    public void NextQuestion()
    {
        _quiz.NextQuestion();
        Hide();
    }
}
