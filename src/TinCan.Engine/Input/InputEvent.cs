namespace TinCan.Engine.Input;

/// <summary>What the host reported, waiting for the start of the next frame.</summary>
readonly record struct InputEvent(
    InputKind Kind, long Id = 0, Vector2 Point = default, float Steps = 0, Key Key = default, string? Text = null);
