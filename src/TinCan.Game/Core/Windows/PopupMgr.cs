namespace TinCan.Game.Core.Windows;

/// <summary>The one stack of modal windows. Its top draws above the rest, and nothing under it takes a click.</summary>
public sealed class PopupMgr : Singleton<PopupMgr>
{
    readonly List<Node> _popups = [];
    Node? _townsObj;
    readonly List<(Node Companion, Node? Window)> companions = [];

    /// <summary>Raised when the last window has closed.</summary>
    public event Action? Emptied;

    public int popupsCount => Windows.Count;

    /// <summary>The stack from the bottom up. A window that was destroyed with its owner has left it.</summary>
    public IReadOnlyList<Node> Windows
    {
        get
        {
            _popups.RemoveAll(window => window.IsDestroyed);
            return _popups;
        }
    }

    internal Overlay Layer { get; } = new();

    /// <summary>Pushes a window and shows it. One that is on the stack already moves to the top, leaving no dead entry.</summary>
    /// <remarks>A window with a parent stays there and dies with it, but is drawn here, in canvas coordinates.</remarks>
    public T AddPopup<T>(T popup) where T : Node
    {
        _popups.Remove(popup);
        _popups.Add(popup);
        companions.RemoveAll(pair => pair.Companion == popup);
        Restack();
        if (popup.Parent is null) (popup is IPlace ? UIMgr.Instance.Places : Popups.Instance).Add(popup);
        popup.Show();
        return popup;
    }

    /// <summary>Pushes a town building's scene: the one window that popping destroys.</summary>
    public void CreateTownsObj(Node obj) => _townsObj = AddPopup(obj);

    /// <summary>Closes the top window.</summary>
    public void RemovePopup()
    {
        if (IsPeek() is { } top) RemovePopup(top);
    }

    /// <summary>Closes one window wherever it is on the stack; nothing happens if it is not there.</summary>
    public void RemovePopup(Node popup)
    {
        if (!Take(popup)) return;
        if (popup == _townsObj)
        {
            _townsObj = null;
            popup.Destroy();
            return;
        }
        Close(popup, bCallEvent: true);
        if (IsStackClean()) Emptied?.Invoke();
    }

    /// <summary>Hides the top window, with or without its close callback, and does nothing else.</summary>
    public void RemovePopup(bool bCallEvent)
    {
        if (IsPeek() is { } top && Take(top)) Close(top, bCallEvent);
    }

    public void PopupClean()
    {
        while (!IsStackClean()) RemovePopup();
    }

    /// <summary>The town building's scene while it is on the stack.</summary>
    public Node? TownsObj => _townsObj is { } scene && IsContains(scene) ? scene : null;

    /// <summary>
    /// Draws a node that is no window right in front of one that is, or of whichever is on top when none is named, until that
    /// window leaves the stack, the node is let go or the node is pushed itself. What the node does not cover still reaches
    /// the window behind it.
    /// </summary>
    public void StandInFront(Node companion, Node? window = null)
    {
        companions.RemoveAll(pair => pair.Companion == companion);
        companions.Add((companion, window));
        Restack();
    }

    public void LetGo(Node companion)
    {
        if (companions.RemoveAll(pair => pair.Companion == companion) > 0) Restack();
    }

    public bool IsStackClean() => popupsCount == 0;

    public Node? IsPeek() => Windows is [.., var top] ? top : null;

    public bool IsContains(Node popup) => Windows.Contains(popup);

    public void TestShowStack()
    {
        foreach (var window in Windows.Reverse()) Log.Info(window.ToString());
    }

    bool Take(Node popup)
    {
        if (!_popups.Remove(popup)) return false;
        Restack();
        return true;
    }

    void Close(Node popup, bool bCallEvent)
    {
        if (bCallEvent) popup.Behaviour<CallEvent>()?.Call();
        // The callback may have pushed this very window again.
        if (!IsContains(popup)) popup.Hide();
    }

    // Only the windows above the topmost place are lifted over the top bar.
    void Restack()
    {
        Layer.DropAll();
        companions.RemoveAll(pair => pair.Window is { } window && (window.IsDestroyed || !_popups.Contains(window)));
        Dialog? below = null;
        int place = _popups.FindLastIndex(window => window is IPlace);
        // The place itself stays under the top bar, but what stands in front of it, as the beggar in a building, cannot.
        if (place >= 0) LiftCompanionsOf(_popups[place]);
        for (int i = place + 1; i < _popups.Count; i++)
        {
            Layer.Lift(_popups[i]);
            LiftCompanionsOf(_popups[i]);
            if (_popups[i] is not Dialog dialog) continue;
            dialog.StackOn(below);
            below = dialog;
        }
    }

    void LiftCompanionsOf(Node window)
    {
        foreach (var (companion, owner) in companions)
            if ((owner ?? _popups[^1]) == window) Layer.Lift(companion, seeThrough: true);
    }
}
