using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Units;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// What a thrower throws: it leaves the hand going up at 5 a second and flies left at 30 a second, pulled down as a walker
/// is, so that it drops onto what stands a few units ahead. It hits the first living unit or the running truck that it
/// meets, once, and is gone on the road.
/// </summary>
public abstract class ThrownAttackObj : Node
{
    public const int MAXHITCNT = 1;

    const float Speed = 30, ThrowUp = 5;

    static readonly string[] Meets = [Unit.Tag, Truck.Tag, LaneBound.GroundTag];

    ChainStoreField? field;
    float rise;

    protected ThrownAttackObj(string picture, Vector2 size)
    {
        Add(new Image(picture) { Size = size });
        Attach(new Collider(size * 0.7f) { Meets = Meets }).Entered += OnEntered;
    }

    public int _atk { get; private set; }

    public int _hitCnt { get; private set; }

    /// <summary>Degrees it turns in each step of its flight.</summary>
    protected virtual float TurnEachStep => 0;

    /// <summary>The two bursts where it lands, with their turns.</summary>
    protected abstract ((int Type, float Angle) First, (int Type, float Angle) Second) Bursts { get; }

    protected abstract eEFFECTSOUND Sound { get; }

    public void Init(ChainStoreField field) => this.field = field;

    public void SetAtk(int atk)
    {
        _atk = atk;
        _hitCnt = 0;
        rise = ThrowUp;
        Rotation = 0;
    }

    protected override void OnStep()
    {
        float dt = Time.DeltaTime;
        rise += ChainStoreField.Gravity * Walker.Weight * dt;
        Position += new Vector2(-Speed * dt, rise * dt);
        Rotation += TurnEachStep;
    }

    void OnEntered(Collider other)
    {
        if (!Active) return;
        switch (other.Tag)
        {
            case LaneBound.GroundTag:
                Hide();
                return;
            case Unit.Tag when other.Node is Unit unit:
                if (_hitCnt >= MAXHITCNT || unit.IsExit) return;
                unit.Hit(_atk);
                break;
            case Truck.Tag:
                if (_hitCnt >= MAXHITCNT || field!.Truck.IsStop) return;
                field.Truck.Hit(_atk);
                break;
            default: return;
        }
        _hitCnt++;
        var (first, second) = Bursts;
        field!.Effects.PullEffect(first.Type, Position, first.Angle);
        field.Effects.PullEffect(second.Type, Position, second.Angle);
        Hide();
        SoundMgr.Instance.PlayEffectSound(Sound);
    }
}
