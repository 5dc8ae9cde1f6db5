/*
 * Draws one decoration and turns pointer events into selection, movement and saving. A press makes
 * it the parent's current decoration, which the parent's turn and front buttons act on. Dragging
 * moves only the node; the release hands the final position and angle to the tree data.
 */
using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas.Decorating;

/// <summary>A decoration that can be selected and dragged.</summary>
public sealed class Deco : Control
{
    const float PressedGrowth = 0.02f, HoveredGrowth = 0.01f;

    /// <summary>A click may wobble this far without becoming a drag.</summary>
    const float DragThreshold = 4;

    readonly Decorations _parent;
    readonly Image img_deco;
    readonly float normalScale;
    bool _bDrag;

    public Deco(DecoInfo data, Decorations parent)
    {
        (_data, _parent, Name) = (data, parent, $"Deco:{data._type}");
        // The first matching arm wins, so types from FirstTopper to just below FirstGarland get
        // 0.5.
        normalScale = data._type switch
        {
            < ChristmasArt.FirstTopper => 0.4f,
            < ChristmasArt.FirstGarland => 0.5f,
            _ => 0.8f,
        };
        img_deco = Add(new Image(ChristmasArt.Decoration(data._type)).Scaled(normalScale));
        (Position, Rotation, Size) = (data._pos, data._rotationZ, img_deco.Size * normalScale);
    }

    public DecoInfo _data { get; }

    protected override bool KeepsDrag => true;

    protected override void OnPress(Pointer pointer)
    {
        _parent._currentDeco = this;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Grip);
    }

    protected override void OnDrag(Pointer pointer)
    {
        // Once set, the flag holds until release, so returning close to the start still counts as
        // dragging. Outside DragArea the decoration waits at its last allowed place.
        _bDrag |= Vector2.Distance(pointer.Start, pointer.Position) > DragThreshold;
        if (_bDrag && Decorations.DragArea.Contains(pointer.Position)) WorldPosition = pointer.Position;
    }

    protected override void OnRelease(Pointer pointer)
    {
        if (!_bDrag) return;
        _bDrag = false;
        // Turning steps by -30 and % keeps the sign, so the angle is brought into 0 to 360: -30
        // becomes -30 + 360 = 330, and 330 becomes 690 % 360 = 330.
        DataMgr.Instance._treeData.ReceiveDecoPos(_data._myIndex, Position, (Rotation % 360 + 360) % 360);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MachineMagicBell);
    }

    /// <summary>
    /// Worked out from normalScale each time, so the growth cannot pile up: 0.4 becomes 0.41
    /// hovered and 0.42 pressed.
    /// </summary>
    protected override void OnLateUpdate() =>
        img_deco.Scale = new(normalScale + (IsPressed ? PressedGrowth : IsHovered ? HoveredGrowth : 0));

    protected override void Draw(Painter painter)
    {
        if (_parent._currentDeco != this) return;
        painter.Fill(Bounds.Inset(-7), Color.White.WithAlpha(0.22f), 20);
        painter.Outline(Bounds.Inset(-7), Palette.Go, 20, 3);
    }
}
