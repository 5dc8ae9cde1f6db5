namespace TinCan.Engine.Input;

/// <summary>
/// A finger, or the mouse while its left button is down. Positions are canvas points. The router lends it for one press
/// and takes it back after the release, so a control must not keep it beyond that.
/// </summary>
public sealed class Pointer
{
    internal Pointer() { }

    public long Id { get; private set; }

    public Vector2 Start { get; private set; }

    public Vector2 Position { get; internal set; }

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

    /// <summary>Makes this a new press, as if it had never been down before.</summary>
    internal Pointer Begin(long id, Vector2 start)
    {
        (Id, Start, Position, Delta, Moved) = (id, start, start, Vector2.Zero, Vector2.Zero);
        (WasLifted, OnScene, Owner) = (false, false, null);
        return this;
    }
}
