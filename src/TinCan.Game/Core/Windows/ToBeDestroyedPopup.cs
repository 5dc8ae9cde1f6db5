namespace TinCan.Game.Core.Windows;

/// <summary>A dialog that is built anew for each opening and has nothing to do on closing.</summary>
public abstract class ToBeDestroyedPopup(DialogSize size, string? titleTerm = null) : ToBeDestroyed(size, titleTerm)
{
    protected sealed override void OnHide() => base.OnHide();
}
