using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>Before the bell: the coach in his guard, how a bout is won, the keys of the two gloves, and whom the beggar fights.</summary>
public sealed class MatchBoxingMasterStartPopup() : StartPopup("MatchBoxingMaster", Picture(), "BoxingHow", "KeysBoxing")
{
    public Label txt_title => txt_bestScore;

    static Node Picture() => new Row(-20)
    {
        new Image("minigames/boxing/glove-left", 110),
        new Image("minigames/boxing/master", 190),
        new Image("minigames/boxing/glove-right", 110),
    };

    // The level is written in yellow, which needs white beside it and an ink outline to be read on the board's paper.
    static readonly TextFormat LevelTitle = TextStyle.Outlined with { Size = TextStyle.Heading.Size };

    /// <summary>The level match's title: the coach and his level.</summary>
    public void UpdateUI()
    {
        txt_title.Format = LevelTitle;
        txt_title.Text = $"{Loc.Get("MatchBoxingMaster")} <color=yellow>Lv{DataMgr.Instance._townData._boxingGymData.BoxingLv}</color>";
    }

    /// <summary>The noodle cook's bout, in place of the level.</summary>
    public void SetUIToMission()
    {
        txt_title.Format = TextStyle.Heading;
        txt_title.Text = $"{Loc.Get("Mission")} : {Loc.Get("BoxingMInfo1")}";
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateUI();
    }
}
