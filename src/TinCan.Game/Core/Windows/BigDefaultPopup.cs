namespace TinCan.Game.Core.Windows;

/// <summary>A longer message, which tells its subscribers when it has closed.</summary>
public sealed class BigDefaultPopup() : MessagePopup(DialogSize.Medium, TextStyle.Body)
{
    public event Action? disableEvent;

    protected override void OnHide() => disableEvent?.Invoke();
}
