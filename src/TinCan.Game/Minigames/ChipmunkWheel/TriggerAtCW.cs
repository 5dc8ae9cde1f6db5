using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// The palm of the beggar's hand: a coin that comes into it while the game is played scores one and clinks. The coin flies
/// on, and scores again only if it leaves the palm and comes back in.
/// </summary>
public sealed class TriggerAtCW : Node
{
    public const string _triggerName = "BeggarHand";

    readonly PlayChipmunkWheel _playChipmunkWheel;

    public TriggerAtCW(PlayChipmunkWheel game, Vector2 size)
    {
        _playChipmunkWheel = game;
        var zone = Attach(new Collider(size, _triggerName) { Meets = [CoinAtCW.Tag] });
        zone.Entered += OnTriggerEnter;
    }

    void OnTriggerEnter(Collider other)
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _playChipmunkWheel.AddScore();
        // A handful of coins can land in one step: each clink cuts off the last instead of piling up over it.
        SoundMgr.Instance.PlayEffectSoundNotOverlap(eEFFECTSOUND.BegCoin);
    }
}
