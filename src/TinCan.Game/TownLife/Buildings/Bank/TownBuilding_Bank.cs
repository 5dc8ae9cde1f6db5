using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Bank;

/// <summary>
/// The bank: the balance of the beggar's account with its interest, the deposit slip, the withdrawal, a chat half of the
/// time, the director to be found here, and the notes of the three deposit missions.
/// </summary>
public sealed class TownBuilding_Bank : TownBuilding
{
    // The teller stamps a slip and looks up with her smile; the vault's wheel turns a little and back.
    static readonly Clip Lobby = Clip.Loop(5)
        .Rotate("tellerArm", (0, 0), (0.3f, -14), (0.45f, 4), (0.6f, 0), (0.9f, -14), (1.05f, 4), (1.2f, 0))
        .Rotate("tellerHead", (0, 0), (2.4f, 0), (2.8f, 6), (4, 6), (4.4f, 0))
        .Rotate("wheel", (0, 0), (2.5f, 12), (5, 0));

    /// <summary>The deposit missions: the property, and the sum that its deposit must reach at once.</summary>
    public static readonly IReadOnlyList<(string Property, double Sum)> DepositMissions =
    [
        ("PPY14", 1e9),
        ("PPY24", 1e10),
        ("PPY36", 1e11),
    ];

    readonly BankSave _bankSave;
    readonly BankWithdrawal _bankWithdrawal;
    readonly Label txt_money = new(TextStyle.Body) { Wraps = false };
    readonly DepositMissionNote[] _missions;
    readonly Node _notice;
    readonly Ticker _updateTime = new(1);

    public TownBuilding_Bank() : this(new Row(12)) { }

    TownBuilding_Bank(Row notes) : base(entrance: eTOWNMONOLOGUE.Bank, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _missions = [.. DepositMissions.Select(mission =>
            new DepositMissionNote(mission.Property, mission.Sum, () => MissionClear(mission.Property), $"MissionClear{mission.Property[3..]}"))];
        _notice = notes.Holding(_missions);
        // The notes hang under the top bar, clear of the beggar and his thoughts; the balance is over the bank's buttons.
        _otherContents = new Node { _notice.AtPixel(700, 112) };
        Add(Plates.Paper(txt_money, paddingX: 24, paddingY: 10).Pivoted(new(1, 0.5f)).AtPixel(1262, 462));
        Add(_otherContents.Hidden());
        _bankSave = Contents(new BankSave());
        _bankWithdrawal = Add(new BankWithdrawal(this).Hidden());
        _activeButtons.Holding(
            Action("BankSave", OnClickBankSave, nameof(OnClickBankSave)),
            Action("BankWithdrawal", OnClickBankWithdrawal, nameof(OnClickBankWithdrawal)));
    }

    static BankData _bankData => DataMgr.Instance._townData._bankData;

    /// <summary>The line of the balance over the hall.</summary>
    public string MoneyText => txt_money.Text;

    public IReadOnlyList<DepositMissionNote> MissionNotes => _missions;

    public override void UpdateScreen()
    {
        var bank = _bankData;
        txt_money.Text = $"{Loc.Get("TotalSavingMoney")} : {Amount(bank.Deposit)}    " +
            $"<color=red>({Loc.Get("Interest")} : {Amount(bank.InterestRate)})</color>";
    }

    public void OnClickBankSave()
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_bankSave);
    }

    /// <summary>Opens the withdrawal slip, while there is something in the bank.</summary>
    public void OnClickBankWithdrawal()
    {
        if (_bankData.Total <= 0) return;
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_bankWithdrawal);
    }

    public void MissionClear14() => MissionClear("PPY14");

    public void MissionClear24() => MissionClear("PPY24");

    public void MissionClear36() => MissionClear("PPY36");

    protected override void OnShow()
    {
        base.OnShow();
        RefreshNotice();
    }

    // The notice stays put away when no deposit mission runs.
    void RefreshNotice()
    {
        foreach (var note in _missions) note.Refresh();
        _notice.Active = _missions.Any(note => note.Active);
    }

    // The balance follows the interest as it accrues, and so does an open withdrawal slip.
    protected override void OnUpdate()
    {
        if (!_updateTime.Tick()) return;
        UpdateScreen();
        if (_bankWithdrawal.IsVisible) _bankWithdrawal.UpdateUI();
    }

    /// <summary>
    /// Deposits a mission's sum, which clears it; the sum stays in the bank, to be withdrawn like any other. The visit is
    /// spent with it.
    /// </summary>
    void MissionClear(string ppy)
    {
        var note = _missions.First(note => note.Property == ppy);
        if (!note.IsVisible || DataMgr.Instance._missionData.GetMissionStep(ppy) != 1) return;
        if (DataMgr.Instance.Cash < note.Sum)
        {
            Popups.Instance.ShowDefaultPopupLackMoney();
            return;
        }
        _bankData.SaveMoney(note.Sum);
        DataMgr.Instance.SetPropertyEffect();
        PropertyMissions.Conclude(ppy);
        RefreshNotice();
        UpdateScreen();
        HideButton();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);
    }

    static SlabButton Action(string item, Action onClick, string name) =>
        new SlabButton(
            new Column(4) { new Image($"town/items/{item}", 112), new Label(TextStyle.Caption, Loc.Get(item)) { Wraps = false } },
            Palette.Go,
            onClick,
            name).Sized(220, 196);

    static string Amount(double cash) => ConvertUnit.ConvertCash(cash, bIncludeUnit: true);
}
