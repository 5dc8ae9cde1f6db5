/*
 * Checks the quiz content from both its sources: ordinary subjects are read from files by Read,
 * while Art and Animal are put together from text terms by FromTerms. Either way the result is a
 * QuizInfo, which Faults turns into a list of messages, empty when the subject can be passed.
 * AnswerAt gives the place of the right choice, for the tests that compare or spread the answers.
 * One test feeds Faults damaged subjects to prove that it notices them.
 */
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Tests.Content;

/// <summary>Every subject of the school quiz can be passed, in every language: ten questions, four choices, one of them right.</summary>
public sealed class QuizFileTests
{
    static Assets Assets => Assets.Shipped;

    public static TheoryData<string> Languages => [.. Loc.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEverySubjectAndEachCanBePassed(string language)
    {
        Assert.True(QuizInformation.HasFiles(Assets.Folder, language));
        Assert.All(QuizInformation.Ordinary, type =>
        {
            var quiz = QuizInformation.Read(QuizInformation.FileOf(Assets.Folder, language, type));
            Assert.Empty(Faults(quiz).Select(fault => $"{language} {type}: {fault}"));
        });
        Assert.All([eQUIZTYPE.Art, eQUIZTYPE.Animal], type => Assert.Empty(Faults(FromTerms(type, language))));
    }

    [Fact]
    public void TheTwoLanguagesAskTheSameNumberOfQuestionsWithTheRightAnswerInTheSamePlace()
    {
        Assert.All(QuizInformation.Ordinary, type =>
        {
            var (english, korean) = (Read("en", type), Read("ko", type));
            // Comparing the sequences checks count and places together: 0, 2 against 0, 2, 1 fails
            // on length, and against 0, 1 on the second question.
            Assert.Equal(english.questions.Select(AnswerAt), korean.questions.Select(AnswerAt));
        });
    }

    [Fact]
    public void TheRightAnswerDoesNotSitInOnePlaceThroughASubject()
    {
        Assert.All(QuizInformation.Ordinary.Append(eQUIZTYPE.Art).Append(eQUIZTYPE.Animal), type =>
        {
            var quiz = QuizInformation.IsMission(type) ? FromTerms(type, "en") : Read("en", type);
            // Ten answers that use only the first two places fail, since at least three different
            // places are needed.
            Assert.True(quiz.questions.Select(AnswerAt).Distinct().Count() >= 3, $"{type}");
        });
    }

    [Theory]
    [InlineData("few", "A subject has ten questions")]
    [InlineData("three", "four different choices")]
    [InlineData("unmatched", "no choice is the answer")]
    public void ABrokenSubjectIsCaught(string fault, string expected)
    {
        // A faultless subject of ten, in which each case below breaks a single rule. The answer
        // "c" stays among the choices when "d" is dropped, and "C" fails because the comparison
        // minds case.
        var good = Enumerable.Range(1, 10).Select(n => new QuestionInfo { question = $"Q{n}", example = "a, b, c, d", answer = "c", hint = "h" }).ToList();
        if (fault == "few") good.RemoveAt(9);
        if (fault == "three") good[4].example = "a, b, c";
        if (fault == "unmatched") good[7].answer = "C";
        Assert.Contains(Faults(new QuizInfo { title = "T", questions = good }), each => each.Contains(expected));
    }

    static QuizInfo Read(string language, eQUIZTYPE type) => QuizInformation.Read(QuizInformation.FileOf(Assets.Folder, language, type));

    /// <summary>
    /// Counts from zero, so "c" among a, b, c, d is 2; an answer that matches no choice gives -1.
    /// </summary>
    static int AnswerAt(QuestionInfo question) => Array.IndexOf(question.Choices, question.answer.Trim());

    /// <summary>
    /// Terms are numbered from 1, as in "ArtQuizQuestion1". A missing term becomes an empty text,
    /// so that Faults can report it with the question's number.
    /// </summary>
    static QuizInfo FromTerms(eQUIZTYPE type, string language) => new()
    {
        title = Assets.Texts.Find($"{type}", language) ?? "",
        questions = [.. Enumerable.Range(1, QuizInformation.MissionQuestions).Select(n => new QuestionInfo
        {
            question = Assets.Texts.Find($"{type}QuizQuestion{n}", language) ?? "",
            example = Assets.Texts.Find($"{type}QuizChoices{n}", language) ?? "",
            answer = Assets.Texts.Find($"{type}QuizAnswer{n}", language) ?? "",
            hint = Assets.Texts.Find($"{type}QuizHint{n}", language) ?? "",
        })],
    };

    /// <summary>
    /// Goes on after a fault, so one question can yield several messages.
    /// </summary>
    static IEnumerable<string> Faults(QuizInfo quiz)
    {
        if (quiz.title.Trim().Length == 0) yield return "no title";
        if (quiz.questions.Count != TinCan.Game.Minigames.Quiz.Quiz.QuestionsToPass) yield return $"A subject has ten questions, not {quiz.questions.Count}";
        foreach (var (question, n) in quiz.questions.Select((question, i) => (question, i + 1)))
        {
            string[] choices = question.Choices;
            if (choices.Length != 4 || choices.Distinct().Count() != 4 || choices.Any(choice => choice.Length == 0))
                yield return $"question {n} needs four different choices: {question.example}";
            // Exactly one match is asked for, so an answer that fits two equal choices is reported
            // here too.
            if (choices.Count(choice => choice == question.answer.Trim()) != 1) yield return $"question {n}: no choice is the answer {question.answer}";
            if (question.question.Trim().Length == 0 || question.hint.Trim().Length == 0) yield return $"question {n} lacks its text or hint";
        }
    }
}
