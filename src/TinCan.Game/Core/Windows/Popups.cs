namespace TinCan.Game.Core.Windows;

/// <summary>The registry of windows, with one opener for each. Every area adds its own in a part of this class.</summary>
public sealed partial class Popups : Singleton<Popups>
{
    readonly Dictionary<Type, Node> windows = [];

    /// <summary>The one reusable window of a type, built hidden when it is first asked for.</summary>
    public T Get<T>() where T : Node, new() => Get<T>(this);

    /// <summary>Pushes the reusable window of a type, which shows it. Its opener fills it afterwards.</summary>
    T Open<T>() where T : Node, new() => PopupMgr.Instance.AddPopup(Get<T>());

    /// <summary>The reusable window of a type that lives off the stack, above everything.</summary>
    T Floating<T>() where T : Node, new() => Get<T>(UIMgr.Instance.Notices);

    T Get<T>(Node parent) where T : Node, new()
    {
        if (!windows.TryGetValue(typeof(T), out var window)) window = windows[typeof(T)] = parent.Add(new T().Hidden());
        return (T)window;
    }
}
