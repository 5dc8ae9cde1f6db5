using TinCan.Game.Dialogue.Window;

namespace TinCan.Game.Dialogue.Monologues;

/// <summary>
/// The beggar thinking aloud, a page at a time, in a bubble beside his figure, or over an activity in the contents bubble.
/// A schedule monologue is a window of its own and ends on its last page; a town monologue stays on its last page.
/// </summary>
public sealed class Monologue : Node
{
    public const string SchedulePrefix = "MS-", TownPrefix = "MT-";

    /// <summary>
    /// The main bubble while the figure stands in his usual place: above and right of his head, clear of a lobby's buttons
    /// along the bottom and the right. It keeps this place beside him wherever he is moved.
    /// </summary>
    public static readonly Rect WindowArea = Rect.Around(Canvas.FromPixel(660, 250), new(660, 150));

    static readonly Vector2 FromSpeaker = WindowArea.Centre - Canvas.FromPixel(255, 435);

    /// <summary>The contents bubble, across the top of an activity, pointing down at the beggar in it.</summary>
    public static readonly Rect ContentsArea = Rect.Around(Canvas.FromPixel(610, 96), new(760, 140));

    static readonly TextFormat Speech = TextStyle.Heading with { Size = 27, MinSize = 21, LineSpacing = 1.3f };

    public readonly SpeechBubble _window = new(WindowArea.Size, tail: -WindowArea.Size.X / 2 + 70);
    public readonly Label txt_monologue = new(Speech, align: Align.Left);
    public readonly NextArrow _triangle = new();
    /// <summary>Where the contents bubble's point leaves it, over the beggar in most activities.</summary>
    public const float ContentsTail = -60;

    public readonly SpeechBubble _contentsWindow = new(ContentsArea.Size, tail: ContentsTail);
    public readonly Label txt_contentsMonologue = new(Speech, align: Align.Left);
    public readonly NextArrow _contentsTriangle = new();
    public readonly Button _btnNext;

    public readonly Dictionary<eSCHEDULEMONOLOGUE, MonologueInfo> _scheduleMonologue = [];
    public readonly Dictionary<eTOWNMONOLOGUE, MonologueInfo> _townMonologue = [];

    public Monologue()
    {
        BuildTables();
        this.Holding(
            _window.At(WindowArea.Centre).Holding(Page(txt_monologue, WindowArea), Mark(_triangle, WindowArea)),
            _contentsWindow.At(ContentsArea.Centre)
                .Holding(Page(txt_contentsMonologue, ContentsArea), Mark(_contentsTriangle, ContentsArea)),
            _btnNext = new Button(NextPage) { Name = nameof(NextPage) });
        _btnNext.Attach(new KeyTap(Key.Space, Key.Enter));
        _btnNext.Attach(new ButtonClickSound());
        _window.Hide();
        _contentsWindow.Hide();
        _btnNext.Hide();
    }

    public string _currentTerm { get; private set; } = "";
    public int _currentMonologueLen { get; private set; }
    public int _currentIndex { get; private set; }
    public bool _bSchedule { get; private set; }
    public bool _bUsingContentsWindow { get; private set; }

    /// <summary>What a schedule monologue shows when it ends: the start of its game.</summary>
    public Node? _actionAfterEnd { get; private set; }

    /// <summary>The term of the page on show.</summary>
    public string PageTerm => _currentTerm + _currentIndex;

    public void ShowFirstPage(Node obj, eSCHEDULEMONOLOGUE monologue)
    {
        _actionAfterEnd = obj;
        Open(GetTerm(monologue), GetLength(monologue), schedule: true, contents: false);
        // A schedule monologue is the window on top: a click anywhere goes on, and on its last page starts the game.
        (_btnNext.Size, _btnNext.Position) = (Canvas.Size, Vector2.Zero);
        _btnNext.Show();
        _triangle.Show();
    }

    public void ShowFirstPage(eTOWNMONOLOGUE monologue, bool bUsingContentsWindow)
    {
        Open(GetTerm(monologue), GetLength(monologue), schedule: false, contents: bUsingContentsWindow);
        bool more = _currentMonologueLen > 1;
        // Only the bubble goes on, so that the building's own buttons around it still answer.
        var area = bUsingContentsWindow ? ContentsArea : Rect.Around(_window.Position, WindowArea.Size);
        (_btnNext.Size, _btnNext.Position) = (area.Size, area.Centre);
        _btnNext.Active = _triangle.Active = _contentsTriangle.Active = more;
    }

    public string GetTerm(eSCHEDULEMONOLOGUE monologue) => SchedulePrefix + _scheduleMonologue[monologue]._term;

    public string GetTerm(eTOWNMONOLOGUE monologue) => TownPrefix + _townMonologue[monologue]._term;

    public int GetLength(eSCHEDULEMONOLOGUE monologue) => _scheduleMonologue[monologue]._pageLen;

    public int GetLength(eTOWNMONOLOGUE monologue) => _townMonologue[monologue]._pageLen;

    public void NextPage()
    {
        if (_currentIndex < _currentMonologueLen - 1)
        {
            _currentIndex++;
            ShownText.Text = Loc.Get(PageTerm);
            if (_bUsingContentsWindow && _currentIndex == _currentMonologueLen - 1) _contentsTriangle.Hide();
        }
        // The window on top of the stack is this one's: closing it runs its close callback, which ends the monologue.
        else if (_bSchedule) PopupMgr.Instance.RemovePopup();
    }

    /// <summary>Shows the game's start, once, and clears the stage.</summary>
    public void ActionAfterEnd()
    {
        if (_actionAfterEnd is { IsDestroyed: false } next) next.Show();
        _actionAfterEnd = null;
        UIMgr.Instance._beggarUI.HideBeggarUI();
    }

    /// <summary>Puts the main bubble beside the figure that speaks, given by the centre of his picture.</summary>
    public void StandBeside(Vector2 speaker)
    {
        _window.Position = speaker + FromSpeaker;
        _window.Position = _window.Position with { X = Math.Min(_window.Position.X, Canvas.Width / 2 - 10 - WindowArea.Size.X / 2) };
    }

    Label ShownText => _bUsingContentsWindow ? txt_contentsMonologue : txt_monologue;

    void Open(string term, int length, bool schedule, bool contents)
    {
        (_currentTerm, _currentMonologueLen, _currentIndex) = (term, length, 0);
        (_bSchedule, _bUsingContentsWindow) = (schedule, contents);
        Show();
        _window.Active = !contents;
        _contentsWindow.Active = contents;
        _contentsWindow.Tail = ContentsTail;
        ShownText.Text = Loc.Get(PageTerm);
    }

    void BuildTables()
    {
        foreach (var (member, pages, stem) in MonologueRows.Schedule) _scheduleMonologue[member] = new(pages, stem);
        foreach (var member in Enum.GetValues<eTOWNMONOLOGUE>())
        {
            var (pages, stem) = MonologueRows.Town(member);
            _townMonologue[member] = new(pages, stem);
        }
    }

    // Two rows sit in the middle of the bubble, above the corner where the mark bobs.
    static Label Page(Label text, Rect area)
    {
        text.Size = new(area.Size.X - 2 * 28, area.Size.Y - 2 * 16);
        return text;
    }

    static NextArrow Mark(NextArrow mark, Rect area) => mark.At(area.Size.X / 2 - 30, -area.Size.Y / 2 + 22);
}
