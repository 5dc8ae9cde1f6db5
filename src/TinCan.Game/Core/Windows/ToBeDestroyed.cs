namespace TinCan.Game.Core.Windows;

/// <summary>A dialog that is built anew for each opening. An override of the hide handler calls this one last.</summary>
public abstract class ToBeDestroyed(DialogSize size, string? titleTerm = null) : Dialog(size, titleTerm)
{
    protected override void OnHide() => Destroy();
}
