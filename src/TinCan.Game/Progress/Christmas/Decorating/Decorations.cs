using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>The decorations in drawing order. Their saved positions count from this node, at the middle of the tree.</summary>
public sealed class Decorations : Node
{
    const float TurnStep = -30;

    /// <summary>Where a decoration can be dragged to, on the canvas: everywhere but under the buttons.</summary>
    public static readonly Rect DragArea = new(Canvas.FromPixel(30, 695), new(990, 665));

    /// <summary>The part of the stall's board around which new decorations are scattered.</summary>
    static readonly Rect StandardArea = new(new(-660, -160), new(350, 350));

    readonly TreeData _treeData = DataMgr.Instance._treeData;

    public Decorations() => this.Holding(DecoStall.PlacedDecorations(StartingSpot).Select(slot => new Deco(slot, this)));

    /// <summary>The decoration that was pressed last.</summary>
    public Deco? _currentDeco { get; set; }

    public void ResetDecotation()
    {
        _currentDeco = null;
        DestroyChildren();
    }

    public void OnClickRotation()
    {
        if (_currentDeco is not { } deco) return;
        deco.Rotation += TurnStep;
        _treeData.ReceiveDecoRotation(deco._data._myIndex, TurnStep);
    }

    public void OnClickFront()
    {
        if (_currentDeco is not { } deco) return;
        _treeData.ReceiveFront(deco._data._myIndex);
        deco.BringToFront();
    }

    static Vector2 StartingSpot() => new(
        Rng.Range(StandardArea.Left + Rng.Range(-50, 350), StandardArea.Right),
        Rng.Range(StandardArea.Top - Rng.Range(-50, 350), StandardArea.Bottom));
}
