namespace TinCan.Game.TownLife.Buildings.ComicBookCafe;

/// <summary>
/// A comic open in the reading nook, a page at a time, with its words in balloons over the pictures. Closing it counts it
/// for the studio flats' mission while that runs; the fifth comic clears the mission, whose popup comes before the stats.
/// </summary>
public sealed class ComicBook : BuildingContents
{
    public const string Mission = "PPY16";

    // The lamp over the nook glows a little brighter and dimmer.
    static readonly Clip Nook = Clip.Loop(4)
        .Fade("lamp", (0, 1), (2, 0.85f), (4, 1));

    public readonly IReadOnlyList<Comic> _cartoons = Comics.All;
    public readonly SlabButton _btnNext;
    public readonly SlabButton _btnPrevious;
    readonly Label title = new(TextStyle.Title) { Wraps = false };
    readonly Label pageMark = new(TextStyle.Outlined) { Wraps = false };
    readonly Node book = new();

    public ComicBook()
    {
        _btnNext = Buttons.Icon(Icons.Arrow, Next, nameof(Next), side: 76);
        _btnPrevious = Buttons.Icon(Icons.Arrow, Previous, nameof(Previous), side: 76);
        _btnPrevious.Content.Rotation = 180;
        this.Holding(
            new Puppet("town/activities/ComicBookCafe").With(new Animator(Nook)),
            book.AtPixel(640, 384),
            title.AtPixel(640, 44),
            pageMark.AtPixel(640, 704),
            _btnPrevious.AtPixel(80, 384),
            _btnNext.AtPixel(1200, 384),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }

    /// <summary>The copy of the comic being read, a page to a child.</summary>
    public Node? _cartoon { get; private set; }

    public int _currentPage { get; private set; }

    public int _cartoonLen { get; private set; }

    public Comic? Reading { get; private set; }

    /// <summary>Opens a comic of the shelves on its first page.</summary>
    public void SetCartoon(int index)
    {
        _cartoon?.Destroy();
        var comic = Reading = _cartoons[index];
        _cartoon = book.Add(new Node());
        for (int page = 0; page < comic.Pages.Length; page++) _cartoon.Add(Page(comic, page).Hidden());
        (_currentPage, _cartoonLen) = (0, _cartoon.Children.Count);
        title.Text = Loc.Get(comic.Title);
        Turn(0);
    }

    public void Next()
    {
        if (_currentPage >= _cartoonLen - 1) return;
        Turn(_currentPage + 1);
    }

    public void Previous()
    {
        if (_currentPage <= 0) return;
        Turn(_currentPage - 1);
    }

    // Counted before the stats, so that the mission's popup is queued ahead of the stat popup.
    protected override void OnHide()
    {
        var missions = DataMgr.Instance._missionData;
        if (missions.GetMissionStep(Mission) == 1)
        {
            missions.MissionSetWork(Mission, missions.GetMission(Mission).WorkedCnt + 1);
            if (missions.GetMission(Mission).isCountToComplete)
            {
                missions.MissionStepUp(Mission, missions.GetMission(Mission).Rule.ClearStep);
                MissionCleared(Mission);
            }
        }
        base.OnHide();
    }

    void Turn(int page)
    {
        _cartoon!.Children[_currentPage].Hide();
        _currentPage = page;
        _cartoon.Children[page].Show();
        _btnPrevious.Active = page > 0;
        _btnNext.Active = page < _cartoonLen - 1;
        pageMark.Text = $"{page + 1} / {_cartoonLen}";
    }

    static Node Page(Comic comic, int page)
    {
        var picture = new Image(comic.Page(page)) { Size = new(960, 600) };
        var balloons = comic.Pages[page];
        for (int i = 0; i < balloons.Length; i++) picture.Add(new BalloonView(balloons[i], Loc.Get(comic.Words(page, i))));
        return picture;
    }
}
