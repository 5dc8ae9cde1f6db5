using TinCan.Game.Minigames.Sauna;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.Jjimjilbang;

/// <summary>
/// The sauna: a warm lobby in front of the kiln's dome, and its one button, the walk down the corridor of steam rooms. The
/// beggar comes in without a word.
/// </summary>
public sealed class TownBuilding_Jjimjilbang : TownBuilding
{
    // Steam curls up from the dome's vent and from the egg basket, the lamp over the counter sways, and the kiln glows.
    static readonly Clip Lobby = Clip.Loop(3)
        .Move("steamDome", (0, 0, 0), (3, 0, 40))
        .Fade("steamDome", (0, 0), (0.8f, 0.9f), (2.2f, 0.6f), (3, 0))
        .Move("steamEggs", (0, 0, 0), (3, 0, 30))
        .Fade("steamEggs", (0, 0.7f), (1.5f, 0.2f), (1.6f, 0), (2, 0.4f), (3, 0.7f))
        .Swing("lamp", -3, 3)
        .Fade("kilnGlow", (0, 0.55f), (1.5f, 1), (3, 0.55f));

    public readonly PlayJjimjilbangEscape _playJjimjilbangEscape;
    public readonly PlayJjimjilbangEscapeUI _jjimjilbangEscapeUI;

    public TownBuilding_Jjimjilbang() : base(entrance: null, lobbyLife: Lobby)
    {
        _playJjimjilbangEscape = MiniGameOf(new PlayJjimjilbangEscape(this));
        _jjimjilbangEscapeUI = _playJjimjilbangEscape._ui;
        _activeButtons.Holding(
            new GameButton(new Image("minigames/sauna/walker", 110), "JjimjilbangEscape", OnClickPlayJjimjilbangEscape,
                nameof(OnClickPlayJjimjilbangEscape)));
    }

    static JjimjilbangData Record => DataMgr.Instance._townData._jjimjilbangData;

    /// <summary>Into the corridor, built for the record's escape level; the heat begins to rise at once.</summary>
    public void OnClickPlayJjimjilbangEscape()
    {
        Play(_playJjimjilbangEscape);
        _jjimjilbangEscapeUI.Show();
        _jjimjilbangEscapeUI.SetEscapeGame(_playJjimjilbangEscape);
        _playJjimjilbangEscape.SetPlayLevel(Record.EscapeLevel);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _jjimjilbangEscapeUI.Hide();
    }
}
