/*
 * Lets a ranged unit fight over an area: LookAhead looks for enemies on a timer and OnMeetEnemy
 * reacts to a meeting, both hand over to StartAttack, and Attack deals the damage to what the box
 * overlaps.
 */
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Units;

/// <summary>The noodle slinger: her pot sweeps up to three citizens, or the castle, in a wide box in front of her.</summary>
public sealed class Unit4() : Unit(4, 3, 900)
{
    const int MaxHits = 3;

    static readonly Vector2 BoxSize = new(7.5f, 3);

    public override void Attack()
    {
        // Citizens and castles share the limit of three; other colliders are passed over without
        // using it up, and the first target hit plays the sound for the whole sweep.
        int hits = 0;
        foreach (var collider in Field.Overlap(RayPos + new Vector2(2.5f, 0), BoxSize))
        {
            if (collider.Tag == Citizen.Tag && collider.Node is Citizen citizen) citizen.Hit(_atk, false);
            else if (collider.Node is Castle castle) castle.Hit(_atk, false);
            else continue;
            if (hits == 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FoodWaterHit2);
            Field.Effects.PullNoodles(Field.InLane(collider.Node));
            if (++hits >= MaxHits) break;
        }
    }

    protected override void LookAhead(float dt)
    {
        if ((_checkForwardTime += dt) < 0.2f) return;
        _checkForwardTime = 0;
        if (SeesEnemy(2))
        {
            if (_state is not (eUNITSTATE.Idle or eUNITSTATE.Attack)) StartAttack();
        }
        else WalkOn();
    }

    protected override void OnMeetEnemy()
    {
        if (_state is eUNITSTATE.Idle or eUNITSTATE.Exit) return;
        StartAttack();
    }
}
