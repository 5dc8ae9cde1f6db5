namespace TinCan.Engine.Input;

/// <summary>The keys that the engine knows.</summary>
public enum Key { Escape, Space, Enter, Backspace }
