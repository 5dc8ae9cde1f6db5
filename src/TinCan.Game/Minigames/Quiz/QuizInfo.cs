using System.Text.Json.Serialization;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>One category of the quiz: its title and its questions in the order they are asked.</summary>
public sealed class QuizInfo
{
    [JsonPropertyName("title")]
    public string title { get; set; } = "";

    [JsonPropertyName("questions")]
    public List<QuestionInfo> questions { get; set; } = [];
}
