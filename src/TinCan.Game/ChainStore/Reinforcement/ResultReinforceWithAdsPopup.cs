/*
 * Presents the outcome of an ad's draw for a champion, a unit or a truck. Each result method reads
 * the stored level and passes a picture and a level line to Write, which shows either the success
 * or the failure column. The caller must open it before raising the level, since the line counts
 * one up from what is stored.
 */
namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>How a level-up paid with an ad came out: the figure and its new level, or a miss.</summary>
public sealed class ResultReinforceWithAdsPopup : Dialog
{
    readonly Node _success, _failure;
    readonly Image img_face = new(null, 170);
    readonly TruckFigure img_truck = new(300);
    readonly Label txt_successLv = new(TextStyle.Heading with { Size = 30 });

    public ResultReinforceWithAdsPopup() : base(DialogSize.Small)
    {
        // Both pictures share one place, so Write has to leave just one of them active.
        var picture = new Node { new Rays(260, 14) { Alpha = 0.6f }, img_face, img_truck }.Sized(0, 200).Stretched();
        _success = new Column(14) { picture, txt_successLv }.Stretched();
        _failure = new Column(14)
        {
            Illustrations.EmptyCan().Sized(200, 170),
            new Label(TextStyle.Body, Loc.Get("CSAdsFailureLine")),
        }.Stretched();
        Body = new Column(20) { _success, _failure, OkButton() };
    }

    /// <summary>
    /// Read from the column's visibility, so it reflects the last call to Write.
    /// </summary>
    public bool IsSuccess => _success.Active;

    public void OnResult(eEL1_ALBA alba, bool success)
    {
        var level = DataMgr.Instance._chainStoreData._albaData[alba].Level;
        Write(success, $"dialogue/portraits/{alba}", null, $"{Loc.Get(alba.ToString())} {LevelLine(level)}");
    }

    public void OnResult(int unit, bool success)
    {
        var level = DataMgr.Instance._chainStoreData._unitData[unit].Level;
        Write(success, $"chain-store/units/unit-{unit}", null, LevelLine(level));
    }

    /// <summary>
    /// Has its own name because trucks and units are both picked by an int, and OnResult(int, bool)
    /// already means a unit.
    /// </summary>
    public void OnTruckResult(int type, bool success)
    {
        var level = DataMgr.Instance._chainStoreData._truckData[type].Level;
        Write(success, null, type, LevelLine(level));
    }

    /// <summary>The level before the rise, which the caller makes after this popup has opened.</summary>
    static string LevelLine(int level) => $"Lv{level} -> Lv{ReinforceText.Red($"{level + 1}")}";

    void Write(bool success, string? face, int? truck, string levelLine)
    {
        // Both are set on each call, so a truck left from an earlier result does not stay over a
        // face.
        img_face.Active = truck is null;
        img_truck.Active = truck is not null;
        _success.Hide();
        _failure.Hide();
        Title = Loc.Get(success ? "CSAdsSuccessTitle" : "CSAdsFailureTitle");
        // A miss returns before the picture and the level line are written; what they held before
        // stays out of sight in the hidden column.
        if (!success)
        {
            _failure.Show();
            return;
        }
        _success.Show();
        if (truck is { } type) img_truck.ShowTruck(type);
        else img_face.Path = face;
        // For a level of 7 this reads "Lv7 -> Lv8", with the 8 in red.
        txt_successLv.Text = levelLine;
    }
}
