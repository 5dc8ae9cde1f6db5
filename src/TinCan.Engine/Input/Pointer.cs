namespace TinCan.Engine.Input;

/// <summary>A finger, or the mouse while its left button is down. Positions are canvas points.</summary>
public sealed class Pointer(long id, Vector2 start)
{
    public long Id => id;

    public Vector2 Start { get; } = start;

    public Vector2 Position { get; internal set; } = start;

    /// <summary>How far the last move went.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>How far it went in this frame, over all its moves.</summary>
    public Vector2 Moved { get; internal set; }

    /// <summary>Whether it ended by being lifted, rather than lost.</summary>
    public bool WasLifted { get; internal set; }

    /// <summary>Whether it came down on the scene rather than on a widget.</summary>
    internal bool OnScene { get; set; }

    /// <summary>The control that has captured this pointer and hears of its moves and its release.</summary>
    internal Control? Owner { get; set; }
}
