using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.WallBegging;

/// <summary>Someone walking past the wall, left to right, at a pace of their own. The zones at both ends count them.</summary>
public sealed class WallBegPerson : Node
{
    public const string Tag = "person";

    static readonly Clip Walk = new Clip("Walk", 0.6f, Loops: true)
        .Rotate("leg-front", (0, 22), (0.3f, -22), (0.6f, 22))
        .Rotate("leg-back", (0, -22), (0.3f, 22), (0.6f, -22))
        .Rotate("arm", (0, -16), (0.3f, 16), (0.6f, -16))
        .Move("body", (0, 0, 0), (0.15f, 0, 3), (0.3f, 0, 0), (0.45f, 0, 3), (0.6f, 0, 0))
        .Move("head", (0, 0, 0), (0.15f, 0, 3), (0.3f, 0, 0), (0.45f, 0, 3), (0.6f, 0, 0));

    readonly Animator sg_animation = new(Walk);

    public WallBegPerson(string picture)
    {
        Add(new Puppet(picture, 1.45f, Pivots.Bottom).With(sg_animation));
        Attach(new Collider(new(60, 120), Tag) { Offset = new(0, 70) });
    }

    public float _speed { get; private set; } = 300;

    /// <summary>Where it starts, relative to its spawner, before it is put in its queue.</summary>
    public void Place()
    {
        Position = new(90, Rng.Range(-140f, -70f));
        sg_animation.Speed = Rng.Range(0.8f, 1.2f);
        _speed = Rng.Range(_speed - 80, _speed + 80);
    }

    protected override void OnStep()
    {
        if (InputMgr.Instance._bPlayingGame) X += _speed * Time.DeltaTime;
    }
}
