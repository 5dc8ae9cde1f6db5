/*
 * Counts a store's sales towards its next rating level and shows the progress on the stall's
 * plate. GetEXP raises a local count and passes every tenth sale to StoreMichelinData, whose
 * LeveledUp event leads back to UpdateInfo. That resets the count, redraws the stars and, if the
 * street is visible, shows a badge and draws in people. InfoSetting must run first, to load the
 * saved count, pattern and level.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Street;
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Districts.Ratings;

/// <summary>A store's rating on the street: its stars, its pattern, and a heart gauge that every sale fills.</summary>
public sealed class StoreMichelin : Node
{
    const int MostStars = StoreMichelinData.MostStars, BankedEvery = 10, EpisodeFame = 2;
    const float LevelUpSeconds = 1.6f;

    /// <summary>
    /// The fade ends at LevelUpSeconds, the same moment at which the timer on the badge switches it
    /// off.
    /// </summary>
    static readonly Clip Cheer = new Clip("cheer", LevelUpSeconds)
        .Fade(Clip.Self, (1.2f, 1), (LevelUpSeconds, 0))
        .Eased(Ease.Overshoot).Move(Clip.Self, (0, 0, -30), (0.4f, 0, 0));

    readonly StoreMichelinData _michelinData;
    readonly PeopleSpawnerOfEmptyLot1 _peopleSpawner;
    readonly Image img_store;
    readonly PlateGauge _heartGage = new(Color.Hex(0xFFBFCC));
    readonly Label txt_heartLv = new(PlateGauge.Lettering);
    readonly Label txt_heartEXP = new(PlateGauge.Lettering with { Color = Palette.Quiet });
    readonly Row _starsParent = new(gap: -2);
    readonly Node _imgLevelUp;
    /// <summary>
    /// Runs ahead of the banked EXP by the sales not yet passed on.
    /// </summary>
    int _getExp;

    public StoreMichelin(StoreMichelinData data, StallPlate plate, Image pattern, PeopleSpawnerOfEmptyLot1 people)
    {
        (_michelinData, img_store, _peopleSpawner) = (data, pattern, people);
        for (int i = 0; i < MostStars; i++) _starsParent.Add(new Image(EmptyLotSprites.Star, 15));
        _heartGage.Holding(new Image(EmptyLotSprites.Heart, 13).At(-38, 0), txt_heartLv.Pivoted(Pivots.Left).At(-31, 0));
        _heartGage.Add(txt_heartEXP.Pivoted(Pivots.Right).At(44, 0));
        // The plate carries the gauge and the stars, while the badge is a child of this node.
        // ShowUI therefore hides the gauge and leaves the stars.
        plate.CarryRating(_heartGage, _starsParent);
        _imgLevelUp = Add(Plates.Badge(new(TextStyle.Gauge, Loc.Get("RatingUp")), Palette.Coral).At(0, 232).Hidden());
        _imgLevelUp.With(new Animator(Cheer)).With(new ActiveOffTimer(LevelUpSeconds));
    }

    /// <summary>Sales count only once the ratings have opened.</summary>
    public bool Enabled { get; set; }

    public void InfoSetting()
    {
        _getExp = _michelinData.EXP;
        SetStorePattern(_michelinData.UsingPattern);
        ShowLevel();
    }

    /// <summary>The plain pattern, 0, leaves the stall's own front to be seen.</summary>
    public void SetStorePattern(int index) => img_store.Path = index == 0 ? null : EmptyLotSprites.GetPatternSprite(index);

    public void ShowUI(bool bShow) => _heartGage.Active = bShow;

    /// <summary>Counts one sale. Only every tenth is banked, so leaving forgets up to nine.</summary>
    public void GetEXP()
    {
        if (!Enabled || _michelinData.IsMaxLv) return;
        // If the count was loaded as 20, nine sales bring it to 29 and bank nothing; the tenth
        // makes it 30 and calls Get10EXP.
        if (++_getExp % BankedEvery == 0) _michelinData.Get10EXP();
        UpdateUI();
    }

    /// <summary>
    /// The data object is handed in from outside, so OnDestroy has to undo this, or the event would
    /// go on calling a destroyed node.
    /// </summary>
    protected override void OnCreate() => _michelinData.LeveledUp += UpdateInfo;

    protected override void OnDestroy() => _michelinData.LeveledUp -= UpdateInfo;

    void UpdateInfo()
    {
        _getExp = 0;
        ShowLevel();
        // A level gained out of sight still resets the count and the stars, but brings no badge,
        // people, episode or fame.
        if (!IsVisible) return;
        _imgLevelUp.Show();
        int level = _michelinData.Level;
        // Only the coffee stall at levels such as 10 or 20 goes on to an episode. Other cases draw
        // in people at once and stop here.
        if (level % MichelinEpisode.LevelsApart != 0 || _michelinData.Type != eEL1_STORETYPE.Coffee)
        {
            _peopleSpawner.PullPeopleWithMichelin();
            return;
        }
        // Play hooks up the end of the talk and returns, so the card and the fame below are given
        // as it begins. The people wait until its closing message is gone.
        MichelinEpisode.Play(level, afterwards: SendGuests);
        DataMgr.Instance._cardData.ReceiveMichelinOpend($"{level}");
        DataMgr.Instance._statData.Upgrade(eSTAT.Fame, EpisodeFame);
    }

    void SendGuests()
    {
        // Asked again because the player may have left the street during the talk.
        if (IsVisible) _peopleSpawner.PullPeopleWithMichelin();
    }

    void ShowLevel()
    {
        txt_heartLv.Text = $"{_michelinData.Level}";
        for (int i = 0; i < MostStars; i++) _starsParent.Children[i].Active = i < _michelinData.Star;
        UpdateUI();
    }

    void UpdateUI()
    {
        // The label counts down what is missing: with 50 required and 12 counted it reads 38. At
        // the top level the gauge is empty and reads MAX.
        _heartGage.Max = _michelinData.RequiredEXP;
        (_heartGage.Value, txt_heartEXP.Text) =
            _michelinData.IsMaxLv ? (0, "MAX") : (_getExp, $"{_michelinData.RequiredEXP - _getExp}");
    }
}
