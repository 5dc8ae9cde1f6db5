/*
 * Builds one tab for each district and repaints them when the current district or a lock changes.
 * A tap on an open district goes through the leave popup, which is confirmed at once. Tabs and
 * eELTYPE count from 0 but district numbers from 1, so Jeju is index 1 and number 2.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Street;

/// <summary>The bar that switches between the three districts. It numbers them from 1.</summary>
public sealed class SelectEmptyLots : Row
{
    static readonly Color _activeColor = new(1, 0.84f, 0.26f);
    /// <summary>
    /// Indexed by the value of eELTYPE, so the order must match the enum, and a new district needs
    /// an entry here.
    /// </summary>
    static readonly (string Icon, float Width)[] Tabs = [("lot", 140), ("jeju", 110), ("vegas", 160)];

    readonly (SlabButton Button, Image Icon)[] tabs;
    /// <summary>
    /// Stays 0 until a district is first marked, and 0 matches no tab.
    /// </summary>
    int _selectNum;

    public SelectEmptyLots() : base(gap: 5)
    {
        tabs = [.. Enum.GetValues<eELTYPE>().Select(AddTab)];
        this.Pivoted(Pivots.Left).AtPixel(12, 95);
    }

    public void OnClickSelectEmptyLot(int num)
    {
        if (!DistrictGate.Admits((eELTYPE)(num - 1))) return;
        // Choosing a district here is answer enough to the question.
        EmptyLotPopup.Instance.OpenLeavePopup(num);
        EmptyLotPopup.Instance._leavePopup.OnClickCheck();
    }

    /// <summary>Marks a district as the current one.</summary>
    public void ChangeELTypeBtn(int num)
    {
        _selectNum = num;
        for (int index = 0; index < tabs.Length; index++)
        {
            var (button, icon) = tabs[index];
            bool open = DistrictGate.IsOpen((eELTYPE)index);
            button.Interactable = index + 1 != num;
            // The current tab's colour wins over the other two; with num 2, index 1 is gold and
            // cannot be pressed.
            button.Face = !button.Interactable ? _activeColor : open ? Color.White : Palette.Locked;
            icon.Path = open ? "districts/selector/" + Tabs[index].Icon : Icons.Lock;
        }
    }

    /// <summary>
    /// Marks the same district again, which makes each tab ask DistrictGate anew.
    /// </summary>
    public void ReleaseBtnLock() => ChangeELTypeBtn(_selectNum);

    (SlabButton, Image) AddTab(eELTYPE el)
    {
        int num = (int)el + 1;
        // Has no picture until ChangeELTypeBtn sets its path.
        var icon = new Image(null, 28);
        var face = new Row(4) { icon, new Label(TextStyle.SmallCaption, Loc.Get($"{el}")) { Wraps = false, Stretch = true } };
        var button = new SlabButton(face, Color.White, () => OnClickSelectEmptyLot(num), $"{nameof(OnClickSelectEmptyLot)}:{num}")
        {
            Size = new(Tabs[(int)el].Width, 46),
            GreysWhenDisabled = false,
        };
        return (Add(button), icon);
    }
}
