namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>Several animated figures in one place, of which one is shown at a time.</summary>
public sealed class FigureLayers : Node
{
    readonly Node[] layers;

    public FigureLayers(IEnumerable<Node> figures)
    {
        layers = [.. figures];
        foreach (var layer in layers) Add(layer).Hide();
    }

    /// <summary>The figure shown, from 0.</summary>
    public int Current { get; private set; } = -1;

    public void Choose(int index)
    {
        Current = index;
        foreach (var (i, layer) in layers.Index()) layer.Active = i == index;
    }
}
