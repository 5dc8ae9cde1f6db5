/*
 * Shows what the conquered districts have earned and lets the player collect it. Opening the
 * dialog redraws the castles from campaign progress; after that, a once-a-second refresh copies
 * the record's pool and the player's cash into the labels. The copied pool also decides whether
 * the collect button reacts. Collecting pays through the record first, then runs a routine that
 * lights the conquered castles in turn and rewrites the cash.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Earnings;

/// <summary>The conquered districts' earnings: the 25 districts, the cash they have piled up, and the button that takes it.</summary>
public sealed class DistrictEarningPopup : Dialog
{
    public const string QuestionPicture = "chain-store/earnings/unknown";

    /// <summary>How often the amounts are written again.</summary>
    const float RefreshSeconds = 1;

    /// <summary>Between two castles lighting up in a collection, and after the last.</summary>
    const float EffectStep = 0.07f, EffectEnd = 0.15f;

    /// <summary>
    /// Index i holds district i + 1, in the order in which the campaign conquers them.
    /// </summary>
    readonly DistrictEarning[] _districts;
    readonly Label txt_totalEarning = new(TextStyle.Heading with { Size = 30, Color = Palette.Danger });
    readonly Label txt_myGold = new(TextStyle.Heading with { Size = 26 });
    ChainStoreData? _chainStoreData;
    float _checkTime;
    /// <summary>
    /// The pool as read at the last refresh. It only gates the button and is not the amount paid.
    /// </summary>
    double _gotEarning;

    public DistrictEarningPopup() : base(DialogSize.Wide, "CSEarningTitle")
    {
        _districts = [.. Enumerable.Range(1, ChainStoreData.DistrictCount).Select(_ => new DistrictEarning())];
        Body = new Row(20)
        {
            Plates.Well(new Grid(5, 4).Holding(_districts), padding: 10).Sized(700, 0),
            new Column(16)
            {
                new Image(Icons.Cash, 90),
                new Label(TextStyle.Quiet, Loc.Get("CSEarningHint")),
                Plates.Card(new Column(6)
                {
                    new Label(TextStyle.Quiet, Loc.Get("CSEarningPool")),
                    txt_totalEarning.Sized(0, 40).Stretched(),
                }, padding: 14).Stretched(),
                Plates.Card(new Column(6)
                {
                    new Label(TextStyle.Quiet, Loc.Get("CSEarningMine")),
                    txt_myGold.Sized(0, 36).Stretched(),
                }, padding: 14).Stretched(),
                Buttons.Primary("CSEarningCollect", OnClickGetEarning, nameof(OnClickGetEarning)).Sized(300, 78),
            }.Sized(380, 0),
        };
    }

    public IReadOnlyList<DistrictEarning> Districts => _districts;

    /// <summary>The pool as written at the last refresh, or since a collection.</summary>
    public string PoolText => txt_totalEarning.PlainText;

    public ChainStoreData ChainStoreData => _chainStoreData ??= DataMgr.Instance._chainStoreData;

    /// <summary>Takes the pool as it is now, which may have grown since the amounts were written.</summary>
    public void OnClickGetEarning()
    {
        // Zero until a refresh has found earnings, so a click before that does nothing.
        if (_gotEarning == 0) return;
        ChainStoreData.GetDistrictEarning();
        // Blocks a second collection until a refresh finds new earnings in the pool.
        _gotEarning = 0;
        txt_totalEarning.Text = ConvertUnit.ConvertCash(0, true);
        StartRoutine(OnEffect());
    }

    protected override void OnShow()
    {
        // SeoulStage is the next stage to clear, so its district is not conquered yet. With 30
        // stages cleared it is district 4, stage 1, giving 3; with all 250 it is district 26,
        // giving 25.
        int conquered = ChainStoreData.SeoulStage.District - 1;
        foreach (var (i, district) in _districts.Index())
        {
            bool open = i < conquered;
            if (!open) district.HideEffect();
            district.SetCastleImage(open ? $"chain-store/castles/castle-{i + 1}" : QuestionPicture, Loc.Get($"District{i + 1}"), open);
        }
        // Written at the first refresh, within a second.
        txt_totalEarning.Text = txt_myGold.Text = "";
    }

    protected override void OnUpdate()
    {
        _checkTime += Time.Step;
        if (_checkTime < RefreshSeconds) return;
        _gotEarning = ChainStoreData._districtsEarning;
        txt_totalEarning.Text = ConvertUnit.ConvertCash(_gotEarning, true);
        txt_myGold.Text = ConvertUnit.ConvertCash(DataMgr.Instance.Cash, true);
        // Drops any overshoot, so refreshes are at least a second apart; the pool accrues
        // elsewhere and loses nothing by it.
        _checkTime = 0;
    }

    /// <summary>
    /// Three conquered districts take 3 × 0.07 + 0.15 = 0.36 seconds before the sound. A refresh
    /// falling within the run writes the new cash earlier.
    /// </summary>
    IEnumerator<Wait> OnEffect()
    {
        int clear = ChainStoreData.SeoulStage.District - 1;
        for (int i = 0; i < _districts.Length && i < clear; i++)
        {
            _districts[i].ShowEffect();
            yield return Wait.Seconds(EffectStep);
        }
        yield return Wait.Seconds(EffectEnd);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpen);
        txt_myGold.Text = ConvertUnit.ConvertCash(DataMgr.Instance.Cash, true);
    }
}
