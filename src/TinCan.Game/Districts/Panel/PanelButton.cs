namespace TinCan.Game.Districts.Panel;

/// <summary>One place on the bottom panel: a button with its exclamation mark, or the lock that stands in for it.</summary>
public sealed class PanelButton : Node
{
    readonly SlabButton button;
    readonly PanelLock? padlock;
    readonly Mark mark;

    public PanelButton(string icon, string term, Action onClick, int storesNeeded = 0, Action? onClickLock = null)
    {
        Size = PanelLock.SlotSize;
        var caption = new Label(TextStyle.Caption with { Size = 22 }, Loc.Get(term)) { Stretch = true, Wraps = false };
        button = Add(new SlabButton(new Row(4) { new Image(icon, 48), caption }, Palette.Paper, onClick) { Size = Size });
        if (storesNeeded > 0) padlock = Add(new PanelLock(term, storesNeeded, onClickLock).Hidden());
        mark = Mark.On(this);
    }

    public bool IsLocked
    {
        get => !button.Active;
        set
        {
            button.Active = !value;
            padlock?.Active = value;
        }
    }

    /// <summary>Whether the mark shows, which it never does on a lock.</summary>
    public bool IsMarked
    {
        get => mark.Active;
        set => mark.Active = value && !IsLocked;
    }
}
