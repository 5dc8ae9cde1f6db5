using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Units;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The giant: his signboard sweeps up to three units at once in his wide reach, and the truck too when fewer stand there.</summary>
public sealed class Giant() : MonsterCitizen(MonsterKinds.Giant)
{
    public const int MaxSwept = 3;

    public override void Attack()
    {
        if (IsExit || _state != eUNITSTATE.Attack) return;
        int swept = 0;
        foreach (var collider in Field.Overlap(RayPos, _boxSize, Unit.Tag))
        {
            (collider.Node as Unit)?.Hit(_atk);
            if (swept == 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.GiantAtk);
            if (++swept >= MaxSwept) return;
        }
        if (Field.Overlap(RayPos, _boxSize, Truck.Tag).Count == 0) return;
        Field.Truck.Hit(_atk);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RugbyAtk);
        if (swept == 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.GiantAtk);
    }
}
