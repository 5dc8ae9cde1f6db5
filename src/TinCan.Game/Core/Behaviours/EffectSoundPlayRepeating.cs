namespace TinCan.Game.Core.Behaviours;

/// <summary>Plays an effect on request, but at most once in each period.</summary>
public sealed class EffectSoundPlayRepeating(eEFFECTSOUND type, float repeatRate) : Behaviour
{
    readonly Ticker _checkTime = new(repeatRate);
    bool _bEnable = true;

    public void OnClickSoundPlay()
    {
        if (_bEnable) SoundMgr.Instance.PlayEffectSound(type);
        _bEnable = false;
    }

    protected override void OnUpdate() => _bEnable |= _checkTime.Tick();
}
