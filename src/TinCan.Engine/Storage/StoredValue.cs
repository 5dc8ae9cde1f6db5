using System.Globalization;

namespace TinCan.Engine.Storage;

/// <summary>The disk form of a value: a type name and a text that reads back to the same value, infinities included.</summary>
static class StoredValue
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static (string Type, string Text) Encode(object value) => value switch
    {
        int number => ("int", number.ToString(Invariant)),
        float number => ("float", number.ToString(Invariant)),
        double number => ("double", number.ToString(Invariant)),
        bool flag => ("bool", flag.ToString()),
        string text => ("text", text),
        Vector2 vector => ("vector", string.Create(Invariant, $"{vector.X},{vector.Y}")),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    public static bool IsNaN(object value) =>
        value is float.NaN or double.NaN or Vector2 { X: float.NaN } or Vector2 { Y: float.NaN };

    /// <summary>No store takes a NaN, so one on disk is damage like any other text that does not parse.</summary>
    public static object Decode(string type, string text) => Parse(type, text) is { } value && !IsNaN(value)
        ? value
        : throw new InvalidDataException($"\"{text}\" is not a stored {type}.");

    static object? Parse(string type, string text) => type switch
    {
        "int" when int.TryParse(text, Invariant, out var number) => number,
        "float" when float.TryParse(text, Invariant, out var number) => number,
        "double" when double.TryParse(text, Invariant, out var number) => number,
        "bool" when bool.TryParse(text, out var flag) => flag,
        "text" => text,
        "vector" when text.Split(',') is [var left, var right]
            && float.TryParse(left, Invariant, out var x) && float.TryParse(right, Invariant, out var y) => new Vector2(x, y),
        _ => null,
    };
}
