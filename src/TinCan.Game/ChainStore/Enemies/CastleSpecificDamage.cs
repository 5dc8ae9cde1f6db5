namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The castle's poisoning: two ticks a second apart; a new poisoning while it runs sets the count back to two with the new
/// amounts. A fallen castle takes no more ticks, and every battle starts clear of poison.
/// </summary>
public sealed class CastleSpecificDamage(Castle castle) : Behaviour
{
    public const int POISONINGCNT = 2;

    const float Delay = 1;

    int _poisoningDamage, _poisoningCriticalDamage;
    float wait;

    public int _remainedPoisoningCnt { get; private set; }

    public bool IsPoisoned => _remainedPoisoningCnt > 0;

    public void Poison(int damage, int criticalDamage)
    {
        if (!IsPoisoned) wait = Delay;
        _remainedPoisoningCnt = POISONINGCNT;
        (_poisoningDamage, _poisoningCriticalDamage) = (damage, criticalDamage);
    }

    public void Clear() => (_remainedPoisoningCnt, wait) = (0, 0);

    protected override void OnStep()
    {
        if (!IsPoisoned) return;
        if ((wait -= Time.DeltaTime) > 0) return;
        if (castle._bDestroyed)
        {
            Clear();
            return;
        }
        // Critical 29 times in 100, whatever the truck's critical rate.
        if (Rng.Range(0, 100) > 70) castle.EffectHit(_poisoningCriticalDamage, true);
        else castle.EffectHit(_poisoningDamage, false);
        _remainedPoisoningCnt--;
        wait = Delay;
    }
}
