using System.Collections.Concurrent;
using System.Text.Json;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>
/// The questions of every category, read when the school opens: the twenty ordinary categories from a file each in the
/// language being played, the two mission quizzes from the texts.
/// </summary>
public sealed class QuizInformation
{
    /// <summary>How many questions a mission quiz has among the texts.</summary>
    public const int MissionQuestions = 10;

    /// <summary>The categories that have files, in the order of the list.</summary>
    public static readonly eQUIZTYPE[] Ordinary = [.. Enum.GetValues<eQUIZTYPE>().Where(type => !IsMission(type))];

    static readonly ConcurrentDictionary<string, bool> hasFiles = new();

    readonly Dictionary<eQUIZTYPE, QuizInfo> dic_quiz = [];

    public QuizInformation()
    {
        foreach (var type in Enum.GetValues<eQUIZTYPE>()) dic_quiz[type] = IsMission(type) ? FromTexts(type) : FromFile(type);
    }

    /// <summary>
    /// Whether the ordinary quizzes can be taken in the language being played: the one test behind the category list, the
    /// school's row of the statistics, the quiz trophy and the grade mission's property.
    /// </summary>
    public static bool IsOffered => HasFiles(Stage.Current.Assets.Folder, Loc.Language);

    public static bool IsMission(eQUIZTYPE type) => type is eQUIZTYPE.Art or eQUIZTYPE.Animal;

    /// <summary>Where a category's file is, for a language.</summary>
    public static string FileOf(string assets, string language, eQUIZTYPE type) =>
        Path.Combine(assets, "text", "quiz", language, $"{type}.json");

    public static bool HasFiles(string assets, string language) =>
        hasFiles.GetOrAdd(Path.Combine(assets, language), _ => Ordinary.All(type => File.Exists(FileOf(assets, language, type))));

    /// <summary>Reads a category's file; a category that the language lacks has no questions.</summary>
    public static QuizInfo Read(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<QuizInfo>(File.ReadAllText(path)) ?? new() : new();

    public QuizInfo GetQuizData(eQUIZTYPE type) => dic_quiz[type];

    static QuizInfo FromFile(eQUIZTYPE type) => Read(FileOf(Stage.Current.Assets.Folder, Loc.Language, type));

    static QuizInfo FromTexts(eQUIZTYPE type) => new()
    {
        title = Loc.Get($"{type}"),
        questions = [.. Enumerable.Range(1, MissionQuestions).Select(n => new QuestionInfo
        {
            question = Loc.Get($"{type}QuizQuestion{n}"),
            example = Loc.Get($"{type}QuizChoices{n}"),
            answer = Loc.Get($"{type}QuizAnswer{n}"),
            hint = Loc.Get($"{type}QuizHint{n}"),
        })],
    };
}
