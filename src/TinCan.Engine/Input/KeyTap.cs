namespace TinCan.Engine.Input;

/// <summary>Makes keys a finger on this node, as long as nothing covers it.</summary>
public sealed class KeyTap(params Key[] keys) : Behaviour
{
    /// <summary>Where the finger lands, from the node's pivot.</summary>
    public Vector2 Offset { get; init; }

    internal bool Answers(Key key) => Array.IndexOf(keys, key) >= 0;

    protected override void OnShow() => Node.Stage!.Input.KeyTaps.Add(this);

    protected override void OnHide() => Node.Stage!.Input.KeyTaps.Remove(this);

    protected override void OnDestroy() => Node.Stage!.Input.KeyTaps.Remove(this);
}
