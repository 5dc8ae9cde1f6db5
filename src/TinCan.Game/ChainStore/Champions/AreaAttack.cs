using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Champions;

/// <summary>
/// Where a coffee or a tteokbokki lands: the coffee's splash hits two more targets at two thirds of the champion's attack;
/// the tteokbokki's cloud poisons three. It acts once, as it opens, and stays a second.
/// </summary>
public sealed class AreaAttack : Node
{
    const float Life = 1;

    readonly ChainStoreField field;
    readonly bool poison;
    readonly Vector2 _boxSize;
    readonly int _atk, _criticalRateUp;
    readonly int _criticalHit;
    float _checkTime;

    public AreaAttack(ChainStoreField field, bool poison, int atk, int criticalHit)
    {
        (this.field, this.poison, _criticalHit) = (field, poison, criticalHit);
        _atk = poison ? atk : atk * 2 / 3;
        _boxSize = poison ? new(5.5f, 4) : new(5, 4);
        _criticalRateUp = poison ? 0 : (int)DataMgr.Instance._chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.CriRateUp) * 10;
        Add(new Image(poison ? "chain-store/foods/poison-cloud" : "chain-store/foods/coffee-splash") { Size = _boxSize * 0.8f });
    }

    public int CriticalDamage => Food.CriticalDamage(_atk, _criticalHit);

    public int HITNUM => poison ? 3 : 2;

    public void Open(Vector2 at)
    {
        Position = at;
        _checkTime = 0;
        Alpha = 1;
        Show();
        int hits = 0;
        foreach (var collider in field.Overlap(Position, _boxSize))
        {
            if (collider.Node is Citizen citizen && collider.Tag == Citizen.Tag)
            {
                if (poison) citizen.Poison(_atk, CriticalDamage);
                else
                {
                    var (damage, critical) = Roll();
                    citizen.Hit(damage, critical);
                }
            }
            else if (collider.Node is Castle castle)
            {
                if (poison) castle.Poison(_atk, CriticalDamage);
                else
                {
                    var (damage, critical) = Roll();
                    castle.Hit(damage, critical);
                }
            }
            else continue;
            if (++hits >= HITNUM) break;
        }
    }

    // Rolled as each blow lands, so that a splash costs no handler made for its target.
    (int Damage, bool Critical) Roll()
    {
        bool critical = Food.IsCritical(_criticalRateUp);
        return (critical ? CriticalDamage : _atk, critical);
    }

    protected override void OnStep()
    {
        _checkTime += Time.DeltaTime;
        Alpha = 1 - _checkTime / Life;
        if (_checkTime >= Life) Hide();
    }
}
