namespace TinCan.Game.Dialogue.Window;

/// <summary>A wait that is tapped through: each tap adds a dot, and the one after the last dot goes on.</summary>
public abstract class DotsPanel : ExceptionalPanel
{
    const int Dots = 5;

    static readonly TextFormat DotStyle = TextStyle.Title with { Size = 54, Color = Palette.Coral, LineSpacing = 1 };

    int _index;

    protected DotsPanel(Conversation conversation, string picture) : base(conversation, picture, DotStyle) => Answer(OnClickDot);

    protected override void OnShow() => ShowDots(1);

    void OnClickDot()
    {
        if (_index >= Dots) MoveOn();
        else ShowDots(_index + 1);
    }

    void ShowDots(int count) => (_index, Caption.Text) = (count, string.Join(' ', Enumerable.Repeat('.', count)));
}
