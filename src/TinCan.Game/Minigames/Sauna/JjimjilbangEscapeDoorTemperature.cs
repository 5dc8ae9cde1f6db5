using System.Globalization;

namespace TinCan.Game.Minigames.Sauna;

/// <summary>A door's heat, on a plate that keeps over its door wherever the camera looks.</summary>
public sealed class JjimjilbangEscapeDoorTemperature : Node
{
    public readonly Label txt_tempereature = new(TextStyle.Title with { Size = 26, Color = Palette.Go }) { Wraps = false };

    Node? _target;

    public JjimjilbangEscapeDoorTemperature()
    {
        Add(Plates.Dark(new Row(6) { new Image("minigames/sauna/steam-mark", 30), txt_tempereature }, 14, 6));
        Hide();
    }

    /// <summary>Following its door has begun.</summary>
    public bool _bInit { get; private set; }

    /// <param name="target">A point of the door in the corridor, which the camera carries over the canvas.</param>
    public void SetTemperature(float temperature, Node target)
    {
        txt_tempereature.Text = temperature.ToString("N1", CultureInfo.InvariantCulture) + "°C";
        (_target, _bInit) = (target, true);
        Follow();
        Show();
    }

    // After the camera has moved for the frame.
    protected override void OnEndOfFrame() => Follow();

    void Follow()
    {
        if (!_bInit || _target is not { IsDestroyed: false }) return;
        Position = Parent is { } parent ? parent.ToLocal(_target.WorldPosition) : _target.WorldPosition;
    }
}
