namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The elephant: the slowest of all, it trumpets as each of its long cycles begins and butts one unit, or else the truck. Its
/// timer runs on from wherever its last cycle left it, so the first butt after a meeting may take a while.
/// </summary>
public sealed class Elephant() : MonsterCitizen(MonsterKinds.Elephant)
{
    protected override bool SoundsOnStrike => false;

    protected override void OnCycle() => SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ElephantAtk);
}
