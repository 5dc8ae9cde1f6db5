namespace TinCan.Game.Look;

/// <summary>A row of tabs that share its width. Each is named after the operation and its index: "OnClickTab:2".</summary>
public sealed class Tabs : Row
{
    public Tabs(Action<int> onClick, params string[] terms) : base(gap: 8)
    {
        Stretch = true;
        foreach (var (index, term) in terms.Index())
        {
            var caption = new Label(TextStyle.Caption, Loc.Get(term));
            string name = $"{onClick.Method.Name}:{index}";
            Add(new SlabButton(caption, Color.White, () => onClick(Selected = index), name).Sized(0, 52).Stretched());
        }
        Selected = 0;
    }

    /// <summary>Setting this only marks the tab; it does not call the operation.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Children.Count; i++) ((SlabButton)Children[i]).Face = i == value ? Palette.Go : Color.White;
        }
    }
}
