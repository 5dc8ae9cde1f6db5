namespace TinCan.Game.Core.Windows;

/// <summary>A window that the back key does not simply close: a district asks first, a minigame in play pauses.</summary>
public interface IAnswersBack
{
    /// <summary>Answers the back key while on top of the stack. False lets it close the window after all.</summary>
    bool AnswerBack();
}
