using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// A zone that takes away the coins that fall into it: the mouth of the beggar's tin, where each one scores while the game
/// is played, or the ground, where they are lost.
/// </summary>
public sealed class TriggerAtRollerCoaster : Node
{
    public const string CanTag = "canTrigger", GroundTag = "ground";

    readonly PlayRollerCoaster _playRollerCoaster;

    public TriggerAtRollerCoaster(PlayRollerCoaster game, string tag, Vector2 size)
    {
        (_playRollerCoaster, _triggerName) = (game, tag);
        var zone = new Collider(size, tag) { Meets = [CoinMoveAtRollerCoaster.Tag] };
        zone.Entered += OnEntered;
        Attach(zone);
    }

    public string _triggerName { get; }

    void OnEntered(Collider coin)
    {
        if (InputMgr.Instance._bPlayingGame && _triggerName == CanTag)
        {
            _playRollerCoaster.AddScore();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.BegCoin);
        }
        coin.Node.Hide();
    }
}
