/*
 * Lets the player seat part-timers on the roof, pick a truck and start the battle. Open must
 * supply the mode screen first, since starting and reinforcing both go through it. OnShow rebuilds
 * the screen from the saved lineup and the truck in use; taps then change only the slots, the
 * portrait frames and the two selection fields. OnClickGameStart is where those choices are kept:
 * it stores the truck, passes the slots to the battle and saves the lineup. A portrait's frame
 * must always match whether its part-timer holds a slot, so the two are changed together.
 */
using System.Text;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Team;

/// <summary>Team selection: part-timers onto the truck's roof, one of the five trucks, and off to the battle.</summary>
public sealed class ChainStoreAlbaSelect : Dialog
{
    /// <summary>
    /// Prefix of the saved lineup; the place's index is added, giving CSAS0 for the first place.
    /// </summary>
    const string LineupKey = "CSAS";

    /// <summary>
    /// Portraits are built in this order and later looked up by enum value, so the values have to
    /// run from 0 without gaps.
    /// </summary>
    static readonly eEL1_ALBA[] Albas = Enum.GetValues<eEL1_ALBA>();

    readonly ChainStoreData _chainStoreData = DataMgr.Instance._chainStoreData;
    readonly AlbaPortrait[] img_albas;
    readonly SelectAlbaSlot[] _selectAlbaSlots;
    readonly TruckButton[] img_truckSlots;
    readonly ChampionStat _stat = new();
    readonly Label statHint = new(TextStyle.Quiet, Loc.Get("CSTeamHint"));
    readonly Image img_faceOfchampionReinforceBtn = new(null, 40);
    readonly Image img_truck = new();
    readonly Label txt_truckNameAndLv = new(TextStyle.Body with { Size = 22 }, align: Align.Left);
    readonly Label txt_option = new(TextStyle.Body with { Size = 20 }, align: Align.Left);
    /// <summary>
    /// Null until Open is called; the start and reinforcement calls then skip the mode screen.
    /// </summary>
    ChainStoreUI? _chainStoreUI;
    eEL1_ALBA _selectChampionType = eEL1_ALBA.Beggar;
    /// <summary>
    /// Trucks are numbered from 1, unlike the button array, which starts at 0.
    /// </summary>
    int _selectTruckType = 1;

    public ChainStoreAlbaSelect() : base(DialogSize.Wide, "CSTeamTitle")
    {
        img_albas = [.. Albas.Select(alba => new AlbaPortrait(alba, OnClickAlbaSlot))];
        _selectAlbaSlots = [.. TruckArt.Places.Select((_, i) => new SelectAlbaSlot(i, OnClickEmptySelectedSlot))];
        img_truckSlots = [.. Enumerable.Range(1, TruckData.Count).Select(truck => new TruckButton(truck, OnClickTruck))];

        var roof = new Node { img_truck }.Sized(400, 250);
        foreach (var (i, slot) in _selectAlbaSlots.Index()) roof.Add(slot.At(TruckArt.Places[i]));

        var truckWell = Plates.Well(new Row(14)
        {
            roof,
            new Column(10) { txt_truckNameAndLv.Stretched(), txt_option.Stretched() }.Sized(280, 0),
        }, padding: 10);
        truckWell.Stretch = false;

        Body = new Row(20)
        {
            new Column(12)
            {
                new Grid(3, 10).Holding(img_albas).Sized(356, 0),
                new Node { statHint.Sized(360, 0), _stat.Hidden() }.Sized(360, 150),
            },
            new Column(14)
            {
                truckWell,
                new Row(10).Holding(img_truckSlots),
                new Row(12)
                {
                    new SlabButton(new Row(8)
                    {
                        img_faceOfchampionReinforceBtn,
                        new Label(TextStyle.Caption, Loc.Get("CSChampionReinforce")) { Stretch = true, Height = 48 },
                    }, Palette.Info, OpenChampionReinforce).Sized(220, 64),
                    Buttons.WithIcon(TruckArt.Picture(1), "CSTruckReinforce", Palette.Info, OpenTruckReinforce).Sized(220, 64),
                    Buttons.Primary("CSGameStart", OnClickGameStart).Sized(240, 64),
                },
            },
        };
    }

    public IReadOnlyList<SelectAlbaSlot> Slots => _selectAlbaSlots;

    /// <summary>The mode screen that the battle starts from.</summary>
    public void Open(ChainStoreUI chainStoreUI) => _chainStoreUI = chainStoreUI;

    public void OnClickAlbaSlot(int index)
    {
        var alba = (eEL1_ALBA)index;
        // Set on every tap, even one that sends a rider down or finds the roof full, so the stats
        // and the reinforcement button follow the last portrait tapped.
        _selectChampionType = alba;
        img_faceOfchampionReinforceBtn.Path = $"dialogue/portraits/{alba}";
        ShowStat(alba);

        SelectAlbaSlot? firstEmpty = null;
        // The search goes on past the first empty place, because the part-timer may already ride
        // further along and would otherwise be seated twice. With A, empty, B, empty, tapping C
        // remembers place 1, finds no C and seats C there; tapping B also remembers place 1 but
        // then finds B at place 2 and empties it.
        foreach (var slot in _selectAlbaSlots)
        {
            if (firstEmpty is null && !slot._bSelectedAlba)
            {
                firstEmpty = slot;
                continue;
            }
            if (!slot.GetThisAlbaIsReady(index)) continue;
            // Tapping a rider again sends them down.
            slot.EmptySlot();
            img_albas[index].Frame = Color.White;
            return;
        }

        // The roof is full, so the lineup stays as it is.
        if (firstEmpty is null) return;
        firstEmpty.SelectAlba(alba);
        img_albas[index].Frame = AlbaPortrait.Riding;
    }

    public void OnClickEmptySelectedSlot(int index)
    {
        var slot = _selectAlbaSlots[index];
        if (!slot._bSelectedAlba) return;
        // The frame is reset before the slot is emptied, because EmptySlot overwrites _thisAlba
        // with Empty (100), which is no index into the portraits.
        img_albas[slot._thisAlba].Frame = Color.White;
        slot.EmptySlot();
    }

    public void OnClickTruck(int index)
    {
        _selectTruckType = index;
        SetTruckUI();
    }

    public void OnClickGameStart()
    {
        // A battle needs at least one rider; without one the dialog stays open and nothing is
        // stored.
        if (!_selectAlbaSlots.Any(slot => slot._bSelectedAlba))
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("MustSelectAlba"), new Image("chain-store/team/question", 150));
            return;
        }
        Close();
        _chainStoreData.SetUsingTruckType(_selectTruckType);
        _chainStoreUI?.GameInit(_selectAlbaSlots);
        // The slots still hold their riders after Close, as they are emptied only in OnShow.
        // Unfilled places are saved too, as Empty, so an older rider does not come back there.
        foreach (var (i, slot) in _selectAlbaSlots.Index()) Stores.Settings.SetInt(LineupKey + i, slot._thisAlba);
        Stores.Settings.Flush();
    }

    /// <summary>Reinforcement on the champion last tapped. This screen is not refreshed when it closes.</summary>
    public void OpenChampionReinforce() => _chainStoreUI?.OpenReinforcement().OnClickChampionSlot((int)_selectChampionType);

    /// <summary>Reinforcement on the truck chosen here.</summary>
    public void OpenTruckReinforce() => _chainStoreUI?.OpenReinforcement().OnClickTruckSlot(_selectTruckType);

    /// <summary>What the truck carries: its built-in options in blue, then those attached, or a word on how to attach one.</summary>
    public static string OptionText(TruckData truck)
    {
        // The opening tag is kept apart because its length and text serve below to tell whether
        // any option was added.
        string open = $"<color={Palette.DeepInfo.ToHex()}>";
        var text = new StringBuilder(open);
        foreach (var (option, value) in truck.NatureOption()) text.Append(OptionLine(option, value));
        // Drops the last built-in option's line break so that the closing tag follows its text
        // directly; the break is put back after the tag.
        if (text.Length > open.Length) text.Length--;
        text.Append(text.Length > open.Length ? "</color>\n" : "</color>");
        foreach (var (option, value) in truck.Option()) text.Append(OptionLine(option, value));
        // With no options at all only the empty tag pair is left, and the guide is shown instead.
        // Otherwise the text ends in a line break, which is cut: one built-in and one attached
        // option give two lines with nothing after the second.
        return text.ToString() == open + "</color>" ? Loc.Get("TruckOptionGuide") : text.ToString(0, text.Length - 1);
    }

    protected override void OnShow()
    {
        // Slots and frames are cleared before the saved lineup is applied, so unsaved taps from an
        // earlier visit do not remain.
        foreach (var slot in _selectAlbaSlots) slot.EmptySlot();
        foreach (var (alba, portrait) in img_albas.Index())
        {
            portrait.Frame = Color.White;
            portrait.Level = _chainStoreData._albaData[(eEL1_ALBA)alba].Level;
        }
        foreach (var (i, slot) in _selectAlbaSlots.Index())
        {
            // A lineup that no start button can have written leaves its place empty.
            int stored = Stores.Settings.GetInt(LineupKey + i, SelectAlbaSlot.Empty);
            // A missing key and a place saved as empty both read as 100, which is skipped as long
            // as no part-timer has that value.
            if (!Enum.IsDefined((eEL1_ALBA)stored)) continue;
            slot.SelectAlba((eEL1_ALBA)stored);
            img_albas[stored].Frame = AlbaPortrait.Riding;
        }
        HideStat();
        img_faceOfchampionReinforceBtn.Path = $"dialogue/portraits/{_selectChampionType}";
        // Returns to the truck in use, so one that was only looked at before is dropped unless a
        // battle was started with it.
        _selectTruckType = _chainStoreData._usingTruckType;
        SetTruckUI();
    }

    void ShowStat(eEL1_ALBA alba)
    {
        _stat.ShowStat(alba);
        statHint.Hide();
    }

    void HideStat()
    {
        _stat.Hide();
        statHint.Show();
    }

    void SetTruckUI()
    {
        var truck = _chainStoreData._truckData[_selectTruckType];
        img_truck.Path = TruckArt.Picture(_selectTruckType);
        // Shifts the button's index to the truck's number: index 2 is truck 3.
        foreach (var (i, button) in img_truckSlots.Index()) button.Chosen = i + 1 == _selectTruckType;
        string red = Palette.Danger.ToHex(), blue = Palette.DeepInfo.ToHex();
        // The stamina in its brackets is kept on one line with no-break spaces: a line may end before it, never inside it.
        string stamina = $"({Loc.Get("Stamina")} : {truck.Hp + truck.BuffHp:#,###})".Replace(' ', '\u00A0');
        txt_truckNameAndLv.Text = $"{Loc.Get("Truck" + _selectTruckType)} <color={red}>Lv{truck.Level}</color>   "
            + $"<color={blue}>{stamina}</color>";
        txt_option.Text = OptionText(truck);
    }

    static string OptionLine(eTRUCKOPTION option, float value) => $"{Loc.Get(option.ToString())} : {value}%\n";
}
