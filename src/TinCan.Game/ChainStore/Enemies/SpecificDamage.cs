using TinCan.Game.ChainStore.Champions;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// Poison and slow on an enemy: a poisoning deals two ticks a second apart (a new one sets the count back to two with its
/// amounts), a slow halves the speed until its time is out. An enemy sent out again starts clear of both.
/// </summary>
public sealed class SpecificDamage(Citizen citizen) : Behaviour
{
    public const int POISONINGCNT = 2;

    const float Delay = 1;

    int damage, criticalDamage, criticalRateUp;
    float poisonWait, slowLeft;

    public int _remainedPoisoningCnt { get; private set; }

    public bool IsSlow => slowLeft > 0;

    /// <summary>Its ticks are critical by the rule of thrown food, with the bonus of the truck in use at the poisoning.</summary>
    public void Poison(int damage, int criticalDamage)
    {
        if (_remainedPoisoningCnt <= 0) poisonWait = Delay;
        _remainedPoisoningCnt = POISONINGCNT;
        (this.damage, this.criticalDamage) = (damage, criticalDamage);
        criticalRateUp = (int)DataMgr.Instance._chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.CriRateUp) * 10;
    }

    public void Slow(float time) => slowLeft = time;

    public void Clear() => (_remainedPoisoningCnt, poisonWait, slowLeft) = (0, 0, 0);

    protected override void OnStep()
    {
        if (slowLeft > 0 && (slowLeft -= Time.DeltaTime) <= 0) citizen.NotSlow();
        if (_remainedPoisoningCnt <= 0 || (poisonWait -= Time.DeltaTime) > 0) return;
        if (citizen.IsExit)
        {
            _remainedPoisoningCnt = 0;
            return;
        }
        bool critical = Food.IsCritical(criticalRateUp);
        citizen.EffectHit(critical ? criticalDamage : damage, critical);
        _remainedPoisoningCnt--;
        poisonWait = Delay;
    }
}
