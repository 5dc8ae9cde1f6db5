using TinCan.Game.Districts.Street;
using TinCan.Game.Economy.Skills;

namespace TinCan.Game.Districts.Visitors;

/// <summary>Sends the rich visitor each time his cool time ends.</summary>
public sealed class SkillVelquor : Node
{
    public readonly VelquorsMoney _money;

    readonly Rich _rich;
    SkillData? _data;
    float _remainCoolTime;

    public SkillVelquor(EmptyLot lot)
    {
        _money = new(lot);
        _rich = Add(new Rich(_money, lot.PlayBGM).Hidden());
    }

    /// <summary>Starts the countdown, the first time only.</summary>
    public void Init(SkillData data)
    {
        if (_data is not null) return;
        _data = data;
        data.CoolTimeShortened += StartCoolTime;
        StartCoolTime();
    }

    protected override void OnDestroy() => _data?.CoolTimeShortened -= StartCoolTime;

    protected override void OnLateUpdate()
    {
        if (_data is not null && (_remainCoolTime -= Time.DeltaTime) < 0) OnSkill(_data);
    }

    // A visit that is due starts at the end of the frame, after a district that is being entered has started its music.
    void StartCoolTime()
    {
        _remainCoolTime = (float)(_data!.CoolTimeExitTime - Clock.Now).TotalSeconds;
        _rich.BreakOff();
    }

    void OnSkill(SkillData data)
    {
        data.OnSkill();
        StartCoolTime();
        _rich.StartMove();
    }
}
