/*
 * Counts strikes toward the next gem and draws the count as a bar. GameInit empties it and reads
 * the number of strikes needed from the cavern's record. ClickPickArea then calls PickPowerUp for
 * each strike that counts, and a full gauge has the spawner send out a gem.
 */
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>The pickaxe's gauge: a strike fills it by one, and a full gauge knocks a gem out of the rock and starts again.</summary>
public sealed class GageOfPick : Node
{
    public const float PICK_PWR = 1;

    const float BarWidth = 360, BarHeight = 30;

    readonly PickGems game;
    readonly Box fill = new(Palette.Progress, 12) { Pivot = Pivots.Left };
    readonly Label txt_count = new(TextStyle.Outlined with { Size = 20 }) { Wraps = false };

    public GageOfPick(PickGems game)
    {
        this.game = game;
        this.Holding(
            new InkedBox(Palette.Well, 14, outlineWidth: 3) { Size = new(BarWidth + 12, BarHeight + 12) },
            fill.At(-BarWidth / 2, 0),
            new Image(GemArt.Gem(1), 52).At(-BarWidth / 2 - 34, 0),
            txt_count);
    }

    public float _gage { get; private set; }

    public float _pickClickMax { get; private set; }

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    public void GameInit()
    {
        _gage = 0;
        PickPowerUpgrade();
    }

    /// <summary>
    /// Reads the maximum again after an upgrade and keeps the progress; if the count already
    /// reaches the new maximum, the next strike brings the gem.
    /// </summary>
    public void PickPowerUpgrade()
    {
        _pickClickMax = Record.PickClickMaxOfLv();
        Redraw();
    }

    public void PickPowerUp(eBAGSTATE bagstate)
    {
        if (game._bagOfGems._bFull) return;
        _gage += PICK_PWR;
        // With a maximum of 10, the tenth strike pulls a gem and the count returns to 0.
        if (_gage >= _pickClickMax)
        {
            _gage = 0;
            // The gem starts from the pickaxe on show in this layout, as the other one is
            // inactive.
            var pick = bagstate == eBAGSTATE.Close ? game._pick.img_pickLarge : game._pick.img_pickSmall;
            game._spawnerOfGems.PullGem(pick.WorldPosition, bagstate);
        }
        Redraw();
    }

    public void SetGagePos(eBAGSTATE bagState) =>
        Position = bagState == eBAGSTATE.Close ? Canvas.FromPixel(560, 700) : Canvas.FromPixel(860, 700);

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame || _gage >= 0) return;
        _gage = 0;
        Redraw();
    }

    void Redraw()
    {
        // The width never drops below the bar's height, which leaves room for the rounded ends: 3
        // of 10 gives 108, while 1 of 20 gives 18 and is raised to 30. A maximum of zero or less
        // counts as empty, which avoids dividing by zero.
        fill.Size = new(Math.Max(BarHeight, BarWidth * (_pickClickMax <= 0 ? 0 : _gage / _pickClickMax)), BarHeight);
        fill.Active = _gage > 0;
        txt_count.Text = $"{_gage:0} / {_pickClickMax:0}";
    }
}
