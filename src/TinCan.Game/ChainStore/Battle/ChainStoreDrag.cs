using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>The lane under the buttons: dragging it looks along the lane, half as far again as the finger goes, while the battle runs.</summary>
public sealed class ChainStoreDrag : Control
{
    const float Reach = 1.5f;

    readonly ChainStoreField field;

    public ChainStoreDrag(ChainStoreField field)
    {
        this.field = field;
        (Name, Size) = ("ChainStoreDrag", Canvas.Size);
    }

    public bool _bPlayingGame { get; set; }

    protected override bool KeepsDrag => true;

    protected override void OnDrag(Pointer pointer)
    {
        if (!_bPlayingGame) return;
        var before = field.CanvasToWorld(pointer.Position - pointer.Delta);
        var now = field.CanvasToWorld(pointer.Position);
        field.CameraX += (before.X - now.X) * Reach;
    }
}
