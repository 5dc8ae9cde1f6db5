namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The chef's frying pan with its egg, flung flat.</summary>
public sealed class ChefAttackObj() : ThrownAttackObj("chain-store/enemies/chef-shot", new(1.1f, 0.7f))
{
    protected override ((int, float), (int, float)) Bursts => ((1, -90), (8, 90));

    protected override eEFFECTSOUND Sound => eEFFECTSOUND.ChefAtk;
}
