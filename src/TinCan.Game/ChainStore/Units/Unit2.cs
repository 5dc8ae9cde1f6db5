/*
 * Fights from a distance with a small ring of burgers that is built once and reused. LookAhead
 * checks the box twice a second and switches between attacking and walking; in the attack state
 * the base class times the throws, and the clip's event calls Attack, which sends out the next
 * burger.
 */
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Units;

/// <summary>The burger pitcher: from afar, a wide box centred in front of him, he throws burgers straight along the lane.</summary>
public sealed class Unit2 : Unit
{
    public const int PROJECTILECOUNT = 3;

    /// <summary>
    /// Centred on RayPos, it reaches 7.5 to either side of that point.
    /// </summary>
    static readonly Vector2 BoxSize = new(15, 5);

    Burger[] _projectiles = [];
    int _projectileIndex;

    public Unit2() : base(2, 3, 900) { }

    public override void GameInit(UnitSpawner spawner)
    {
        base.GameInit(spawner);
        // Waits for the first send-out because Field comes from the spawner, which base.GameInit
        // sets.
        if (_projectiles.Length == 0) _projectiles = [.. Enumerable.Range(0, PROJECTILECOUNT).Select(_ => Field.Throws.Add(new Burger(Field).Hidden()))];
        foreach (var burger in _projectiles) burger.Atk = _atk;
        _projectileIndex = 0;
    }

    public override void Attack()
    {
        var burger = _projectiles[_projectileIndex];
        // Set again at each throw because GameOver lowers _atk to 0; such a throw is also silent.
        burger.Atk = _atk;
        burger.Position = RayPos + new Vector2(0, 0.4f);
        burger.Show();
        // Runs 0, 1, 2 and back to 0.
        _projectileIndex = (_projectileIndex + 1) % PROJECTILECOUNT;
        if (_atk != 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FoodSwing);
    }

    protected override void LookAhead(float dt)
    {
        if ((_checkForwardTime += dt) < 0.5f || IsExit) return;
        _checkForwardTime = 0;
        foreach (var collider in Field.Overlap(RayPos, BoxSize))
        {
            if (collider.Tag is not (Citizen.Tag or Castle.Tag)) continue;
            if (_state != eUNITSTATE.Attack) StartAttack();
            return;
        }
        WalkOn();
    }

    protected override void OnMeetEnemy()
    {
        if (_state is eUNITSTATE.Attack or eUNITSTATE.Exit) return;
        _state = eUNITSTATE.Attack;
        _bMoving = false;
        // Fills the delay, so the next step triggers a throw at once instead of waiting.
        _checkAttackDelay = _attackDelay;
    }

    protected override void OnDestroy()
    {
        // The burgers were added to the field's Throws, not to this unit, so they have to be
        // destroyed along with it here.
        foreach (var burger in _projectiles) burger.Destroy();
    }
}
