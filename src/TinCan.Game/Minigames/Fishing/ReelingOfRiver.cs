namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// The reel's gauge while a fish is on: it starts half full, each tap winds it up by the beggar's fishing power, and every
/// fifth of a second the fish pulls it down by its own. Full, the fish is wound in; empty, it is gone. Its fill turns from
/// yellow to red as it nears the top.
/// </summary>
public sealed class ReelingOfRiver : Node
{
    public const float REELINGCYCLE = 0.2f;
    public const float Start = 50, Full = 100;

    readonly Gauge _slider = new(300, 34, new Color(1, 1, 0), Full);
    PlayerOfRiver _player = null!;

    public ReelingOfRiver() => this.Holding(
        Plates.Dark(new Row(10) { new Image("minigames/fishing/reel", 52), _slider }, 14, 8));

    public float _powerOfFish { get; private set; }

    /// <summary>How far one tap winds the gauge.</summary>
    public float _powerOfBeggar { get; private set; }

    public float _reelingGage { get; private set; }

    public float _checkReelingTime { get; private set; }

    public Color FillColor => _slider.Fill;

    public void Init(PlayerOfRiver player, float powerOfBeggar) => (_player, _powerOfBeggar) = (player, powerOfBeggar);

    public void StartReeling(float powerOfFish)
    {
        _powerOfFish = powerOfFish;
        _reelingGage = Start;
        _checkReelingTime = 0;
        Show();
        SetGageColor();
    }

    /// <summary>One tap's winding; the gauge may pass the top until the next step lands the fish.</summary>
    public void WindReel()
    {
        _reelingGage += _powerOfBeggar;
        SetGageColor();
    }

    public void ReceiveUpdate(float dt)
    {
        if (!Active) return;
        _checkReelingTime += dt;
        if (_reelingGage >= Full) _player.SuccessReeling();
        if (_reelingGage <= 0) _player.Miss();
        if (!Active || _checkReelingTime <= REELINGCYCLE) return;
        _checkReelingTime = 0;
        _reelingGage -= _powerOfFish;
        SetGageColor();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ReelingFish);
    }

    /// <summary>Yellow at first, through orange to red above 97.</summary>
    public void SetGageColor()
    {
        float g = _reelingGage switch { <= 60 => 1, <= 80 => 0.7f, <= 90 => 0.6f, <= 97 => 0.4f, _ => 0 };
        _slider.Fill = new Color(1, g, 0);
        _slider.Value = Math.Clamp(_reelingGage, 0, Full);
    }
}
