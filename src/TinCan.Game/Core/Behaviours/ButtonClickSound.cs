namespace TinCan.Game.Core.Behaviours;

/// <summary>Plays an effect when its button is clicked.</summary>
public sealed class ButtonClickSound(eEFFECTSOUND sound = eEFFECTSOUND.ButtonClick) : Behaviour
{
    public eEFFECTSOUND Sound { get; set; } = sound;

    protected override void OnCreate() => ((Button)Node).Clicked += () =>
    {
        if (Enabled) SoundMgr.Existing?.PlayEffectSound(Sound);
    };
}
