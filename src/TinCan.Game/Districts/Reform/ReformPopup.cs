/*
 * Lets the player try patterns on an enlarged stall and apply one. The constructor builds the rows
 * of buttons and fills trs_buttons and _patternLocks on the way. SetStoreType must follow each
 * opening: it loads the stall's rating data, selects the pattern in use and sets the locks.
 * Clicking a pattern changes only the preview and _currentSelectPattern; OnClickApply stores the
 * choice and repaints the stall on the street.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Reform;

/// <summary>Chooses the pattern on a stall of the first district. Every star of its rating opens a row of five.</summary>
public sealed class ReformPopup : PopupOfEmptyLot
{
    const int PatternsPerStar = 5, LevelsPerStar = StoreMichelinData.LevelsPerStar;
    /// <summary>
    /// Scales the stall, the pattern and its offset alike, so that they stay aligned: -53 becomes
    /// -106.
    /// </summary>
    const float PreviewScale = 2;

    static readonly Vector2 ButtonSize = new(126, 66);

    readonly Image img_productSymbol = new(null, 44);
    readonly Label txt_rating = new(TextStyle.Body) { Wraps = false, Stretch = true };
    readonly Image img_stall = new Image().Sized(128 * PreviewScale, 164 * PreviewScale);
    readonly Image img_store = new Image().Sized(96 * PreviewScale, 30 * PreviewScale).At(0, -53 * PreviewScale);
    readonly Image _checkIcon = new(Icons.Check, 44);

    /// <summary>The buttons of the patterns from 1 up.</summary>
    readonly List<SlabButton> trs_buttons = [];

    /// <summary>The locks of the patterns after the first row, which is open to every stall that may be reformed.</summary>
    readonly List<LockCover> _patternLocks = [];

    /// <summary>
    /// Null until SetStoreType has run, and OnClickApply relies on it.
    /// </summary>
    StoreMichelinData _michlinData = null!;
    int _currentSelectPattern;

    public ReformPopup() : base(DialogSize.Wide, "ReformTitle") => Body = new Column
    {
        new Row
        {
            new Column(6)
            {
                img_stall.Holding(img_store),
                new Row(8) { img_productSymbol, txt_rating }.Stretched(),
            }.Sized(280, 0),
            Plates.Well(new Column(8).Holding(Enumerable.Range(1, StoreMichelinData.MostStars).Select(PatternRow))),
        }.Stretched(),
        new Row { Buttons.Plain("Basic", OnClickBasic), Buttons.Primary("ReformApply", OnClickApply) },
    };

    public void SetStoreType(eEL1_STORETYPE type)
    {
        _michlinData = DataMgr.Instance.EmptyLotData.GetMichelinData((int)type);
        img_stall.Path = EmptyLotSprites.GetELStoreSprite(eELTYPE.EmptyLot, (int)type);
        img_productSymbol.Path = EmptyLotSprites.GetELProductSprite(eELTYPE.EmptyLot, (int)type);
        txt_rating.Text = Loc.Format("ReformRating", _michlinData.Level);
        // The window is reused, so this replaces a selection left from an earlier opening that was
        // not applied.
        OnClickPattern(_michlinData.UsingPattern);
        CheckPatternLock();
    }

    void CheckPatternLock()
    {
        // Whole-number division drops a part star. If LevelsPerStar were 10, level 25 would give
        // 15 / 10 * 5 = 5, opening patterns 6 to 10, while level 19 would give 0.
        int unlocked = (_michlinData.Level - LevelsPerStar) / LevelsPerStar * PatternsPerStar;
        // Lock 0 belongs to pattern 6, since the first five have none.
        foreach (var (i, padlock) in _patternLocks.Index()) padlock.Active = i >= unlocked;
    }

    Row PatternRow(int star)
    {
        var needs = new Column(0)
        {
            new Image(EmptyLotSprites.Star, 28),
            new Label(TextStyle.Quiet, $"Lv {star * LevelsPerStar}"),
        };
        // Star 1 yields patterns 1 to 5 and star 2 yields 6 to 10.
        return new Row(8) { needs.Sized(80, 0) }
            .Holding(Enumerable.Range((star - 1) * PatternsPerStar + 1, PatternsPerStar).Select(PatternButton));
    }

    /// <summary>
    /// Adds to both lists as it builds, so the rows must be made once and in rising order;
    /// otherwise the indexes no longer match the patterns.
    /// </summary>
    SlabButton PatternButton(int pattern)
    {
        var picture = new Image(EmptyLotSprites.GetPatternSprite(pattern)).Sized(104, 36);
        var button = new SlabButton(picture, Color.White, () => OnClickPattern(pattern), $"{nameof(OnClickPattern)}:{pattern}");
        button.Size = ButtonSize;
        trs_buttons.Add(button);
        // The cover lies on top of the button, and CheckPatternLock switches it on or off.
        if (pattern > PatternsPerStar) _patternLocks.Add(button.Add(new LockCover(ButtonSize)));
        return button;
    }

    void OnClickPattern(int patternIndex)
    {
        (_currentSelectPattern, img_store.Path) = (patternIndex, EmptyLotSprites.GetPatternSprite(patternIndex));
        // Pattern 0 has no button in the grid, so the check is hidden. The others sit one place
        // lower in the list: pattern 6 is at index 5.
        _checkIcon.Active = patternIndex != 0;
        if (patternIndex != 0) trs_buttons[patternIndex - 1].Add(_checkIcon);
    }

    void OnClickBasic() => OnClickPattern(0);

    void OnClickApply()
    {
        _michlinData.SetUsingPattern(_currentSelectPattern);
        // With no district open, or a stall of another class, the repainting is skipped. The
        // stored choice still stands, and StoreMichelin.InfoSetting reads it when it next runs.
        var stall = UIMgr.Instance._emptyLot?.GetStore((int)_michlinData.Type) as EL1StoreEmptyLot;
        stall?._storeMichelin.SetStorePattern(_currentSelectPattern);
        Close();
    }
}
