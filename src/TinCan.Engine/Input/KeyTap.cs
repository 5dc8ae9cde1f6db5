namespace TinCan.Engine.Input;

/// <summary>Makes keys a finger on this node, as long as nothing covers it.</summary>
public sealed class KeyTap(params Key[] keys) : Behaviour
{
    /// <summary>Where the finger lands, from the node's pivot.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Space and the eight keys under the fingers at rest, each a finger on a game's main target.</summary>
    /// <param name="offset">Where on the target they land, from its pivot.</param>
    public static KeyTap Fingers(Vector2 offset = default) =>
        new(Key.Space, Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon) { Offset = offset };

    internal bool Answers(Key key) => Array.IndexOf(keys, key) >= 0;

    protected override void OnShow() => Node.Stage!.Input.KeyTaps.Add(this);

    protected override void OnHide() => Node.Stage!.Input.KeyTaps.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Input.KeyTaps.Remove(this);
}
