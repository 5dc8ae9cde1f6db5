using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.Sea;

/// <summary>A sea urchin that a wave left: it rolls slowly towards the middle of the beach and spikes a hand that comes down on it.</summary>
public sealed class SeaUrchinMove : Node
{
    public const string Tag = "SeaUrchin";
    public const float _speed = 20, SpinSpeed = 100;

    public SeaUrchinMove()
    {
        Add(new Image("minigames/sea/urchin"));
        Attach(Collider.Circle(34, Tag));
    }

    /// <summary>Which way it rolls: left or right.</summary>
    public Vector2 _addPos { get; private set; }

    protected override void OnShow() => _addPos = X > 0 ? -Vector2.UnitX : Vector2.UnitX;

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        Position += _addPos * _speed * Time.DeltaTime;
        Rotation += (_addPos.X < 0 ? SpinSpeed : -SpinSpeed) * Time.DeltaTime;
    }
}
