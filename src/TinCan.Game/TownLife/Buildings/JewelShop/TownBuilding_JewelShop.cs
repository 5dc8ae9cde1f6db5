using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.RingDefence;

namespace TinCan.Game.TownLife.Buildings.JewelShop;

/// <summary>
/// The jeweller's, where the beggar minds the counter in the ring defence. The play button says which stage comes next, and
/// the six goals of the stages reached pay mana once each, when claimed.
/// </summary>
public sealed class TownBuilding_JewelShop : TownBuilding
{
    // The chandelier sways and glows, the cases glint and the palm stirs.
    static readonly Clip Lobby = Clip.Loop(4)
        .Swing("chandelier", -1.2f, 1.2f)
        .Fade("chandelierGlow", (0, 0.5f), (2, 1), (4, 0.5f))
        .Fade("sparkles", (0, 0), (0.6f, 1), (1.2f, 0), (2.6f, 0), (3.2f, 1), (4, 0))
        .Swing("palm", -1, 1);

    public readonly AchievementsOfJewelShop _achievementsOfJewelShop = new();
    public readonly DefenceOfRing _defenceOfRing;
    public readonly Label txt_playBtnName = new(TextStyle.Outlined with { Size = 23 }) { Wraps = false };

    public TownBuilding_JewelShop() : this(new Node()) { }

    TownBuilding_JewelShop(Node otherContents) : base(entrance: eTOWNMONOLOGUE.JewelShop, lobbyLife: Lobby)
    {
        _otherContents = otherContents.Holding(_achievementsOfJewelShop.AtPixel(672, 550));
        Add(otherContents.Hidden());
        _defenceOfRing = MiniGameOf(new DefenceOfRing(this));
        // The games' blue button, its words in white with an ink outline, the stage as plain to read on the blue as the name.
        _activeButtons.Holding(new SlabButton(new Column(2) { new Image("minigames/ring-defence/rings#ring-5", 96), txt_playBtnName },
            Palette.Info, PlayDefenceOfRing, nameof(PlayDefenceOfRing))
        { Size = new(230, 196) });
    }

    public void PlayDefenceOfRing() => Play(_defenceOfRing);

    /// <summary>The play button's words: the game, and under it the stage to play next.</summary>
    public override void UpdateScreen() =>
        txt_playBtnName.Text = $"{Loc.Get("DefenceOfRing")}\n{DataMgr.Instance._townData._jewelShopData.StageLv}Lv";

    /// <summary>Back from the counter: the goals read the stage again, so that one just reached can be claimed.</summary>
    public override void ReceiveExit()
    {
        base.ReceiveExit();
        _otherContents!.Show();
        _achievementsOfJewelShop.UpdateUI();
    }
}
