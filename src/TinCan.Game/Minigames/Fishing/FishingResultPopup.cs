using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// The catch: every kind with how many of it were landed, and the fishing skill now. It pays nothing, so it has no cash
/// lines; it offers another go for a mana or an ad break.
/// </summary>
public sealed class FishingResultPopup : ResultPopup
{
    public readonly Label[] txt_fishCounts = new Label[RiverData.FISHTYPECOUNT];

    public FishingResultPopup() : base("TimeUp", eADSTYPE.RetryAtFishing)
    {
        var grid = new Column(8);
        Row? row = null;
        for (int kind = 0; kind < RiverData.FISHTYPECOUNT; kind++)
        {
            if (kind % 7 == 0) grid.Add(row = new Row(6));
            txt_fishCounts[kind] = new Label(TextStyle.Heading with { Size = 24 }) { Wraps = false, Width = 40 };
            row!.Add(new Column(2)
            {
                new Image(FishKinds.Frame((eFISH)kind, 0)) { Size = new(84, 50) },
                txt_fishCounts[kind],
            });
        }
        Picture.Add(Plates.Well(grid, padding: 8));
        // The catch is the whole result: no reward or cash to tell of.
        txt_bestScore.Hide();
        txt_rewarded.Parent!.Parent!.Hide();
        txt_myCash.Parent!.Hide();
    }

    /// <summary>The skill line, under the catch.</summary>
    public Label txt_currentFishingPower => txt_score;

    public void UpdateScreen(int[] fishCounts)
    {
        for (int kind = 0; kind < RiverData.FISHTYPECOUNT; kind++) txt_fishCounts[kind].Text = $"{fishCounts[kind]}";
        txt_score.Text = $"{Loc.Get("CurrentFishingPower")} : {DataMgr.Instance._statData.GetValueToString(eSTAT.FishingPower)}";
    }
}
