/*
 * Rolls new options for one truck and lets the player keep them or pay to get the old ones back.
 * SetTruckInfo must come first, as it sets the truck that the rest works on. A roll by mana or ad
 * ends in SetChangeOption, which writes the result into the truck's data at once and starts
 * OptionChangeEffect to reveal it. Meanwhile the selector's PrevOption still holds the options
 * from before. OnClickConfirm or OnClickReturnOption then settles the matter, and SetCurrentOption
 * brings back the first view.
 */
using System.Text;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>
/// The option garage: a truck's options are rolled anew for one mana or an ad, revealed line by line, and then kept, or
/// exchanged back for the options from before for one more mana.
/// </summary>
public sealed class AttachTruckOptionPopup : Dialog
{
    /// <summary>
    /// The price of a roll and, likewise, of taking one back. The checks before paying only ask for
    /// mana above zero, which matches a price of 1; a higher price needs those checks changed too.
    /// </summary>
    public const int RollCost = 1;

    /// <summary>Between two lines of a reveal.</summary>
    public const float RevealDelay = 0.7f;

    readonly TruckOptionSelector _optionSelector = new();
    readonly TruckFigure img_truck = new(190);
    readonly Label txt_mana = new(TextStyle.Light) { Wraps = false };
    readonly Label txt_nameAndLv = new(TextStyle.Heading, align: Align.Left);
    /// <summary>
    /// The two views, of which one is shown at a time: _prev with the current options, _after with
    /// the old and new ones side by side.
    /// </summary>
    readonly Node _prev, _after;
    readonly Label txt_option = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_prevOption = new(TextStyle.Body with { Color = Palette.Quiet }, align: Align.Left);
    readonly Label txt_changeOption = new(TextStyle.Body, align: Align.Left);
    readonly CostButton _btnReturnWithMana;
    readonly SlabButton _btnConfirm, _btnProbability;
    /// <summary>
    /// Null until SetTruckInfo; Data turns that into an exception with a clear message.
    /// </summary>
    TruckData? _data;
    ReinforcementTruckInfo? _truckInfo;
    int _type = 1;
    /// <summary>
    /// The running reveal, or null when there is none. It is kept so that a new roll or the closing
    /// of the window can stop it.
    /// </summary>
    Routine? reveal;

    public AttachTruckOptionPopup() : base(DialogSize.Medium, "CSOptionTitle")
    {
        _btnReturnWithMana = new CostButton("CSOptionReturn", Icons.Mana, OnClickReturnOption, nameof(OnClickReturnOption))
        { Cost = $"{RollCost}" }.Sized(230, 82);
        _btnConfirm = Buttons.Primary("CSOptionConfirm", OnClickConfirm, nameof(OnClickConfirm)).Sized(230, 82);
        _btnProbability = new SlabButton(new Row(6)
        {
            new Image("chain-store/lobby/question", 34),
            new Label(TextStyle.SmallCaption, Loc.Get("CSOptionOdds")) { Wraps = false },
        }, Palette.Paper, OnClickProbability, nameof(OnClickProbability)).Sized(170, 82);

        _prev = Plates.Card(new Column(8)
        {
            new Label(TextStyle.Quiet, Loc.Get("CSOptionNow"), align: Align.Left).Stretched(),
            txt_option.Stretched(),
        }, padding: 16).Sized(0, 160).Stretched();
        _after = new Column(12)
        {
            new Row(10)
            {
                OptionCard("CSOptionBefore", txt_prevOption, Palette.Paper),
                new Image(Icons.Arrow, 40),
                OptionCard("CSOptionAfter", txt_changeOption, Color.White),
            },
            new Row(16) { _btnReturnWithMana, _btnConfirm },
        }.Stretched();

        Body = new Column(14)
        {
            new Row(16)
            {
                img_truck,
                txt_nameAndLv.Stretched(),
                Plates.Dark(new Row(8) { new Image(Icons.Mana, 32), txt_mana }, paddingX: 16, paddingY: 6),
            }.Stretched(),
            _prev,
            _after,
            new Row(14)
            {
                new CostButton("CSOptionRoll", Icons.Mana, ChangeOptionWithMana, nameof(ChangeOptionWithMana)) { Cost = $"{RollCost}" }
                    .Sized(230, 82),
                Buttons.Ad("CSOptionRollAds", ChangeOptionWithAds, nameof(ChangeOptionWithAds)).Sized(250, 82),
                _btnProbability,
            },
        };
    }

    public TruckData Data => _data ?? throw new InvalidOperationException("No truck is set.");

    public TruckOptionSelector Selector => _optionSelector;

    /// <summary>What the re-roll view shows of the latest roll so far.</summary>
    public string RevealedText => txt_changeOption.PlainText;

    /// <summary>The lines of a roll are still coming.</summary>
    public bool IsRevealing => reveal is { IsRunning: true };

    /// <summary>
    /// Prepares the window for one truck. The type is the index into _truckData, and truckInfo is
    /// the tab to refresh when this window hides.
    /// </summary>
    public void SetTruckInfo(ReinforcementTruckInfo truckInfo, int type)
    {
        _type = type;
        _data = DataMgr.Instance._chainStoreData._truckData[type];
        img_truck.ShowTruck(type);
        // Has to come before SetCurrentOption, which shows whatever PrevOption holds.
        _optionSelector.SetPrevOption(type);
        SetCurrentOption();
        _truckInfo = truckInfo;
        txt_nameAndLv.Text = ReinforceText.TruckNameAndLv(type, Data);
    }

    /// <summary>The options as they are, in the view from which only a roll leads on.</summary>
    public void SetCurrentOption()
    {
        _prev.Show();
        _after.Hide();
        var options = _optionSelector.PrevOption;
        txt_option.Text = options.Count == 0 ? Loc.Get("TruckOptionGuide") : ReinforceText.OptionLines(options);
        txt_mana.Text = $"{DataMgr.Instance.Mana}";
    }

    /// <summary>
    /// Pays first, then rolls. Without mana it shows the popup for lacking mana, and neither the
    /// truck nor the balance changes.
    /// </summary>
    public void ChangeOptionWithMana()
    {
        if (DataMgr.Instance.Mana <= 0)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(RollCost);
        SetChangeOption();
        AnalyticsSender.SendEvent("Mana_ChainStore_TruckOptionChange_Truck" + _type);
    }

    public void ChangeOptionWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.ChangeTruckOption, AdsRewardEvent);

    /// <summary>
    /// Rolls as the reward for an ad, with no mana taken.
    /// </summary>
    public void AdsRewardEvent()
    {
        // Takes this handler off the event first; if it stayed on, the reward of a later ad would
        // roll this truck's options again.
        RewardedAdsMgr.Instance.AdsRewardEvent -= AdsRewardEvent;
        SetChangeOption();
        AnalyticsSender.SendEvent("Ads_ChainStore_TruckOptionChange_Truck" + _type);
    }

    /// <summary>A roll: saved at once, and revealed line by line. A roll during a reveal ends that reveal first.</summary>
    public void SetChangeOption()
    {
        _prev.Hide();
        _after.Show();
        // Both ways out stay hidden until the reveal has ended, so the player can't settle a roll
        // before seeing all of it.
        _btnReturnWithMana.Hide();
        _btnConfirm.Hide();
        // The selector refills its roll in place: the reveal walks its own copy.
        var rolled = new Dictionary<eTRUCKOPTION, float>(_optionSelector.GetSelectedOption(Data.Level));
        // Two reveals at once would write over each other in txt_changeOption.
        reveal?.Stop();
        reveal = StartRoutine(OptionChangeEffect(rolled));
        txt_prevOption.Text = ReinforceText.OptionLines(_optionSelector.PrevOption);
        Data.SetTruckOption(rolled);
        txt_mana.Text = $"{DataMgr.Instance.Mana}";
    }

    /// <summary>
    /// Needs no write to the truck's data, because the roll was saved there when it was made. Only
    /// the selector has to take it over, before SetCurrentOption reads PrevOption.
    /// </summary>
    public void OnClickConfirm()
    {
        _optionSelector.ConfirmOption();
        SetCurrentOption();
    }

    /// <summary>
    /// Buys back the options from before the roll, under the same mana check as a roll.
    /// </summary>
    public void OnClickReturnOption()
    {
        if (DataMgr.Instance.Mana <= 0)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        DataMgr.Instance.SubtractMana(RollCost);
        _optionSelector.ReturnOption();
        // The truck's data has held the roll since SetChangeOption, so the old options must be
        // written over it.
        Data.SetTruckOption(_optionSelector.PrevOption);
        SetCurrentOption();
        AnalyticsSender.SendEvent("Mana_ChainStore_TruckOptionReturn_Truck" + _type);
    }

    public void OnClickProbability() => Popups.Instance.ShowOptionProbabilityPopup();

    // Mana bought in the shop meanwhile shows at once.
    protected override void OnUpdate() => txt_mana.Text = $"{DataMgr.Instance.Mana}";

    /// <summary>
    /// Closing in the middle of a reveal loses nothing but the show: the roll is already in the
    /// truck's data and stays there, even without a confirmation. The tab behind then shows this
    /// truck again with its new options.
    /// </summary>
    protected override void OnHide()
    {
        reveal?.Stop();
        reveal = null;
        _truckInfo?.OnClickTruckInfo(_type);
    }

    /// <summary>
    /// Adds one line per option, with a sound and a pause after each. Three options appear at about
    /// 0, 0.7 and 1.4 seconds, and the buttons follow at about 2.1, since the last line is followed
    /// by a pause too.
    /// </summary>
    IEnumerator<Wait> OptionChangeEffect(IReadOnlyDictionary<eTRUCKOPTION, float> rolled)
    {
        var text = new StringBuilder();
        txt_changeOption.Text = "";
        foreach (var (option, value) in rolled)
        {
            text.Append(ReinforceText.OptionLine(option, value)).Append('\n');
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpen);
            txt_changeOption.Text = text.ToString();
            yield return Wait.Seconds(RevealDelay);
        }
        txt_changeOption.Text = text.ToString().TrimEnd('\n');
        _btnReturnWithMana.Active = txt_prevOption.Text != "";
        _btnConfirm.Show();
        reveal = null;
    }

    /// <summary>
    /// Builds one side of the comparison around a label that the caller keeps, so its text can
    /// change later without rebuilding the card.
    /// </summary>
    static Box OptionCard(string term, Label lines, Color fill)
    {
        var card = Plates.Card(new Column(8)
        {
            new Label(TextStyle.Quiet, Loc.Get(term), align: Align.Left).Stretched(),
            lines.Stretched(),
        }, padding: 14);
        card.Fill = fill;
        return card.Sized(330, 160);
    }
}
