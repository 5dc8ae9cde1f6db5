namespace TinCan.Game.ChainStore.Enemies;

/// <summary>The blogger's phone, turning end over end as it flies.</summary>
public sealed class BlogerAttackObj() : ThrownAttackObj("chain-store/enemies/bloger-shot", new(0.8f, 0.8f))
{
    protected override float TurnEachStep => 10;

    protected override ((int, float), (int, float)) Bursts => ((3, 30), (7, 90));

    protected override eEFFECTSOUND Sound => eEFFECTSOUND.BlogerAtk;
}
