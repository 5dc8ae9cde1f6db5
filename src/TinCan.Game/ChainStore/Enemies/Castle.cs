using TinCan.Game.ChainStore.Field;
using TinCan.Engine.Physics;
using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Bars;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The chain store at the right end of the lane. Food and units wear it down; on a boss stage it calls its boss at half its
/// stamina; once it has fallen, with no boss left standing, the battle is won.
/// </summary>
public sealed class Castle : Node
{
    public const string Tag = "Castle";

    /// <summary>The castle's picture, in the lane's units: as tall as the view's lower half.</summary>
    public const float PictureWidth = 6, PictureHeight = 8;

    const float ShakeTime = 0.12f;

    readonly Node look = new();
    readonly CastleSpecificDamage _specificDamage;
    EnemySpawnerOfCS? _spawner;
    BigHpBar? _hpBar;
    int district;
    float shake;

    public Castle()
    {
        Add(look);
        Attach(new Collider(new(PictureWidth * 0.8f, PictureHeight * 0.9f), Tag));
        // Units walk up to the castle's front and stop there to fight it.
        Attach(new Body(BodyKind.Fixed) { Tag = Tag, Category = Layers.Castle, CollidesWith = Layers.CastleMeets }.Box(new(PictureWidth * 0.7f, PictureHeight)));
        _specificDamage = Attach(new CastleSpecificDamage(this));
    }

    public int _maxHP { get; private set; }

    public int _hp { get; private set; }

    public bool _bDestroyed { get; private set; }

    /// <summary>False while a boss is still due.</summary>
    public bool _bBossAppear { get; private set; }

    public float _hitDamageIncrease { get; private set; }

    /// <summary>Where the damage numbers rise, in the lane's units.</summary>
    public Vector2 TextPoint => Position + new Vector2(-1, PictureHeight * 0.25f);

    public void GameInit(EnemySpawnerOfCS spawner, BigHpBar hpBar)
    {
        _spawner = spawner;
        var stage = DataMgr.Instance._chainStoreData._currentPlayingStage;
        _maxHP = _hp = 20000 * stage.District + 2000 * stage.Stage - 2000;
        _bDestroyed = false;
        (_hpBar = hpBar).GameInit(_maxHP);
        if (district != stage.District)
        {
            district = stage.District;
            look.DestroyChildren();
            look.Add(new Puppet($"chain-store/castles/castle-{district}", PictureHeight / 400, Pivots.Bottom).At(0, -PictureHeight / 2));
        }
        ShowDamage(false);
        _hitDamageIncrease = 1 + 0.01f * DataMgr.Instance._chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.CastleDamageUp);
        _bBossAppear = true;
        _specificDamage.Clear();
        shake = 0;
        look.X = 0;
    }

    public void SetBossStage() => _bBossAppear = false;

    public void Hit(int damage, bool bCritical)
    {
        int dealt = (int)((int)(_hitDamageIncrease * damage) * Rng.Range(0.8f, 1.2f));
        _hpBar?.SetHpAndDamageText(dealt, TextPoint, bCritical);
        _hp -= dealt;
        if (!_bBossAppear && _hp <= _maxHP / 2f)
        {
            _bBossAppear = true;
            _spawner!.PullBoss();
        }
        if (_hp <= 0)
        {
            Dead();
            return;
        }
        ShowDamage(_hp <= _maxHP / 2);
        shake = ShakeTime;
        look.X = Rng.Range(-0.2f, 0.2f);
    }

    /// <summary>A poison tick: no random spread, no shake, and it never calls the boss.</summary>
    public void EffectHit(int damage, bool bCritical)
    {
        if (_bDestroyed) return;
        int dealt = (int)(_hitDamageIncrease * damage);
        _hp -= dealt;
        _hpBar?.SetHpAndDamageText(dealt, TextPoint, false);
        if (_hp <= 0) Dead();
    }

    public void Poison(int damage, int criticalDamage) => _specificDamage.Poison(damage, criticalDamage);

    public void Dead()
    {
        if (_bDestroyed) return;
        _bDestroyed = true;
        _specificDamage.Clear();
        if (_spawner!.IsBossDead()) _spawner.EndBattle(true);
    }

    public void GameReset()
    {
        _specificDamage.Clear();
        look.X = 0;
    }

    protected override void OnStep()
    {
        if (shake <= 0) return;
        if ((shake -= Time.DeltaTime) <= 0) look.X = 0;
    }

    void ShowDamage(bool hurt)
    {
        if (look.Children.FirstOrDefault() is Puppet puppet && puppet.Find("damage") is { } damage) damage.Active = hurt;
    }
}
