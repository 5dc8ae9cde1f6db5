using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Menus;

/// <summary>Asks whether to leave the district, for the main screen or for another district.</summary>
public sealed class LeavePopup : PopupOfEmptyLot
{
    static readonly (string Term, string Picture)[] Destinations =
    [
        ("GoToMain", "core/home/corner-view"),
        ("GoToEmptyLot", "core/home/EmptyLot"),
        ("GoToJeju", "core/home/Jeju"),
        ("GoToLasVegas", "core/home/LasVegas"),
    ];

    readonly Image img_destination = new Image().Sized(250, 190);
    readonly Label txt_description = new(TextStyle.Heading);
    int _index;

    public LeavePopup() : base(DialogSize.Small, "LeaveTitle") => Body = new Column(16)
    {
        img_destination,
        txt_description,
        new Label(TextStyle.Quiet, Loc.Get("LeaveKeepsEarning")),
        new Row { Buttons.Plain("LeaveStay", OnClickCancel), Buttons.Primary("LeaveGo", OnClickCheck) },
    };

    /// <param name="index">0 for the main screen, or the number of a district from 1 to 3.</param>
    public void SetState(int index)
    {
        var (term, picture) = Destinations[index];
        (_index, txt_description.Text, img_destination.Path) = (index, Loc.Get(term), picture);
    }

    public void OnClickCheck()
    {
        if (CloseDownToDistrict() && _index > 0) UIMgr.Instance._mainMenu.EnterDistrict((eELTYPE)(_index - 1));
    }

    /// <summary>Closes the district and every window over it. False when there was no district.</summary>
    static bool CloseDownToDistrict()
    {
        while (PopupMgr.Instance.IsPeek() is { } top)
        {
            PopupMgr.Instance.RemovePopup();
            if (top is EmptyLot) return true;
        }
        return false;
    }

    void OnClickCancel() => Close();
}
