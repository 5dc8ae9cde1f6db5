namespace TinCan.Drive.Bench;

/// <summary>
/// A hash of a scene after a set number of steps: every node's place, turn, scale and visibility under it, in the tree's
/// order, and whatever figures are mixed in after them. A change that keeps the game as it was leaves it the same.
/// </summary>
sealed class SceneFingerprint
{
    ulong hash = 14695981039346656037;

    public SceneFingerprint(Node root) => Add(root);

    public ulong Value => hash;

    public void Mix(ulong value) => hash = (hash ^ value) * 1099511628211;

    void Add(Node node)
    {
        Mix(Bits(node.Position.X) | (ulong)Bits(node.Position.Y) << 32);
        Mix(Bits(node.Rotation) | (ulong)Bits(node.Scale.X) << 32);
        Mix(Bits(node.Scale.Y) | (node.IsVisible ? 1ul << 32 : 0));
        foreach (var child in node.Children) Add(child);
    }

    static uint Bits(float value) => (uint)BitConverter.SingleToInt32Bits(value);
}
