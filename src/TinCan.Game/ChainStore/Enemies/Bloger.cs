namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The blogger: she films from afar and throws her phone at what stands before her.</summary>
public sealed class Bloger() : ThrowingCitizen(MonsterKinds.Bloger)
{
    protected override ThrownAttackObj CreateAttackObj() => new BlogerAttackObj();
}
