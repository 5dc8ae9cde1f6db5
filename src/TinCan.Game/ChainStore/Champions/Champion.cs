using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Effects;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Champions;

/// <summary>
/// A part-timer on the truck's roof. Every attack interval he looks over his slot's box for the living citizen nearest the
/// truck, or else the castle, and throws his store's food at it; the throw leaves his hand at its clip's event.
/// </summary>
public sealed class Champion : Node
{
    public const int PROJECTILECOUNT = 6;

    /// <summary>The champions' pictures are 104 pixels high; at this scale they stand as tall as a citizen on the road.</summary>
    public const float PictureScale = 0.017f;

    /// <summary>
    /// The box each slot looks over, reaching from just behind the truck to 28 units ahead of it, from the road to high over
    /// the walkers; so from x = 35 every slot reaches the castle.
    /// </summary>
    public static readonly Vector2 BoxSize = new(30, 12);

    const string ThrowEvent = "Attack";

    /// <summary>Places on the roof below this height, from the truck's middle, are on its lower tier.</summary>
    const float LowerTier = 1;

    static readonly Clip IdleClip = new Clip("idle", 2.6f, Loops: true).Swing("head", 3, -3).Swing("arm-throw", -5, 7).Swing("arm-back", 4, -4);

    static readonly Clip ThrowClip = new Clip("throw", 0.4f) { Next = "idle" }
        .Rotate("arm-throw", (0, 0), (0.15f, 120), (0.24f, -60), (0.4f, 0))
        .Rotate("body", (0, 0), (0.15f, 6), (0.24f, -6), (0.4f, 0))
        .Event(0.22f, ThrowEvent);

    readonly ChainStoreField field;
    readonly Animator anim;
    readonly Projectile[] _projectiles;
    readonly AreaAttack[] _rangeAttacks;
    readonly Vector2 hand;
    float _checktime;
    int _projectileIndex;
    Vector2 _firstEnemyPos;

    public Champion(ChainStoreField field, eEL1_ALBA alba, Vector2 standingPos)
    {
        this.field = field;
        Alba = alba;
        var data = DataMgr.Instance._chainStoreData._albaData[alba];
        (_atk, _criticalHit, _attackDelay) = (data.Atk, data.CriticalHit, data.AtkSpeed);
        Position = standingPos;
        var puppet = Add(new Puppet($"chain-store/champions/{alba}", PictureScale));
        anim = puppet.Attach(new Animator(IdleClip, ThrowClip) { Speed = 1 + 0.05f * (int)alba });
        anim.On(Attack, ThrowEvent);
        anim.OnTrigger("Hit", "throw");
        hand = new(puppet.Size.X * 0.4f, puppet.Size.Y * 0.25f);
        var food = Food.ByStore[(int)alba];
        _projectiles = [.. Enumerable.Range(0, PROJECTILECOUNT).Select(_ => field.Throws.Add(new Projectile(this, food, _atk, _criticalHit).Hidden()))];
        _rangeAttacks = food.After is FoodAfter.Splash or FoodAfter.Poison
            ? [.. Enumerable.Range(0, 2).Select(_ => field.Throws.Add(new AreaAttack(field, food.After == FoodAfter.Poison, _atk, _criticalHit).Hidden()))]
            : [];
        // The front slots stand on the lower roof, a tier below the raised deck.
        _bGroundFloor = standingPos.Y < LowerTier;
    }

    public eEL1_ALBA Alba { get; }

    public int _atk { get; }

    public int _criticalHit { get; }

    public float _attackDelay { get; }

    public eCHAMPIONSTATE _state { get; private set; }

    public bool _bGroundFloor { get; }

    /// <summary>The middle of the box this champion looks over, from the truck's middle.</summary>
    public Vector2 AreaCentre { get; set; }

    public FoodHitEffectPool Effects => this.field.Effects;

    public void SetState(eCHAMPIONSTATE state) => _state = state;

    public void GameOver() => _state = eCHAMPIONSTATE.Stop;

    public void GameReset()
    {
        foreach (var projectile in _projectiles) projectile.Destroy();
        foreach (var area in _rangeAttacks) area.Destroy();
    }

    /// <summary>The throw's moment: the next food of the ring leaves the hand for the point the last look found.</summary>
    public void Attack()
    {
        if (Alba == eEL1_ALBA.Author)
        {
            Throw(_firstEnemyPos - new Vector2(0, 2.5f));
            Throw(_firstEnemyPos);
            Throw(_firstEnemyPos + new Vector2(0, 2.5f));
        }
        else Throw(_firstEnemyPos);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FoodSwing);
    }

    internal void OpenSplash(Vector2 at) => FreeArea()?.Open(at + new Vector2(1, -1));

    internal void OpenCloud(Vector2 at) => FreeArea()?.Open(at + new Vector2(1, -1));

    protected override void OnStep()
    {
        if (_state == eCHAMPIONSTATE.Stop) return;
        _checktime += Time.DeltaTime;
        if (_checktime < _attackDelay) return;
        _checktime = 0;
        var centre = field.InLane(Parent!.Parent!) + AreaCentre;
        if (Alba == eEL1_ALBA.Singer) _firstEnemyPos = new(100, 0);
        var found = field.Overlap(centre, BoxSize);
        if (found.Count == 0) return;
        if (SearchEnemy(found) > 0) anim.SetTrigger("Hit");
        else if (anim.Current != "idle") anim.Play("idle");
    }

    /// <summary>The living citizen nearest the truck among the first six improvements, or else the first castle.</summary>
    int SearchEnemy(List<Collider> found)
    {
        int count = 0;
        _firstEnemyPos = new(60, -2);
        foreach (var collider in found)
        {
            if (collider.Tag == Citizen.Tag && collider.Node is Citizen { _hp: >= 1 } citizen && citizen.X < _firstEnemyPos.X)
            {
                _firstEnemyPos = citizen.Position;
                count++;
            }
            if (count > 5) break;
        }
        if (count > 0) return count;
        foreach (var collider in found)
        {
            if (collider.Tag != Castle.Tag) continue;
            _firstEnemyPos = field.InLane(collider.Node);
            return 1;
        }
        return 0;
    }

    void Throw(Vector2 target)
    {
        var projectile = _projectiles[_projectileIndex];
        projectile.Position = field.InLane(this) + hand;
        projectile.Rotation = 0;
        projectile.SetTarget(target);
        projectile.Show();
        _projectileIndex = (_projectileIndex + 1) % PROJECTILECOUNT;
    }

    AreaAttack? FreeArea()
    {
        foreach (var area in _rangeAttacks)
            if (!area.Active) return area;
        return null;
    }
}
