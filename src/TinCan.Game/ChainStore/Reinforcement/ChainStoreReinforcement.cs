/*
 * Hosts the three level-up tabs and shows one at a time. A click on a tab goes to its
 * OnClick...Slot method, which first tells the tab's content what to show and then calls
 * UpdateButtonUI to switch the tabs over. The contents get this dialog in their constructors, so
 * they can call back into it. Opening starts on the champions, and hiding refreshes the lobby.
 */
namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>Where the spoils of battle go: levels for the champions, the units and the trucks, on three tabs.</summary>
public sealed class ChainStoreReinforcement : Dialog
{
    /// <summary>Stands for the truck in use, in place of its number.</summary>
    public const int TruckInUse = 100;

    static readonly Color SelectedColor = Palette.Go;

    /// <summary>
    /// The slots, buttons and captions share one order: champions, units, trucks. A tab's number is
    /// its index in all three, so a new tab must go into the same place in each.
    /// </summary>
    readonly Node[] _slots;
    readonly SlabButton[] img_btnLists;
    readonly Label[] txt_btnLists;
    readonly Label txt_exp = new(TextStyle.Light with { Size = 24 }) { Wraps = false };
    readonly Label txt_mana = new(TextStyle.Light with { Size = 24 }) { Wraps = false };

    public ChainStoreReinforcement() : base(DialogSize.Wide, "CSReinforceTitle")
    {
        _championInfo = new(this);
        _unitInfo = new(this);
        _truckInfo = new(this);
        _slots = [_championInfo, _unitInfo, _truckInfo];
        string[] terms = ["CSTabChampions", "CSTabUnits", "CSTabTrucks"];
        txt_btnLists = [.. terms.Select(term => new Label(TextStyle.Caption, Loc.Get(term)) { Wraps = false })];
        img_btnLists =
        [
            new SlabButton(txt_btnLists[0], Color.White, () => OnClickChampionSlot(0), nameof(OnClickChampionSlot)),
            new SlabButton(txt_btnLists[1], Color.White, OnClickUnitSlot, nameof(OnClickUnitSlot)),
            new SlabButton(txt_btnLists[2], Color.White, () => OnClickTruckSlot(TruckInUse), nameof(OnClickTruckSlot)),
        ];
        foreach (var button in img_btnLists) button.Size = new(170, 52);

        Body = new Column(16)
        {
            new Row(12)
            {
                img_btnLists[0],
                img_btnLists[1],
                img_btnLists[2],
                Plates.Gap().Stretched(),
                Plates.Dark(new Row(8) { new Image(LevelUpButtons.ExpIcon, 34), txt_exp }, paddingX: 16, paddingY: 6),
                Plates.Dark(new Row(8) { new Image(Icons.Mana, 34), txt_mana }, paddingX: 16, paddingY: 6),
            }.Stretched(),
            new Node().Holding(_slots).Sized(0, 418).Stretched(),
        };
    }

    public ReinforcementChampionInfo _championInfo { get; }

    public ReinforcementUnitInfo _unitInfo { get; }

    public ReinforcementTruckInfo _truckInfo { get; }

    /// <summary>The tab shown: 0 champions, 1 units, 2 trucks.</summary>
    public int SelectedSlot { get; private set; }

    /// <summary>
    /// The index is the champion to show, not the tab; the tab's own number is the 0 passed to
    /// UpdateButtonUI.
    /// </summary>
    public void OnClickChampionSlot(int index)
    {
        _championInfo.OnClickChampionInfo(index);
        UpdateButtonUI(0);
    }

    public void OnClickUnitSlot()
    {
        _unitInfo.OnClickUnitInfo(1);
        UpdateButtonUI(1);
    }

    /// <summary>Shows a truck's tab; <see cref="TruckInUse"/> picks the truck that the next battle takes.</summary>
    public void OnClickTruckSlot(int index)
    {
        // The truck in use is looked up at the click, so a change made since the dialog opened
        // counts.
        _truckInfo.OnClickTruckInfo(index == TruckInUse ? DataMgr.Instance._chainStoreData._usingTruckType : index);
        UpdateButtonUI(2);
    }

    /// <summary>
    /// Only switches the tabs and marks the chosen button; it does not refresh the content, which
    /// the callers have done just before.
    /// </summary>
    public void UpdateButtonUI(int slotNum)
    {
        SelectedSlot = slotNum;
        foreach (var (i, button) in img_btnLists.Index())
        {
            bool selected = i == slotNum;
            button.Face = selected ? SelectedColor : Color.White;
            button.Scale = new(selected ? 1.08f : 1);
            _slots[i].Active = selected;
        }
    }

    /// <summary>The experience and mana held, after every change of a level.</summary>
    public void SetText()
    {
        // Groups the thousands and still prints a lone 0 for nothing: 1234567 has two separators.
        // The experience text is set only here, whereas the mana is also refreshed by OnUpdate.
        txt_exp.Text = $"{DataMgr.Instance._chainStoreData.UsableExp:#,###0}";
        txt_mana.Text = $"{DataMgr.Instance.Mana}";
    }

    protected override void OnShow() => OnClickChampionSlot(0);

    // Mana bought in the shop meanwhile shows at once.
    protected override void OnUpdate() => txt_mana.Text = $"{DataMgr.Instance.Mana}";

    /// <summary>
    /// Experience may have been spent here, and the lobby shows the amount left as well as the
    /// skill guide.
    /// </summary>
    protected override void OnHide() => Popups.Instance._chainStoreUI._seoulLobby.UpdateUI();
}
