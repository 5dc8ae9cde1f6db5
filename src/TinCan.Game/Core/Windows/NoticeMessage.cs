namespace TinCan.Game.Core.Windows;

/// <summary>A line that shows for two seconds, off the stack and out of the pointer's way.</summary>
public sealed class NoticeMessage : Node
{
    readonly Label txt_message = new(TextStyle.Light);
    readonly Ticker _checkTime = new(2);

    public NoticeMessage() =>
        Add(new Column { Plates.Dark(txt_message, 32, 14) }.Sized(1000, 0).AtPixel(640, 190).With(new PopIn()));

    public void Show(string message)
    {
        txt_message.Text = message;
        _checkTime.Reset();
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (_checkTime.TickPast()) Hide();
    }
}
