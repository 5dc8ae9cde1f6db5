using TinCan.Engine.Collision;
using TinCan.Engine.Physics;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>A piece that falls off the machine, a can, a shard, a bolt: it tumbles down and thuds once on the ground.</summary>
public sealed class SpawnObjOfVMC : Node
{
    public const string Tag = "VMPiece";

    /// <summary>The pieces' pictures.</summary>
    public static readonly string[] Pieces = [.. Enumerable.Range(1, 6).Select(piece => $"minigames/vending-machine/debris:piece-{piece}")];

    const float Side = 0.5f;

    public readonly Body _rb;
    readonly Image picture = new(Pieces[0], Side);

    public SpawnObjOfVMC()
    {
        Add(picture);
        _rb = Attach(new Body { Tag = Tag, Category = VendingMachine.PieceLayer, CollidesWith = VendingMachine.GroundLayer | VendingMachine.PieceLayer }
            .Box(new(Side * 0.6f, Side * 0.8f)));
        _rb.Touched += OnTouched;
        Attach(new Collider(new(Side), Tag));
    }

    /// <summary>Whether its landing has been heard.</summary>
    public bool _bCol { get; private set; }

    /// <summary>Throws it from a point in its parent's units, at a velocity in units a second.</summary>
    public void Throw(Vector2 from, Vector2 velocity)
    {
        picture.Path = Pieces[Rng.Range(0, Pieces.Length)];
        Position = from;
        (_rb.Velocity, _rb.Spin) = (velocity, Rng.Range(-540f, 540f));
        Show();
    }

    public void SetColSound() => _bCol = true;

    protected override void OnShow() => _bCol = false;

    void OnTouched(Body other)
    {
        if (other.Tag != VendingMachine.GroundTag || _bCol) return;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.VMObjCol);
        SetColSound();
    }
}
