/*
 * Builds the screens of the school and its quiz. Ask opens a category and answers right up to a
 * given question, and the hint, failed and passed screens carry on from the open question it
 * leaves. The right answer is read from the running quiz, so the steps hold whatever questions
 * come up.
 */
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// The added values are written after the Middle save has been prepared, so they win over what
    /// it set.
    /// </summary>
    static readonly Action<SaveFile> SchoolMissions = PreparedSaves.Middle + Saved.Values(("PPY32-M", 1), ("PPY32-M-Cnt", 3),
        ("PPY34-M", 1), ("PPY37-M", 1), ("Dinosaur", true), ("Music", true));

    static Screen[] School() =>
    [
        new("town-school-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.School)),
        new("town-school-missions", SchoolMissions, game => Visit(game, eTOWNBUILDING.School)),
        new("quiz-subjects", SchoolMissions, game => Visit(game, eTOWNBUILDING.School, "OnClickSelectQuiz")),
        new("quiz-start", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.School, "OnClickSelectQuiz", "OnClickQuiz:Dinosaur")),
        new("quiz-question", PreparedSaves.Middle, game => Ask(game, "Dinosaur", right: 0)),
        new("quiz-question-town", PreparedSaves.Middle, game => Ask(game, "Ravensill", right: 3)),
        new("quiz-question-art", SchoolMissions, game =>
        {
            // The art quiz is entered by its mission button rather than by a subject, so Ask can't
            // be used.
            Visit(game, eTOWNBUILDING.School, "OnClickArtMission", "OnClickPlayGame");
            game.Wait(2);
        }),
        new("quiz-hint", PreparedSaves.Middle, game =>
        {
            Ask(game, "Science", right: 1);
            game.Click("OnClickHint");
            game.WatchAd();
            game.Wait(0.5);
        }),
        new("quiz-failed", PreparedSaves.Middle, game =>
        {
            Ask(game, "Capital", right: 2);
            var quiz = game.Find<Quiz>();
            // Picks the answer after the right one, wrapping round the four: 1 gives 2, and 3
            // gives 0.
            game.Click($"OnClickAnswer:{(quiz._currentQuestionAnswer + 1) % 4}");
            game.Wait(1.5);
        }),
        new("quiz-passed", PreparedSaves.Middle, game =>
        {
            // Leaves the last question needed for a pass open, so that the click below is the one
            // that passes.
            Ask(game, "Music", right: Quiz.QuestionsToPass - 1);
            var quiz = game.Find<Quiz>();
            game.Click($"OnClickAnswer:{quiz._currentQuestionAnswer}");
            game.Wait(1.5);
        }),
    ];

    // Plays a category's quiz, answering right until the given question is on screen.
    static void Ask(Driver game, string category, int right)
    {
        Visit(game, eTOWNBUILDING.School, "OnClickSelectQuiz", $"OnClickQuiz:{category}", "OnClickPlayGame");
        var quiz = game.Find<Quiz>();
        for (int i = 0; i <= right; i++)
        {
            game.WaitUntil(() => !quiz._bWait, 5);
            // Leaves the question unanswered on screen. With right at 3, questions 0, 1 and 2 are
            // answered and the loop stops at the fourth; with 0, nothing is answered.
            if (i == right) break;
            game.Click($"OnClickAnswer:{quiz._currentQuestionAnswer}");
        }
        game.Wait(0.2);
    }
}
