/*
 * Keeps a row of tabs and a sideways scrolling row of sections in step. A tab click moves the view
 * to its section; scrolling is noticed in OnLateUpdate by comparing offsets, and OnDrag then works
 * out which tab to highlight. Tabs and sections share their order, so one index serves both.
 */
namespace TinCan.Game.Core.Promotion;

/// <summary>Sections side by side on one page that scrolls sideways, under tabs that follow the section in view.</summary>
public sealed class NestedScrollManager : Column
{
    static readonly Color _orangeColor = new(1, 0.61f, 0.02f, 1), _blueColor = new(0.29f, 0.57f, 0.943f, 1);

    readonly Tabs _tabImages;
    readonly Row _content;
    readonly ScrollView view;
    float lastOffset;

    public NestedScrollManager(float height, IReadOnlyList<(string Term, Node Section)> sections) : base(gap: 12)
    {
        _tabImages = Add(new Tabs(OnClickTabBtns, [.. sections.Select(section => section.Term)]));
        _content = new Row(36).Holding(sections.Select(section => section.Section));
        Add(Plates.Well(view = new ScrollView(_content, horizontal: true) { Height = height, BarColor = Palette.Wood }));
        Highlight(0);
    }

    protected override void OnLateUpdate()
    {
        if (view.Offset != lastOffset) OnDrag();
    }

    void OnDrag()
    {
        lastOffset = view.Offset;
        // Stretches the scroll range over the whole content, so that a last section too narrow to
        // reach the left edge still gets its tab. With content 1500 wide and a view of 900, an
        // offset of 300 is half of the range of 600 and gives 750; a section starting at 700 is
        // then highlighted. The maximum with 1 avoids dividing by zero when everything fits.
        float inView = lastOffset / Math.Max(1, _content.Width - view.Width) * _content.Width;
        int tab = 0;
        while (tab + 1 < _content.Children.Count && inView > StartOf(tab + 1)) tab++;
        Highlight(tab);
    }

    void OnClickTabBtns(int i)
    {
        view.Offset = StartOf(i);
        // Marks the jump as already seen. Otherwise OnLateUpdate would take it for a drag, and
        // OnDrag might highlight a different tab than the one clicked.
        lastOffset = view.Offset;
        Highlight(i);
    }

    /// <summary>
    /// Measured from the content's left bound, so the first section's start corresponds to a scroll
    /// offset near 0.
    /// </summary>
    float StartOf(int section) => _content.Children[section].X + _content.Children[section].Bounds.Left - _content.Bounds.Left;

    void Highlight(int tab)
    {
        for (int i = 0; i < _tabImages.Children.Count; i++)
            ((SlabButton)_tabImages.Children[i]).Face = i == tab ? _orangeColor : _blueColor;
    }
}
