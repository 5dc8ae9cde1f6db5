/*
 * Fights at close range. Contact with an enemy moves him from walking to attacking; the base class
 * then times the strikes, and the mallet's clip calls Attack. LookAhead sets him walking again
 * once nothing stands in front, which also covers a fresh start and a blow that stopped him.
 */
using TinCan.Game.ChainStore.Enemies;

namespace TinCan.Game.ChainStore.Units;

/// <summary>The pounder: a close fighter whose mallet strikes the first citizen in front of him, or else the castle.</summary>
public sealed class Unit1() : Unit(1, 2.5f, 420)
{
    static readonly Vector2 BoxSize = new(2, 2);

    public override void Attack()
    {
        Citizen? citizen = null;
        Castle? castle = null;
        // A citizen ends the search at once, while a castle is only remembered, so a citizen wins
        // whichever order the colliders come in.
        foreach (var collider in Field.Overlap(RayPos, BoxSize))
        {
            if (collider.Node is Citizen found && collider.Tag == Citizen.Tag)
            {
                citizen = found;
                break;
            }
            castle ??= collider.Node as Castle;
        }
        if (citizen is not null) citizen.Hit(_atk, false);
        else if (castle is not null) castle.Hit(_atk, false);
        else return;
        Field.Effects.PullEffect(10, RayPos);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RockHit);
    }

    protected override void LookAhead(float dt)
    {
        // Looks only while standing, and at most once every 0.3 seconds.
        if (_bMoving || (_checkForwardTime += dt) < 0.3f) return;
        _checkForwardTime = 0;
        if (!SeesEnemy(1)) WalkOn();
    }

    protected override void OnMeetEnemy()
    {
        // Only a walking or halted unit starts an attack, so further contacts do not restart the
        // stance.
        if (_state is eUNITSTATE.Idle or eUNITSTATE.Attack or eUNITSTATE.Exit) return;
        StartAttack();
    }
}
