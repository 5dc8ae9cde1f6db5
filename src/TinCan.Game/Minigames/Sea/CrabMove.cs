using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.Sea;

/// <summary>A crab that a wave left: it scuttles sideways towards the middle of the beach and grips a hand that comes down on it.</summary>
public sealed class CrabMove : Node
{
    public const string Tag = "Crab";
    public const float _speed = 50;

    static readonly Clip Scuttle = new Clip("Scuttle", 0.36f, Loops: true)
        .Rotate("legs-left", (0, -10), (0.18f, 10), (0.36f, -10))
        .Rotate("legs-right", (0, 10), (0.18f, -10), (0.36f, 10))
        .Rotate("claw-left", (0, 0), (0.09f, -14), (0.18f, 0), (0.36f, 0))
        .Rotate("claw-right", (0, 0), (0.18f, 0), (0.27f, 14), (0.36f, 0))
        .Move("body", (0, 0, 0), (0.09f, 0, 3), (0.18f, 0, 0), (0.27f, 0, 3), (0.36f, 0, 0));

    readonly Puppet img_crab = new("minigames/sea/crab");

    public CrabMove()
    {
        Add(img_crab.With(new Animator(Scuttle)));
        Attach(new Collider(new(90, 60), Tag));
    }

    /// <summary>Which way it walks: left or right.</summary>
    public Vector2 _addPos { get; private set; }

    protected override void OnShow() => _addPos = X > 0 ? -Vector2.UnitX : Vector2.UnitX;

    protected override void OnStep()
    {
        if (InputMgr.Instance._bPlayingGame) Position += _addPos * _speed * Time.DeltaTime;
    }
}
