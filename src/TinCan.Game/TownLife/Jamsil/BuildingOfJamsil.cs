using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.TownLife.Jamsil;

/// <summary>
/// A property on a map of Jamsil, drawn by day or by night. Owned, it stands in its colours, greyed once its tenant has
/// been called today; not owned, it stands greyed with a padlock. On the big map an owned one opens its popup.
/// </summary>
public sealed class BuildingOfJamsil : Button
{
    static readonly Color Visited = new(0.5f, 0.5f, 0.5f);
    // Opaque, so that the boats on the river pass behind a property that is not owned as they do behind an owned one.
    static readonly Color Unowned = Palette.Locked;

    readonly Image img_this = new();
    readonly Image _lock = new Image(Icons.Lock, 40).Hidden();
    readonly bool opensPopup;
    bool bNight;

    /// <param name="opensPopup">False on the office's small map, whose buttons only show.</param>
    public BuildingOfJamsil(bool opensPopup = true)
    {
        this.opensPopup = opensPopup;
        Clicked += OnClickBuilding;
        this.Holding(img_this, _lock);
        if (opensPopup) this.With(new ButtonClick(pressed: 1.06f, hovered: 1.03f)).With(new ButtonClickSound());
    }

    /// <summary>The property's number, from 1; 0 until numbered.</summary>
    public int _myIndex { get; private set; }

    public string Key => RealEstateData.KeyOf(_myIndex);

    public bool IsLocked => _lock.Active;

    /// <summary>The picture it shows, by day or by night.</summary>
    public string? Picture => img_this.Path;

    static RealEstateData RealEstate => DataMgr.Instance._townData._realEstateData;

    /// <summary>Makes this the button of a property; again for the same one does nothing.</summary>
    public void Init(int index)
    {
        if (_myIndex == index) return;
        _myIndex = index;
        Name = $"{nameof(OnClickBuilding)}:{Key}";
        Size = img_this.Size = JamsilLayout.Buttons[index - 1].Size;
        _lock.Position = new(0, -Size.Y / 4);
        SetTime(bNight);
    }

    public void UpdateUI()
    {
        bool owned = RealEstate.IsPropertyPurchased(_myIndex);
        _lock.Active = !owned;
        Interactable = owned && opensPopup;
        img_this.Tint = !owned ? Unowned : RealEstate.GetVisited(_myIndex) ? Visited : Color.White;
    }

    public void SetTime(bool night)
    {
        bNight = night;
        if (_myIndex > 0) img_this.Path = $"town/jamsil/buttons/{Key}:{(night ? "face-night" : "face-day")}";
    }

    public void OnClickBuilding()
    {
        if (opensPopup) Popups.Instance.OpenJamsilPopup(Key, RealEstate.GetProperty(_myIndex), _myIndex);
    }
}
