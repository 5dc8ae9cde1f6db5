using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>Ten right answers: the grade, raised by a first pass of the category, and what the quiz paid.</summary>
public sealed class QuizSucceedPopup : ResultPopup
{
    public readonly Label txt_grade = new(TextStyle.Title with { Size = 36, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };

    public QuizSucceedPopup() : base("QuizPassed")
    {
        Picture.Add(new Row(16) { new Image("minigames/quiz/answer-mark", 110), txt_grade });
        txt_score.Hide();
        txt_bestScore.Hide();
    }

    /// <summary>Written before the pass is recorded: the grade now, and the one to come where the category is new.</summary>
    public void SetGradeText(eQUIZTYPE type)
    {
        var school = DataMgr.Instance._townData._schoolData;
        string grade = Loc.Get("Grade");
        int now = school.Grade;
        txt_grade.Text = school.IsQuizClear(type) ? $"{now}{grade}" : $"{now}{grade} -> {now + 1}{grade}";
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
    }
}
