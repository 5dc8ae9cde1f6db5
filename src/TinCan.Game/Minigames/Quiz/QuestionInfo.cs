using System.Text.Json.Serialization;

namespace TinCan.Game.Minigames.Quiz;

/// <summary>One question: its text, its four choices joined by commas, the right one, and a hint.</summary>
public sealed class QuestionInfo
{
    [JsonPropertyName("question")]
    public string question { get; set; } = "";

    [JsonPropertyName("example")]
    public string example { get; set; } = "";

    [JsonPropertyName("answer")]
    public string answer { get; set; } = "";

    [JsonPropertyName("hint")]
    public string hint { get; set; } = "";

    /// <summary>The choices in the order of the file, each trimmed.</summary>
    public string[] Choices => example.Length == 0 ? [] : [.. example.Split(',').Select(choice => choice.Trim())];
}
