namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// A helper bought for one attempt, for a mana or an ad break. Once bought, its on and off switch lies over the buy button
/// and turns it off and on again for nothing; the next attempt starts without it.
/// </summary>
public abstract class AutoSkill : Node
{
    public static readonly Vector2 Side = new(150, 120);

    public readonly SlabButton btn_buy;
    public readonly PictureButton _active;
    public readonly Label txt_acitve = new(TextStyle.Outlined with { Size = 20 }) { Wraps = false };
    public readonly Image img_activeOn = new(RingDefenceArt.SwitchOn) { Size = new(88, 40) };
    readonly Image icon;

    protected AutoSkill(string picture, string nameTerm, string buyName, string switchName)
    {
        icon = new Image(picture, 64);
        btn_buy = new SlabButton(new Column(0)
        {
            new Image(picture, 64),
            new Label(TextStyle.Heading with { Size = 18 }, Loc.Get(nameTerm)) { Wraps = false },
        }, Palette.Go, OnClickAutoButton, buyName)
        { Size = Side };
        _active = new PictureButton(new Box(Palette.Plate, 16)
        {
            Size = Side,
            Content = new Column(2) { icon, new Node { img_activeOn, txt_acitve }.Sized(88, 40) },
        }, OnClickActiveAuto, switchName);
        this.Holding(btn_buy, _active);
        Size = Side;
    }

    /// <summary>The helper is working.</summary>
    public bool _bOn { get; protected set; }

    public virtual void GameInit()
    {
        _bOn = false;
        _active.Hide();
    }

    /// <summary>The buy button: the popup that sells the helper.</summary>
    public abstract void OnClickAutoButton();

    /// <summary>Bought: on, with its switch shown. Bought again while on, it stays on.</summary>
    public virtual void UseActiveAuto()
    {
        if (_bOn) return;
        _bOn = true;
        ActiveAuto(true);
        _active.Show();
    }

    /// <summary>The switch: off or on again, for nothing.</summary>
    public virtual void OnClickActiveAuto()
    {
        _bOn = !_bOn;
        ActiveAuto(_bOn);
    }

    public void ActiveAuto(bool bOn)
    {
        txt_acitve.Text = bOn ? "ON" : "<color=black>OFF</color>";
        img_activeOn.Path = bOn ? RingDefenceArt.SwitchOn : RingDefenceArt.SwitchOff;
        icon.Alpha = bOn ? 1 : 0.5f;
    }
}
