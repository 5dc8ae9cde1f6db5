namespace TinCan.Game.Look;

/// <summary>Anything that covers the screen from the popup stack: a framed <see cref="Dialog"/>, or a whole screen.</summary>
public abstract class Modal : Cover
{
    /// <summary>Takes this off the stack, as the back key does. Closing logic belongs in the hide handler.</summary>
    public virtual void Close() => PopupMgr.Instance.RemovePopup(this);

    /// <summary>The close button's operation.</summary>
    protected void OnClickRemovePopup() => Close();
}
